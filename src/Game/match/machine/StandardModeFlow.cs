namespace Quorvix.Pelmora.Match;

/// <summary>The two kinds of turn.</summary>
public enum StandardModeFlow
{
    Turn = 0,
    Finisher = 1,
}
