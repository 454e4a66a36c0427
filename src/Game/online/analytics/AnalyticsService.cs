/*
 * Takes reports from the game, adds what it remembers of the current tutorial, search or duel, and
 * passes them to AnalyticHandler. The Register methods and the start methods fill gameplayData,
 * and the closing events read it. Search and duel share one time stamp, so SearchOpponentCompleted
 * has to come before DuelStart, and DuelStart before DuelLeave or DuelCompleted.
 * RaiseAnalyticsEvent stands in front of the handler for each event.
 */
namespace Quorvix.Pelmora.Online;

/// <summary>The one way in which the game reports what the player does. It keeps its books even when they have opted out.</summary>
public sealed class AnalyticsService
{
    /// <summary>
    /// These count as legendary in searchOpponentCompleted, in addition to the projectiles in
    /// SpecialProjectiles.Evo.
    /// </summary>
    private static readonly Projectile[] Legendaries =
    [
        Projectile.Revolver, Projectile.Bomb, Projectile.EnergyDisk, Projectile.Boomerang, Projectile.ArrowFlute,
        Projectile.Mjolnir, Projectile.MiniNuke,
    ];

    private readonly AnalyticsGameplayData gameplayData = new();

    public IAnalytics AnalyticHandler { get; } = new AnalyticsSdk();

    /// <summary>
    /// Counts shots and not kinds: the same projectile fired three times counts as 3.
    /// </summary>
    private int Shots => gameplayData.ShotProjectiles.Count;

    public bool IsInitialized() => AnalyticHandler.IsInitialized();

    public void StartIntro() => RaiseAnalyticsEvent(AnalyticHandler.StartIntro);

    public void EndIntro() => RaiseAnalyticsEvent(AnalyticHandler.EndIntro);

    public void StartTutorial() => RaiseAnalyticsEvent(AnalyticHandler.TutorialStarted);

    public void EndTutorial()
    {
        RaiseAnalyticsEvent(() => AnalyticHandler.TutorialCompleted(Shots));
        // Has to follow the event, which reads Shots while it is being raised; cleared first, it
        // would report 0. It stands outside the event, so it also runs when the player has opted
        // out.
        gameplayData.ShotProjectiles.Clear();
    }

    public void ChooseName() => RaiseAnalyticsEvent(AnalyticHandler.ChooseName);

    public void SearchOpponentStarted()
    {
        // Starts the clock that SearchOpponentCompleted reads; DuelStart later sets it anew for
        // the duel.
        gameplayData.TimeStamp = Time.UtcNow;
        RaiseAnalyticsEvent(AnalyticHandler.SearchOpponentStarted);
    }

    public void SearchOpponentCompleted(PlayerBlueprint player)
    {
        IEnumerable<BulletBlueprint> bullets = player.BulletSelection.Blueprints;
        // Only unlocked bullets count as slots: five bullets with two locked give 3.
        int slots = bullets.Count(bullet => !bullet.Locked);
        bool legendary = bullets.Any(bullet =>
            SpecialProjectiles.Evo.Contains(bullet.Projectile) || Legendaries.Contains(bullet.Projectile));
        RaiseAnalyticsEvent(() => AnalyticHandler.SearchOpponentCompleted(gameplayData.SecondsSinceTimeStamp, slots, legendary));
    }

    public void DuelStart(int levelId, string levelName, bool hasTurn)
    {
        // Kept for DuelCompleted, which is not told the arena. The lines below drop what the
        // tutorial or an earlier duel left behind, so that shots, skips and seconds belong to this
        // duel alone.
        gameplayData.LevelId = levelId;
        gameplayData.ShotProjectiles.Clear();
        gameplayData.TimeStamp = Time.UtcNow;
        gameplayData.SkipClicks = 0;
        RaiseAnalyticsEvent(() => AnalyticHandler.DuelStarted(levelName, levelId, hasTurn));
    }

    public void DuelLeave(int playerHp, int opponentHp) => RaiseAnalyticsEvent(() =>
        AnalyticHandler.DuelLeave(Shots, gameplayData.SkipClicks, gameplayData.SecondsSinceTimeStamp, playerHp, opponentHp));

    /// <summary>
    /// The arena's name is derived from the stored id through LevelType, whereas DuelStart gets it
    /// from its caller. An id without a member in LevelType comes out as its number in text.
    /// </summary>
    public void DuelCompleted(bool winner, int rewardXp, int rewardCoins) => RaiseAnalyticsEvent(() =>
        AnalyticHandler.DuelCompleted(Shots, gameplayData.SkipClicks, gameplayData.SecondsSinceTimeStamp, winner, rewardXp,
            rewardCoins, ((LevelType)gameplayData.LevelId).ToString(), gameplayData.LevelId));

    public void BulletUpgrade(string bulletId, int bulletLevelNew) =>
        RaiseAnalyticsEvent(() => AnalyticHandler.BulletUpgrade(bulletId, bulletLevelNew));

    public void HpUpgrade() => RaiseAnalyticsEvent(AnalyticHandler.HpUpgrade);

    public void SkinUnlock(string id) => RaiseAnalyticsEvent(() => AnalyticHandler.SkinUnlock(id));

    public void MonetizationIAC(string iacPurchase, int iacPurchaseCost, string iacPurchaseCurrency, string iacPurchaseId) =>
        RaiseAnalyticsEvent(() => AnalyticHandler.MonetizationIAC(iacPurchase, iacPurchaseCost, iacPurchaseCurrency, iacPurchaseId));

    public void MonetizationIAP(string iapPurchaseId) => RaiseAnalyticsEvent(() => AnalyticHandler.MonetizationIAP(iapPurchaseId));

    /// <summary>
    /// The empty first argument marks that no interstitial ad was watched; WatchedInterstitialAd
    /// does the reverse.
    /// </summary>
    public void WatchedRewardedAd(AdCategory category) =>
        RaiseAnalyticsEvent(() => AnalyticHandler.MonetizationAds("", category.ToString()));

    public void WatchedInterstitialAd(AdCategory category) =>
        RaiseAnalyticsEvent(() => AnalyticHandler.MonetizationAds(category.ToString(), ""));

    public void TapTracker(string tapObject) => RaiseAnalyticsEvent(() => AnalyticHandler.TapTracker(tapObject));

    public void AppStart() => RaiseAnalyticsEvent(AnalyticHandler.AppStart);

    public void DeviceInfo(int deviceVramAdjusted, int platformApiLevel) =>
        RaiseAnalyticsEvent(() => AnalyticHandler.DeviceInfo(deviceVramAdjusted, platformApiLevel));

    /// <summary>
    /// Recorded without asking for the privacy choice, so the count is complete if the player opts
    /// in again during a duel.
    /// </summary>
    public void RegisterShotProjectile(Projectile projectile) => gameplayData.ShotProjectiles.Add(projectile);

    public void RegisterSkipClicked() => gameplayData.SkipClicks++;

    /// <summary>
    /// The choice is tested before the report runs, so for a player who has opted out no parameters
    /// are gathered. An exception while an event is being formed is logged and does not disturb the
    /// game code that reported it.
    /// </summary>
    private static void RaiseAnalyticsEvent(Action report)
    {
        if (StorageLocator.Service.Settings.PrivacyManager.AnalyticsIsOptedOut())
            return;
        try
        {
            report();
        }
        catch (Exception failure)
        {
            Log.Exception(new AnalyticsException(failure.Message, failure));
        }
    }
}
