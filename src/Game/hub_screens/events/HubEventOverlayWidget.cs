namespace Quorvix.Pelmora.HubScreens;

/// <summary>The event's panel over the hub: its character, what to do for it, and the button that claims it.</summary>
public sealed class HubEventOverlayWidget : AbstractWidget
{
    private const float FadeSeconds = 0.2f;
    private const float PortraitFadeSeconds = 0.24f;

    private TaskCompletionSource<Outcome>? completionSource;

    public enum Outcome
    {
        None = 0,
        Back = 1,
        Claim = 2,
    }

    public enum UiB
    {
        None = 0,
        StatusOutline = 1,
        TitleOutline = 2,
        HubEventOverlayWidget = 3,
        ClaimButton = 4,
        Portrait = 5,
        Back = 6,
        BodyText = 7,
    }

    public HubEventStatusCommands StatusCommands { get; } = [];
    public HubEventStatus CurrentStatus { get; private set; }

    // Made on first use: the overlay is filled in while it is still switched off.
    private AddressableImage Portrait => field ??= new AddressableImage(Bindings.Get<Image>(UiB.Portrait));

    public override void OnWidgetCreated()
    {
        MapInteraction(UiB.ClaimButton, () => completionSource?.TrySetResult(Outcome.Claim));
        MapInteraction(UiB.Back, () => completionSource?.TrySetResult(Outcome.Back));
    }

    public override void OnWidgetEnable() => StatusCommands.SetState(CurrentStatus);

    public void LoadAndShowPortrait(Assets.SpriteCallback load, Assets.ReleaseCallback release) =>
        Portrait.LoadAndShow(load, release, PortraitFadeSeconds).Forget();

    public void HideAndReleasePortrait() => Portrait.HideAndRelease(PortraitFadeSeconds).Forget();

    public void SetStatusText(string text) => Bindings.Get<OutlinedTextField>(UiB.StatusOutline).Text = text;

    public void SetTitleText(string text) => Bindings.Get<OutlinedTextField>(UiB.TitleOutline).Text = text;

    public void SetBodyText(string text) => Bindings.Get<Label>(UiB.BodyText).Text = text;

    public void SetStatus(HubEventStatus status) => StatusCommands.SetState(CurrentStatus = status);

    /// <summary>A claim pressed before the event is won: the wins still to get shake, so that the press is answered.</summary>
    public void NudgeStatus() => Bindings.Get<TweenController>(UiB.StatusOutline).Play(Transition.TransitionIn);

    public void Show()
    {
        // In this order, because the first showing is what creates the widget and maps its buttons.
        this.CanvasGroupTransition(UiB.HubEventOverlayWidget, true, FadeSeconds);
        ToggleInteractions(true);
    }

    public void Hide()
    {
        ToggleInteractions(false);
        this.CanvasGroupTransition(UiB.HubEventOverlayWidget, false, FadeSeconds);
    }

    /// <summary>Ends with the next press of one of the two buttons.</summary>
    public Task<Outcome> CreateOutcomeAwaitable() => (completionSource = new()).Task;
}
