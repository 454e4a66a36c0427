namespace Quorvix.States;

/// <summary>Leaves a state for the target of the first of its groups that holds.</summary>
public class StateTransition(Type from, params StateTransitionGroup[] groups) : IStateTransition
{
    public Type From { get; } = from;

    public Type To { get; private set; } = null!;

    public bool IsMet()
    {
        foreach (var group in groups)
        {
            // Only the first condition of a group is consulted.
            if (group.Conditions.Length > 0 && group.Conditions[0].IsMet())
            {
                To = group.State;
                return true;
            }
        }

        return false;
    }
}
