namespace Quorvix.Engine;

/// <summary>Everything that can be loaded: assets by address and scenes by name, each as a recipe that runs when first wanted.</summary>
public sealed class ContentCatalog
{
    private readonly OrderedDictionary<string, Entry> assets = [];
    private readonly OrderedDictionary<string, Action> scenes = [];

    public IReadOnlyCollection<string> SceneNames => scenes.Keys;

    /// <summary>Registers an asset, and answers a reference to it.</summary>
    public AssetReference Add(string address, Func<object> recipe) =>
        assets.TryAdd(address, new Entry(recipe))
            ? new AssetReference(address)
            : throw new ContentException($"Two assets have the address '{address}'.");

    public AssetReference AddTemplate(string address, Action<SceneObject> fill) => Add(address, () => new Template(address, fill));

    /// <summary>Registers a scene: all root objects that the recipe makes belong to it.</summary>
    public void AddScene(string name, Action recipe)
    {
        if (!scenes.TryAdd(name, recipe))
            throw new ContentException($"Two scenes are named '{name}'.");
    }

    public bool Contains(string address) => assets.ContainsKey(address);

    /// <summary>
    /// The asset itself, at once and uncounted: for recipes that refer to other assets. It is made once and then kept,
    /// because the game tells data assets apart by identity.
    /// </summary>
    public T Get<T>(string address)
        where T : class
    {
        if (!assets.TryGetValue(address, out Entry? entry))
            throw new ContentException($"No asset has the address '{address}'.");
        object asset = entry.Asset ??= Make(address, entry);
        return asset as T ?? throw new ContentException($"'{address}' is a {asset.GetType().Name}, not a {typeof(T).Name}.");
    }

    internal Action GetScene(string name) =>
        scenes.GetValueOrDefault(name) ?? throw new ContentException($"No scene is named '{name}'.");

    private static object Make(string address, Entry entry)
    {
        if (entry.IsBeingMade)
            throw new ContentException($"The recipe of '{address}' needs its own result.");
        entry.IsBeingMade = true;
        try
        {
            object asset = entry.Recipe();
            if (asset is DataAsset { Name: "" } unnamed)
                unnamed.Name = address;
            return asset;
        }
        finally
        {
            entry.IsBeingMade = false;
        }
    }

    private sealed record Entry(Func<object> Recipe)
    {
        public object? Asset { get; set; }
        public bool IsBeingMade { get; set; }
    }
}
