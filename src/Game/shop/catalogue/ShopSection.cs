namespace Quorvix.Pelmora.Shop;

/// <summary>Where a product is shown. It also selects the rules of a timed deal.</summary>
public enum ShopSection
{
    None = 0,
    SpecialOffers = 1,
    DailyDeals = 2,
    Offers = 3,
    Chests = 4,
    Gems = 5,
    Coins = 6,
    Tickets = 7,
    Support = 8,
    Giveaway = 9,
    Cards = 10,
    OfferChain = 11,
    SevenDay = 12,
}
