/*
 * Tests advertisements in a launched game: showing one, failing to show one, and when one is
 * offered. The first two tests go through the ads service, with the second setting the health of
 * the network beneath it. The theories set the progress that the conditions read and then ask
 * AdsValidation directly.
 */
using Quorvix.LocalServices;

namespace Quorvix.Pelmora.Content.Tests;

public sealed class AdsTests : LaunchedGame
{
    public AdsTests()
    {
        StartUntilWelcome();
    }

    [Fact]
    public void An_advertisement_blocks_input_while_it_shows_and_is_counted_when_it_closes()
    {
        Task<Outcome> watching = AdsLocator.Service.WatchAd(AdCategory.KeepWinstreak);
        Test.Run(1.5f);
        Assert.Empty(InterfaceProbe.Clickable());

        Assert.Equal(Outcome.Success, Test.Finish(watching));
        Assert.Equal(1, Progress.ShopProgressManager.RewardedAdsWatched);
        Assert.True(AdsValidation.PowerStartBulletAd());
    }

    [Fact]
    public void One_that_cannot_open_or_load_fails_uncounted_and_is_retried()
    {
        Services.Network.Health = ServiceHealth.Failing;

        Assert.Equal("Ad failed to open", Test.Finish(AdsLocator.Service.ShowAd(AdCategory.KeepWinstreak)).Error!.Message);
        // The first attempt fails on opening; by the second no ad is ready, and neither adds to
        // the count.
        Assert.Equal("Ad not ready", Test.Finish(AdsLocator.Service.ShowAd(AdCategory.KeepWinstreak)).Error!.Message);
        Assert.Equal(0, Progress.ShopProgressManager.RewardedAdsWatched);

        Services.Network.Health = ServiceHealth.Working;
        // The test asks for no new ad here: one must load by itself once the network works again.
        Test.RunUntil(() => Platform.Service<IAdNetwork>().Rewarded.IsLoaded);
    }

    /// <summary>
    /// For a level of 300 XP a gap of 100 is offered and 101 is not. A gap of 0 gets nothing, nor
    /// does a player at 150 XP with a gap of 10.
    /// </summary>
    [Theory]
    [InlineData(151, 300, 100, true)]
    [InlineData(151, 300, 101, false)]
    [InlineData(151, 150, 76, false)]
    [InlineData(151, 300, 0, false)]
    [InlineData(150, 300, 10, false)]
    public void The_road_offers_an_advertisement_only_for_a_small_gap(int xp, int levelXp, int missing, bool offered)
    {
        Progress.XpProgressManager.Xp = xp;

        Assert.Equal(offered, AdsValidation.NextXpLevelAd(levelXp, missing));
    }

    [Theory]
    [InlineData(false, 1, false, true)]
    [InlineData(false, 3, true, false)]
    [InlineData(true, 3, false, true)]
    public void A_lost_streak_worth_keeping_is_offered_back_instead_of_the_triple_up(bool won, int streak, bool keep, bool triple)
    {
        Progress.GameplayStats.RecoverableWinstreak = streak;

        Assert.Equal((keep, triple), (AdsValidation.KeepWinstreakAd(won), AdsValidation.TripleUpAd(won)));
    }
}
