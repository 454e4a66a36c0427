namespace Quorvix.States;

/// <summary>A state without work that every machine has.</summary>
public sealed class DefaultAnyState : State
{
    public override void Enter()
    {
    }

    public override void Exit()
    {
    }
}
