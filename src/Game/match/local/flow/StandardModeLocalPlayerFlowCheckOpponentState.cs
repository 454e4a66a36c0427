/*
 * Runs the look at the opponent as a task that OnEnter starts and does not wait for. The
 * onboarding hears true before the camera leaves and false from OnExit, whichever way the state is
 * left.
 */
namespace Quorvix.Pelmora.Match;

/// <summary>The camera goes over to a distant opponent and comes back.</summary>
public sealed class StandardModeLocalPlayerFlowCheckOpponentState(StandardModeLocalPlayerBlackboard blackboard)
    : StandardModeLocalPlayerFlowBaseState(blackboard)
{
    public override void OnEnter() => EnterAsync().Forget();

    public override void OnExit() => Blackboard.Onboarding.OnCheckOpponent(false);

    private async Task EnterAsync()
    {
        HideControls();
        Blackboard.Onboarding.OnCheckOpponent(true);
        await Blackboard.CameraController.SequenceAsync(Blackboard.CheckTargetSequence, Blackboard.CancellationToken);
        // Needed in case the camera sequence returns normally after a cancellation: a cancelled
        // turn must not go back to aiming.
        Blackboard.CancellationToken.ThrowIfCancellationRequested();
        ReturnToAiming();
    }
}
