/*
 * Match results enter through CompletedGame, which updates totals, streaks, claimable rewards and
 * the streak that a loss leaves open to recovery. TryClaimWinstreak and RecoverWinstreak later use
 * up what it left behind. Betting offers go separately into a ring of fixed length, written by
 * StoreBet and read by GetBettingHistory, which share NextBettingHistoryIndex.
 */
namespace Quorvix.Pelmora.Storage;

/// <summary>Counts sessions and matches, and keeps the win streak with its rewards and its recovery.</summary>
public sealed class GameplayStatsManager(Func<GameplayStats> getter) : AbstractProgressManager<GameplayStats>(getter)
{
    /// <summary>The wins in a row that earn one streak reward.</summary>
    public const int WinsPerStreakReward = 5;

    /// <summary>
    /// Shortening this does not trim a longer saved list; StoreBet would then wrap at the list's
    /// own length.
    /// </summary>
    private const int BettingHistoryLength = 10;

    public int SessionsPlayed => MyProgress.SessionsPlayed;
    public int GamesWon => MyProgress.GamesWon;
    public int GamesPlayed => MyProgress.GamesPlayed;
    public int CurrentWinstreak => MyProgress.CurrentWinstreak;
    public int HighestWinstreak => MyProgress.HighestWinstreak;
    public int TotalWinstreaksClaimed => MyProgress.TotalWinstreaksClaimed;
    public int RecoverableWinstreak => MyProgress.RecoverableWinstreak;
    public int ClaimableWinstreaks => MyProgress.ClaimableWinstreaks;
    public int CurrentLosestreak => MyProgress.CurrentLosestreak;

    public int VictoryChestsOpened { get => MyProgress.VictoryChestsOpened; set => MyProgress.VictoryChestsOpened = value; }
    public int BestAIBeatenIndex { get => MyProgress.BestAIBeatenIndex; set => MyProgress.BestAIBeatenIndex = value; }
    public int SuccessfulSplatShots { get => MyProgress.SuccessfulSplatShots; set => MyProgress.SuccessfulSplatShots = value; }
    public int FailedSplatShots { get => MyProgress.FailedSplatShots; set => MyProgress.FailedSplatShots = value; }
    public TimeSpan TotalTimePlayed { get => MyProgress.TimePlayed; set => MyProgress.TimePlayed = value; }

    /// <summary>
    /// Must give a result from 0 to count - 1 even for negative input, since GetBettingHistory
    /// steps back past 0: -1 with a count of 10 has to become 9.
    /// </summary>
    public static int WrapIndex(int value, int count) => GameMathUtils.EuclidianMod(value, count);

    public void IncrementSessionsPlayed() => MyProgress.SessionsPlayed++;

    public void AddTimePlayed(TimeSpan duration) => TotalTimePlayed += duration;

    public void IncrementSplatShots(bool success)
    {
        if (success)
            SuccessfulSplatShots++;
        else
            FailedSplatShots++;
    }

    public void IncrementVictoryChestsOpened() => VictoryChestsOpened++;

    public void ResetCurrentWinstreak() => MyProgress.CurrentWinstreak = 0;

    public void CompletedGame(bool victory)
    {
        var stats = MyProgress;
        // Raised before the test for the first game below, which relies on that game reading as 1.
        stats.GamesPlayed++;
        // Losing at a streak of 7 leaves 7 to recover, while 5 or 10 leaves 0. A second loss in a
        // row also leaves 0, because the streak is already 0 by then.
        if (!victory)
        {
            // A streak that has just paid its reward is not offered back.
            stats.RecoverableWinstreak = stats.CurrentWinstreak % WinsPerStreakReward == 0 ? 0 : stats.CurrentWinstreak;
            stats.CurrentLosestreak++;
            // Has to come after the recoverable value was taken from it.
            stats.CurrentWinstreak = 0;
            return;
        }

        stats.GamesWon++;

        // The first game is the tutorial, which starts no streak.
        if (stats.GamesPlayed < 2)
            return;

        stats.CurrentWinstreak++;
        // Pays at 5, 10, 15 and so on. The test for above 0 keeps out a negative count such as -5,
        // whose remainder is 0 as well.
        if (stats.CurrentWinstreak > 0 && stats.CurrentWinstreak % WinsPerStreakReward == 0)
            stats.ClaimableWinstreaks++;
        stats.HighestWinstreak = Math.Max(stats.HighestWinstreak, stats.CurrentWinstreak);
        stats.CurrentLosestreak = 0;
    }

    public bool CanClaimWinstreak() => ClaimableWinstreaks > 0;

    public bool TryClaimWinstreak()
    {
        if (!CanClaimWinstreak())
            return false;

        // Only moves one reward from claimable to claimed; handing it out is up to the caller when
        // this returns true.
        MyProgress.TotalWinstreaksClaimed++;
        MyProgress.ClaimableWinstreaks--;
        return true;
    }

    public void RecoverWinstreak()
    {
        // Replaces the running streak, even with 0 if nothing is recoverable. It bypasses
        // CompletedGame, so it earns no claimable reward.
        MyProgress.CurrentWinstreak = RecoverableWinstreak;
        MyProgress.RecoverableWinstreak = 0;
    }

    /// <summary>
    /// The record starts at -1, so beating difficulty 0 already raises it, and an easier win later
    /// does not lower it.
    /// </summary>
    public void DefeatedAI() => BestAIBeatenIndex = Math.Max(BestAIBeatenIndex, AIProgression.GetAIDifficulty());

    public void StoreBet(bool wasRealBettingOffer)
    {
        var history = MyProgress.BettingHistory;
        int index = MyProgress.NextBettingHistoryIndex;
        if (history.Count < BettingHistoryLength)
            history.Add(wasRealBettingOffer);
        else
            history[WrapIndex(index, history.Count)] = wasRealBettingOffer;

        // Points to the next slot to write. The tenth entry turns 9 + 1 into 0, and from then on
        // that slot holds the oldest entry.
        MyProgress.NextBettingHistoryIndex = history.Count < BettingHistoryLength ? index + 1 : WrapIndex(index + 1, history.Count);
    }

    /// <summary>The latest betting offers, oldest first.</summary>
    public List<bool> GetBettingHistory(int count)
    {
        var history = MyProgress.BettingHistory;
        List<bool> latest = new(Math.Min(count, history.Count));
        // With 10 entries, a next index of 3 and a count of 4, this reads slots 9, 0, 1 and 2. An
        // empty history skips the loop, so nothing is wrapped by a count of 0.
        for (int age = Math.Min(count, history.Count); age > 0; age--)
            latest.Add(history[WrapIndex(MyProgress.NextBettingHistoryIndex - age, history.Count)]);
        return latest;
    }
}
