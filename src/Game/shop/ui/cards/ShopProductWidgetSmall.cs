namespace Quorvix.Pelmora.Shop;

/// <summary>The narrow card, for a product whose picture says it all.</summary>
public sealed class ShopProductWidgetSmall : ShopProductWidget
{
    /// <summary>A longer ad label leaves the narrow card's plate with its picture alone.</summary>
    public const int LongestAdPrice = 6;

    protected override void Show(IShopProduct product)
    {
        base.Show(product);
        PriceTag.Price.SceneObject.SetActive(
            product.PriceInfo is not { PriceType: PriceType.Ads, PriceString.Length: > LongestAdPrice });
    }
}
