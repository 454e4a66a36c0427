namespace Quorvix.Pelmora.Shop;

/// <summary>The narrow card, for a product whose picture says it all.</summary>
public sealed class ShopProductWidgetSmall : ShopProductWidget
{
    private const int LongestAdPrice = 6;

    protected override void Show(IShopProduct product)
    {
        base.Show(product);
        PriceTag.Price.SceneObject.SetActive(
            product.PriceInfo is not { PriceType: PriceType.Ads, PriceString.Length: > LongestAdPrice });
    }
}
