namespace Quorvix.Pelmora.Core;

/// <summary>Starts a workbench afresh. It goes around the scene service, whose records stay as they are.</summary>
public static class SceneReloader
{
    public static void ReloadActiveScene() => ReloadAsync(SceneLoader.Active).Forget();

    private static async Task ReloadAsync(Scene scene)
    {
        await SceneLoader.UnloadAsync(scene);
        SceneLoader.Active = await SceneLoader.LoadAsync(scene.Name);
    }
}
