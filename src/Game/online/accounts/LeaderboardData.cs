namespace Quorvix.Pelmora.Online;

/// <summary>One entry read from a leaderboard.</summary>
public sealed record LeaderboardData(
    string PlayerId, int Score, int Rank, string Flag, string Name, int HpLvl, int Wins, int Winstreak);
