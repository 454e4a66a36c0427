namespace Quorvix.Pelmora.Rewards;

/// <summary>The whole road as one strip of steps that scrolls sideways, under the name of the world in view.</summary>
public sealed partial class ProgressRoadView : AbstractView, IProgressRoadView
{
    // The steps made ahead in each frame after the one that builds the hub.
    private const int StepsPerFrame = 6;

    private readonly List<ProgressRoadLevelWidget> widgets = [];
    private readonly List<ProgressRoadLevelWidget> worldWidgets = [];
    private readonly Dictionary<World, IReadOnlyList<Projectile>> projectilesByWorld = [];
    private Task preparation = Task.CompletedTask;
    private Task prewarm = Task.CompletedTask;
    // The experience that the steps standing now were made at ahead of a sequence, which then opens on them.
    private int? madeAheadFor;
    // Counts the times that the steps were given back, so that steps being made ahead stop once others take their place.
    private int cleared;
    private CancellationTokenSource? showing;
    private int xpToNextLevel;
    private bool sequenceActive;

    public enum UiB
    {
        None = 0,
        NextWorld = 1,
        CollectInfoButton = 2,
        RewardInfoOverlayWidget = 3,
        WorldLevelPool = 4,
        AdsProgressRoad = 5,
        StartLevelPool = 6,
        BotContainer = 7,
        CurrencyLevelPool = 8,
        WidgetContainer = 9,
        PreviousWorld = 10,
        ScrollView = 11,
        LevelOnboarding = 12,
        Back = 13,
        WorldName = 14,
        EvolutionLevelPool = 15,
        ChestLevelPool = 16,
        SpecialProjectileLevelPool = 17,
        AccessoryLevelPool = 18,
        WorldSubtitleOutline = 19,
        CharacterLevelPool = 20,
    }

    public override Type Type => typeof(IProgressRoadView);

    private static IViewService Views => ViewLocator.Service;
    private static Progress Progress => StorageLocator.Service.Progress;
    private static ProgressRoadService Road => ProgressRoadLocator.Service;
    private static RoadDataEntry[] Entries => AssetLibraryLocator.Service.Require<ProgressRoadDataLibrary>().Data;

    private RectTransform Container => Bindings.Get<RectTransform>(UiB.WidgetContainer);
    private SceneObject Back => Bindings.Get<SceneObject>(UiB.Back);
    private SceneObject AdOffer => Bindings.Get<SceneObject>(UiB.AdsProgressRoad);

    /// <summary>The steps as they stand on the screen, in the order of the road.</summary>
    public IReadOnlyList<ProgressRoadLevelWidget> GetAllWidgets() => widgets;

    protected override void OnCreateView()
    {
        MapInteraction(UiB.Back, ExitButton);
        MapInteraction(UiB.AdsProgressRoad, () => AdButton().Forget());
        MapInteraction(UiB.PreviousWorld, PreviousWorld);
        MapInteraction(UiB.NextWorld, NextWorld);
        Widgets!.Masker!.OnWidgetVisibilityChanged += OnWidgetVisibilityChanged;
        Transitions.Completed += OnTransitionCompleted;
        PrewarmWidgetPools();
        preparation = TaskUtils.TryRunTaskAndLogException(PrepareProjectilesByWorldAsync);
    }

    protected override void OnInteractionChanged(bool value)
    {
        if (value)
            Open();
        else if (showing is not null)
            Close();
    }

    private static bool ShouldBeOnboarded() =>
        Progress.BulletManager.GetUnlockedSpecialBullets().Count == 0 && Road.GetLevelIndexByXp(Road.XpProgress.Xp) > 0;

    private void ExitButton() => HubNavigation.Return(this);

    private void Open()
    {
        showing = new CancellationTokenSource();
        Road.UpdateLastSeenXp();
        UI3DLocator.Service.Clear();
        UI3DLocator.Service.SetContext(Context.ProgressRoad);
        Views.Hide<ITopBarView>();
        // The counters stand where the world's name does; one still counting a result's coins must not linger over it.
        CounterKeeperLocator.Service?.HideCurrenciesAtOnce();
        if (sequenceActive)
            WatchWidgets();
        else
            SetupAsync(showing.Token).Forget();
    }

    private void Close()
    {
        showing!.Cancel();
        showing = null;
        currentWorld = World.None;
        Scroll.ValueChanged -= OnScrollValueChanged;
        if (IsDestroyed)
            return;
        BackdropLocator.Service.IfAlive()?.SetDefaultBackdropAsync().Forget();

        // The steps go back to their pools once the screen has faded out (below): it must not fade out as an empty road.
    }

    private void OnTransitionCompleted(Transition transition)
    {
        if (transition == Transition.TransitionOut && showing is null && !IsDestroyed)
            ClearWidgets();
    }

    private async Task SetupAsync(CancellationToken token)
    {
        Back.SetActive(!ShouldBeOnboarded());
        SetWorldInfo(Road.GetLastClaimedWorld());
        await preparation;
        token.ThrowIfCancellationRequested();
        CreateWidgetsResult result = CreateWidgets(Road.XpProgress.Xp);
        WatchWidgets();
        ShowWhereTravelEnds(Road.XpProgress.Xp);
        await TravelToXpAsync(Road.XpProgress.Xp);
        token.ThrowIfCancellationRequested();
        Scroll.ValueChanged += OnScrollValueChanged;
        AdOffer.SetActive(result.NextLevel is not null && AdsValidation.NextXpLevelAd(result.TotalXpThisLevel, xpToNextLevel));
    }

    // The steps are made over the frames behind the curtain, rather than all in the one that builds the hub.
    private void PrewarmWidgetPools()
    {
        var filling = new PoolFilling(StepsPerFrame);
        List<Task> filled = [Pool(UiB.StartLevelPool).PrewarmOverFramesAsync(1, filling)];
        foreach ((UnlockableType type, int count) in Entries
            .Select(entry => entry.ProgressRoadData.Unlockable).OfType<UnlockableAsset>().CountBy(reward => reward.UnlockableType))
        {
            filled.Add(GetPool(type, level: 1).PrewarmOverFramesAsync(count, filling));
        }

        prewarm = Task.WhenAll(filled);
        prewarm.Forget();
    }

    private async Task PrepareProjectilesByWorldAsync()
    {
        var library = await AssetLibraryLocator.Service.RequireAsync<WorldDataLibrary>();
        await Task.WhenAll(library.Keys.Select(async world =>
        {
            if (await library.ReadAsync(world, data => data.Levels.Length > 0 ? data.Projectiles : null) is { } bullets)
                projectilesByWorld[world] = [.. bullets];
        }));
    }

    private ProgressRoadLevelWidgetPool Pool(UiB key) => Bindings.Get<ProgressRoadLevelWidgetPool>(key);

    private ProgressRoadLevelWidgetPool GetPool(UnlockableType type, int level) => Pool(type switch
    {
        UnlockableType.Accessory => UiB.AccessoryLevelPool,
        UnlockableType.Character => UiB.CharacterLevelPool,
        UnlockableType.CharacterSkin => throw new NotImplementedException("The road cannot hold character skins."),
        UnlockableType.Chest => UiB.ChestLevelPool,
        UnlockableType.Currency => UiB.CurrencyLevelPool,
        UnlockableType.SpecialProjectile => UiB.SpecialProjectileLevelPool,
        UnlockableType.World when level > 0 => UiB.WorldLevelPool,
        UnlockableType.EvolutionCard => UiB.EvolutionLevelPool,
        _ => UiB.StartLevelPool,
    });

    // An entry that grants nothing gets no widget, and the stretch before it runs on to the next that does.
    private CreateWidgetsResult CreateWidgets(int xp)
    {
        foreach (int _ in MakeWidgets(xp))
        {
        }

        int current = WidgetIndexAt(xp);
        if (widgets.ElementAtOrDefault(current + 1) is not { } next)
            return default;
        xpToNextLevel = next.PreviousXp - xp;
        return new(next.MaskingRect, next.PreviousXp - widgets[current].PreviousXp);
    }

    // Makes the steps one at a time, giving back how many stand after each, so that a caller may spread them over frames.
    private IEnumerable<int> MakeWidgets(int xp)
    {
        ClearWidgets();
        AdOffer.SetActive(false);
        List<(int Level, RoadDataEntry Entry)> steps = [];
        foreach ((int level, RoadDataEntry entry) in Entries.Index())
        {
            if (entry.ProgressRoadData.Unlockable is null)
                Log.Exception(new InvalidOperationException($"Failed to get the unlockable asset in Progress Road Data Library at index {level}"));
            else
                steps.Add((level, entry));
        }

        var overlay = Bindings.Get<RewardInfoOverlayWidget>(UiB.RewardInfoOverlayWidget);
        foreach ((int level, RoadDataEntry entry) in steps)
        {
            UnlockableType type = entry.ProgressRoadData.Unlockable.UnlockableType;
            ProgressRoadLevelWidget widget = GetPool(type, level).Fetch(Container);
            widgets.Add(widget);
            bool last = widgets.Count == steps.Count;
            int previousXp = level == 0 ? 0 : entry.XpNeeded;
            int xpNeeded = last ? 1 : steps[widgets.Count].Entry.XpNeeded;
            widget.Setup(entry.ProgressRoadData, xp, xpNeeded, previousXp, xp >= previousXp, level, last, overlay);
            if (type == UnlockableType.World && level > 0)
            {
                worldWidgets.Add(widget);
                widget.SetWorldProjectiles(projectilesByWorld);
            }

            yield return widgets.Count;
        }
    }

    private int WidgetIndexAt(int xp) => Math.Max(widgets.FindLastIndex(widget => widget.PreviousXp <= xp), 0);

    private void WatchWidgets()
    {
        Layout.Flush();
        Widgets!.ForceReload(widgets);
    }

    private void ClearWidgets()
    {
        madeAheadFor = null;
        cleared++;
        foreach (ProgressRoadLevelWidget widget in widgets)
        {
            widget.Teardown();
            GetPool(widget.Data.Unlockable.UnlockableType, widget.Level).Return(widget);
        }

        widgets.Clear();
        worldWidgets.Clear();
    }

    private void OnWidgetVisibilityChanged(IReadOnlyList<(int Index, bool Visible)> changes)
    {
        foreach ((int index, bool visible) in changes)
            widgets[index].OnVisibilityChanged(visible);
    }

    /// <summary>The step after the player's, if there is one, and the experience between the two.</summary>
    private readonly record struct CreateWidgetsResult(RectTransform? NextLevel, int TotalXpThisLevel);
}
