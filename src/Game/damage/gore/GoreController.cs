namespace Quorvix.Pelmora.Damage;

/// <summary>Bursts a character into candy: when a push reaches it after a fatal hit, or at once when a hazard says so.</summary>
public sealed class GoreController : Component
{
    /// <summary>Long enough to see the body thrown before it comes apart.</summary>
    private const float SecondsBeforeBurst = 0.25f;

    private const int DuellistsHoldingDust = 2;

    private readonly Dictionary<GoreType, Resources> resourcesByType = [];
    private readonly List<Action> releases = [];
    private SoftbodyCenterOfMass centerOfMass = null!;
    private IDamageReceiver damageReceiver = null!;
    private Material? burntMaterial;
    private ParticleGroupType fatalDamageGroup;
    private bool isSpent;

    /// <summary>Raised once the body has burst.</summary>
    public event Action? OnExploding;

    public SoftbodyEntity SoftbodyEntity { get; set; } = null!;

    /// <summary>For a burst that names no type, or one that is not among <see cref="GoreTypes"/>.</summary>
    public GoreType DefaultGoreType { get; set; }

    public IReadOnlyList<GoreType> GoreTypes { get; set; } = [];

    /// <summary>The zones on which a fatal hit can burst the body. A hit on no particle counts as the first.</summary>
    public IReadOnlyList<ParticleGroupType> TriggerGroups { get; set; } = [];

    public int Id => SceneObject.Id;

    /// <summary>Whether pushes may burst the body.</summary>
    public bool IsActive { get; private set; }

    public bool IsReady { get; private set; }

    /// <summary>A burst is coming or has happened. One that fails takes this back, so that nobody waits for it for ever.</summary>
    public bool HasTriggered { get; private set; }

    public bool HasExploded { get; private set; }

    public bool CanTriggerGore =>
        IsActive && !HasTriggered && !isSpent && !damageReceiver.GetHealth().HasHealth && TriggerGroups.Contains(fatalDamageGroup);

    public void SetIsActive(bool isActive) => IsActive = isActive;

    /// <param name="strength">A factor on how hard the pieces are thrown.</param>
    /// <param name="highest">How far above the burst a piece may climb, if not as far as it is thrown.</param>
    public void ForceExplode(
        Vector3 position, Vector3 direction, GoreType type, bool burnt, float strength = 1f, float? highest = null) =>
        TriggerGore(direction, position, type, burnt, strength, highest);

    protected override void OnCreate()
    {
        SoftbodyEntity ??= Require<SoftbodyEntity>();
        centerOfMass = SoftbodyEntity.GetSoftbodyComponent<SoftbodyCenterOfMass>()!;
        damageReceiver = Require<IDamageReceiver>();
    }

    protected override void OnEnable()
    {
        damageReceiver.OnDamageTaken += OnDamageTaken;
        SoftbodyEntity.EntityFacade.OnForceAccumulated += OnForceAccumulated;
    }

    protected override void OnStart() => SetupAsync().Forget();

    protected override void OnDisable()
    {
        damageReceiver.OnDamageTaken -= OnDamageTaken;
        SoftbodyEntity.EntityFacade.OnForceAccumulated -= OnForceAccumulated;
    }

    protected override void OnDestroy()
    {
        GoreLocator.Service.Clear(Id).Forget();
        releases.ForEach(static release => release());
        IsReady = false;
    }

    private async Task SetupAsync()
    {
        var service = AssetLibraryLocator.Service;
        var (sets, pieces) = (await service.GetAsync<GoreDataLibrary>(), await service.GetAsync<GorePrefabLibrary>());
        var materials = service.Get<SoftbodyMaterialLibrary>();
        var loading = Task.WhenAll(GoreTypes.Select(type => LoadResourcesAsync(type, sets, pieces)));
        burntMaterial = await HoldAsync(materials.LoadBurntMaterialAsync, materials.ReleaseBurntMaterial, "the burnt jelly");
        await loading;
        IsReady = !IsDestroyed;
        WarmLandingDustAsync().Forget();
    }

    /// <summary>
    /// Each piece of a burst takes a puff of dust for itself as it comes out: the largest burst's worth is made now, beside the
    /// puff that each duellist holds and the template, which the pool also counts.
    /// </summary>
    private async Task WarmLandingDustAsync()
    {
        int pieces = resourcesByType.Values.Select(resources => resources.EntityTypes.Count).DefaultIfEmpty().Max();
        if (pieces == 0 || IsDestroyed)
            return;
        var particles = await ParticleLocator.GetServiceAsync();
        await particles.PrewarmAsync(ParticleEffectType.CrashDust, 1 + DuellistsHoldingDust + pieces, secureAmount: true);
    }

    private async Task LoadResourcesAsync(GoreType type, GoreDataLibrary sets, GorePrefabLibrary pieces)
    {
        var data = await HoldAsync(() => sets.LoadAssetAsync(type), () => sets.TryReleaseAsset(type, Assets.ReleaseDelay), type);
        var kinds = data.GetRandomizedEntityTypes();
        var templates = await Task.WhenAll(kinds.Distinct().Select(kind =>
            HoldAsync(() => pieces.LoadAssetAsync(kind), () => pieces.TryReleaseAsset(kind, Assets.ReleaseDelay), kind)));
        resourcesByType.Add(type, new Resources(data, kinds.Distinct().Zip(templates).ToDictionary(), kinds));
    }

    /// <summary>Notes the release as the load begins, so that a character destroyed half-way through its set-up leaves nothing held.</summary>
    private async Task<T> HoldAsync<T>(Func<Task<T?>> load, Action release, object what)
    {
        DestroyToken.ThrowIfCancellationRequested();
        releases.Add(release);
        var asset = await load();
        DestroyToken.ThrowIfCancellationRequested();
        return asset ?? throw new GoreException($"The gore of '{SceneObject.Name}' could not load {what}.");
    }

    private void OnDamageTaken(float damage, int particleIndex)
    {
        if (damageReceiver.GetHealth().HasHealth)
            return;

        fatalDamageGroup = particleIndex == -1
            ? TriggerGroups.FirstOrDefault()
            : SoftbodyEntity.ParticleRegister.GetParticleGroupType(particleIndex);
    }

    private void OnForceAccumulated(Vector4 force)
    {
        if (CanTriggerGore)
            BurstSoonAsync(force.AsVector3()).Forget();
    }

    private async Task BurstSoonAsync(Vector3 force)
    {
        HasTriggered = true;

        // The body went limp before the burst was certain. Slow motion starts on hearing this now, however weak the push.
        SoftbodyEntity.EntityFacade.SetFree(force);
        await Wait.Seconds(SecondsBeforeBurst, DestroyToken);
        TriggerGore(centerOfMass.Velocity.Normalized, position: null, GoreType.None, burnt: false);
    }

    private void TriggerGore(
        Vector3 direction, Vector3? position, GoreType type, bool burnt, float strength = 1f, float? highest = null)
    {
        if (isSpent)
            return;

        isSpent = HasTriggered = true;
        try
        {
            var center = position ?? centerOfMass.CenterOfMass;
            var (data, prefabs, kinds) = resourcesByType.TryGetValue(type, out var asked) ? asked : resourcesByType[DefaultGoreType];
            var material = burnt ? burntMaterial : SoftbodyEntity.Visuals.GetMaterial();
            GoreLocator.Service.PlayAtPositionAsync(
                Id, center, center - direction, data, kinds, prefabs, Find<AILiveHelper>() is null, material, SceneObject.Layer, strength,
                highest).Forget();

            SoftbodyEntity.EntityFacade.DetachAccessory(Vector3.Up, overrideCanBeDetached: true);
            SoftbodyEntity.Visuals.SetVisibility(false);
            SoftbodyEntity.SetSimulate(false);
            Find<PlayerStatusEffectHandler>()?.EndEffects();
            HasExploded = true;
            OnExploding?.Invoke();
        }
        catch (Exception failure)
        {
            HasTriggered = HasExploded;
            Log.Exception(new GoreException(failure.ToString()));
        }
    }

    private readonly record struct Resources(
        GoreData Data, IReadOnlyDictionary<GoreEntityType, Template> Prefabs, IReadOnlyList<GoreEntityType> EntityTypes);
}
