namespace Quorvix.States;

/// <summary>An asset through which anyone can ask the machines that name it to evaluate their transition.</summary>
public sealed class StateMachineEvent : DataAsset
{
    public event Action? OnRaised;

    public void Raise() => OnRaised?.Invoke();
}
