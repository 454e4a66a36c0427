namespace Quorvix.Engine;

/// <summary>A designer's pointer to an asset that is loaded only when wanted. It holds the handle of its own load.</summary>
public sealed class AssetReference(string address)
{
    public string Address { get; } = address;

    /// <summary>Null before the first load and after a release.</summary>
    public AssetHandle? Handle { get; private set; }

    public bool HasHandle => Handle is { IsValid: true };

    public AssetHandle<T> Load<T>()
        where T : class
    {
        if (HasHandle)
            throw new InvalidOperationException($"This reference to '{Address}' is already loaded.");
        AssetHandle<T> handle = ContentStore.Load<T>(Address);
        Handle = handle;
        return handle;
    }

    public void Release()
    {
        Handle?.Release();
        Handle = null;
    }

    public override string ToString() => Address;
}
