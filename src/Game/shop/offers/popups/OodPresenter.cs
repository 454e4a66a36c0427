namespace Quorvix.Pelmora.Shop;

/// <summary>Puts an offer screen in front of the player and waits until it is closed.</summary>
public static class OodPresenter
{
    private static IViewService Views => ViewLocator.Service;

    public static void ShowSpecialEvent() => Views.Require<IHubView>().OpenHubEventForOOD();

    public static Task ShowProduct(IShopProduct product)
    {
        var view = Open<IOffersView>();
        view.SetProduct(product, null, TryPurchase, isLocked: false, isClaimed: false);
        return view.WaitForCompletion();
    }

    public static Task ShowOfferChain() => Open<IOfferChainView>().WaitForCompletion();

    public static Task ShowSevenDays()
    {
        var view = Open<ISevenDayView>();
        view.Setup();
        return view.WaitForCompletion();
    }

    public static async Task TryPurchase(IShopProduct product)
    {
        if (await Checkout.BuyAsync(product) is not { } payout)
            return;
        Checkout.HideTopBarFor(payout);
        await Checkout.PresentAsync(payout);
    }

    private static TView Open<TView>()
        where TView : class, IView
    {
        // The screen before may have closed to the hub, which would take the stage back.
        Views.Hide<IHubView>();
        Checkout.ShowTopBar();
        Views.Show<TView>();
        return Views.Require<TView>();
    }
}
