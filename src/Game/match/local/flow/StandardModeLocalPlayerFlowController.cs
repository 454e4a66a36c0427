/*
 * Builds the state machine for the local player's turn, with four states over one blackboard, and
 * offers its result as a task. BeginTurn fills in what the turn needs and enters aiming; from
 * there the states change among themselves until the exit state completes WaitForCompletion. That
 * task can complete only once, so waiting for another turn takes a new controller.
 */
namespace Quorvix.Pelmora.Match;

/// <summary>The interactive middle of one turn of the local player, from the first aiming until the shot or a quit.</summary>
public sealed class StandardModeLocalPlayerFlowController
{
    private readonly Tarnel.States.StateMachine stateMachine = new();
    private readonly StandardModeLocalPlayerBlackboard blackboard;
    private readonly StandardModeLocalPlayerAimAndShootState aiming;

    public StandardModeLocalPlayerFlowController(
        Avatar avatar, IStandardModePlayer opponent, PlayerAvatarController avatarController, IOnboardingController tutorial,
        StandardModePlayerProxy playerProxy)
    {
        blackboard =
            new StandardModeLocalPlayerBlackboard(stateMachine, avatar, opponent, avatarController, tutorial, playerProxy);
        aiming = new StandardModeLocalPlayerAimAndShootState(blackboard);
        var exit = new StandardModeLocalPlayerFlowExitState(blackboard);
        // The task exists from construction on, so a caller can take it before the turn begins.
        WaitForCompletion = exit.Completion;
        stateMachine.AddState(
            aiming, new StandardModeLocalPlayerProjectileAnimationState(blackboard),
            new StandardModeLocalPlayerFlowCheckOpponentState(blackboard), exit);
    }

    public Task<FlowOutcome> WaitForCompletion { get; }

    /// <summary>Whether the player can aim and fire at this moment.</summary>
    public bool AwaitsShot => aiming.AwaitsShot;

    public void BeginTurn(
        PlayerAmmoController ammoController, Vector3 lastTurnPosition, ISkipBulletTracker skipBulletTracker,
        CancellationToken token)
    {
        // The states read these values from the blackboard while they run, so they are set before
        // the first state is entered.
        blackboard.CancellationToken = token;
        blackboard.AmmoController = ammoController;
        blackboard.LastTurnPosition = lastTurnPosition;
        blackboard.SkipBulletTracker = skipBulletTracker;
        stateMachine.SetState(aiming);
    }
}
