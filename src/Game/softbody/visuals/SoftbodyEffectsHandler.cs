namespace Quorvix.Pelmora.Softbody;

/// <summary>Makes a body splash in its own colour, and squelch, where a bullet hits it.</summary>
public sealed class SoftbodyEffectsHandler : Component, ISoftbodyDependency
{
    private const int PrewarmCount = 4;

    private SoftbodyActor softbody = null!;
    private SoftbodyMaterialLibrary? heldLibrary;
    private Material? material;

    /// <summary>The key of the body's material in the <see cref="SoftbodyMaterialLibrary"/>.</summary>
    public Character MaterialType { get; set; }

    public SoftbodyEntity SoftbodyEntity { get; set; } = null!;

    public void OnProjectileHit(ParticleEffectType effectType, SoftbodyCollisionData collision, Vector3 direction)
    {
        PlayParticleEffect(effectType, collision, direction);
        PlayAudioEffect(collision);
    }

    public void PlayParticleEffect(ParticleEffectType effectType, SoftbodyCollisionData collision, Vector3 direction)
    {
        var effect = ParticleLocator.Service?.PlayFollowSoftbody(effectType, softbody, collision.ParticleSolverIndex,
            collision.WorldSpacePoint, Quaternion.LookRotation(-direction), Transform.LocalScale,
            () => !SoftbodyEntity.Visuals.IsVisible);
        // A pale jelly's splash is deepened as the pools that its drops leave are, or it flies paler than it lands.
        if (material is not null)
            effect?.SetMaterial(CandyColor.Jelly(material));
        effect?.GetSceneObject().FindInChildren<ParticleDecalCollisionTracker>()?.SetInfo(Find<AILiveHelper>() is null);
    }

    public void PlayAudioEffect(SoftbodyCollisionData collision) =>
        GameAudio.PlayMaterialHit(GameMaterialType.SoftObject, collision.WorldSpacePoint);

    public void SetSoftbody(SoftbodyActor softbody) => this.softbody = softbody;

    public void OnSpawned(SoftbodySolver solver) => PrepareAsync().Forget();

    public void OnDespawn()
    {
        heldLibrary?.TryReleaseAsset(MaterialType, Assets.ReleaseDelay);
        heldLibrary = null;
    }

    protected override void OnCreate()
    {
        SoftbodyEntity ??= Require<SoftbodyEntity>();
        AudioAssetManager.LoadGameMaterialSounds(GameMaterialType.SoftObject).Forget();
    }

    protected override void OnDestroy() => AudioAssetManager.ReleaseGameMaterialSounds(GameMaterialType.SoftObject);

    private async Task PrepareAsync()
    {
        var particles = await ParticleLocator.GetServiceAsync();
        if (!SoftbodyEntity.IsSpawned || heldLibrary is not null)
            return;

        particles.Prewarm(ParticleEffectType.JellySplatBlunt, PrewarmCount);
        particles.Prewarm(ParticleEffectType.JellySplatPierce, PrewarmCount);

        // The pieces of a bullet that splits on a body hit it before they can load anything.
        particles.Prewarm(ParticleEffectType.JellySplatBluntSmall, PrewarmCount);
        heldLibrary = AssetLibraryLocator.Service.Get<SoftbodyMaterialLibrary>();
        material = await heldLibrary.LoadAssetAsync(MaterialType);
        if (GameplayEnvironmentLocator.Service.CurrentWorldData is { } world)
            material?.SetTexture(SoftbodyVisuals.McTex, world.MatCapTexture);
    }
}
