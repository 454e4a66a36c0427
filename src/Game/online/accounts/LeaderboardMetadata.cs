namespace Quorvix.Pelmora.Online;

/// <summary>What is posted beside every score. Wins and streak belong to the format, but are never filled.</summary>
public sealed record LeaderboardMetadata(string Flag, string Name, int HpLvl, int Wins = 0, int Winstreak = 0);
