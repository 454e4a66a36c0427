namespace Quorvix.Pelmora.Shop;

/// <summary>The whole catalogue, in authoring order.</summary>
public interface IShopConfig
{
    IShopProduct[] Products { get; }
}

/// <inheritdoc cref="IShopConfig"/>
public sealed class ShopConfig : DataAsset, IShopConfig
{
    public const string Address = "Shop Config";

    public IShopProduct[] Products { get; set; } = [];
}
