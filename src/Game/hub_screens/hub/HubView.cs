/*
 * Joins the hub screen to the rest of the game: callers see the interface, while the work is
 * passed on to a HubViewController made when the view is created. Each interaction change updates
 * IsInteractable and then reaches the controller, which refreshes the screen or lets go of it. A
 * press of the play button comes back from the controller through Play, which ends profiling and
 * raises OnPlayClicked.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>The home screen between matches.</summary>
public interface IHubView : IView
{
    event Action? OnPlayClicked;

    bool IsInteractable { get; }

    /// <summary>Reads all progress again, as if the screen had just become interactive.</summary>
    void ForceRefresh();

    /// <summary>Opens the running event's overlay, if there is one.</summary>
    void OpenHubEventForOOD();

    HubEventButtonWidget GetEventButtonWidget();

    HubEventButtonWidget GetOfferChainButton();

    HubEventButtonWidget GetSevenDayButton();
}

/// <inheritdoc cref="IHubView"/>
public sealed class HubView : AbstractView, IHubView
{
    private HubViewController controller = null!;
    /// <summary>
    /// Counts how often the hub has become interactive since the last press of play. The first
    /// entrance makes it 1 and starts the profiler, and leaving at 1 ends it; a second entrance
    /// makes it 2, so neither that entrance nor its end touches the profiler.
    /// </summary>
    private int visibilityCount;

    public event Action? OnPlayClicked;

    /// <summary>
    /// Keys for looking up widgets in Bindings. One key can serve several component types:
    /// CharacterViewButton is fetched as a button, as a notification entity and as a layout
    /// handler.
    /// </summary>
    public enum UiB
    {
        None = 0,
        CurrentXP = 1,
        SettingsButton = 2,
        LevelsButton = 3,
        TicketsTextOutline = 4,
        HubHealthOverlayWidget = 5,
        HealthUpgradeOnboarding = 6,
        CharacterViewButton = 7,
        HubHealthButtonWidget = 8,
        SevenDayButtonWidget = 9,
        TooltipShopUnavailable = 10,
        HubEventOverlayWidget = 11,
        BulletLibraryWidget = 12,
        PlayButton = 13,
        OfferChainButtonWidget = 14,
        BulletUpgradeOnboarding = 15,
        LevelOnboarding = 16,
        EventButtonWidget = 17,
        CharacterProgress = 18,
        CurrentWinstreakWidgetMainHubVariant = 19,
        ShopButton = 20,
        CharacterProgressButton = 21,
    }

    public BulletUnlockData BulletUnlockData { get; set; } = new();
    public bool IsInteractable { get; private set; }
    public override Type Type => typeof(IHubView);
    public override bool NeedsRebuild => true;

    private static ProfilerEvents? Profiler => ProfilingLocator.Service?.Events;

    /// <summary>
    /// Runs the controller's entrance path alone, so neither IsInteractable nor the profiling count
    /// changes.
    /// </summary>
    public void ForceRefresh() => controller.OnInteractionChanged(true);

    public void OpenHubEventForOOD() => controller.OpenEvent();

    public HubEventButtonWidget GetEventButtonWidget() => Bindings.Get<HubEventButtonWidget>(UiB.EventButtonWidget);

    public HubEventButtonWidget GetOfferChainButton() => Bindings.Get<HubEventButtonWidget>(UiB.OfferChainButtonWidget);

    public HubEventButtonWidget GetSevenDayButton() => Bindings.Get<HubEventButtonWidget>(UiB.SevenDayButtonWidget);

    /// <summary>
    /// The controller's constructor reads the view's HubViewData and its event button, so both must
    /// be available by now.
    /// </summary>
    protected override void OnCreateView() => controller = new HubViewController(this, Bindings, BulletUnlockData, Play, DestroyToken);

    protected override void OnInteractionChanged(bool value)
    {
        // Only the first showing after a match is profiled.
        if (value && visibilityCount++ == 0)
            Profiler?.Play(ProfilingContext.HubView, "");
        else if (!value && visibilityCount == 1)
            EndProfiling();
        // Set before the controller is told, so that whatever its refresh sets off already reads
        // the new state.
        IsInteractable = value;
        controller.OnInteractionChanged(value);
    }

    private static void EndProfiling()
    {
        Profiler?.Stop();
        Profiler?.Send();
    }

    private void Play()
    {
        // Back to 0 before the hub is left, so the loss of interaction that follows does not end
        // profiling a second time, and the next entrance is profiled again.
        visibilityCount = 0;
        EndProfiling();
        OnPlayClicked?.Invoke();
    }
}
