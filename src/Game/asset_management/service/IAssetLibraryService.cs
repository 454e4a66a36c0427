namespace Quorvix.Pelmora.AssetManagement;

/// <summary>Holds one copy of every library of the game and finds it by its type.</summary>
public interface IAssetLibraryService
{
    bool IsInitialized { get; }

    Task InitializeAsync();

    /// <summary>
    /// The first library that is a <typeparamref name="T"/>. The content lists every library, so callers need no test;
    /// the answer is null only before the start and for a type that is not listed.
    /// </summary>
    T Get<T>()
        where T : class;

    /// <summary>Like <see cref="Get{T}"/>, once the service is initialised. Fails if the catalogue could not be loaded.</summary>
    Task<T> GetAsync<T>()
        where T : class;

    void Teardown();
}
