namespace Quorvix.Pelmora.Rewards;

/// <summary>Spawns, moves and clears the stage's one particle object.</summary>
public sealed class BackgroundParticleService : Component, IBackgroundParticleService
{
    private const float SecondsToLeave = 0.2f;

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

    /// <summary>
    /// The rays and sparkles shrink away, as whatever comes next fades in: gone at once, they left the last frames of a
    /// reward as a bare sunburst that blinked out under the screen that followed.
    /// </summary>
    public void Clear()
    {
        if (objectManager.Release() is { } leaving)
        {
            leaving.Transform.TweenScale(0f, SecondsToLeave).WithEase(Ease.OutCubic).LinkTo(leaving)
                .OnComplete(leaving.Destroy);
        }

        current = BackgroundParticleType.None;
    }

    protected override void OnCreate() => BackgroundParticleLocator.Set(this);
}
