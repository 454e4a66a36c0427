namespace Quorvix.Engine;

/// <summary>How far a load has come.</summary>
public enum LoadStatus
{
    None,
    Succeeded,
    Failed,
}

/// <summary>One load from the content store. It always completes, once: with no result if it was released meanwhile.</summary>
public abstract class AssetHandle
{
    private readonly HashSet<AssetHandle> ledger = Host.System<ContentStore.Ledger>().Open;

    private protected AssetHandle(string address)
    {
        Address = address;
        ledger.Add(this);
    }

    public string Address { get; }

    /// <summary>False once released.</summary>
    public bool IsValid => ledger.Contains(this);

    public LoadStatus Status { get; private protected set; }
    public bool IsDone => Status != LoadStatus.None;
    public float Progress => IsDone ? 1f : 0f;
    public Exception? Error { get; private protected set; }

    /// <summary>The loaded asset, if it wants to know when this handle lets go of it.</summary>
    private protected IHeldAsset? Held { get; set; }

    public void Release()
    {
        if (ledger.Remove(this))
            Held?.OnReleased();
    }
}

/// <inheritdoc/>
public sealed class AssetHandle<T> : AssetHandle
    where T : class
{
    private readonly TaskCompletionSource<T?> completion = new();

    internal AssetHandle(string address, Func<T> fetch)
        : base(address)
    {
        Host.Current.Scheduler.After(0f, realTime: true, () => Complete(fetch));
    }

    /// <summary>Raised when the load ends, before <see cref="Task"/> does; not for those who subscribe later.</summary>
    public event Action<AssetHandle<T>>? Completed;

    public T? Result { get; private set; }

    /// <summary>Fails with <see cref="AssetHandle.Error"/>; answers null for a load that was released before it ended.</summary>
    public Task<T?> Task => completion.Task;

    private void Complete(Func<T> fetch)
    {
        try
        {
            Result = IsValid ? fetch() : null;
            Held = Result as IHeldAsset;
            Held?.OnLoaded();
        }
        catch (Exception failure)
        {
            Error = failure;
        }

        Status = Result == null ? LoadStatus.Failed : LoadStatus.Succeeded;
        try
        {
            Completed?.Invoke(this);
        }
        finally
        {
            if (Error == null)
            {
                completion.SetResult(Result);
            }
            else
            {
                // Reading the failure marks it as seen: the handle carries it for those who do not await.
                completion.SetException(Error);
                _ = completion.Task.Exception;
            }
        }
    }
}
