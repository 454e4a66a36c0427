namespace Quorvix.Pelmora.Core;

/// <summary>Starts a workbench afresh. It goes around the scene service, whose records stay as they are.</summary>
public static class SceneReloader
{
    public static void ReloadActiveScene() => ReloadActiveSceneAsync().Forget();

    /// <summary>
    /// Ends when the new scene has become the active one. The old scene lasts a frame into its reload, and a second reload
    /// asked for meanwhile is the same one: else the scene would be loaded twice.
    /// </summary>
    public static Task ReloadActiveSceneAsync()
    {
        Reloading running = PerRun<Reloading>.Instance;
        if (running.Reload.IsCompleted)
            running.Reload = ReloadAsync(SceneLoader.Active);
        return running.Reload;
    }

    private static async Task ReloadAsync(Scene scene)
    {
        await SceneLoader.UnloadAsync(scene);
        SceneLoader.Active = await SceneLoader.LoadAsync(scene.Name);
    }

    private sealed class Reloading
    {
        public Task Reload { get; set; } = Task.CompletedTask;
    }
}
