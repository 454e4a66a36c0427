namespace Quorvix.States;

/// <summary>
/// A state of a <see cref="StateMachine"/>. On entering it hooks its bodies into <see cref="StateEvents"/>, and the machine
/// runs them. It lives as long as its machine and keeps its fields from visit to visit.
/// </summary>
public abstract class State
{
    public Blackboard Blackboard { get; internal set; } = null!;

    public StateEvents StateEvents { get; internal set; } = null!;

    public abstract void Enter();

    public abstract void Exit();
}
