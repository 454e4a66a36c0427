namespace Quorvix.Pelmora.Shop;

/// <summary>The products that the offers screen announces as special.</summary>
public sealed class SpecialOfferShopProducts : DataAsset
{
    public List<ShopProduct> SpecialOfferProducts { get; set; } = [];
}
