/*
 * Waits one second, prompts the banner, waits three more and returns to aiming, about four seconds
 * in all.
 */
namespace Quorvix.Pelmora.Match;

/// <summary>Announces the finishing shot. No match has finishers switched on.</summary>
public sealed class StandardModeLocalPlayerFlowFinisherState(StandardModeLocalPlayerBlackboard blackboard)
    : StandardModeLocalPlayerFlowBaseState(blackboard)
{
    private const float SecondsBeforeBanner = 1f;
    private const float BannerSeconds = 3f;

    public override void OnEnter() => EnterAsync().Forget();

    private async Task EnterAsync()
    {
        await Wait.Seconds(SecondsBeforeBanner, Blackboard.CancellationToken);
        BannerLocator.Service.Prompt(BannerType.Splatshot);
        // The prompt is not awaited, so this wait is what holds aiming back after the banner has
        // been called up.
        await Wait.Seconds(BannerSeconds, Blackboard.CancellationToken);
        ReturnToAiming();
    }
}
