namespace Quorvix.Pelmora.Damage;

/// <summary>Spare pieces by kind, which come out hidden. Bursts make theirs fresh.</summary>
public sealed class GorePool
{
    private readonly Dictionary<GoreEntityType, GoreEntityPool> pools = [];

    public GorePool() => Parent.SceneObject.KeepAcrossScenes();

    public Transform Parent { get; } = new SceneObject("Gore Pool").Transform;

    public async Task Prewarm(GoreEntityType kind, int amount)
    {
        await CreatePoolAsync(kind);
        pools[kind].Prewarm(amount);
    }

    public GoreEntityBase Get(GoreEntityType kind) => pools[kind].Get();

    public void Release(GoreEntityBase piece) => pools[piece.GoreEntityType].Release(piece);

    public void ClearPooledItems()
    {
        foreach (var pool in pools.Values)
            pool.ClearItems();
    }

    public async Task CreatePoolAsync(GoreEntityType kind)
    {
        if (pools.ContainsKey(kind))
            return;

        try
        {
            var library = await AssetLibraryLocator.Service.GetAsync<GorePrefabLibrary>();
            if (await library.LoadAssetAsync(kind) is not { } template || !pools.TryAdd(kind, new GoreEntityPool(template, Parent)))
                library.TryReleaseAsset(kind, Assets.ReleaseDelay);
        }
        catch (Exception failure)
        {
            // A pool that could not be made is only a missed head start: the burst makes its pieces itself.
            Log.Info($"The gore pool of {kind} could not be made: {failure.Message}");
        }
    }
}

/// <summary>The spare pieces of one kind.</summary>
public sealed class GoreEntityPool(Template prefab, Transform parent) : PrefabPool<GoreEntityBase>(prefab, parent)
{
    protected override void OnReleaseItem(GoreEntityBase item) => item.SetVisibility(false);
}
