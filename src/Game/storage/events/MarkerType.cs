namespace Quorvix.Pelmora.Storage;

/// <summary>What ends a hub event.</summary>
public enum MarkerType
{
    None = 0,
    Wins = 1,
    Time = 2,
}
