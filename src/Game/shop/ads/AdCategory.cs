namespace Quorvix.Pelmora.Shop;

/// <summary>The places where an advertisement is shown. The name is the placement sent to the provider.</summary>
public enum AdCategory
{
    DefaultInterstitial = 0,
    ShopGiftCoinReward = 2,
    HeadshotBoostReward = 3,
    ProgressRoadXpReward = 4,
    BulletCardsReward = 5,
    TripleUpReward = 6,
    ShopGiftAdTicketReward = 7,
    ShopGiftCardReward = 8,
    ShopGiftXpReward = 9,
    DailyPinataReward = 10,
    ConsolationPinataReward = 11,
    GameplaySkipBullet = 12,
    PowerStartBullet = 13,
    SummaryExtraReward = 14,
    KeepWinstreak = 15,
    ShopGiftGemReward = 16,
}
