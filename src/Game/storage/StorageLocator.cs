namespace Quorvix.Pelmora.Storage;

/// <summary>Holds the run's one <see cref="StorageService"/>, which is made, and loads the save, on first use.</summary>
public static class StorageLocator
{
    public static StorageService Service => PerRun<StorageService>.Instance;

    /// <summary>With none, the next use makes a service of its own.</summary>
    public static void Set(StorageService? service) => PerRun<StorageService>.Instance = service!;

    /// <summary>Counts the session that is starting.</summary>
    public static void Init()
    {
        Service.Progress.GameplayStatsManager.IncrementSessionsPlayed();
        Service.SetLocal();
    }
}
