namespace Quorvix.Pelmora.AssetManagement;

/// <summary>
/// Owns one reference into the content store. All requesters share one load; each load takes a count, also when it fails, and
/// the asset goes back to the store only if the count is still zero at the end of a release's delay.
/// </summary>
public class AssetReferenceManager<T>(AssetReference reference)
    where T : class
{
    // Kept here and not in the reference, because a recipe may hand one reference to several managers.
    private AssetHandle<T>? handle;
    private bool debugRefCount;

    public AssetReference Reference { get; } = reference;

    public int RefCount { get; private set; }

    /// <summary>The asset; null if the load failed, which is logged, or was released before it ended.</summary>
    public async Task<T?> LoadAssetAsync()
    {
        var load = Acquire();
        if (!load.IsDone)
        {
            await TryCatchTask(load.Task);
        }

        return load.Result;
    }

    /// <summary>Calls back exactly once, inside this call when the asset is loaded already.</summary>
    public void LoadAsset(Action<T?>? onAssetLoaded)
    {
        var startsTheLoad = handle is null;
        var load = Acquire();
        if (load.IsDone)
        {
            onAssetLoaded?.Invoke(load.Result);
            return;
        }

        load.Completed += ended => onAssetLoaded?.Invoke(ended.Result);
        if (startsTheLoad)
        {
            TryCatchTask(load.Task).Forget();
        }
    }

    /// <summary>Gives one count back; true when none is left and a release has been scheduled.</summary>
    public bool TryReleaseAsset(int millisecondsDelay)
    {
        SetRefCount(Math.Max(0, RefCount - 1));
        if (RefCount > 0)
        {
            return false;
        }

        ReleaseAsset(millisecondsDelay).Forget();
        return true;
    }

    /// <summary>Drops every count, whoever holds it.</summary>
    public void ForceReleaseAsset(int millisecondsDelay)
    {
        SetRefCount(0);
        ReleaseAsset(millisecondsDelay).Forget();
    }

    public void DebugRefCount(bool value) => debugRefCount = value;

    private static async Task TryCatchTask(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception error)
        {
            Log.Exception(new AssetManagementException(error.ToString(), error));
        }
    }

    private AssetHandle<T> Acquire()
    {
        SetRefCount(RefCount + 1);
        return handle ??= ContentStore.Load<T>(Reference.Address);
    }

    private async Task ReleaseAsset(int millisecondsDelay)
    {
        if (millisecondsDelay > 0)
        {
            await Wait.Milliseconds(millisecondsDelay);
        }

        if (RefCount == 0)
        {
            handle?.Release();
            handle = null;
        }
    }

    private void SetRefCount(int count)
    {
        RefCount = count;
        if (debugRefCount)
        {
            Log.Info($"[{Reference.Address}] {count}");
        }
    }
}
