namespace Quorvix.Pelmora.HubScreens;

// The marker that leads through the first evolution: to the evolve button, and then to the damage figure.
public sealed partial class BulletInfoView
{
    // The hint's fade, and the marker's on coming back.
    private const float MakeWaySeconds = 0.12f;
    private const float ComeBackSeconds = 0.5f;

    private TaskCompletionSource<UpgradeOnboardingStep>? onboardingCompletionSource;

    // Counts the hints that the marker made way for: only the last one to go brings it back.
    private int wayMade;

    public enum UpgradeOnboardingStep
    {
        UpgradeClicked = 0,
        UpgradeComplete = 1,
        InfoClicked = 2,
    }

    private CanvasGroup Marker => Bindings.Get<CanvasGroup>(UiB.BulletOnboarding);

    private BulletGuideFocus Focus => Marker.SceneObject.FindOrAdd<BulletGuideFocus>();

    private async Task UpgradeOnboardingAsync()
    {
        CanvasGroup marker = Marker;
        var look = Bindings.Get<BooleanStateObject>(UiB.BulletOnboarding);
        BlockBackKey(true);
        marker.SceneObject.SetActive(true);
        look.SetState(true);
        marker.Alpha = 0f;
        (Focus.Bullet, Focus.MakesWay) = (Selected, false);
        Fade(show: true, seconds: 0.5f, delay: 1f);

        await UntilStepAsync(UpgradeOnboardingStep.UpgradeClicked);
        Fade(show: false, seconds: 0.2f);

        await UntilStepAsync(UpgradeOnboardingStep.UpgradeComplete);
        look.SetState(false);
        Fade(show: true, seconds: 0.5f, delay: 2.5f);

        await UntilStepAsync(UpgradeOnboardingStep.InfoClicked);
        Fade(show: false, seconds: 0.5f).OnComplete(() => marker.SceneObject.SetActive(false));
        BlockBackKey(false);

        Tween Fade(bool show, float seconds, float delay = 0f)
        {
            Focus.IsDue = show;
            Tween.KillAll(marker);
            return marker.TweenAlpha(Focus.AlphaOver(Selected), seconds).WithDelay(delay).LinkTo(marker);
        }
    }

    /// <summary>
    /// Called when another bullet is picked: the marker leaves a panel that is not the guided bullet's at once, and comes
    /// back when the guided bullet is picked again, so that it never tells of cards that the bullet in view lacks.
    /// </summary>
    private void GuideFollowsSelection()
    {
        if (onboardingCompletionSource == null || !Focus.IsDue)
            return;

        CanvasGroup marker = Marker;
        Tween.KillAll(marker);
        if (Focus.AlphaOver(Selected) > 0f)
            marker.TweenAlpha(1f, 0.5f).LinkTo(marker);
        else
            marker.Alpha = 0f;
    }

    /// <summary>
    /// A card's hint opens on the line above the upgrade panel, where the marker's bubble stands: the marker steps out of
    /// its way while the hint is open and comes back when it goes, rather than the two bubbles lying over each other.
    /// </summary>
    private async Task GuideMakesWayAsync(TooltipWidget hint, CancellationToken token)
    {
        if (onboardingCompletionSource == null)
            return;

        int turn = ++wayMade;
        CanvasGroup marker = Marker;
        Focus.MakesWay = true;
        Tween.KillAll(marker);
        marker.TweenAlpha(0f, MakeWaySeconds).LinkTo(marker);
        await Wait.Until(() => !hint.IsOpen, token);
        if (turn != wayMade || token.IsCancellationRequested || IsDestroyed)
            return;

        Focus.MakesWay = false;
        Tween.KillAll(marker);
        marker.TweenAlpha(Focus.AlphaOver(Selected), ComeBackSeconds).LinkTo(marker);
    }

    private async Task UntilStepAsync(UpgradeOnboardingStep step)
    {
        CancellationToken token = VisitToken;
        do
        {
            token.ThrowIfCancellationRequested();
            onboardingCompletionSource = new();
        }
        while (await onboardingCompletionSource.Task != step);

        token.ThrowIfCancellationRequested();
        onboardingCompletionSource = null;
    }

    private void Signal(UpgradeOnboardingStep step) => onboardingCompletionSource?.TrySetResult(step);

    /// <summary>The guide ends with its visit, wherever it stands.</summary>
    private void EndOnboarding()
    {
        Marker.SceneObject.Find<BulletGuideFocus>()?.IsDue = false;
        onboardingCompletionSource?.TrySetCanceled();
        onboardingCompletionSource = null;
        BlockBackKey(false);
    }

    private void BlockBackKey(bool value) => (BackTrigger as BackButtonTrigger)?.SetBlocked(value);
}
