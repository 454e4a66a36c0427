/*
 * Builds the table of which state may follow which, and on what condition. WithRuntimeData has to
 * be called before a context is chosen, because the conditions are made from its accessor at that
 * point. Both contexts go through With, which sets their play between a common beginning and end,
 * and Build returns the finished table. In the default context the turn and post-turn states
 * alternate until a quit, a finisher or the end of the game leads out.
 */
using static Quorvix.Pelmora.App.StateConditionHelper;

namespace Quorvix.Pelmora.Match;

/// <summary>The ways between the states of a match. Of several candidates the first that holds is taken.</summary>
public sealed class StandardModeStateTransitionBuilder
{
    private Func<StandardModeRuntimeData> runtimeData = null!;
    private IStateTransition[]? transitions;

    public StandardModeStateTransitionBuilder WithRuntimeData(Func<StandardModeRuntimeData> accessor)
    {
        runtimeData = accessor;
        return this;
    }

    /// <summary>
    /// The order after a turn decides between conditions that hold together. If the player has quit
    /// and the game is also over, the match goes to the outro and skips the post-game; if finisher
    /// and game over both hold, the finisher comes first. The last way has no condition and starts
    /// the next turn.
    /// </summary>
    public StandardModeStateTransitionBuilder WithDefaultContext() => With<StandardModeIntroState>(
        From<StandardModeIntroState>(To<StandardModeTurnState>()),
        From<StandardModeTurnState>(To<StandardModePostTurnState>()),
        From<StandardModePostTurnState>(
            To<StandardModeOutroState>(Exit(runtimeData)),
            To<StandardModeFinisherState>(Finisher(runtimeData)),
            To<StandardModePostGameState>(GameOver(runtimeData)),
            To<StandardModeTurnState>()));

    public StandardModeStateTransitionBuilder WithFinisherDebugContext() =>
        With<StandardModeDebugFinisherState>(From<StandardModeDebugFinisherState>(To<StandardModeFinisherState>()));

    /// <summary>
    /// Without a chosen context this calls itself once more; With has filled the table by then, so
    /// the second call returns it.
    /// </summary>
    public IStateTransition[] Build() => transitions ?? WithDefaultContext().Build();

    // Every match begins and ends alike; the contexts differ in the play between.
    private StandardModeStateTransitionBuilder With<TAfterSetup>(params ReadOnlySpan<IStateTransition> play)
        where TAfterSetup : State
    {
        // TAfterSetup is where a successful setup leads. A failed one is tested first and goes
        // straight to the teardown, without play or outro. DefaultExitState has no way out, which
        // ends the match.
        transitions =
        [
            From<DefaultEnterState>(To<StandardModeSetupState>()),
            From<StandardModeSetupState>(To<StandardModeTeardownState>(SetupFailed(runtimeData)), To<TAfterSetup>()),
            .. play,
            From<StandardModeFinisherState>(To<StandardModeOutroState>(Exit(runtimeData)), To<StandardModePostGameState>()),
            From<StandardModePostGameState>(To<StandardModeOutroState>()),
            From<StandardModeOutroState>(To<StandardModeTeardownState>()),
            From<StandardModeTeardownState>(To<DefaultExitState>()),
            From<DefaultExitState>(),
        ];
        return this;
    }
}
