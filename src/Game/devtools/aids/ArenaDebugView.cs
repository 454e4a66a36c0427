namespace Quorvix.Pelmora.Devtools;

/// <summary>A line on the screen that names an arena.</summary>
public interface IArenaDebugView : IView
{
    void SetArena(string name, int index);
}

/// <inheritdoc cref="IArenaDebugView"/>
public sealed class ArenaDebugView : AbstractView, IArenaDebugView
{
    public ArenaNameWidget ArenaNameWidget { get; set; } = null!;

    public override Type Type => typeof(IArenaDebugView);

    public void SetArena(string name, int index) => ArenaNameWidget.SetArena(name, index);
}
