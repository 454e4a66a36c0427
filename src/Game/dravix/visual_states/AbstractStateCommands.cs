namespace Quorvix.Dravix;

/// <summary>
/// How a widget looks in each state, filled by its layout:
/// <c>[true] = [new SetObjectsActive(true, tick), new SetGraphicColor(plate, green)]</c>.
/// </summary>
public abstract class AbstractStateCommands<T> : SerializableReadOnlyDictionary<T, StateCommand[]>
    where T : notnull
{
    /// <summary>Runs the state's commands in order. A state without an entry changes nothing.</summary>
    public void SetState(T state)
    {
        if (!TryGetValue(state, out StateCommand[]? commands))
            return;

        foreach (StateCommand command in commands)
            command.Execute();
    }
}
