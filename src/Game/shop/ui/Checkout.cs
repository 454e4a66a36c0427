namespace Quorvix.Pelmora.Shop;

/// <summary>The steps of a purchase that all selling screens share.</summary>
internal static class Checkout
{
    private static IViewService Views => ViewLocator.Service;

    /// <summary>Buys, behind the curtain if it is for money. Answers what was granted; none for any other ending.</summary>
    public static async Task<IUnlockable[]?> BuyAsync(IShopProduct product, Action? onGranted = null)
    {
        IBlackoutView? curtain = product.ProductType == ProductType.Iap ? Views.Get<IBlackoutView>() : null;
        try
        {
            // The store's sheet stands over the screen that sells, which stays in sight behind it.
            curtain?.ShowDotsOnNext();
            if (curtain != null)
                CurtainLookLocator.Service?.VeilOnNext();
            await Views.ShowSequenceAsync(curtain);
            TransactionResult result = await ShopLocator.Service.Purchase(product, onGranted);
            return result.IsGranted ? result.Payout.Unlockables : null;
        }
        finally
        {
            Views.Hide(curtain);
        }
    }

    /// <summary>
    /// Buys the next product of a sequence. One with nothing left to give must not bar the way, and is passed for free.
    /// </summary>
    public static async Task<IUnlockable[]?> BuyStepAsync(IShopProduct product, Action<bool> advance)
    {
        if (product.Payout.Claimable().Length > 0)
            return await BuyAsync(product, () => advance(true));
        advance(false);
        StorageLocator.Service.SetAndSaveLocal();
        return [];
    }

    public static Task PresentAsync(IUnlockable[] payout)
    {
        RewardLocator.Service.AddRewards(UnlockableLocator.Service.ConvertToRewards(payout));
        return RewardLocator.Service.PresentRewards();
    }

    /// <summary>
    /// Puts the screen away for the rewards and the road's advance, and brings it back whatever happens to them, unless
    /// <paramref name="isLeft"/> says that the player closed it meanwhile. <paramref name="coversStage"/> says whether the
    /// screen hides the podium whole, as the shop and the offer chain do; one that shows a prize on it does not.
    /// </summary>
    public static async Task PresentOverAsync(
        IView screen, IUnlockable[] payout, Func<bool>? isLeft = null, bool coversStage = true)
    {
        // A screen that covers the podium whole: what stood there goes at once and without its puff, which would
        // otherwise burst unseen under it and drift over the reward screen's first frames. What stands in sight leaves
        // in its puff as the reward screen clears the stage.
        if (coversStage && screen.IsVisible)
            UI3DLocator.Service.ClearCurrentContextUnseen();
        try
        {
            // With no advance of the road to follow, the reward screen fades this one out as it opens and back in as it
            // leaves, as it does any screen, so that neither end stands on a bare wallpaper. Before the road's advance the
            // screen goes by itself, or the reward screen would bring it back under the road; the rewards still open while
            // it fades, not after it, though not before its fade has begun, or they would take it for a screen to restore.
            if (payout.Any(unlockable => unlockable is UnlockableXp))
            {
                Task hidden = Views.HideSequenceAsync(screen);
                await Wait.Until(() => !screen.IsVisible || hidden.IsCompleted);
            }

            await PresentAsync(payout);
            await TryPresentXpAsync(payout);
        }
        finally
        {
            if (isLeft?.Invoke() != true)
                Views.Show(screen);
        }
    }

    /// <summary>The counters without the profile's buttons, whose corner the screen's own back button takes.</summary>
    public static void ShowTopBar()
    {
        var topBar = Views.Require<ITopBarView>();
        Views.Show(topBar);
        topBar.SetVisibilityLeft(false);
        topBar.SetVisibilityRight(true);
        Views.Require<ICurrenciesView>().ShowCurrencies();
    }

    /// <summary>
    /// Puts the top bar away for the rewards of a purchase, but leaves up the counter that the first of them flies into, so
    /// that the coins land in the counter that stood there rather than in one that faded out and pops back small.
    /// </summary>
    public static void HideTopBarFor(IUnlockable[] payout)
    {
        CounterKeeperLocator.Service?.KeepUp(payout.FirstOrDefault() is UnlockableCurrency first ? first.CurrencyType : null);
        Views.Hide<ITopBarView>();
    }

    private static async Task TryPresentXpAsync(IUnlockable[] payout)
    {
        if (payout.Any(unlockable => unlockable is UnlockableXp)
            && ProgressRoadLocator.Service.TryGetUnclaimedXp(out int from, out int to))
            await Views.Require<IProgressRoadView>().XpSequenceAsync(from, to);
    }
}
