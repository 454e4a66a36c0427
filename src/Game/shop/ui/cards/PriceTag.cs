namespace Quorvix.Pelmora.Shop;

/// <summary>The price of a product on a card or a screen: the plate that buys it, and the marks of a sale.</summary>
public sealed record PriceTag(
    SceneObject Plate, OutlinedTextField Price, SceneObject SaleTab, OutlinedTextField SaleText, OutlinedTextField RegularPrice,
    SceneObject RegularPricePadding)
{
    private bool isAffordable = true;

    public Button Button => Plate.Require<Button>();

    // The face of the button, under its price and icon.
    private Image Face => field ??= Plate.Transform.FindDescendant("Plate")!.Require<Image>();

    public void Show(IShopProduct product)
    {
        SetStyle(product.Presentation.PriceStyle);
        Price.Text = product.PriceInfo.PriceString;
        Plate.Require<PriceTypeStateObject>().SetState(product.PriceInfo.PriceType);

        // A price that the wallet cannot cover stands grey, as a jelly's does, rather than green for a press that is refused.
        isAffordable = ShopLocator.Service.CanAfford(product);
        Face.Material = isAffordable ? GraphicMaterial.Default : GraphicMaterial.Greyscale;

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

    /// <summary>After <see cref="Show"/>: a product that can be had now keeps the grey of a price it cannot be paid.</summary>
    public void SetLockableState(LockableProductStates state) => SetLockableState(Plate.Require<LockableProductStateObject>(), state);

    /// <summary>As <see cref="SetLockableState(LockableProductStates)"/>, through the plate's state object that a card keeps.</summary>
    public void SetLockableState(LockableProductStateObject plate, LockableProductStates state)
    {
        plate.SetState(state);
        if (state == LockableProductStates.Default && !isAffordable)
            Face.Material = GraphicMaterial.Greyscale;
    }
}
