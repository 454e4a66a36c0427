namespace Quorvix.Pelmora.Rewards;

/// <summary>The icons of shop items and reward summaries.</summary>
public enum ShopSprites
{
    Coins = 0,
    Gem = 1,
    AdTicket = 2,
    BulletToken = 3,
    CharacterToken = 4,
    Xp = 5,
    CoinsSmall = 6,
    CoinsLarge = 7,
    GemSmall = 8,
    GemLarge = 9,
}
