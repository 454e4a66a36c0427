namespace Quorvix.Pelmora.AssetManagement;

/// <summary>Shortcuts for callers that cannot go on without a library or an asset.</summary>
public static class AssetLibraryExtensions
{
    /// <exception cref="AssetManagementException">The catalogue does not list such a library.</exception>
    public static T Require<T>(this IAssetLibraryService service)
        where T : class => service.Get<T>() ?? throw NotListed<T>();

    /// <summary>Like <see cref="Require{T}"/>, once the service is initialised.</summary>
    public static async Task<T> RequireAsync<T>(this IAssetLibraryService service)
        where T : class => await service.GetAsync<T>() ?? throw NotListed<T>();

    /// <summary>Takes a reference, as any load does, and fails where a load would answer null.</summary>
    public static async Task<TAsset> RequireAssetAsync<TKey, TAsset>(this AddressableAssetLibrary<TKey, TAsset> library, TKey key)
        where TKey : notnull
        where TAsset : class =>
        await library.LoadAssetAsync(key) ?? throw new AssetManagementException($"{library.GetType().Name} could not load {key}.");

    /// <summary>Loads an asset just to read something from it, and gives the reference back.</summary>
    public static async Task<TValue> ReadAsync<TKey, TAsset, TValue>(
        this AddressableAssetLibrary<TKey, TAsset> library, TKey key, Func<TAsset, TValue> read)
        where TKey : notnull
        where TAsset : class
    {
        try
        {
            return read(await library.RequireAssetAsync(key));
        }
        finally
        {
            if (library.HasKey(key))
                library.TryReleaseAsset(key, Assets.ReleaseDelay);
        }
    }

    private static AssetManagementException NotListed<T>() => new($"The library catalogue lists no {typeof(T).Name}.");
}
