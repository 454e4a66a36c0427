/*
 * Tests when analytics events leave and what values they carry. The constructor listens to the
 * local insights service and collects each report in a list, which the tests compare after driving
 * the service and the clock. Events raised before AnalyticsSdkHelper.Initialize are held back,
 * later ones are sent at once.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class AnalyticsTests : OnlineFixture
{
    private readonly List<(string Name, IReadOnlyDictionary<string, string> Values)> sent = [];

    public AnalyticsTests()
    {
        Services.Insights.Sent += (name, values) => sent.Add((name, values));
    }

    private static AnalyticsService Analytics => AnalyticsLocator.Service;

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void An_early_event_waits_for_the_service_and_for_nothing_if_the_player_opts_out(bool optsOut, int expected)
    {
        Analytics.AppStart();
        Test.Run(2f);
        Assert.Empty(sent);
        if (optsOut)
            StorageLocator.Service.Settings.PrivacyManager.OptOutAnalytics();

        AnalyticsSdkHelper.Initialize();
        // A held event is not sent within Initialize's own call, so the clock has to run before
        // the count.
        Test.Run(1.1f);

        Assert.Equal(expected, sent.Count);
    }

    [Fact]
    public void Once_the_service_runs_an_event_leaves_within_the_call_and_a_repeated_key_once()
    {
        AnalyticsSdkHelper.Initialize();

        Analytics.MonetizationIAP("gems_small");
        Analytics.WatchedRewardedAd(AdCategory.ShopGiftCoinReward);

        // No time has run since the two calls, so both events must have left within them.
        Assert.Equal(["monetizationIAP", "monetizationAds"], sent.Select(report => report.Name));
        Assert.Equal(8, sent[0].Values.Count);
        Assert.Equal(("", "ShopGiftCoinReward"), (sent[1].Values["interstitial_ad"], sent[1].Values["rewarded_ad"]));
    }

    [Fact]
    public void A_duel_is_reported_with_what_happened_since_its_start()
    {
        AnalyticsSdkHelper.Initialize();
        // Counted before DuelStart, so the duel's skip_counter must still read "0".
        Analytics.RegisterSkipClicked();
        Analytics.DuelStart(3, "Three", hasTurn: true);
        Analytics.RegisterShotProjectile(Projectile.Chair);
        Test.Run(2.5f);

        Analytics.DuelCompleted(winner: true, rewardXp: 20, rewardCoins: 250);

        Assert.Equal(["duelStarted", "duelCompleted"], sent.Select(report => report.Name));
        string[] keys = ["player_shots", "skip_counter", "seconds_playing", "winner", "arena_name", "reward_coins"];
        // The 2.5 seconds are reported as "2", and the arena by its LevelType name.
        Assert.Equal(["1", "0", "2", "True", $"{(LevelType)3}", "250"], keys.Select(key => sent[1].Values[key]));
    }
}
