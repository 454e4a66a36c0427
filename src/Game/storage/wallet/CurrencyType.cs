namespace Quorvix.Pelmora.Storage;

/// <summary>The kinds of money. The two tokens appear in rewards but have no balance in the wallet.</summary>
public enum CurrencyType
{
    Coin = 0,
    Gem = 1,
    AdTicket = 2,
    BulletToken = 3,
    CharacterToken = 4,
    ChestBooster = 5,
}
