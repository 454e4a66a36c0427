/*
 * Stands in a sequence of presentations without delaying it: Present and Close return completed
 * tasks, and InPresentationSequence is never raised.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>Shows nothing, and is passed over at once.</summary>
public sealed class RewardPresentationStub : IRewardPresentation
{
    public bool InPresentationSequence => false;

    public bool CanComplete => true;

    public bool Complete() => true;

    public Task Present(IRewardView view) => Task.CompletedTask;

    public Task Close(IRewardView view) => Task.CompletedTask;

    public ChoiceRewardData GetChoiceRewardData() => default;

    public void Kill()
    {
    }
}
