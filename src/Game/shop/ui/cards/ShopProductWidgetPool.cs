namespace Quorvix.Pelmora.Shop;

/// <summary>The shop's cards of one size.</summary>
public sealed class ShopProductWidgetPool : SingleAssetComponentPool<ShopProductWidget>
{
    public ShopLayoutSize LayoutSize { get; set; }

    /// <summary>A card parked in the pool, which is laid out as every card of its size is; none while the pool is empty.</summary>
    public ShopProductWidget? Parked()
    {
        foreach (Transform child in Transform.Children)
        {
            if (child.SceneObject.Find<ShopProductWidget>() is { } card)
                return card;
        }

        return null;
    }
}
