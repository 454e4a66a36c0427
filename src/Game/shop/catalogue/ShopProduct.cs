namespace Quorvix.Pelmora.Shop;

/// <summary>A product as the designer describes it. Its price and texts are filled in by the shop.</summary>
public sealed class ShopProduct : DataAsset, IShopProduct
{
    public ProductType ProductType { get; set; } = ProductType.Iap;
    public string StoreID { get; set; } = "";
    public ProductPayout Payout { get; set; } = new();
    public ProductPresentation Presentation { get; set; } = new();
    public PriceInfo PriceInfo { get; private set; } = PriceInfo.Invalid;
    public ProductLocalization Localization { get; private set; } = ProductLocalization.Missing;

    public void SetPriceInfo(PriceInfo priceInfo) => PriceInfo = priceInfo;

    public void SetLocalization(ProductLocalization localization) => Localization = localization;
}
