namespace Quorvix.Scenes;

/// <summary>
/// Loads scenes beside each other by name and remembers which it has loaded. Each routine form starts its task at once and ends
/// with it; a failure is logged.
/// </summary>
public interface ISceneService
{
    List<string> LoadedScenes { get; }

    /// <summary>Makes new objects join that scene. A key that is not loaded changes nothing.</summary>
    void SetActiveScene(string key);

    Scene? GetScene(string key);

    /// <summary>Progress rises from 0 to 1 over at least a tenth of a second. A scene that is loaded already reports none.</summary>
    Task LoadSceneAsync(string? key, Action<float>? onProgress = null);

    /// <summary>Loads one after the other; each has an equal share of the progress.</summary>
    Task LoadScenesAsync(IReadOnlyList<string> keys, Action<float>? onProgress = null);

    Task UnloadSceneAsync(string? key, bool unloadUnusedAssets = false);

    Task UnloadScenesAsync(params string[] keys);

    /// <summary>Unloads every scene, the first one too, and loads the given one.</summary>
    Task RebootAsync(string key);

    IEnumerator LoadScene(string? key, Action<float>? onProgress = null);

    IEnumerator LoadScenes(IReadOnlyList<string> keys, Action<float>? onProgress = null);

    IEnumerator UnloadScene(string? key, bool unloadUnusedAssets = false);

    IEnumerator UnloadScenes(params string[] keys);

    IEnumerator Reboot(string key);
}
