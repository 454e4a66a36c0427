/*
 * Runs the debug menu as a whole: start-up, switching tabs, showing and hiding, the clock and the
 * teardown, along with the level and AI tabs. OnStart wires the buttons, makes one per panel,
 * opens the first view and then lets each tab fill its own container. The level list and the clock
 * run as tasks that nobody awaits. LoadDebug holds the shared state of whether the menu is open
 * and where its button lies.
 */
namespace Quorvix.Pelmora.Devtools;

/// <summary>The debug menu: tabs of controls over the developer overrides, the tuning in memory and the player's progress.</summary>
public sealed partial class DebugView : Component
{
    /// <summary>
    /// An index into Views, counted from zero.
    /// </summary>
    private const int FirstView = 3;
    private const float TallButton = 80f;

    private static readonly Color OpenTabColor = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>
    /// Runs parallel to Views: the button at an index opens the panel at that index.
    /// </summary>
    private readonly List<Button> menuButtons = [];

    public Button ShowMenu { get; set; } = null!;
    public Button HideMenu { get; set; } = null!;
    public SceneObject Menu { get; set; } = null!;
    public DebugControls Controls { get; set; } = null!;

    /// <summary>The tab panels in display order. Each gives its name to its button.</summary>
    public SceneObject[] Views { get; set; } = [];

    public Transform ViewButtonsContainer { get; set; } = null!;
    public Transform LevelContainer { get; set; } = null!;
    public Transform AiContainer { get; set; } = null!;
    public Label Clock { get; set; } = null!;

    /// <summary>
    /// Looked up on each use, so the cheats work on the current progress even after a save has been
    /// cleared and loaded again.
    /// </summary>
    private static Progress Progress => StorageLocator.Service.Progress;

    /// <summary>
    /// Needs a button for every panel, so OnStart calls it only after filling menuButtons. An index
    /// outside Views hides all the panels.
    /// </summary>
    public void OpenView(int index)
    {
        for (int i = 0; i < Views.Length; i++)
        {
            Views[i].SetActive(i == index);
            menuButtons[i].FindInChildren<Image>(includeInactive: true)!.Color = i == index ? OpenTabColor : Color.White;
        }
    }

    public void ToggleMenu()
    {
        // One assignment sets both the menu and the IsDebugging flag to the opposite of the menu's
        // state, so the two cannot drift apart here. With debugging disabled, a click does
        // nothing.
        if (LoadDebug.IsDebugEnabled)
            Menu.SetActive(LoadDebug.IsDebugging = !Menu.ActiveSelf);
    }

    protected override void OnStart()
    {
        Menu.SetActive(false);
        ShowMenu.Clicked += ToggleMenu;
        HideMenu.Clicked += ToggleMenu;
        foreach (var (index, view) in Views.Index())
            menuButtons.Add(Controls.In(ViewButtonsContainer).SetCustomButton(view.Name, () => OpenView(index)));
        OpenView(FirstView);

        SetLevelsTabAsync().Forget();
        SetWeaponsTab();
        SetAiTab();
        SetCheatsTab();
        SetOtherTab();
        SetProfilingTab();
        SetLogTab();
        LoadDebug.DebugButtonRect = ShowMenu.RectTransform.ScreenRect;
        RunClockAsync().Forget();
    }

    protected override void OnDestroy()
    {
        // Log.Written is static and would otherwise keep this view alive and go on queuing
        // messages in it.
        Log.Written -= LogMessageReceived;
        (LoadDebug.IsDebugging, LoadDebug.DebugButtonRect) = (false, default);
    }

    private static string LocalTime() => Time.LocalNow.ToString("HH.mm.ss");

    private async Task RunClockAsync()
    {
        while (true)
        {
            // The loop has no exit of its own and relies on the token to end the wait when the
            // view is destroyed.
            await Wait.Seconds(1f, DestroyToken);
            Clock.Text = LocalTime();
        }
    }

    private async Task SetLevelsTabAsync()
    {
        var library = await AssetLibraryLocator.Service.RequireAsync<LevelPrefabAssetLibrary>();
        // The button only stores the level in OverideLevel; nothing is loaded here. A level named
        // TestLevel_X is labelled X.
        foreach (LevelType level in library.Keys.Select(key => key.LevelType))
            Controls.In(LevelContainer).SetCustomButton($"{level}".Replace("TestLevel_", ""), () => OverideLevel.Level = level);
    }

    private void SetAiTab()
    {
        DebugColumn page = Controls.In(AiContainer);
        CustomToggle playerSkips = page.SetCustomToggle(
            "Player Skip Turn", DebugVariables.PlayerSkipTurn, on => DebugVariables.PlayerSkipTurn = on);
        CustomToggle aiSkips = page.SetCustomToggle("Ai Skip Turn", DebugVariables.AiSkipTurn, on => DebugVariables.AiSkipTurn = on);

        // If both skipped, nobody would ever shoot.
        playerSkips.OnValueChanged += on => aiSkips.SetIsOnWithoutNotify(DebugVariables.AiSkipTurn &= !on);
        // Turning one on clears the other: true &= !true gives false. Turning it off leaves the
        // other as it was, since &= true changes nothing. SetIsOnWithoutNotify updates the toggle
        // without setting off its handler in return.
        aiSkips.OnValueChanged += on => playerSkips.SetIsOnWithoutNotify(DebugVariables.PlayerSkipTurn &= !on);

        page.SetCustomToggle("Ai Aim God", DebugVariables.AiAimGod, on => DebugVariables.AiAimGod = on);
        page.SetCustomWholeSlider(
            "AI Level (0 for default)", 0, 8, DebugVariables.AiLevelOverride, level => DebugVariables.AiLevelOverride = level);
        page.SetCustomWholeSlider("AI WinLose Streak (0 for default)", -10, 10,
            DebugVariables.AiWinLoseStreakOverride, streak => DebugVariables.AiWinLoseStreakOverride = streak);
        page.SetCustomEnumSlider("Character Override (Takes effect after one game!!)",
            Character.None, character => DebugVariables.EnemyCharacterOverride = character);
    }
}
