namespace Quorvix.Pelmora.Shop;

/// <summary>What a product is paid with. The first three have the numbers of the wallet's currencies.</summary>
public enum PriceType
{
    None = -1,
    Coins = 0,
    Gems = 1,
    Tickets = 2,
    Ads = 3,
    RealWorldCurrency = 4,
    Free = 5,
}
