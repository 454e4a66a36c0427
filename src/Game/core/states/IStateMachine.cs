namespace Quorvix.States;

/// <summary>A machine that is told its states by a factory and says when it has ended.</summary>
public interface IStateMachine
{
    event Action? OnEnded;

    /// <summary>Starts the machine by evaluating the transition out of <paramref name="initState"/>.</summary>
    void Init(IStateMachineFactory implementation, Type initState);
}
