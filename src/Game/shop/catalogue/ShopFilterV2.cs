namespace Quorvix.Pelmora.Shop;

/// <summary>The store ids that the shop may offer.</summary>
public sealed class ShopFilterV2
{
    public string[] Products { get; set; } = [""];
}
