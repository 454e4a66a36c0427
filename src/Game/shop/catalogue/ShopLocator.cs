namespace Quorvix.Pelmora.Shop;

/// <summary>Holds the shop, which is made on first use.</summary>
public static class ShopLocator
{
    public static ShopService Service => PerRun<ShopService>.Instance;
}
