namespace Quorvix.Pelmora.Rewards;

/// <summary>Spawns, moves and clears the stage's one particle object.</summary>
public sealed class BackgroundParticleService : Component, IBackgroundParticleService
{
    private readonly ContextObjectManager objectManager = new();
    private BackgroundParticleType current;

    public IReadOnlyList<BackgroundParticleData> Data { get; set; } = [];

    public void Set(BackgroundParticleType type, RenderLayer layer, Vector3 position, bool forceRespawn)
    {
        if (type == BackgroundParticleType.None)
        {
            Clear();
        }
        else if (type == current && !forceRespawn)
        {
            objectManager.Move(position);
            objectManager.SetRenderLayer(layer);
        }
        else
        {
            Template prefab = Data.First(entry => entry.Type == type).Prefab;
            objectManager.Despawn();

            // In the service's own scene: the active one may be unloaded while this kind still counts as shown.
            objectManager.Spawn(prefab, position, layer).Transform.SetParent(Transform);
            current = type;
        }
    }

    public void Clear()
    {
        objectManager.Despawn();
        current = BackgroundParticleType.None;
    }

    protected override void OnCreate() => BackgroundParticleLocator.Set(this);
}
