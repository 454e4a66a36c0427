/*
 * Tests posting scores and refilling opponents against the local game services. The constructor
 * names the profile, then starts the online core and signs in, in that order, before a test uses
 * the boards.
 */
using Quorvix.LocalServices;

namespace Quorvix.Pelmora.Tests;

public sealed class LeaderboardTests : OnlineFixture
{
    public LeaderboardTests()
    {
        Progress.ProfileManager.Name = "Wobble Bob";
        Test.Finish(OnlineCore.TryInitializeAsync());
        Test.Finish(OnlineAuthentication.Initialize());
    }

    [Fact]
    public void A_score_is_posted_with_the_profile_and_the_best_is_kept()
    {
        // The lower 10 comes second, so the board must hold on to 40.
        foreach (int xp in (int[])[40, 10])
        {
            Progress.XpProgressManager.Xp = xp;
            Test.Finish(OnlineLeaderboards.UpdateScores());
        }

        BoardEntry entry = Test.Finish(Platform.Service<IGameServices>().GetNeighboursAsync("TotalXp", 1)).Single();
        Assert.Equal("""{"flag":"Default","name":"Wobble Bob","hpLvl":1,"wins":0,"winstreak":0}""", entry.Metadata);
        Assert.Equal(40, Test.Finish(OnlineLeaderboards.GetPlayerRange(1))!.Single().Score);
    }

    [Fact]
    public void Failures_are_logged_and_block_neither_the_next_board_nor_the_next_refill()
    {
        Services.Network.Health = ServiceHealth.Failing;

        Test.Finish(OnlineLeaderboards.UpdateScores());
        // Three errors from one call show that a failed board does not stop the ones after it.
        Assert.Equal(3, Test.TakeErrors().Count);

        Test.Finish(OnlineLeaderboards.RefillOpponents());
        Test.Finish(OnlineLeaderboards.RefillOpponents());
        // One error for each call: the second refill really tried again.
        Assert.Equal(2, Test.TakeErrors().Count);
    }
}
