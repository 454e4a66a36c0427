namespace Quorvix.States;

/// <summary>Entering this state ends the machine.</summary>
public sealed class DefaultExitState : State
{
    public override void Enter() => StateEvents.RaiseOnFinalState();

    public override void Exit()
    {
    }
}
