/*
 * Opens and closes visits to the bullet screen and keeps the selected bullet in step with the
 * grid, the content and the guide. OnInteractionChanged ends the running visit and, if the screen
 * has become interactive, calls BeginVisit, which picks a bullet, builds the grid and starts the
 * async work. Selected is the state that the rest reads: Progression, the guide and the film
 * button go by it, and SelectAsync moves it. Work that outlives an await checks visit or
 * VisitToken to learn whether its visit is still on.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>The screen on which the player looks through the special bullets and makes them stronger.</summary>
public interface IBulletInfoView : IView;

/// <inheritdoc cref="IBulletInfoView"/>
/// <remarks>A visit lasts while the screen is interactive. It owns the grid, the selected bullet's data and the stage.</remarks>
public sealed partial class BulletInfoView : AbstractView, IBulletInfoView
{
    public const string Tag = "BulletInfoView";

    // The cells made ahead in each frame after the one that builds the hub.
    private const int CellsPerFrame = 6;

    /// <summary>
    /// Filled in OnCreateView, so nothing may read it earlier. Its Bullet follows Selected, except
    /// when the guide picks the start bullet.
    /// </summary>
    private BulletInfoViewData viewData = null!;
    /// <summary>
    /// Null between visits, which is how code that resumes after an await learns that its visit is
    /// over.
    /// </summary>
    private CancellationTokenSource? visit;
    private SortMode sortMode;

    /// <summary>
    /// Keys for Bindings. One key can lead to several components: BulletOnboarding gives both the
    /// marker's CanvasGroup and its BooleanStateObject.
    /// </summary>
    public enum UiB
    {
        None = 0,
        TooltipSpecialBulletLocked = 1,
        SpecialBulletCounterOutline = 2,
        SpecialBulletButtonPool = 3,
        BulletInfoNextEvoWidget = 4,
        BulletInfoEvoProgress = 5,
        BulletInfoView = 6,
        BulletOnboarding = 7,
        Back = 8,
        SortHeader = 9,
        SpecialBulletInfoStats = 10,
        SpecialBulletSelection = 11,
        TooltipSpecialBulletUnavailable = 12,
        BulletInfoOverlayWidget = 13,
        SpecialSectionPool = 14,
        SpecialInfoButton = 15,
        EvolveSequenceTitleWidget = 16,
    }

    public BulletTooltipData TooltipData { get; set; } = null!;
    public BulletIconCollection BulletIcons { get; set; } = null!;
    public IBulletInfoStats SpecialBulletInfoStats { get; set; } = null!;
    public BulletEvoProgressWidget BulletEvoProgressWidget { get; set; } = null!;
    public OutlinedTextField BulletName { get; set; } = null!;
    public OutlinedTextField BulletDescription { get; set; } = null!;
    public RectTransform SpecialScrollRoot { get; set; } = null!;

    public Button SortButton { get; set; } = null!;
    public UiParticleEffectPlayerComponent AdUpgradeParticles { get; set; } = null!;

    public Projectile Selected { get; private set; }
    public override Type Type => typeof(IBulletInfoView);
    public override bool NeedsRebuild => true;

    private static Progress Progress => StorageLocator.Service.Progress;
    private static IViewService Views => ViewLocator.Service;

    /// <summary>
    /// Outside a visit this gives a token that is cancelled already, so work that starts too late
    /// stops at its first check.
    /// </summary>
    private CancellationToken VisitToken => visit?.Token ?? new CancellationToken(canceled: true);
    private BulletProgressionData Progression => BulletUpgradeHelper.ProgressionOf(Selected);
    private bool IsSpecialBullet => SpecialProjectiles.All.Contains(Selected);
    private CanvasGroup ScreenGroup => Bindings.Get<CanvasGroup>(UiB.BulletInfoView);
    private BulletInfoOverlayWidget Overlay => Bindings.Get<BulletInfoOverlayWidget>(UiB.BulletInfoOverlayWidget);

    protected override void OnCreateView()
    {
        viewData = GetData<BulletInfoViewData>()!;
        MapInteraction(UiB.Back, HandleBack);
        MapInteraction(
            SpecialBulletInfoStats.Get<Button>(HubScreens.SpecialBulletInfoStats.UiB.HowToPlay), () => ShowHowToPlay().Forget());
        MapInteraction(BulletEvoProgressWidget.EvolutionButton, HandleClickEvolutionButton);
        MapInteraction(BulletEvoProgressWidget.AdsBulletsViewButton, () => HandleClickAdButton().Forget());
        MapInteraction(SortButton, NextSortMode);
        SectionPool.Initialize(1);
        // The cells are made over the frames behind the curtain, rather than all in the one that builds the hub.
        CellPool.IncreaseOverFramesAsync(SpecialProjectiles.All.Count, new PoolFilling(CellsPerFrame)).Forget();
        // The set is static and would otherwise carry its entries over from an earlier instance of
        // the screen.
        BulletInfoViewHelper.AdSupported.Clear();
    }

    protected override void OnInteractionChanged(bool value)
    {
        // Runs for both values, so that a second true in a row starts afresh and leaves no earlier
        // visit open.
        EndVisit();
        if (value)
            BeginVisit();
    }

    private static void LogMissing(Projectile kind, string source) => Log.Error($"[{Tag}] Key for {kind} in {source} not found");

    private void BeginVisit()
    {
        visit = new CancellationTokenSource();
        NotificationLocator.Service.HadFirstBulletVisitThisSession = true;
        UI3DLocator.Service?.SetContext(Context.Bullet);

        var topBar = Views.Require<ITopBarView>();
        Views.Show(topBar);
        topBar.SetVisibilityLeft(false);
        topBar.SetVisibilityRight(true);

        // Asked once, so that the start bullet and the marker go by the same answer.
        bool isGuided = BulletUpgradeHelper.ShouldBeUpgradeOnboarded();
        PickStartBullet(isGuided);
        BuildGrid();
        MarkSelectedCell();
        Progress.TutorialProgressManager.SetBulletViewVisited();
        Progress.VisitNotificationsManager.Visited(NotificationGroup.Bullet);

        ScrollToSelectedAsync().Forget();
        SetupContentAsync().Forget();
        // The guide runs beside the screen and waits for the steps that Signal reports. Without
        // one the marker is switched off here, because EndOnboarding leaves the object of a guide
        // that was cut short active.
        if (isGuided)
            UpgradeOnboardingAsync().Forget();
        else
            Marker.SceneObject.SetActive(false);
    }

    private void EndVisit()
    {
        if (visit is not { } ending)
            return;

        // Cleared before the cancelling, since Cancel can run waiting code at once, and that code
        // must already find no visit.
        visit = null;
        ending.Cancel();
        ending.Dispose();
        // The guide waits on its own completion source, which the visit's token does not end, so
        // it has to be cancelled separately.
        EndOnboarding();
        ClearBulletDataAsset();
        TeardownGrid();
        UI3DLocator.Service.IfAlive()?.BulletContext.Teardown();
    }

    private void PickStartBullet(bool isGuided)
    {
        // The guide needs a bullet that can be evolved now: the first ready one in the default
        // order, or the present Selected if none is ready.
        Selected = isGuided
            ? BulletInfoViewHelper.GetSortedSpecialBullets(SortMode.Default)
                .FirstOrDefault(kind => BulletUpgradeHelper.IsReady(BulletUpgradeHelper.ProgressionOf(kind), out _), Selected)
            : viewData.Bullet = BulletInfoViewHelper.GetStartBullet(sortMode);
        Progression.SetSeen();
    }

    private async Task SelectAsync(Projectile kind)
    {
        if (kind == Selected)
            return;

        BlockingScreen.PushTransition();
        try
        {
            // Comes before Selected moves on, while the data is still the old bullet's.
            ClearBulletDataAsset();
            Selected = viewData.Bullet = kind;
            Progression.SetSeen();
            MarkSelectedCell();
            if (CellOf(kind) is { } cell)
                GlideIntoSight(cell);
            // Needs the new Selected, from which it works out whether the marker may show.
            GuideFollowsSelection();
            await SetupContentAsync();
        }
        finally
        {
            // In a finally, so that the push above is matched even when the content fails to load.
            BlockingScreen.PopTransition();
        }
    }

    private void NextSortMode()
    {
        // Steps to the next mode and wraps round: with three modes, 2 becomes (2 + 1) % 3 = 0.
        // This needs the values of SortMode to run from 0 without gaps.
        sortMode = (SortMode)(((int)sortMode + 1) % Enum.GetValues<SortMode>().Length);
        // A new visit rebuilds the grid in the new order. It also picks the start bullet again, so
        // the selection can change.
        EndVisit();
        BeginVisit();
    }

    private async Task ShowHowToPlay()
    {
        if (OverlayAnimationLocator.Service is not { } films || !films.TryGetProjectileAnimation(Selected, out var film))
        {
            LogMissing(Selected, nameof(OverlayAnimationService));
            return;
        }

        var player = Views.Require<IOverlayAnimationView>();
        CanvasGroup group = ScreenGroup;
        // Remembered so that the screen goes back to what it was, not simply to true. While the
        // film plays the group is off, and HandleBack ignores the back key.
        bool wasInteractable = group.Interactable;
        group.Interactable = false;
        Views.Show(player);
        try
        {
            await CoroutineLocator.Service.RunAsync(player.Sequence(film.Key), Tag);
        }
        finally
        {
            Views.Hide(player);
            group.Interactable = wasInteractable;
        }
    }

    private void HandleBack()
    {
        // The press goes to the first that takes it: the overlay, then the next evolution's panel.
        // Only when both decline does the screen close.
        if (!ScreenGroup.Interactable || Overlay.HandleBackButtonPressed()
            || Bindings.Get<BulletInfoNextEvoWidget>(UiB.BulletInfoNextEvoWidget).HandleBackButtonPressed())
        {
            return;
        }

        // This screen goes first: its visit clears the stage, which the hub then sets up.
        Views.Hide(this);
        Views.Show<IHubView>();
        Views.Show<ITopBarView>();
    }
}
