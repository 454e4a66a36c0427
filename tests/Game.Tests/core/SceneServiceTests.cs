/*
 * Tests the scene service on top of the loader: loading, unloading, rebooting and reloading by
 * name. The catalog is filled with scenes that each build one root object of the same name, so
 * roots show how often a scene was built. Loads progress over frames, which the host supplies. The
 * service's own list of loaded scenes and the loader's are both checked.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class SceneServiceTests : IDisposable
{
    private readonly TestHost host = new();

    public SceneServiceTests()
    {
        foreach (var name in new[] { "Boot", "Hub", "Gameplay" })
        {
            host.Catalog.AddScene(name, () => _ = new SceneObject(name));
        }

        // This scene is known but fails while being built, unlike one that the catalog does not
        // hold at all.
        host.Catalog.AddScene("Broken", () => throw new InvalidOperationException("broken"));
        // Boot is loaded directly through the loader and still counts as loaded for the service,
        // which later lists include.
        SceneLoader.LoadNow("Boot");
    }

    private static ISceneService Scenes => SceneLocator.Service;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Progress_rises_to_one_in_equal_shares_even_while_time_stands_still()
    {
        List<float> reports = [];
        Time.Scale = 0f;

        host.Finish(Scenes.LoadScenesAsync(["Hub", "Gameplay"], reports.Add));

        Assert.Equal(["Boot", "Hub", "Gameplay"], Scenes.LoadedScenes);
        Assert.Equal(reports.Order(), reports);
        // Two scenes take half of the progress each, so 0.5 marks the end of the first. A report
        // between 0.1 and 0.4 shows movement within a scene and not just a jump when it ends.
        Assert.Contains(0.5f, reports);
        Assert.Contains(reports, progress => progress is > 0.1f and < 0.4f);
        Assert.Equal(1f, reports[^1]);
    }

    [Fact]
    public void A_scene_is_built_once_however_often_it_is_asked_for()
    {
        // Both loads are asked for before either is done, and the second must join the first
        // instead of building another Hub.
        host.Finish(Task.WhenAll(Scenes.LoadSceneAsync("Hub"), Scenes.LoadSceneAsync("Hub")));

        // A scene that is already loaded gives a finished task at once and makes no progress call.
        Assert.True(Scenes.LoadSceneAsync("Hub", _ => Assert.Fail("No progress is due.")).IsCompletedSuccessfully);
        Assert.Equal(["Boot", "Hub"], SceneLoader.Loaded.Select(scene => scene.Name));
    }

    [Theory]
    [InlineData("Broken")]
    [InlineData("Unknown")]
    public void A_failed_load_ends_its_routine_is_logged_and_is_not_recorded(string name)
    {
        var routine = new SceneObject("Runner").Add<CoroutineRunner>().StartRoutine(Scenes.LoadScene(name));

        // A failure has to end the routine, or anything waiting on it would hang; it shows up as
        // one logged error.
        host.RunUntil(() => !routine.IsRunning);

        Assert.Single(host.TakeErrors());
        Assert.Equal(["Boot"], Scenes.LoadedScenes);
    }

    [Fact]
    public void The_window_lets_go_of_what_a_scene_left_with_it_once_the_scene_has_gone_and_its_assets_are_freed()
    {
        var window = new Window();
        host.Host.Shell = window;
        host.Finish(Scenes.LoadScenesAsync(["Hub", "Gameplay"]));

        // A plain unload does not tell the window. The next one asks for assets to be freed and
        // does, and unloading through the plural call does so by default, which makes two notes.
        // Both list Boot alone, so the unloaded scene has left the list before the window is told.
        host.Finish(Scenes.UnloadSceneAsync("Gameplay"));
        host.Finish(Scenes.UnloadSceneAsync("Hub", unloadUnusedAssets: true));
        host.Finish(Scenes.LoadSceneAsync("Gameplay"));
        host.Finish(Scenes.UnloadScenesAsync("Gameplay"));

        Assert.Equal([["Boot"], ["Boot"]], window.LetGoWith);
    }

    [Fact]
    public void A_reboot_leaves_only_the_named_scene_and_a_reload_builds_it_anew()
    {
        host.Finish(Scenes.LoadSceneAsync("Hub"));
        host.Finish(Scenes.RebootAsync("Gameplay"));
        Assert.Equal(["Gameplay"], Scenes.LoadedScenes);
        Scenes.SetActiveScene("Gameplay");
        var root = Assert.Single(SceneLoader.Active.Roots);

        // The scene keeps its name but its objects are new: the old root is dead and exactly one
        // takes its place.
        SceneReloader.ReloadActiveScene();
        host.Step(3);

        Assert.False(root.IsAlive());
        Assert.Equal("Gameplay", Assert.Single(SceneLoader.Active.Roots).Name);
    }

    [Fact]
    public void A_reload_asked_for_again_while_the_old_scene_lasts_is_the_same_reload()
    {
        host.Finish(Scenes.RebootAsync("Gameplay"));
        Scenes.SetActiveScene("Gameplay");

        SceneReloader.ReloadActiveScene();
        host.Step();
        // The first reload is one frame old and not yet complete. The second request must not
        // start another, which could leave two copies of the scene and two roots.
        SceneReloader.ReloadActiveScene();
        host.Step(4);

        Assert.Equal(["Gameplay"], Scenes.LoadedScenes);
        Assert.Single(SceneLoader.Active.Roots);
    }

    /// <summary>Notes the scenes still loaded each time it is told to let go of what unloaded ones left.</summary>
    private sealed class Window : IShell
    {
        public List<string[]> LetGoWith { get; } = [];

        public string Clipboard { get; set; } = "";

        public void Minimise()
        {
        }

        public void OpenLink(Uri address)
        {
        }

        /// <summary>
        /// Copies the list, because it is the scenes loaded at this moment that count, and the list
        /// changes later.
        /// </summary>
        public void LetGoOfUnused() => LetGoWith.Add([.. SceneLocator.Service.LoadedScenes]);
    }
}
