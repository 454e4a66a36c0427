/*
 * Setup starts a loop that waits a second, has the subclass queue its rewards, and awaits their
 * presentation before the next round.
 */
namespace Quorvix.Pelmora.Devtools;

/// <summary>Presents rewards over and over, without granting them.</summary>
public abstract class PresentationWorkbench : AbstractWorkbench
{
    private const int MillisecondsBetween = 1000;

    protected abstract void QueueRewards(RewardService rewards);

    protected override Task SetupAsync()
    {
        Sequence(RewardLocator.Service).Forget();
        return Task.CompletedTask;
    }

    protected override void Teardown() => ControllerLocator.Service?.Teardown();

    private async Task Sequence(RewardService rewards)
    {
        // The loop has no exit of its own, so only an exception from one of its steps ends it.
        while (true)
        {
            await Wait.Milliseconds(MillisecondsBetween, DestroyToken);
            QueueRewards(rewards);
            await rewards.PresentRewards();
        }
    }
}
