namespace Quorvix.Pelmora.Shop;

/// <summary>The shop's cards of one size.</summary>
public sealed class ShopProductWidgetPool : SingleAssetComponentPool<ShopProductWidget>
{
    public ShopLayoutSize LayoutSize { get; set; }
}
