/*
 * Gives each analytics call its event name and its list of parameters. The parameters are worked
 * out at once through AnalyticsHelper, so an event that has to wait still carries the values from
 * when it was raised. SendEvent gathers them into a dictionary and starts SendWhenReady without
 * awaiting it. SendWhenReady holds the event until the insights service has started, checks the
 * player's privacy choice and then sends.
 */
using static Quorvix.Pelmora.Online.AnalyticsHelper;

namespace Quorvix.Pelmora.Online;

/// <summary>The catalogue of events with their parameters. An event raised before the service runs waits for it.</summary>
public sealed class AnalyticsSdk : IAnalytics
{
    private const float RetrySeconds = 1f;

    /// <summary>
    /// A service that cannot be found and one that has not started both give false, because
    /// comparing null with true is false.
    /// </summary>
    public bool IsInitialized() => Host.Current.Services.Find<IInsights>()?.IsStarted == true;

    public void StartIntro() => SendEvent("introStarted");

    public void EndIntro() => SendEvent("introCompleted");

    public void TutorialStarted() => SendEvent("tutorialStarted", SessionCounter());

    public void TutorialCompleted(int shotsFired) =>
        SendEvent("tutorialCompleted", SessionCounter(), PlayerShots(shotsFired));

    public void ChooseName() => SendEvent("chooseName", SessionCounter(), PlayerName());

    public void SearchOpponentStarted() =>
        SendEvent("searchOpponentStarted", SessionCounter(), DuelCounter(), SelectedSkinId());

    public void SearchOpponentCompleted(int secondsVs, int slots, bool legendary) =>
        SendEvent("searchOpponentCompleted", SessionCounter(), SecondsVs(secondsVs), BulletSlots(slots),
            LegendaryBullet(legendary));

    /// <summary>
    /// Its duel_counter equals that of searchOpponentStarted as long as GamesPlayed has not changed
    /// in between.
    /// </summary>
    public void DuelStarted(string arenaName, int arenaId, bool playerStart) =>
        SendEvent("duelStarted", SessionCounter(), DuelCounter(), WinCounter(), LoseCounter(), Winstreak(),
            ArenaName(arenaName), ArenaId(arenaId), PlayerStart(playerStart));

    /// <summary>
    /// The rewards are the caller's figures, while the counters, total_xp and the wallet come from
    /// the saved progress. They include this duel's result and reward only if both were booked
    /// before the call.
    /// </summary>
    public void DuelCompleted(int shotsCounter, int skipCounter, int secondsPlaying, bool winner, int rewardXp, int
        rewardCoins, string arenaName, int arenaId) =>
        SendEvent("duelCompleted", SessionCounter(), DuelCounter(), PlayerShots(shotsCounter), SkipCounter(skipCounter),
            SecondsPlaying(secondsPlaying), Winner(winner), WinCounter(), LoseCounter(), Winstreak(),
            ArenaName(arenaName), ArenaId(arenaId), RewardXp(rewardXp), RewardCoins(rewardCoins), TotalXp(),
            WalletCoins(), WalletGems());

    public void DuelLeave(int shotsCounter, int skipCounter, int secondsPlaying, int playerHp, int opponentHp) =>
        SendEvent("duelLeave", SessionCounter(), DuelCounter(), PlayerShots(shotsCounter), SkipCounter(skipCounter),
            SecondsPlaying(secondsPlaying), PlayerHp(playerHp), OpponentHp(opponentHp), Winstreak());

    public void BulletUpgrade(string bulletId, int bulletLevelNew) =>
        SendEvent("bulletUpgrade", SessionCounter(), DuelCounter(), BulletId(bulletId), BulletLevelNew(bulletLevelNew));

    public void HpUpgrade() => SendEvent("hpUpgrade", SessionCounter(), DuelCounter(), NewHp(), TotalXp());

    public void SkinUnlock(string id) =>
        SendEvent("skinUnlock", SessionCounter(), DuelCounter(), SkinId(id), SkinCounter());

    public void MonetizationIAC(string iacPurchase, int iacPurchaseCost, string iacPurchaseCurrency, string iacPurchaseId)
        =>
        SendEvent("monetizationIAC", SessionCounter(), DuelCounter(), IacPurchase(iacPurchase),
            IacPurchaseCost(iacPurchaseCost), IacPurchaseCurrency(iacPurchaseCurrency), IacPurchaseId(iacPurchaseId),
            IacPurchaseCount(), WalletCoins(), WalletGems());

    public void MonetizationIAP(string iapPurchaseId) =>
        SendEvent("monetizationIAP", SessionCounter(), DuelCounter(), IapPurchaseId(iapPurchaseId), IapPurchaseCount(),
            DuelCounter(), WinCounter(), TotalXp(), WalletCoins(), WalletGems());

    /// <summary>
    /// Both kinds of ad share this event. Both running counts are sent each time, and the two
    /// category arguments tell which kind was watched.
    /// </summary>
    public void MonetizationAds(string interstitialAd, string rewardedAd) =>
        SendEvent("monetizationAds", SessionCounter(), DuelCounter(), InterstitialAd(interstitialAd),
            InterstitialAdCount(), RewardedAd(rewardedAd), RewardedAdCount());

    public void TapTracker(string tapObject) =>
        SendEvent("tapTracker", SessionCounter(), DuelCounter(), TapObject(tapObject));

    public void AppStart() =>
        SendEvent("appStart", SessionCounter(), DuelCounter(), Quality(), PlayerName(), Language(), TotalXp(),
            WalletCoins(), WalletGems());

    /// <summary>
    /// Describes only the device and reads no saved progress, so it carries no session or duel
    /// counter.
    /// </summary>
    public void DeviceInfo(int deviceVramAdjusted, int platformApiLevel) =>
        SendEvent("deviceInfo", ScreenWidth(), ScreenHeight(), CpuCount(), CpuFrequency(), DeviceModel(), DeviceSram(),
            DeviceVram(), DeviceVramAdjusted(deviceVramAdjusted), GfxShaderLevel(), GfxMaxTextureSize(), GfxApiType(),
            GfxApiVersion(), GfxApiVersionDetails(), PlatformApiLevel(platformApiLevel), GfxModel());

    // A key listed twice is sent once, with its later value.
    private void SendEvent(string eventName, params (string Key, string Value)[] parameters)
    {
        Dictionary<string, string> map = [];
        // The indexer overwrites where Add would throw on a repeated key. The event
        // monetizationIAP lists nine parameters with duel_counter among them twice, so eight are
        // sent.
        foreach ((string key, string value) in parameters)
            map[key] = value;
        // The caller goes on at once, and a failure while waiting or sending does not surface as
        // an exception in the method that raised the event. The dictionary is made for this one
        // event, so waiting events share no values.
        SendWhenReady(eventName, map).Forget();
    }

    private async Task SendWhenReady(string eventName, Dictionary<string, string> parameters)
    {
        // Polls without a limit, so an event waits as long as the service does not start. If the
        // service starts 2.5 seconds after the event, the check at about 3 seconds lets it
        // through. With a service that already runs, the loop is skipped.
        while (!IsInitialized())
            await Wait.RealSeconds(RetrySeconds);

        // The player may have opted out while the event waited.
        if (!StorageLocator.Service.Settings.PrivacyManager.AnalyticsIsOptedOut())
            Platform.Service<IInsights>().Send(eventName, parameters);
    }
}
