namespace Quorvix.Pelmora.Shop;

/// <summary>The store ids that the shop may offer, as older releases read them.</summary>
public sealed class ShopFilter
{
    public string[] Products { get; set; } = [""];
}
