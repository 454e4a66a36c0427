using System.Diagnostics.CodeAnalysis;

namespace Quorvix.Pelmora.AssetManagement;

/// <summary>
/// Turns a key into an asset of the content store. Every load of a present key takes one reference, also when it fails,
/// and is matched by one release. A missing key is logged, holds nothing and answers null.
/// </summary>
public abstract class AddressableAssetLibrary<TKey, TResult>
    : ResourceLibraryAsset<TKey, AssetReference, AssetReferenceManager<TResult>>
    where TKey : notnull
    where TResult : class
{
    /// <summary>Logs every change of a reference count.</summary>
    public bool DebugRefCounts { get; set; }

    public Task<TResult?> LoadAssetAsync(TKey key) =>
        TryGetReferenceManager(key, out var manager) ? manager.LoadAssetAsync() : Task.FromResult<TResult?>(null);

    /// <summary>The assets in the order of the keys. A repeated key takes a reference each time.</summary>
    public async Task<TResult?[]> LoadAssetsAsync(IEnumerable<TKey> keys) => await Task.WhenAll(keys.Select(LoadAssetAsync));

    public void LoadAsset(TKey key, Action<TResult?>? onAssetLoaded)
    {
        if (TryGetReferenceManager(key, out var manager))
        {
            manager.LoadAsset(onAssetLoaded);
        }
        else
        {
            onAssetLoaded?.Invoke(null);
        }
    }

    /// <summary>Calls back once, when every key has answered. That can be before this returns.</summary>
    public void LoadAssets(TKey[] keys, Action<TResult?[]>? onAssetsLoaded)
    {
        var assets = new TResult?[keys.Length];
        var waiting = keys.Length;
        if (waiting == 0)
        {
            onAssetsLoaded?.Invoke(assets);
        }

        foreach (var (index, key) in keys.Index())
        {
            LoadAsset(key, asset =>
            {
                assets[index] = asset;
                if (--waiting == 0)
                {
                    onAssetsLoaded?.Invoke(assets);
                }
            });
        }
    }

    public IEnumerator LoadAssetSequence(TKey key, Action<TResult?>? onAssetLoaded) =>
        AsSequence(() => LoadAssetAsync(key), onAssetLoaded);

    public IEnumerator LoadAssetsSequence(IEnumerable<TKey> keys, Action<TResult?[]>? onAssetsLoaded) =>
        AsSequence(() => LoadAssetsAsync(keys), onAssetsLoaded);

    /// <summary>Gives one reference back; true when none is left and the asset will go after the delay.</summary>
    public bool TryReleaseAsset(TKey key, int millisecondsDelay) =>
        TryGetReferenceManager(key, out var manager) && manager.TryReleaseAsset(millisecondsDelay);

    public Task TryReleaseAssetAsync(TKey key, int millisecondsDelay)
    {
        TryReleaseAsset(key, millisecondsDelay);
        return Task.CompletedTask;
    }

    public void ForceReleaseAsset(TKey key, int millisecondsDelay)
    {
        if (TryGetReferenceManager(key, out var manager))
        {
            manager.ForceReleaseAsset(millisecondsDelay);
        }
    }

    public bool HasKey(TKey key) => Get(key) is not null;

    /// <summary>The number of keys, loaded or not.</summary>
    public int Count() => Library?.Count ?? 0;

    public int RefCount(TKey key) => TryGetReferenceManager(key, out var manager) ? manager.RefCount : 0;

    protected override AssetReferenceManager<TResult> CreateLibraryValue(AssetReference value)
    {
        var manager = new AssetReferenceManager<TResult>(value);
        manager.DebugRefCount(DebugRefCounts);
        return manager;
    }

    protected override void OnTeardown()
    {
        foreach (var manager in Library?.Values.AsEnumerable() ?? [])
        {
            manager.ForceReleaseAsset(0);
        }
    }

    // Even a loaded asset is handed out a frame later, so a caller sees one order of events.
    private static IEnumerator AsSequence<T>(Func<Task<T>> load, Action<T>? onLoaded)
    {
        var task = load();
        do
        {
            yield return null;
        }
        while (!task.IsCompleted);

        var result = task.GetAwaiter().GetResult();
        onLoaded?.Invoke(result);
    }

    private bool TryGetReferenceManager(TKey key, [NotNullWhen(true)] out AssetReferenceManager<TResult>? manager)
    {
        manager = Get(key);
        if (manager is null)
        {
            var message = $"Key ({key}) not found in library ({Name})";
            Log.Exception(new AddressableAssetLibraryException(message, new KeyNotFoundException()));
        }

        return manager is not null;
    }
}
