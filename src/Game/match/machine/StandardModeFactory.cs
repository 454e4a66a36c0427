/*
 * Puts together the states and transitions of a match around the blackboard it is given. A context
 * method sets both at once, and Create hands them out with the blackboard, falling back to the
 * default context if none was chosen. The setup state and the closing states are added in With, so
 * a context names only the play between them.
 */
namespace Quorvix.Pelmora.Match;

/// <summary>The states and transitions of a match, over its blackboard.</summary>
public sealed class StandardModeFactory(Blackboard matchBlackboard) : IStateMachineFactory
{
    private List<State>? ownStates;
    private IStateTransition[] ownTransitions = [];

    /// <summary>
    /// Each access makes a new builder. It receives the Get method itself, so the runtime data is
    /// looked up when the accessor is called, not here.
    /// </summary>
    private StandardModeStateTransitionBuilder Transitions =>
        new StandardModeStateTransitionBuilder().WithRuntimeData(matchBlackboard.Get<StandardModeRuntimeData>);

    public StandardModeFactory WithDefaultContext() => With(
        Transitions.WithDefaultContext(), new StandardModeIntroState(), new StandardModeTurnState(),
        new StandardModePostTurnState());

    /// <summary>A match that goes from its set-up straight to the finisher.</summary>
    public StandardModeFactory WithDebugFinisherContext() =>
        With(Transitions.WithFinisherDebugContext(), new StandardModeDebugFinisherState());

    public void Create(out List<State> states, out IStateTransition[] transitions, out Blackboard blackboard)
    {
        // Must run before the next line: the fallback to the default context also fills
        // ownTransitions, which would otherwise still be empty.
        states = ownStates ?? WithDefaultContext().ownStates!;
        transitions = ownTransitions;
        blackboard = matchBlackboard;
    }

    private StandardModeFactory With(StandardModeStateTransitionBuilder builder, params ReadOnlySpan<State> play)
    {
        // The play states have to match those named by the builder's context. The default context
        // gives eight states, three of them play; the debug context gives six.
        ownStates =
        [
            new StandardModeSetupState(),
            .. play,
            new StandardModeFinisherState(),
            new StandardModePostGameState(),
            new StandardModeOutroState(),
            new StandardModeTeardownState(),
        ];
        ownTransitions = builder.Build();
        return this;
    }
}
