namespace Quorvix.Pelmora.Shop;

/// <summary>The wide card, which also says how long a timed deal had left when it was refreshed.</summary>
public sealed class ShopProductWidgetLarge : ShopProductWidgetMedium
{
    protected override void Show(IShopProduct product)
    {
        base.Show(product);
        (bool isTimed, TimeSpan timeLeft) = ShopRotation.IsTimedDeal(product);
        Part(UiB.TimeLeft).SetActive(isTimed);
        if (!isTimed)
            return;
        Text(UiB.TimeLeftOutline).Text = product.Localization.GetTimeLeft(timeLeft);
        Bindings.Get<LayoutRefreshHandler>(UiB.TimeLeft).ForceRefreshLayout();
    }
}
