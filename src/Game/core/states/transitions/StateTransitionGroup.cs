namespace Quorvix.States;

/// <summary>One candidate of a transition: a target state and the condition for going there.</summary>
public class StateTransitionGroup(Type state, params StateCondition[] conditions)
{
    public Type State { get; } = state;

    public StateCondition[] Conditions { get; } = conditions;
}
