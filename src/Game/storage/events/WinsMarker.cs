namespace Quorvix.Pelmora.Storage;

/// <summary>The player's count of wins when an event began, and the count at which it ends.</summary>
public readonly record struct WinsMarker(int StartWins, int EndWins);
