namespace Quorvix.Pelmora.Shop;

/// <summary>Holds the advertisement service, which is made on first use.</summary>
public static class AdsLocator
{
    public static AdsService Service => PerRun<AdsService>.Instance;
}
