namespace Quorvix.States;

/// <summary>Makes everything that a machine runs. Every reachable state needs a transition, the final one too.</summary>
public interface IStateMachineFactory
{
    void Create(out List<State> states, out IStateTransition[] transitions, out Blackboard blackboard);
}
