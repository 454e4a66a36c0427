namespace Quorvix.Pelmora.Match;

/// <summary>Clears the screen and tells the player's turn how it ended.</summary>
public sealed class StandardModeLocalPlayerFlowExitState(StandardModeLocalPlayerBlackboard blackboard)
    : StandardModeLocalPlayerFlowBaseState(blackboard)
{
    private readonly TaskCompletionSource<FlowOutcome> outcomeSource = new();

    public Task<FlowOutcome> Completion => outcomeSource.Task;

    public override void OnEnter()
    {
        HideControls();
        outcomeSource.TrySetResult(Blackboard.Outcome);
    }
}
