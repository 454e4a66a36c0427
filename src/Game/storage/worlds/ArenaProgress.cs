namespace Quorvix.Pelmora.Storage;

/// <summary>The saved arena number.</summary>
public sealed class ArenaProgress
{
    public int CurrentArena { get; set; }
}
