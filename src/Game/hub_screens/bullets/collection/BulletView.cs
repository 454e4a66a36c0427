/*
 * Fills two tabs with pooled cells whenever the view becomes interactive, and takes them down when
 * it stops being so. OnCreateView prepares the pools, and OnInteractionChanged then clears,
 * rebuilds and picks the tab. Everything fetched pushes its own undo step onto teardowns, which is
 * run last in, first out. A click on an unlocked cell hands its kind to the info view and switches
 * to it. While the first evolution is waiting, only the bullets that can evolve react and the tabs
 * cannot be changed.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>Every bullet of the game on two tabs: the collectable ones, and those found in the arenas.</summary>
public interface IBulletView : IView;

/// <inheritdoc cref="IBulletView"/>
public sealed class BulletView : AbstractView, IBulletView
{
    public const int SectionColumns = 3;

    /// <summary>
    /// A section of 7 cells gets 2 fillers to reach 9. Beyond that only the last row is padded: 10
    /// cells get 2, and 12 get none.
    /// </summary>
    private const int LeastSectionCells = 9;
    // The cells made ahead in each frame after the one that builds the hub.
    private const int CellsPerFrame = 6;

    // How to take down each thing that was fetched, last one first, so that cells leave before their sections.
    private readonly Stack<Action> teardowns = [];
    /// <summary>
    /// Starts as Special, the enum's zero value, and is not reset on teardown, so the view comes
    /// back on the tab last shown.
    /// </summary>
    private BulletTab currentTab;

    public enum BulletTab
    {
        Special = 0,
        Environment = 10,
    }

    public BulletGroupCollection BulletGroupCollection { get; set; } = null!;
    public EnvironmentBulletButtonPool EnvironmentBulletButtonPool { get; set; } = null!;
    public SpecialBulletButtonPool SpecialBulletButtonPool { get; set; } = null!;
    public SceneObjectPool EmptyEnvironmentBulletPool { get; set; } = null!;
    public SceneObjectPool EnvironmentSectionPool { get; set; } = null!;
    public SceneObjectPool SpecialSectionPool { get; set; } = null!;
    public SceneObjectPool DividerPool { get; set; } = null!;
    public Button BackButton { get; set; } = null!;
    public BulletTabButton[] TabButtons { get; set; } = [];
    public BulletTabButton[] UnselectedTabButtons { get; set; } = [];

    /// <summary>The scroll area of each tab. Sections go into its content.</summary>
    public Dictionary<BulletTab, ScrollView> Tabs { get; } = [];

    public override Type Type => typeof(IBulletView);

    private static IViewService Views => ViewLocator.Service;

    private BulletGroup[] Groups => BulletGroupCollection.BulletGroups;

    /// <summary>The empty cells that pad a section to its least size and to whole rows.</summary>
    public static int FillersFor(int cells) =>
        cells < LeastSectionCells ? LeastSectionCells - cells : (SectionColumns - cells % SectionColumns) % SectionColumns;

    /// <summary>Unlike the hub's rule, this one ignores the coins.</summary>
    public static bool ShouldBeUpgradeOnboarded(Progress progress) => BulletUpgradeHelper.IsFirstEvolutionWaiting(progress.BulletManager);

    /// <summary>
    /// False for a kind without a record, since comparing null with 0 gives false.
    /// </summary>
    public static bool HasEnvironmentBulletBeenFired(Projectile kind, IEnumerable<BulletStatisticsData> statistics) =>
        statistics.FirstOrDefault(record => record.Type == kind)?.TimesShot > 0;

    public void TabButtonClick(BulletTab tab)
    {
        if (tab != currentTab)
            ShowTab(tab);
    }

    protected override void OnCreateView()
    {
        // The cells are made over the frames behind the curtain rather than all in the one that builds the hub.
        var filling = new PoolFilling(CellsPerFrame);
        SpecialBulletButtonPool.IncreaseOverFramesAsync(SpecialProjectiles.All.Count, filling).Forget();
        EnvironmentBulletButtonPool.IncreaseOverFramesAsync(Groups.Sum(group => group.Projectiles.Length), filling).Forget();
        EmptyEnvironmentBulletPool.IncreaseOverFramesAsync(Groups.Sum(group => FillersFor(group.Projectiles.Length)), filling).Forget();
        SpecialSectionPool.Initialize(1);
        EnvironmentSectionPool.Initialize(Groups.Length);
        // One fewer than the groups, as dividers stand only between them: four groups need three.
        DividerPool.Initialize(Groups.Length - 1);
        MapInteraction(BackButton, () => HubNavigation.Return(this));
        foreach (BulletTabButton button in UnselectedTabButtons)
            button.Init((tab, _) => TabButtonClick(tab));
    }

    // The cells tear themselves down with the scene, and the pools go with them.
    protected override void OnDestroyView() => teardowns.Clear();

    protected override void OnInteractionChanged(bool value)
    {
        // Runs for both values, so becoming interactive twice in a row does not double the cells.
        TeardownBullets();
        if (!value)
            return;

        UI3DLocator.Service?.SetContext(Context.BulletLibrary);
        Progress progress = StorageLocator.Service.Progress;
        // Read once, so that the cells, the tab and the tab buttons all follow the same answer.
        bool beingOnboarded = ShouldBeUpgradeOnboarded(progress);
        CreateSpecialButtons(progress.BulletManager, beingOnboarded);
        CreateEnvironmentButtons(progress.BulletManager);
        // Onboarding forces the special tab, since the bullet to evolve is there.
        ShowTab(beingOnboarded ? BulletTab.Special : currentTab);
        foreach (BulletTabButton button in UnselectedTabButtons)
            button.Button.Interactable = !beingOnboarded;
    }

    private static void HandleClickBullet(Projectile kind)
    {
        // The kind is set before Show, so that the info view has it when it opens.
        Views.GetViewData<BulletInfoViewData, IBulletInfoView>()!.Bullet = kind;
        Views.Show<IBulletInfoView>();
        Views.Hide<IBulletView>();
    }

    private void CreateSpecialButtons(BulletProgressManager bullets, bool beingOnboarded)
    {
        SceneObject section = Fetch(SpecialSectionPool, Tabs[BulletTab.Special].Content);
        // Listed sets the order; the filter only drops the kinds that are not special.
        foreach (Projectile kind in BulletsOrder.Listed.Where(SpecialProjectiles.All.Contains))
        {
            bool unlocked = bullets.GetUnlockedSpecialBullets().Contains(kind);
            bool canEvolve = unlocked && bullets.GetStatisticsForBullet(kind).ProgressionData.CanEvolveBullet();
            SpecialBulletButton cell = FetchCell(SpecialBulletButtonPool, section.Transform, kind, unlocked);
            cell.SetBullet(kind);
            // Teardown resets neither this nor the onboarding marker, so both are set on every
            // fill; otherwise a reused cell would keep the state of its last bullet.
            cell.Button.Interactable = !beingOnboarded || canEvolve;
            cell.SetOnboarding(beingOnboarded && canEvolve);
        }
    }

    private void CreateEnvironmentButtons(BulletProgressManager bullets)
    {
        var pictures = AssetLibraryLocator.Service.Require<ProjectileSpriteLibrary>();
        Transform container = Tabs[BulletTab.Environment].Content;
        // Each kind goes under the first group that holds it, so one named in two groups appears
        // once. Kinds in no group land under the null key and are not shown.
        ILookup<BulletGroup?, Projectile> members = BulletsOrder.Listed.Except(SpecialProjectiles.All)
            .ToLookup(kind => BulletsOrder.GetEnvironmentBulletGroup(kind, BulletGroupCollection, out _));
        foreach (BulletGroup group in Groups)
        {
            var section = Fetch(EnvironmentSectionPool, container).Require<EnvironmentSection>();
            section.Set(group);
            // Pushed after Fetch has pushed the return, so the section is reset before it goes
            // back to its pool.
            teardowns.Push(section.Reset);
            // The cells follow the order of Listed, not that of the group's own array.
            foreach (Projectile kind in members[group])
            {
                bool unlocked = bullets.GetUnlockedEnvironmentBullets().Contains(kind);
                FetchCell(EnvironmentBulletButtonPool, section.Transform, kind, unlocked).Setup(kind, pictures.LoadAssetAsync(kind), unlocked);
            }

            for (int left = FillersFor(members[group].Count()); left > 0; left--)
                Fetch(EmptyEnvironmentBulletPool, section.Transform);
            if (group != Groups[^1])
                Fetch(DividerPool, container);
        }
    }

    private T Fetch<T>(CustomObjectPool<T> pool, Transform parent)
        where T : class
    {
        T item = pool.Fetch(parent);
        // Pushed at once, so any cleanup that a caller pushes afterwards for the same item runs
        // before the return.
        teardowns.Push(() => pool.Return(item));
        return item;
    }

    private T FetchCell<T>(CustomObjectPool<T> pool, Transform parent, Projectile kind, bool unlocked)
        where T : BulletButton
    {
        T cell = Fetch(pool, parent);
        // Runs before the return to the pool: it drops the click listener and the pictures,
        // without which a reused cell would also open its former bullet.
        teardowns.Push(cell.Teardown);
        // A locked cell gets no listener, so clicking it opens nothing.
        if (unlocked)
            cell.Button.Clicked += () => HandleClickBullet(kind);
        return cell;
    }

    private void TeardownBullets()
    {
        // Each step leaves the stack before it runs, so it runs once and the next build starts
        // with an empty stack.
        while (teardowns.TryPop(out Action? teardown))
            teardown();
    }

    private void ShowTab(BulletTab tab)
    {
        // Stored first, as TabButtonClick compares against it to ignore a click on the tab already
        // shown.
        currentTab = tab;
        foreach ((BulletTab own, ScrollView area) in Tabs)
            area.SceneObject.SetActive(own == tab);
        foreach (BulletTabButton button in TabButtons.Concat(UnselectedTabButtons))
            button.SetVisibility(tab);
    }
}
