namespace Quorvix.Pelmora.Damage;

/// <summary>Plays bursts, and keeps the pieces of each until their character asks to clear them.</summary>
public sealed class GoreService : IDamageSender
{
    private const float UpwardsModifier = 1f;

    private readonly Dictionary<int, List<IGoreEntity>> spawnedEntities = [];
    private readonly List<int> spawningIds = [];
    private SceneObject? parent;
    private bool isTornDown;

    public float GetDamage() => 0f;

    public void OnDamageDealt(IDamageReceiver? receiver, float damage)
    {
    }

    /// <summary>Ends when the pieces have been spawned and pushed away from <paramref name="explosionPosition"/>.</summary>
    /// <param name="strength">A factor on the burst's force.</param>
    public async Task PlayAtPositionAsync(
        int id, Vector3 gorePosition, Vector3 explosionPosition, GoreData data, IReadOnlyList<GoreEntityType> goreEntityTypes,
        IReadOnlyDictionary<GoreEntityType, Template> prefabs, bool isPlayer, Material? material, int renderLayer, float strength = 1f)
    {
        spawningIds.Add(id);
        try
        {
            PlayEffects(gorePosition, isPlayer, material, renderLayer, strength).Forget();
            var pieces = await new GoreEntityBuilder()
                .WithEntityTypes(goreEntityTypes)
                .WithPrefabs(prefabs)
                .WithParent(Parent())
                .WithPosition(() => AboveGround(gorePosition + data.ClusterSize * Chance.InsideUnitSphere))
                .WithRotation(() => Chance.Rotation)
                .WithMaterial(material)
                .WithRenderLayer(renderLayer)
                .WithDestroyCallback(piece => spawnedEntities.GetValueOrDefault(id)?.Remove(piece))
                .BuildAsync();

            spawnedEntities[id] = pieces;
            var explosion = new ExplosionData(explosionPosition, data.Radius, data.Force * strength, UpwardsModifier: UpwardsModifier);
            foreach (var piece in pieces)
                piece.IfAlive()?.Explosion(explosion);
        }
        finally
        {
            spawningIds.Remove(id);
        }
    }

    /// <summary>The sound, the spray and the splats of a burst, without its pieces.</summary>
    /// <param name="strength">A factor on the spray's size, which also shortens how far it flies.</param>
    public async Task PlayEffects(Vector3 position, bool isPlayer, Material? material, int renderLayer, float strength = 1f)
    {
        GameAudio.PlayGoreActivate(position);
        var spray = ParticleLocator.Service is { } particles
            ? await particles.PlayAtPositionAsync(ParticleEffectType.JellyExplosion, position, Quaternion.LookRotation(Vector3.Up))
            : null;
        spray?.GetSceneObject().Transform.LocalScale = new Vector3(strength);
        if (material is null)
            return;

        spray?.SetMaterial(material);
        spray?.GetSceneObject().FindInChildren<ParticleDecalCollisionTracker>()?.SetInfo(isPlayer, material);
        spray?.SetRenderLayer(renderLayer);
        SplatLocator.Service?.SplatScreen(material);
    }

    /// <summary>Destroys the pieces of one character. A burst that is still spawning is waited for, so that none escapes.</summary>
    public async Task Clear(int id)
    {
        await Wait.Until(() => isTornDown || !spawningIds.Contains(id));
        if (isTornDown || !spawnedEntities.Remove(id, out var pieces))
            return;

        foreach (var piece in pieces)
            piece.IfAlive()?.Destroy();
    }

    public void Teardown()
    {
        isTornDown = true;
        parent.IfAlive()?.Destroy();
    }

    private static Vector3 AboveGround(Vector3 point) => point with { Y = MathF.Abs(point.Y) };

    private Transform Parent()
    {
        if (parent is null)
        {
            parent = new SceneObject("Gore");
            parent.KeepAcrossScenes();
        }

        return parent.Transform;
    }
}
