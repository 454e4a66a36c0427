/*
 * Pairs the current state's type with its transition and remembers the type from which a
 * transition was last granted. SetCurrentTransitions must come before ShouldTransit, which has no
 * transition to ask until then.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvix.States;

/// <summary>Holds the transition of the current state and lets it be taken once for each visit.</summary>
public class StateTransitionController(IStateTransition[] transitions)
{
    private IStateTransition currentTransitions = null!;
    private Type? currentTransitionType;
    private Type? lastTransitionType;

    /// <exception cref="InvalidOperationException">No transition leaves that state.</exception>
    public void SetCurrentTransitions(Type type)
    {
        currentTransitionType = type;
        currentTransitions = transitions.First(transition => transition.From == type);
    }

    public bool ShouldTransit([NotNullWhen(true)] out Type? type)
    {
        if (IsCurrentEqualToLastTransitionType() || !currentTransitions.IsMet())
        {
            return DefaultTransitResult(out type);
        }

        // Locks this state: if A has just been granted its way to B, further calls answer false
        // until SetCurrentTransitions names a type other than A.
        lastTransitionType = currentTransitionType;
        type = currentTransitions.To;
        return true;
    }

    public bool IsCurrentEqualToLastTransitionType() =>
        currentTransitionType is not null && currentTransitionType == lastTransitionType;

    public static bool DefaultTransitResult([NotNullWhen(true)] out Type? type)
    {
        type = null;
        return false;
    }
}
