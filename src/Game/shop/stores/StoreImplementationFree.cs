namespace Quorvix.Pelmora.Shop;

/// <summary>Gives products away: for nothing at a cost of 0, and for one advertisement at any higher cost.</summary>
public sealed class StoreImplementationFree() : PriceTableStore(ProductType.Free)
{
    public override async Task<TransactionResult> PurchaseProduct(IShopProduct product)
    {
        bool success = PriceOf(product.StoreID)?.Cost switch
        {
            > 0 => (await AdsLocator.Service.ShowAd(PlacementOf(product))).IsValid,
            0 => true,
            _ => false,
        };
        return Complete(product.StoreID, TransactionState.Purchased, success);
    }

    protected override bool Accepts(IacPriceItem price) => price.Type is PriceType.Ads or PriceType.Free;

    protected override string Describe(int cost) => GameLocalization.ShopProducts.GetFreeOrAdCost(cost);

    // Gems are reported under the tickets' placement.
    private static AdCategory PlacementOf(IShopProduct product) =>
        product.Payout.First is IUnlockableCurrency { CurrencyType: not CurrencyType.Coin }
            ? AdCategory.ShopGiftAdTicketReward
            : AdsValidation.GiftPlacement(product);
}
