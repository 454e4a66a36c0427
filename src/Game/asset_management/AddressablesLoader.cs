namespace Quorvix.Pelmora;

/// <summary>Loads from the content store and keeps one handle for each key until that key is released.</summary>
public sealed class AddressablesLoader : IResourceLoader
{
    private readonly Dictionary<string, AssetHandle> handles = [];

    public async Task<T?> LoadAsync<T>(string key)
        where T : class
    {
        if (handles.ContainsKey(key))
        {
            throw new ArgumentException($"'{key}' is loaded already.", nameof(key));
        }

        var handle = ContentStore.Load<T>(key);
        handles.Add(key, handle);
        return await handle.Task;
    }

    public void Release(string key)
    {
        if (handles.Remove(key, out var handle))
        {
            handle.Release();
        }
    }

    public void ReleaseAll()
    {
        foreach (var handle in handles.Values)
        {
            handle.Release();
        }

        handles.Clear();
    }
}
