namespace Quorvix.Pelmora.Shop;

/// <summary>The price of a product on a card or a screen: the plate that buys it, and the marks of a sale.</summary>
public sealed record PriceTag(
    SceneObject Plate, OutlinedTextField Price, SceneObject SaleTab, OutlinedTextField SaleText, OutlinedTextField RegularPrice,
    SceneObject RegularPricePadding)
{
    public Button Button => Plate.Require<Button>();

    public void Show(IShopProduct product)
    {
        SetStyle(product.Presentation.PriceStyle);
        Price.Text = product.PriceInfo.PriceString;
        Plate.Require<PriceTypeStateObject>().SetState(product.PriceInfo.PriceType);

        string offer = GameLocalization.ShopProducts.GetOffer(product.StoreID);
        SaleTab.SetActive(offer != "" && !offer.Contains("INVALID KEY", StringComparison.Ordinal));
        SaleText.Text = offer;

        ShopProduct? regular = product.Presentation.BaseShopProduct;
        RegularPrice.SceneObject.SetActive(regular != null);
        RegularPricePadding.SetActive(regular != null);
        if (regular != null && ShopLocator.Service.GetProductPriceInfo(regular) is { } regularPrice)
            RegularPrice.Text = regularPrice.PriceString;
    }

    public void SetStyle(PriceStyle style) => Plate.Require<PriceStyleStateObject>().SetState(style);
}
