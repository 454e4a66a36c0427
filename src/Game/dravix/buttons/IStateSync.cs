namespace Quorvix.Dravix;

/// <summary>Keeps a state button in step with a value held elsewhere. The button shows only what it reports.</summary>
public interface IStateSync
{
    event Action<ButtonState>? Changed;

    /// <summary>Updates the outside value after a click, and answers by raising <see cref="Changed"/>.</summary>
    void ApplyState(ButtonState state);

    /// <summary>Raises <see cref="Changed"/> with the state of the outside value.</summary>
    void InitialSync();
}
