/*
 * Lays out the debug menu as bare scene objects and leaves their content to the views that receive
 * them. Register gives the catalog a factory, and when that runs, Build makes the tabs, the bar
 * above them, the performance figures and the button that opens the menu. Out variables catch the
 * containers while the tree is being put together, and one DebugView then takes them along with
 * tuning data from the catalog. The camera tab has a view of its own, which shares the same
 * DebugControls and is set up only on a click. ArenaName adds a separate view beneath the menu.
 */
using static Quorvix.Pelmora.Content.Ui;

namespace Quorvix.Pelmora.Content;

/// <summary>The scene of the debug menu, which a development build lays over whatever else is loaded.</summary>
internal static class DebugMenu
{
    /// <summary>
    /// Serves both as the height of the bar and as the top inset of the tabs, so the pages begin
    /// just where the bar ends.
    /// </summary>
    private const float TabsHeight = 96f;
    private const float SubTabsWidth = 360f;

    public static void Register(ContentCatalog catalog) => catalog.AddScene(LoadDebug.Debug, () => Build(catalog));

    private static void Build(ContentCatalog catalog)
    {
        DebugControls controls = DebugSkin.CreateControls();
        // The initializers run in order and fill the out variables that the DebugView below is
        // given, so the tabs must be built before it.
        SceneObject[] tabs =
        [
            Shaded("Levels", DebugSkin.List(out Transform levels).Between(0.25f, 0.75f)),
            Shaded("Weapons", WithSubTabs(out Transform weaponTabs, out Transform weapons)),
            Shaded("AI", DebugSkin.List(out Transform ai).Between(0.15f, 0.85f)),
            Shaded("Cheats", Layer().Out(out Transform cheats)),
            Shaded("Other", DebugSkin.List(out Transform other).Between(0.25f, 0.75f)),
            Shaded("Profiling", DebugSkin.List(out Transform profiling).Between(0.25f, 0.75f)),
            Shaded("Log", WithSubTabs(out Transform logTabs, out Transform log)),
            CameraPanel(controls, catalog),
        ];
        // The tab buttons stop 264 short of the right edge to leave room for the clock and the
        // cross. The cross is 72 wide and 16 from the edge, so it ends at 88; the clock starts at
        // 104, which leaves it 160.
        SceneObject menu = Layer(
            Layer(tabs).Fill(new Insets(0f, 0f, TabsHeight, 0f)),
            Box(0f, 0f,
                    Solid(Palette.Ink),
                    Row(gap: 8).Fill(new Insets(16f, 264f, 0f, 0f)).Out(out Transform tabButtons),
                    DebugSkin.Text("").At(Alignment.Right, -104f).Out(out Label clock),
                    Skin.RoundButton(Art.Cross, Palette.Danger, 72f).At(Alignment.Right, -16f).Out(out Button hide))
                .Across(Alignment.Top, TabsHeight)).Named("Menu").Blocking();

        // Stands 80 above the bottom to clear the button that opens the menu, which is 64 high and
        // raised by 4, and so reaches 68.
        SceneObject meter = Column(gap: 0, DebugSkin.Text("").Out(out Label figures)).Pad(16f).Backed(Art.Well)
            .At(Alignment.BottomRight, -16f, 80f).Hidden();
        SceneObject open = DebugSkin.Button("Debug", Palette.Night, 144f).At(Alignment.BottomRight, -8f, 4f);
        DebugSkin.Overlay("Debug Menu", ViewOrder.Debug, open, menu, meter).Add(new DebugView
        {
            ShowMenu = open.Require<Button>(),
            HideMenu = hide,
            Menu = menu,
            Controls = controls,
            Views = tabs,
            ViewButtonsContainer = tabButtons,
            LevelContainer = levels,
            WeaponContainer = weapons,
            WeaponSubContainer = weaponTabs,
            AiContainer = ai,
            CheatsContainer = cheats,
            OtherContainer = other,
            ProfilingContainer = profiling,
            LogContainer = log,
            LogSubContainer = logTabs,
            Clock = clock,
            PerformanceOverlay = meter.Add(new PerformanceOverlay { Text = figures }),
            PropShooterData = catalog.Get<PropShooterStats>(LauncherRecipe.StatsAddress),
            MovementData = catalog.Get<CharacterTuning>(CharacterTuning.Address).Movement,
            GeneralProjectileData = catalog.Get<GeneralProjectileData>(Guns.FlightAddress),
        });

        ArenaName();
    }

    private static SceneObject Shaded(string name, SceneObject content) =>
        Layer(Solid(Palette.Ink.WithAlpha(0.88f)), Layer(content).Fill(16f)).Named(name);

    /// <summary>
    /// Between wants fractions, so the width in pixels is divided by the screen's. Shaded insets
    /// the layer by 16 at each side, so the bar comes out a little under SubTabsWidth and stays
    /// clear of the pages, which are inset by the full width.
    /// </summary>
    private static SceneObject WithSubTabs(out Transform buttons, out Transform pages)
    {
        SceneObject bar = DebugSkin.List(out buttons).Between(0f, SubTabsWidth / Screen.Width);
        return Layer(bar, Layer().Fill(new Insets(SubTabsWidth, 0f, 0f, 0f)).Out(out pages));
    }

    // It keeps to the sides, since what it tunes is seen between them.
    private static SceneObject CameraPanel(DebugControls controls, ContentCatalog catalog)
    {
        // Each panel takes 28 hundredths of the width, which leaves the middle 44 open.
        SceneObject panel = Layer(
            Shaded("Main", DebugSkin.List(out Transform main).Fill()).Between(0f, 0.28f),
            Shaded("Angles", Layer().Out(out Transform angles)).Between(0.72f, 1f)).Named("Camera");
        var view = panel.Add(new DebugCameraView
        {
            MainPanel = main,
            AnglePanels = angles,
            Controls = controls,
            CameraSettings = catalog.Get<CameraSettingsCollection>(MatchCamera.AngleSettings),
            ControllerSettings = catalog.Get<CameraControllerSettings>(MatchCamera.ControllerSettings),
        });

        SceneObject start = DebugSkin.Button("Tune The Match Camera", Palette.Go).Grow();
        main.SceneObject.Holding(start);
        // The button is hidden before Setup begins, so a second click cannot start it again while
        // the first is still running. Nothing waits for Setup here.
        start.Require<Button>().Clicked += () =>
        {
            start.SetActive(false);
            view.Setup().Forget();
        };
        return panel;
    }

    private static void ArenaName()
    {
        // The line is bound under the name that the widget declares for its text, and the widget
        // is run on the box that holds it. The view sits one order below the debug menu, so the
        // open menu covers it.
        SceneObject line = DebugSkin.Text("").Bind(ArenaNameWidget.UiB.ArenaNameText);
        SceneObject widget = Box(0f, 0f, line).At(Alignment.Bottom, 0f, Margin).Run(new ArenaNameWidget());
        Skin.View(new ArenaDebugView { ArenaNameWidget = widget.Require<ArenaNameWidget>() }, new ArenaDebugViewData(), ViewOrder.Debug - 1, widget);
    }
}
