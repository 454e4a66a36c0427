/*
 * Runs the game's libraries from one catalogue: InitializeAsync loads it, calls each recipe to
 * make this service's own copies, then starts those that implement IResourceLibraryAsset. Get
 * searches the copies by type, while GetAsync first polls once a frame until they exist or the
 * load has failed. Teardown stops the copies, releases the catalogue and clears the state, so that
 * InitializeAsync can run again.
 */
namespace Quorvix.Pelmora.AssetManagement;

/// <summary>Loads the catalogue of libraries, and makes and starts a copy of each.</summary>
public sealed class AssetLibraryService : IAssetLibraryService
{
    /// <summary>The address of the catalogue.</summary>
    public const string Label = "Addressable Asset Library";

    /// <summary>
    /// Assigned only after every recipe has returned, so a recipe that throws leaves it null.
    /// </summary>
    private List<DataAsset>? libraries;
    private AssetHandle<AssetLibraries>? handle;
    private Exception? failure;

    public bool IsInitialized => libraries is not null;

    internal static bool LogsLibraries => DebugDataManager.Instance?.Data?.DoLogAssetLibrary == true;

    /// <summary>A second call completes at once, even while the first runs or after it has failed.</summary>
    public async Task InitializeAsync()
    {
        // The handle is set before the first await and stays set after a failure, so only Teardown
        // allows another load.
        if (handle is not null)
        {
            return;
        }

        try
        {
            handle = ContentStore.Load<AssetLibraries>(Label);
            var catalogue = await handle.Task ?? throw new AssetManagementException($"The {Label} was released while it loaded.");
            libraries = catalogue.Libraries.ConvertAll(recipe => recipe());
        }
        catch (Exception error)
        {
            // Kept for GetAsync, whose callers would otherwise wait forever for a list that stays
            // null.
            failure = error;
            throw;
        }

        foreach (var library in libraries.OfType<IResourceLibraryAsset>())
        {
            library.Initialize();
        }
    }

    public T Get<T>()
        where T : class
    {
        // Without a list the count is null and the comparison false, so the loop is skipped.
        for (var i = 0; i < libraries?.Count; i++)
        {
            if (libraries[i] is T library)
            {
                return library;
            }
        }

        if (LogsLibraries)
        {
            Log.Warning("[AssetLibraryService] Could not find a library of type T. "
                + $"Maybe you forgot to add the library to the {Label}?");
        }

        return null!;
    }

    public async Task<T> GetAsync<T>()
        where T : class
    {
        while (!IsInitialized)
        {
            if (failure is not null)
            {
                throw new AssetManagementException($"The {Label} could not be loaded.", failure);
            }

            await Wait.NextFrame();
        }

        return Get<T>();
    }

    public void Teardown()
    {
        foreach (var library in libraries?.OfType<IResourceLibraryAsset>() ?? [])
        {
            library.Teardown();
        }

        libraries = null;
        handle?.Release();
        handle = null;
        failure = null;
    }
}
