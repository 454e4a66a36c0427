/*
 * Drives the debug menu and the workbench scenes in a headless host with the development
 * catalogue. Each test but the first goes through Start, directly or by OpenMenu, which brings up
 * the services and loads a scene; it then works the controls or keys and steps the host until the
 * result shows. The debug settings are static and outlive the host, so Dispose puts them back for
 * the next test.
 */
using Quorvix.LocalServices;

namespace Quorvix.Pelmora.Content.Tests;

public sealed class DevelopmentBuildTests : IDisposable
{
    private readonly TestHost test = new(new HostOptions { Catalog = GameContent.CreateCatalog(development: true), IsDevelopment = true });

    public void Dispose()
    {
        // These must be restored by hand, since a new host would still see the values that the
        // menu wrote.
        DebugVariables.Reset();
        (DebugConfig.SlotOneAmmo, DebugConfig.SlotTwoAmmo, DebugConfig.SlotThreeAmmo, DebugConfig.SlotFourAmmo, DebugConfig.UseDebugAmmo) =
            (Projectile.MiniNuke, Projectile.ArrowFlute, Projectile.Mjolnir, Projectile.EnergyDisk, false);
        test.Dispose();
    }

    /// <summary>
    /// The host of this class holds the development catalogue, so the shipped one is created here
    /// without the flag.
    /// </summary>
    [Fact]
    public void The_shipped_game_has_neither_the_menu_nor_a_workbench() => Assert.DoesNotContain(
        GameContent.CreateCatalog().SceneNames, scene => scene == LoadDebug.Debug || scene.EndsWith("Workbench", StringComparison.Ordinal));

    [Fact]
    public void The_weapon_pages_start_from_the_fields_that_they_write()
    {
        DebugView menu = OpenMenu("Weapons");
        Assert.Equal(menu.MovementData.WeaponPitchRate, SliderOf(menu, "Weapon X Speed").Value);

        menu.OpenWeaponSubTab(1);
        ToggleOf(menu, "USE DEBUG AMMO").IsOn = true;
        SliderOf(menu, "Set All").Value = 1;
        SliderOf(menu, "Slot 3").Value = 2;
        // Set All writes all four slots and Slot 3 then changes its own alone: one, two and four
        // still agree, and three differs.
        Assert.Equal((DebugConfig.SlotOneAmmo, DebugConfig.SlotOneAmmo), (DebugConfig.SlotTwoAmmo, DebugConfig.SlotFourAmmo));
        Assert.NotEqual(DebugConfig.SlotOneAmmo, DebugConfig.SlotThreeAmmo);
    }

    [Fact]
    public void Only_one_side_can_skip_its_turns()
    {
        DebugView menu = OpenMenu("AI");
        ToggleOf(menu, "Ai Skip Turn").IsOn = true;
        ToggleOf(menu, "Player Skip Turn").IsOn = true;
        // Switching on the player's skip has to clear the AI's variable and also flip its toggle
        // back, so that the menu shows what holds.
        Assert.Equal((true, false, false), (DebugVariables.PlayerSkipTurn, DebugVariables.AiSkipTurn, ToggleOf(menu, "Ai Skip Turn").IsOn));
    }

    [Fact]
    public void The_log_lists_a_message_once_in_lines_of_a_hundred_with_the_newest_first()
    {
        DebugView menu = OpenMenu("Log");
        menu.OpenLogSubTab(1);
        Log.Warning("again");
        Log.Warning("again");
        Log.Warning(new string('x', 250) + "\n\nend");
        test.Step();

        // The first line of each entry's label is skipped. The 250 letters break into 100, 100 and
        // 50, the blank line is dropped and "end" gives 3; the repeated "again" leaves a single
        // entry of 5, listed last as the older.
        IEnumerable<int[]> lengths = menu.LogContainer.FindAllInChildren<Button>()
            .Select(entry => entry.FindInChildren<Label>()!.Text.Split('\n').Skip(1).Select(line => line.Length).ToArray());
        Assert.Equal([[100, 100, 50, 3], [5]], lengths);
    }

    [Fact]
    public void A_spawn_that_gives_no_character_does_not_block_the_next()
    {
        Start(nameof(AnimationsWorkbench));
        var workbench = SceneLoader.FindFirst<AnimationsWorkbench>()!;
        test.RunUntil(() => workbench.Avatar is not null);
        test.Step(2);

        // Neither value yields an avatar. The failure has to be reported and must not keep the
        // Wolf from being spawned afterwards.
        workbench.Spawn(Character.None);
        workbench.Spawn((Character)int.MaxValue);
        test.Run(0.5f);
        Assert.Contains(test.TakeErrors(), error => error.Message == "Failed to get the avatar!");

        workbench.Spawn(Character.Wolf);
        test.RunUntil(() => workbench.Avatar is not null);
    }

    [Fact]
    public void The_firing_range_is_reloaded_once_however_often_it_is_cleared_and_keeps_where_the_weapon_stood()
    {
        Start(nameof(FiringRangeWorkbench));
        var before = SceneLoader.FindFirst<FiringRangeWorkbench>()!;
        test.RunUntil(() => before.IsRunning);
        test.Press(Key.Up);
        Vector3 moved = before.Weapon.Position;

        test.Press(Key.R);
        test.Press(Key.R);
        // The old bench is running too, so the wait must ask for a different instance.
        test.RunUntil(() => SceneLoader.FindFirst<FiringRangeWorkbench>() is { IsRunning: true } after && after != before);
        // A second reload set off by the second key press would have time to show itself here,
        // before the benches are counted.
        test.Run(1f);

        FiringRangeWorkbench[] ranges = [.. SceneLoader.FindAll<FiringRangeWorkbench>()];
        Assert.Equal(moved, Assert.Single(ranges).Weapon.Position);
    }

    [Fact]
    public void A_shot_that_fails_leaves_the_next_one_possible()
    {
        Start(nameof(WeaponsWorkbench));
        var workbench = SceneLoader.FindFirst<WeaponsWorkbench>()!;
        test.RunUntil(() => workbench.IsRunning && workbench.Avatar is not null);

        test.Press(Key.D);
        test.Press(Key.T);
        // Shooting must fall back to false after the first shot; the second is known to have gone
        // off by an actor appearing in the level.
        test.RunUntil(() => !workbench.Shooting);

        test.Press(Key.S);
        test.RunUntil(() => workbench.Avatar is not null);
        test.Press(Key.T);
        test.RunUntil(() => ActorLocator.Service.LevelActors.Count > 0);
    }

    [Fact]
    public void The_hazard_shown_goes_round_and_outlives_a_refresh()
    {
        Start(nameof(HazardsWorkbench));
        var before = SceneLoader.FindFirst<HazardsWorkbench>()!;
        test.RunUntil(() => before.IsRunning);
        int count = Hazards(before).Length;
        // With only two hazards a step forward and a step back would look the same. The index
        // wraps: of five, the one after 4 is 0.
        Assert.True(count > 2);
        int first = ShownHazard(before);

        test.Press(Key.E);
        Assert.Equal((first + 1) % count, ShownHazard(before));
        test.Press(Key.R);
        test.RunUntil(() => SceneLoader.FindFirst<HazardsWorkbench>() is { IsRunning: true } after && after != before);
        Assert.Equal((first + 1) % count, ShownHazard(SceneLoader.FindFirst<HazardsWorkbench>()!));

        // Hidden hazards are inactive, so they have to be included or the count and the indices
        // would be wrong. Children without a hazard give null, which OfType drops.
        static IHazard[] Hazards(HazardsWorkbench bench) => [.. bench.Level.Children.ToArray()
            .Select(child => child.SceneObject.FindInChildren<IHazard>(includeInactive: true)).OfType<IHazard>()];

        // Fails unless exactly one hazard is active, and gives its place among them all.
        static int ShownHazard(HazardsWorkbench bench) =>
            Assert.Single(Hazards(bench).Index(), hazard => ((Component)hazard.Item).SceneObject.ActiveInHierarchy).Index;
    }

    [Fact]
    public void The_shop_workbench_opens_the_shop_on_a_storage_of_its_own_and_lets_it_go_with_its_scene()
    {
        Start(nameof(ShopWorkbench));
        var workbench = SceneLoader.FindFirst<ShopWorkbench>()!;
        test.RunUntil(() => workbench.IsRunning);
        StorageService own = StorageLocator.Service;

        // The count must start with a digit from 1 to 9, so an empty shop fails.
        Assert.Matches(@"^\[ShopWorkbench\] Available products \([1-9]\d*\):\n",
            test.Entries.First(entry => entry.Message.StartsWith("[ShopWorkbench]", StringComparison.Ordinal)).Message);
        test.RunUntil(() => ViewLocator.Service.Get<IShopView>() is { IsVisible: true });

        // Destroying the bench must take its storage out of the locator, which is why the service
        // was noted while it ran.
        workbench.SceneObject.Destroy();
        test.Step();
        Assert.NotSame(own, StorageLocator.Service);
    }

    /// <summary>
    /// Single throws when no slider or more than one bears the name, so a renamed label fails
    /// loudly.
    /// </summary>
    private static Slider SliderOf(DebugView menu, string name) =>
        menu.FindAllInChildren<CustomSlider>().Single(slider => slider.NameText.Text == name).Slider;

    private static Toggle ToggleOf(DebugView menu, string title) =>
        menu.FindAllInChildren<CustomToggle>().Single(toggle => toggle.Title.Text == title).Toggle;

    private void Start(string scene)
    {
        // The local services go in before the initialiser runs and the scene loads. Callers get
        // control only once the services are ready.
        LocalServiceSet.Install(test.Host);
        ServiceInitializer.OnBeforeSceneLoad();
        SceneLoader.LoadNow(scene);
        test.RunUntil(() => ServiceInitializer.ServicesInitialized);
    }

    private DebugView OpenMenu(string tab)
    {
        Start(LoadDebug.Debug);
        var menu = SceneLoader.FindFirst<DebugView>()!;
        menu.ToggleMenu();
        // Views open by position, so the tab's name is looked up first; an unknown name would give
        // -1.
        menu.OpenView(Array.FindIndex(menu.Views, view => view.Name == tab));
        return menu;
    }
}
