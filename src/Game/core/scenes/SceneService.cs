/*
 * Keeps a record of loaded scenes by name, beside a table of loads still under way. A load passes
 * through LoadAndRecordAsync, which joins or starts the host's load, lets WatchProgressAsync
 * report on it and records the scene at the end. Unloading drops the record once the host is done.
 * The routine forms wrap the task forms through Follow.
 */
namespace Quorvix.Scenes;

/// <summary>The scene service over the host's scene loader. Scenes that are loaded when it is made count as its own.</summary>
public sealed class SceneService : ISceneService
{
    private const float MinimumLoadSeconds = 0.1f;

    private readonly OrderedDictionary<string, Scene> loadedScenes = [];
    private readonly Dictionary<string, Task<Scene>> runningLoads = [];

    public SceneService()
    {
        foreach (var scene in SceneLoader.Loaded)
        {
            // When several loaded scenes share a name, the first one listed keeps the record.
            loadedScenes.TryAdd(scene.Name, scene);
        }
    }

    public List<string> LoadedScenes => [.. loadedScenes.Keys];

    public void SetActiveScene(string key)
    {
        if (GetScene(key) is { IsLoaded: true } scene)
        {
            SceneLoader.Active = scene;
        }
    }

    public Scene? GetScene(string key) => loadedScenes.GetValueOrDefault(key);

    public async Task LoadSceneAsync(string? key, Action<float>? onProgress = null)
    {
        if (key is not null)
        {
            if (loadedScenes.ContainsKey(key))
            {
                return;
            }

            await LoadAndRecordAsync(key, onProgress);
        }

        onProgress?.Invoke(1f);
    }

    public async Task LoadScenesAsync(IReadOnlyList<string> keys, Action<float>? onProgress = null)
    {
        foreach (var (index, key) in keys.Index())
        {
            // With four keys, the second scene at half its progress reports (1 + 0.5) / 4 = 0.375.
            await LoadSceneAsync(key, progress => onProgress?.Invoke((index + progress) / keys.Count));
        }
    }

    public async Task UnloadSceneAsync(string? key, bool unloadUnusedAssets = false)
    {
        if (key is null || GetScene(key) is not { } scene)
        {
            return;
        }

        await SceneLoader.UnloadAsync(scene);
        // The record goes only after the unload has ended, so a failed unload leaves the scene
        // listed.
        loadedScenes.Remove(key);
        if (unloadUnusedAssets)
        {
            FreeUnusedAssets();
        }
    }

    public async Task UnloadScenesAsync(params string[] keys)
    {
        foreach (var key in keys)
        {
            // Assets are not freed per scene here; one pass after the loop serves them all.
            await UnloadSceneAsync(key);
        }

        FreeUnusedAssets();
    }

    public async Task RebootAsync(string key)
    {
        // The keys are copied first, because each unload removes an entry from the dictionary.
        await UnloadScenesAsync([.. loadedScenes.Keys]);
        await LoadSceneAsync(key);
    }

    public IEnumerator LoadScene(string? key, Action<float>? onProgress = null) => Follow(LoadSceneAsync(key, onProgress));

    public IEnumerator LoadScenes(IReadOnlyList<string> keys, Action<float>? onProgress = null) =>
        Follow(LoadScenesAsync(keys, onProgress));

    public IEnumerator UnloadScene(string? key, bool unloadUnusedAssets = false) => Follow(UnloadSceneAsync(key, unloadUnusedAssets));

    public IEnumerator UnloadScenes(params string[] keys) => Follow(UnloadScenesAsync(keys));

    public IEnumerator Reboot(string key) => Follow(RebootAsync(key));

    private static IEnumerator Follow(Task task)
    {
        task.Forget();
        // Completion includes failure and cancellation, so the routine ends either way and does
        // not throw the task's error.
        return RoutineWait.Until(() => task.IsCompleted);
    }

    // What a scene used is ordinary garbage, but the window still holds the art painted for it. Between scenes is where a
    // collection is felt least, so offer the runtime one.
    private static void FreeUnusedAssets()
    {
        Platform.LetGoOfUnused();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
    }

    private static async Task WatchProgressAsync(Task load, Action<float>? onProgress)
    {
        var elapsed = 0f;
        var progress = 0f;
        // A failed load ends the loop at once, short of 1, and leaves the error for the caller to
        // observe.
        while (progress < 1f && !load.IsFaulted)
        {
            elapsed += Time.UnscaledDelta;
            // Progress stays 0 while the load runs, then follows the time since the watch began. A
            // load found complete at 0.04 seconds reports 0.4 and climbs on to 1; one that took 3
            // seconds jumps from 0 to 1.
            progress = load.IsCompleted ? Mathx.Clamp01(elapsed / MinimumLoadSeconds) : 0f;
            onProgress?.Invoke(progress);
            await Wait.NextFrame();
        }
    }

    // A second request for a scene that is on its way follows the same load.
    private async Task LoadAndRecordAsync(string key, Action<float>? onProgress)
    {
        if (!runningLoads.TryGetValue(key, out var load))
        {
            load = runningLoads[key] = SceneLoader.LoadAsync(key);
        }

        try
        {
            await WatchProgressAsync(load, onProgress);
            // Awaiting the load again yields its scene or throws its error; only a scene that is
            // really loaded is recorded.
            if (await load is { IsLoaded: true } scene)
            {
                loadedScenes[key] = scene;
            }
        }
        finally
        {
            // Removed after a failure too, so that the next request starts a new load instead of
            // joining the failed one.
            runningLoads.Remove(key);
        }
    }
}
