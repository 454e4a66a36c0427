/*
 * Counts overlapping requests to block input and enables one canvas while the count is above zero.
 * Push and pop move the count and touch the canvas only at its edges, while the canvas itself is
 * loaded separately and adopted by InitScreen.
 */
namespace Quorvix.Dravix;

/// <summary>A canvas above everything that swallows all touches for as long as any push has not been popped.</summary>
public static class BlockingScreen
{
    public const string Address = "Blocking Screen";

    public static bool IsBlocking => Canvas is { Enabled: true };

    private static Blocker Run => PerRun<Blocker>.Instance;

    /// <summary>
    /// A destroyed canvas counts as none, so Show and Hide then do nothing.
    /// </summary>
    private static Canvas? Canvas => Run.Canvas.IfAlive();

    /// <summary>Starts loading the canvas. Until it arrives, pushes and pops only count.</summary>
    public static void InitScreenAsync() => LoadAsync().Forget();

    public static void InitScreen(SceneObject screen)
    {
        Run.Canvas = screen.Require<Canvas>();
        // Catches up with pushes made before the canvas arrived.
        Run.Canvas.Enabled = Run.ActiveTransitions > 0;
    }

    public static void PushTransition()
    {
        if (Run.ActiveTransitions++ == 0)
            Show();
    }

    public static void PopTransition()
    {
        // A surplus pop stays at 0. At -1 the next push would not see 0 and would leave the canvas
        // off.
        Run.ActiveTransitions = Math.Max(Run.ActiveTransitions - 1, 0);
        if (Run.ActiveTransitions == 0)
            Hide();
    }

    public static void Show() => Canvas?.Enabled = true;

    public static void Hide() => Canvas?.Enabled = false;

    public static void Teardown()
    {
        Canvas?.SceneObject.Destroy();
        Run.Handle?.Release();
        (Run.Canvas, Run.Handle) = (null, null);
    }

    private static async Task LoadAsync()
    {
        // The handle is stored before the await, so Teardown can find it during the load.
        AssetHandle<Template> loading = Run.Handle = ContentStore.Load<Template>(Address);
        Template template = await loading.Task
            ?? throw new ContentException($"'{Address}' did not load: {loading.Error?.Message}");
        SceneObject screen = template.Instantiate();
        screen.Name = Address;
        screen.KeepAcrossScenes();
        InitScreen(screen);
    }

    private sealed class Blocker
    {
        public Canvas? Canvas { get; set; }

        public AssetHandle<Template>? Handle { get; set; }

        public int ActiveTransitions { get; set; }
    }
}
