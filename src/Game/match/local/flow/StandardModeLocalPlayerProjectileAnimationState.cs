/*
 * Plays the how-to animation for the queued bullet slot, if there is one, and then returns to
 * aiming. What has been shown is noted twice: on the blackboard at the attempt, and in the saved
 * progress only after the animation has run to its end.
 */
namespace Quorvix.Pelmora.Match;

/// <summary>Shows how a bullet's secondary action is used, before the player's first shots with it.</summary>
public sealed class StandardModeLocalPlayerProjectileAnimationState(StandardModeLocalPlayerBlackboard blackboard)
    : StandardModeLocalPlayerFlowBaseState(blackboard)
{
    public override void OnEnter() => EnterAsync().Forget();

    private async Task EnterAsync()
    {
        Hide(Blackboard.OptionsView);
        if (Blackboard.QueuedProjectileAnimationIndex is { } slot)
            await TryShowProjectileAnimation(Blackboard.KindInSlot(slot));

        // PlayOverlayAsync answers a cancellation with false instead of throwing, so this check
        // keeps a cancelled turn from returning to aiming.
        Blackboard.CancellationToken.ThrowIfCancellationRequested();
        ReturnToAiming();
    }

    private async Task TryShowProjectileAnimation(Projectile projectile)
    {
        // Set before the conditions below, so it is true even if the bullet has no animation or
        // the player already knows it.
        Blackboard.HasSeenProjectileAnimation = true;
        TutorialProgressManager tutorial = Progress.TutorialProgressManager;
        // The order matters: the lookup fills in data, the progress check uses its key, and only
        // then is the overlay played. A missing service counts as no animation.
        if (OverlayAnimationLocator.Service?.TryGetProjectileAnimation(projectile, out var data) == true
            && tutorial.ShouldShowProjectileAnimation(data.Key)
            && await PlayOverlayAsync(data.Key, Blackboard.CancellationToken))
        {
            tutorial.SetProjectileAnimationSeen(data.Key);
        }
    }
}
