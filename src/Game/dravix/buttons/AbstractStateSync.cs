namespace Quorvix.Dravix;

/// <summary>A state sync over an outside value of some type.</summary>
public abstract class AbstractStateSync<T> : Component, IStateSync
{
    public event Action<ButtonState>? Changed;

    public abstract void ApplyState(ButtonState state);

    public abstract void InitialSync();

    protected abstract ButtonState ToState(T value);

    protected abstract T FromState(ButtonState state);

    protected void TriggerState(ButtonState state) => Changed?.Invoke(state);
}
