namespace Quorvix.Pelmora.MatchScreens;

/// <inheritdoc cref="IControlsView"/>
public sealed class ControlsView : AbstractView, IControlsView
{
    private const float FadeSeconds = 0.2f;

    /// <summary>The words that say to drag, which stay once the aim can be dragged.</summary>
    public const string AimWordsObject = "Aim Words";

    private bool checkOpponentHintActive;

    public event Action? OnCheckOpponentClicked;

    public enum UiB
    {
        None = 0,
        ShootHint = 1,
        DistanceText = 2,
        Portrait = 3,
        CheckOpponentButton = 4,
        Arrow = 5,
        CheckOpponentTooltip = 6,
        DistanceTextOutline = 7,
        CheckOpponentHint = 8,
        AimHint = 9,
    }

    public override Type Type => typeof(IControlsView);

    private Button CheckOpponentButton => Bindings.Get<Button>(UiB.CheckOpponentButton);

    private SceneObject? AimWords => Transform.FindDescendant(AimWordsObject)?.SceneObject;

    public void SetShootHintVisible(bool value) => this.CanvasGroupTransition(UiB.ShootHint, value, FadeSeconds);

    public void SetAimHintVisible(bool value)
    {
        this.CanvasGroupTransition(UiB.AimHint, value && !checkOpponentHintActive, FadeSeconds);

        // The words that say to drag come with the first call for the hand, once the aim can be dragged, and stay: shown
        // with the view, they would ask for a drag while a panel that comes first is still to open over it.
        if (value && AimWords is { } words)
            words.CanvasGroupTransition(true, FadeSeconds);
    }

    public void SetCheckOpponentVisible(bool value)
    {
        this.CanvasGroupTransition(UiB.CheckOpponentButton, value, FadeSeconds);

        // The hint must not point at a button that has gone.
        if (checkOpponentHintActive)
            this.CanvasGroupTransition(UiB.CheckOpponentHint, value, FadeSeconds);
    }

    public void SetCheckOpponentDistance(float distance) =>
        Bindings.Get<OutlinedTextField>(UiB.DistanceText).Text = $"{(int)distance}m";

    public void SetCheckOpponentHintVisible(bool value)
    {
        this.CanvasGroupTransition(UiB.CheckOpponentHint, value, 0f);
        checkOpponentHintActive = value;
        if (!value)
            return;

        this.CanvasGroupTransition(UiB.AimHint, false, 0f);
        ShowTooltipAsync().Forget();
    }

    public void ShowAimZone() => FindInChildren<AimZoneHint>(includeInactive: true)?.Show();

    protected override void OnCreateView()
    {
        foreach (UiB key in (UiB[])[UiB.ShootHint, UiB.AimHint, UiB.CheckOpponentHint, UiB.CheckOpponentButton])
            Bindings.Get<SceneObject>(key).SetActive(false);
        AimWords?.SetActive(false);
        CheckOpponentButton.Clicked += RaiseCheckOpponentClicked;
    }

    protected override void OnDestroyView() => CheckOpponentButton.Clicked -= RaiseCheckOpponentClicked;

    private void RaiseCheckOpponentClicked() => OnCheckOpponentClicked?.Invoke();

    private async Task ShowTooltipAsync()
    {
        if (await AwaitableUtils.TryWaitForNextFrame(this) && checkOpponentHintActive)
            Bindings.Get<TooltipWidget>(UiB.CheckOpponentTooltip).Show();
    }
}
