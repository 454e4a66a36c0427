/*
 * Extends the base card with an info button and a row of content icons. Showing a product starts
 * an unawaited step that has ShopWidgetContentSummaryBuilder reduce the payout to flags, then
 * switches each icon by its flag. Show can therefore return before a chest's icons are settled.
 */
namespace Quorvix.Pelmora.Shop;

/// <summary>A card that also has an info button, and a row of icons for what the product holds.</summary>
public class ShopProductWidgetMedium : ShopProductWidget
{
    private const int IconsThatFit = 8;

    public override void OnWidgetCreated()
    {
        base.OnWidgetCreated();
        Bindings.Get<Button>(UiB.Info).Clicked += RaiseClickedPortrait;
    }

    protected override void Show(IShopProduct product)
    {
        base.Show(product);
        ShowContentAsync(product).Forget();
    }

    private async Task ShowContentAsync(IShopProduct product)
    {
        // A chest that cannot be claimed cannot be rolled either.
        UnlockableChest[] chests = [.. product.Payout.Claimable().OfType<UnlockableChest>()];
        // Claimable chests take precedence over the unlockables. Without chests, a null, empty or
        // single-item list counts as empty, which turns every icon off.
        ShopWidgetContentSummary summary = chests.Length > 0
            ? await ShopWidgetContentSummaryBuilder.BuildContentSummaryFromChestAsync(chests)
            : ShopWidgetContentSummaryBuilder.BuildContentSummaryFromUnlockables(
                product.Payout.Unlockables is { Length: > 1 } several ? several : []);
        // During the await the card may have been destroyed or given another product, whose icons
        // a late summary must not overwrite.
        if (!IsDestroyed && Data == product)
            SetContentIcons(summary);
    }

    private void SetContentIcons(ShopWidgetContentSummary summary)
    {
        (UiB Key, bool Shown)[] icons =
        [
            (UiB.Character, summary.Character), (UiB.Gems, summary.Gems), (UiB.Coins, summary.Coins),
            (UiB.Tickets, summary.Tickets),
            (UiB.EvoCardLegendary, summary.LegendaryCards), (UiB.EvoCardEpic, summary.EpicCards),
            (UiB.EvoCardRare, summary.RareCards),
            (UiB.EvoCardCommon, summary.CommonCards), (UiB.EvoCardAny, summary.AnyCard), (UiB.Hat, summary.Accessory),
            (UiB.Gun, summary.gun),
        ];
        foreach ((UiB key, bool shown) in icons)
            Part(key).SetActive(shown);

        int count = icons.Count(icon => icon.Shown);
        // The count comes from the flags, so hiding one icon does not alter the next test: nine
        // set flags pass both.
        if (count > IconsThatFit)
            Part(UiB.EvoCardCommon).SetActive(false);
        if (count >= IconsThatFit)
            Part(UiB.EvoCardAny).SetActive(false);
    }
}
