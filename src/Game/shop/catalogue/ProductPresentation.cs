namespace Quorvix.Pelmora.Shop;

/// <summary>Where and how a product is shown.</summary>
public sealed class ProductPresentation
{
    public ShopSection Section { get; set; }
    public ShopLayoutSize Layout { get; set; }
    public PayoutStyle PayoutStyle { get; set; } = PayoutStyle.Default;
    public PriceStyle PriceStyle { get; set; } = PriceStyle.Default;

    /// <summary>The regular product whose price is shown struck through beside this one's.</summary>
    public ShopProduct? BaseShopProduct { get; set; }

    /// <summary>The first is the portrait.</summary>
    public AssetReference[] SpriteReferences { get; set; } = [];

    public SpriteReference BackgroundReference { get; set; } = null!;
}
