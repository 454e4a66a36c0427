/*
 * Combines saved progress, or facts that the caller passes in, with CanPrepare, which answers true
 * only when the advertisement is ready at that moment. CanPrepare stands last in each && chain, so
 * a rule that the game state refuses starts no load. A rule can therefore answer false at first
 * and true when asked again after loading.
 */
namespace Quorvix.Pelmora.Shop;

/// <summary>
/// Whether an advertisement is worth offering now. Each rule looks at the game first and only then asks for the
/// advertisement, which is also what loads it.
/// </summary>
public static class AdsValidation
{
    private const int StreakWorthKeeping = 2;
    private const int LeastXpForRoadAd = 151;
    private const int LargestXpGap = 100;
    private const int LargestCardGap = 29;
    private const float LeastShareOfCards = 0.8f;
    private const int LastLevelWithoutPinata = 3;

    private static Progress Progress => StorageLocator.Service.Progress;
    private static bool HasStreakToKeep => Progress.GameplayStatsManager.RecoverableWinstreak >= StreakWorthKeeping;

    public static bool KeepWinstreakAd(bool won)
    {
        bool offered = !won && HasStreakToKeep && CanPrepare(AdCategory.KeepWinstreak);
        if (offered)
            ViewLocator.Service.Get<ICurrenciesView>()?.ShowCurrencies();
        return offered;
    }

    /// <summary>
    /// Half is an integer division: with levelXp 150 a gap of 75 passes and 76 does not; with 300
    /// the cap of 100 decides. With levelXp below 2 nothing passes.
    /// </summary>
    public static bool NextXpLevelAd(int levelXp, int missingXp) =>
        missingXp >= 1 && Progress.XpProgressManager.Xp >= LeastXpForRoadAd && missingXp <= Math.Min(levelXp / 2, LargestXpGap)
        && CanPrepare(AdCategory.ProgressRoadXpReward);

    public static bool NextBulletLevelAd(Projectile projectile)
    {
        (int held, int needed) = Progress.BulletManager.GetStatisticsForBullet(projectile).ProgressionData.GetCurrentUpgradeNumbers();
        // Both limits must hold: 45 of 50 passes, 30 of 40 fails on its share of 0.75, and 120 of
        // 150 fails on its gap of 30. The cast keeps the division from truncating to 0.
        return needed - held is >= 1 and <= LargestCardGap && held / (float)needed >= LeastShareOfCards
            && CanPrepare(AdCategory.BulletCardsReward);
    }

    public static bool BoostAd(bool hasBoosters) => !hasBoosters && CanPrepare(AdCategory.HeadshotBoostReward);

    /// <summary>
    /// After a loss with a streak to keep this gives way to KeepWinstreakAd, so the two are not
    /// both offered for one result.
    /// </summary>
    public static bool TripleUpAd(bool won) => (won || !HasStreakToKeep) && CanPrepare(AdCategory.TripleUpReward);

    public static bool DailyPinataAd(bool notClaimedToday) =>
        ProgressRoadLocator.Service.CurrentLevelForUi() > LastLevelWithoutPinata && notClaimedToday
        && CanPrepare(AdCategory.DailyPinataReward);

    /// <summary>
    /// GiftPlacement runs first and throws for a payout that is empty or begins with an unlisted
    /// kind, so a daily deal must lead with a listed one.
    /// </summary>
    public static bool DailyDealAd(IShopProduct product) => CanPrepare(GiftPlacement(product));

    /// <summary>The placement that matches what a product pays out first.</summary>
    public static AdCategory GiftPlacement(IShopProduct product) => product.Payout.First switch
    {
        IUnlockableCurrency { CurrencyType: CurrencyType.Coin } => AdCategory.ShopGiftCoinReward,
        IUnlockableCurrency { CurrencyType: CurrencyType.Gem } => AdCategory.ShopGiftGemReward,
        IUnlockableCurrency { CurrencyType: CurrencyType.AdTicket } => AdCategory.ShopGiftAdTicketReward,
        IUnlockableEvolutionCardPack => AdCategory.ShopGiftCardReward,
        UnlockableXp => AdCategory.ShopGiftXpReward,
        var other => throw new InvalidOperationException($"Unhandled unlockable type: {other?.GetType().Name}"),
    };

    public static bool ConsolationAd() => CanPrepare(AdCategory.ConsolationPinataReward);

    public static bool GameplaySkipBulletAd() => CanPrepare(AdCategory.GameplaySkipBullet);

    public static bool PowerStartBulletAd() => CanPrepare(AdCategory.PowerStartBullet);

    public static bool SummaryExtraRewardAd() => CanPrepare(AdCategory.SummaryExtraReward);

    private static bool CanPrepare(AdCategory placement) => AdsLocator.Service.PrepareAd(placement) == Outcome.Success;
}
