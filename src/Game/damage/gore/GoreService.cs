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
    /// <param name="highest">How far above <paramref name="gorePosition"/> a piece may climb, if not as far as it is thrown.</param>
    public async Task PlayAtPositionAsync(
        int id, Vector3 gorePosition, Vector3 explosionPosition, GoreData data, IReadOnlyList<GoreEntityType> goreEntityTypes,
        IReadOnlyDictionary<GoreEntityType, Template> prefabs, bool isPlayer, Material? material, int renderLayer, float strength = 1f,
        float? highest = null)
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
            if (highest is { } most)
                await KeepBelowAsync(pieces, gorePosition.Y + most);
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

        // The drops take the jelly's material with its colours as the pools they land as wear them; the pools and the screen
        // splat deepen a pale jelly's colours on their own, from the jelly's own material.
        spray?.SetMaterial(CandyColor.Jelly(material));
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

    /// <summary>
    /// Takes from each piece the upward speed that would carry it over <paramref name="top"/>: the pieces right over a burst's
    /// middle are thrown straight up, two or three times as high as the rest, and hang at the top of their climb. Looked at
    /// over the first steps, as a push reaches a soft piece's particles one step after it is given.
    /// </summary>
    private static async Task KeepBelowAsync(List<IGoreEntity> pieces, float top)
    {
        const int Steps = 4;
        float gravity = -PhysicsWorld.Gravity.Y;
        for (int step = 0; step < Steps; step++)
        {
            await Wait.PhysicsStep();
            foreach (var piece in pieces)
            {
                if (piece.IfAlive() is SoftbodyGoreEntity { Softbody: { IsLoaded: true, Solver: { } solver } } soft
                    && soft.SoftbodyEntity.GetSoftbodyComponent<SoftbodyCenterOfMass>() is { } centre)
                {
                    Slow(solver.Velocities, Excess(centre.CenterOfMass.Y, MeanRise(solver.Velocities)));
                }
                else if (piece.IfAlive() is NonSoftbodyGoreEntity { IsSimulated: true, Rigidbody: var body }
                    && Excess(body.Position.Y, body.Velocity.Y) is var kick and > 0f)
                {
                    body.Velocity -= Vector3.Up * kick;
                }
            }
        }

        float Excess(float height, float rise) => rise - MathF.Sqrt(2f * gravity * MathF.Max(top - height, 0f));
    }

    private static float MeanRise(Span<Vector4> velocities)
    {
        float sum = 0f;
        foreach (var velocity in velocities)
            sum += velocity.Y;
        return velocities.Length == 0 ? 0f : sum / velocities.Length;
    }

    private static void Slow(Span<Vector4> velocities, float excess)
    {
        if (excess <= 0f)
            return;
        foreach (ref var velocity in velocities)
            velocity.Y -= excess;
    }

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
