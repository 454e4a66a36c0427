namespace Quorvix.Pelmora;

/// <summary>Loads assets by a text key, without counting references. A key is released before it is loaded again.</summary>
public interface IResourceLoader
{
    Task<T?> LoadAsync<T>(string key)
        where T : class;

    void Release(string key);

    void ReleaseAll();
}
