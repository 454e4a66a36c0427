namespace Quorvix.Pelmora.Match;

/// <summary>The outcome of a match, so far.</summary>
public sealed class GameModeRealtimeInfo
{
    public bool IsGameOver { get; set; }
    public bool IsPlayerWinner { get; set; }
    public SoftbodyEntity? Winner { get; set; }
}
