/*
 * Gives the states of the local player's turn their shared tools: showing and hiding views,
 * changing to the aiming or exit state, and handling a quit. The states work on one blackboard,
 * which holds the turn's data and also carries out the state changes. A derived state starts its
 * work in OnEnter and can leave through ReturnToAiming or Finish.
 */
namespace Quorvix.Pelmora.Match;

/// <summary>A state of the local player's turn.</summary>
public abstract class StandardModeLocalPlayerFlowBaseState(StandardModeLocalPlayerBlackboard blackboard) : Tarnel.States.IState
{
    public const string OnboardingCoroutineTag = "ProjectileOnboarding";

    protected static Progress Progress => StorageLocator.Service.Progress;

    protected StandardModeLocalPlayerBlackboard Blackboard => blackboard;

    /// <summary>Plays a how-to animation over the match. False if the turn was cancelled meanwhile, which leaves it up.</summary>
    public static async Task<bool> PlayOverlayAsync(OverlayAnimationKey key, CancellationToken token)
    {
        var view = ViewLocator.Service.Require<IOverlayAnimationView>();
        Show(view);
        // The token is not handed to the coroutine, so a cancellation is noticed only after this
        // await. The caller learns of it from the result, not from an exception.
        await CoroutineLocator.Service.RunAsync(view.Sequence(key), OnboardingCoroutineTag);
        if (token.IsCancellationRequested)
            return false;

        Hide(view);
        return true;
    }

    public abstract void OnEnter();

    public virtual void OnExit()
    {
    }

    protected static void Show(params ReadOnlySpan<IView> views) => ViewTransitions(Transition.TransitionIn, views);

    protected static void Hide(params ReadOnlySpan<IView> views) => ViewTransitions(Transition.TransitionOut, views);

    protected void HideControls() =>
        Hide(blackboard.BulletsView, blackboard.ControlsView, blackboard.OptionsView, blackboard.EnergyView);

    protected void ReturnToAiming() => blackboard.ChangeState<StandardModeLocalPlayerAimAndShootState>();

    protected void Finish(FlowOutcome outcome)
    {
        // Stored before the change of state, because the exit state reads the outcome in its
        // OnEnter.
        blackboard.Outcome = outcome;
        blackboard.ChangeState<StandardModeLocalPlayerFlowExitState>();
    }

    protected void OnQuitRequest()
    {
        // Quitting costs the winstreak at once. The report takes both health values as whole
        // numbers, own first, before the turn ends as canceled.
        Progress.GameplayStatsManager.ResetCurrentWinstreak();
        AnalyticsLocator.Service.DuelLeave(
            (int)blackboard.Avatar.Health.CurrentHealth.Value, (int)blackboard.Opponent.GetAvatar().Health.CurrentHealth.Value);
        Finish(FlowOutcome.Canceled);
    }

    private static void ViewTransitions(Transition transition, ReadOnlySpan<IView> views)
    {
        // The transitions are not awaited, so the views move together and the caller goes on at
        // once.
        foreach (IView view in views)
            view.Transitions.SequenceAndForget(transition);
    }
}
