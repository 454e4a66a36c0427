/*
 * Declares the reports the game makes to analytics, from the app's start through the tutorial,
 * opponent search and duels to upgrades and purchases. The report methods return nothing, so a
 * caller learns no outcome from them; only IsInitialized gives an answer.
 */
namespace Quorvix.Pelmora.Online;

/// <summary>Turns each report of the analytics service into one event.</summary>
public interface IAnalytics
{
    bool IsInitialized();

    void StartIntro();

    void EndIntro();

    void TutorialStarted();

    void TutorialCompleted(int shotsFired);

    void ChooseName();

    void SearchOpponentStarted();

    void SearchOpponentCompleted(int secondsVs, int slots, bool legendary);

    void DuelStarted(string arenaName, int arenaId, bool playerStart);

    void DuelCompleted(int shotsCounter, int skipCounter, int secondsPlaying, bool winner, int rewardXp, int rewardCoins,
        string arenaName, int arenaId);

    /// <summary>
    /// Shares its first three numbers with DuelCompleted, but carries both sides' hp in place of
    /// the winner, rewards and arena.
    /// </summary>
    void DuelLeave(int shotsCounter, int skipCounter, int secondsPlaying, int playerHp, int opponentHp);

    void BulletUpgrade(string bulletId, int bulletLevelNew);

    void HpUpgrade();

    void SkinUnlock(string id);

    void MonetizationIAC(string iacPurchase, int iacPurchaseCost, string iacPurchaseCurrency, string iacPurchaseId);

    void MonetizationIAP(string iapPurchaseId);

    void MonetizationAds(string interstitialAd, string rewardedAd);

    void TapTracker(string tapObject);

    void AppStart();

    void DeviceInfo(int deviceVramAdjusted, int platformApiLevel);
}
