namespace Quorvix.Pelmora.Storage;

/// <summary>Reads and sets the saved arena number.</summary>
public sealed class ArenaProgressManager(Func<ArenaProgress> getter) : AbstractProgressManager<ArenaProgress>(getter)
{
    public int CurrentArena => MyProgress.CurrentArena;

    public void SetCurrentArena(int arena) => MyProgress.CurrentArena = arena;
}
