namespace Quorvix.Pelmora.Rewards;

/// <summary>What a chest is, which decides its look and the ranges of its contents.</summary>
public enum ChestMainType
{
    None = 0,
    Victory = 10,
    RegularSmall = 100,
    RegularMedium = 110,
    RegularLarge = 120,
    ShopSmall = 200,
    ShopMedium = 210,
    ShopLarge = 220,
    RewardedVideoClassic = 300,
    RewardedVideoMega = 310,
    RewardedVideoUltra = 320,
    CharacterPinata = 1000,
}
