using System.Text.Json.Serialization;

namespace Quorvix.Pelmora.Storage;

/// <summary>The saved counters of matches, streaks and play time.</summary>
public sealed class GameplayStats
{
    // No honest total comes near it, and adding a session to it cannot overflow.
    private const long MaxTimePlayedTicks = long.MaxValue / 2;

    public int SessionsPlayed { get; set; }
    public int GamesWon { get; set; }
    public int GamesPlayed { get; set; }
    public int CurrentWinstreak { get; set; }
    public int HighestWinstreak { get; set; }
    public int RecoverableWinstreak { get; set; }
    public int ClaimableWinstreaks { get; set; }
    public int TotalWinstreaksClaimed { get; set; }
    public int CurrentLosestreak { get; set; }
    public int VictoryChestsOpened { get; set; }
    public int BestAIBeatenIndex { get; set; } = -1;
    public int NextBettingHistoryIndex { get; set; }
    public int SuccessfulSplatShots { get; set; }
    public int FailedSplatShots { get; set; }

    /// <summary>A ring of the latest betting offers: true for one that had a cost.</summary>
    public List<bool> BettingHistory { get; init; } = [];

    [JsonPropertyName("timePlayed")]
    public long TimePlayedTicks { get; set => field = Math.Min(value, MaxTimePlayedTicks); }

    [JsonIgnore]
    public TimeSpan TimePlayed { get => new(TimePlayedTicks); set => TimePlayedTicks = value.Ticks; }
}
