namespace Quorvix.Engine;

/// <summary>Loads the catalogue's assets by address. A load ends on a later frame, and its handle is released when done with.</summary>
public static class ContentStore
{
    /// <summary>The handles that have not been released, for finding leaks.</summary>
    public static IReadOnlyCollection<AssetHandle> OpenHandles => Host.System<Ledger>().Open;

    public static async Task InitializeAsync() => await Wait.NextFrame();

    public static bool Contains(string address) => Host.Current.Catalog.Contains(address);

    public static AssetHandle<T> Load<T>(string address)
        where T : class => new(address, () => Host.Current.Catalog.Get<T>(address));

    /// <summary>A built-in resource: at once, without a handle, and null when there is none.</summary>
    public static T? LoadNow<T>(string address)
        where T : class => Contains(address) ? Host.Current.Catalog.Get<T>(address) : null;

    internal sealed class Ledger : HostSystem
    {
        public HashSet<AssetHandle> Open { get; } = [];
    }
}
