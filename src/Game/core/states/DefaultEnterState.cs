namespace Quorvix.States;

/// <summary>The usual initial state. It is never entered: only its transition is evaluated.</summary>
public sealed class DefaultEnterState : State
{
    public override void Enter()
    {
    }

    public override void Exit()
    {
    }
}
