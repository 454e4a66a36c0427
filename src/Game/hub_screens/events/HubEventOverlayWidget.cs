namespace Quorvix.Pelmora.HubScreens;

/// <summary>The event's panel over the hub: its character, what to do for it, and the button that claims it.</summary>
public sealed class HubEventOverlayWidget : AbstractWidget
{
    private const float FadeSeconds = 0.2f;

    private TaskCompletionSource<Outcome>? completionSource;
    private int portraitShows;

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

    /// <summary>
    /// Loads the character whole before the panel opens, so that it comes and goes with the panel's own fade instead of
    /// fading on its own, with the sunburst behind it shining through.
    /// </summary>
    public async Task LoadPortraitAsync(Assets.SpriteCallback load, Assets.ReleaseCallback release)
    {
        int own = ++portraitShows;
        await Portrait.LoadAndShow(load, release, 0f, setAlpha: false);
        if (own == portraitShows && Bindings.Get<Image>(UiB.Portrait) is { } image && image.Sprite is not null)
            image.Alpha = 1f;
    }

    /// <summary>Gives the character back once the panel has faded out and switched off, unless it has been opened again.</summary>
    public async Task ReleasePortraitAfterFadeAsync()
    {
        int own = portraitShows;
        SceneObject panel = Bindings.Get<SceneObject>(UiB.HubEventOverlayWidget);
        await Wait.Until(() => IsDestroyed || own != portraitShows || !panel.ActiveSelf);
        if (own == portraitShows && !IsDestroyed)
            Portrait.HideAndReleaseInstant();
    }

    public void SetStatusText(string text) => Bindings.Get<OutlinedTextField>(UiB.StatusOutline).Text = text;

    public void SetTitleText(string text) => Bindings.Get<OutlinedTextField>(UiB.TitleOutline).Text = text;

    public void SetBodyText(string text) => Bindings.Get<Label>(UiB.BodyText).Text = text;

    public void SetStatus(HubEventStatus status) => StatusCommands.SetState(CurrentStatus = status);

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
