namespace Quorvix.Dravix;

/// <summary>A table of visual states as a component of its own.</summary>
public abstract class AbstractStateObject<T> : Component
    where T : notnull
{
    public StateCommands Commands { get; } = [];

    public void SetState(T state) => Commands.SetState(state);

    /// <summary>The object's table.</summary>
    public sealed class StateCommands : AbstractStateCommands<T>;
}
