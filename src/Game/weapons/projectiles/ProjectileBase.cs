namespace Quorvix.Pelmora.Weapons;

/// <summary>
/// The root of every bullet object, and by itself the plain bullet. This part holds its set-up, its data and its damage;
/// the others hold its flight, its contacts and its tap.
/// </summary>
public partial class ProjectileBase : Component, IDamageSender, IProjectileEffectSender, IAttractionSender, ILevelActor
{
    private readonly List<Projectile> heldData = [];
    private ProjectileDataAssetLibrary? dataLibrary;
    private EvolutionData[]? evoData;
    private ColliderState colliderState;

    /// <summary>Raised once at the end of a flight, with whether the bullet can be picked up again.</summary>
    public event Action<bool>? OnDoneWithProjectile;

    public enum ColliderState
    {
        /// <summary>Touches nothing.</summary>
        Off = 0,

        /// <summary>Solid, and moved by the physics engine.</summary>
        On = 1,

        /// <summary>Feels what it touches, and is moved by its own integration alone.</summary>
        Trigger = 2,
    }

    public Projectile Projectile { get; set; }

    /// <summary>The kind whose data the bullet uses: its own, unless it is an evolved look of another.</summary>
    public Projectile BaseProjectile { get => field == Projectile.None ? Projectile : field; set; }

    public Transform CenterOfProjectile { get => field ?? Transform; set; }
    public BulletColliders[] BulletColliders { get; set; } = [];

    public ParticleEffectType LaunchEffect { get; set; }
    public Transform LaunchEffectParent { get => field ?? Transform; set; }
    public bool LaunchEffectFollow { get; set; }
    public bool StopFollowAtSecondaryAttack { get; set; }
    public ParticleEffectType ShootSecondaryEffect { get; set; }
    public Transform ShootSecondaryEffectParent { get => field ?? Transform; set; }
    public bool ShootSecondaryEffectFollow { get; set; }
    public bool ActivateSecondaryEffectOnBounce { get; set; }
    public ParticleEffectType HitEnvironmentEffect { get; set; }
    public Transform HitEffectParent { get => field ?? Transform; set; }
    public ParticleEffectType SecondaryEnviormentEffect { get; set; }
    public ParticleEffectType BounceToActivateEffect { get; set; }
    public Transform BounceToActivateEffectParent { get => field ?? Transform; set; }
    public ParticleEffectType HitPlayerEffect { get; set; }
    public ParticleEffectType HitPlayerTextEffect { get; set; }
    public ParticleEffectType BreakEffect { get; set; }
    public Animator? AnimatorStartOnPlayerHit { get; set; }
    public EvolutionEffects? EvolutionEffects { get; set; }

    /// <summary>Applied on every contact, beside the status effects of the data.</summary>
    public StatusEffectData? EvolutionStatusEffect { get; set; }

    /// <summary>Loaded at creation: at once when someone holds it already, else a frame or so later.</summary>
    public PropProjectileData Data { get; set; } = null!;

    public bool HasData => Data is not null;

    /// <summary>Counts from 0. It is set after the object is made, and decides whether there is a perfect execution.</summary>
    public int Level
    {
        get;
        set
        {
            field = value;
            ChoosePerfectExecution();
        }
    }

    public Collider[] Colliders { get; set; } = [];
    public SolverCollider[] HitColliders { get; set; } = [];
    public IPerfectExecution PerfectExecution { get; set; } = PerfectExecutionStub.Instance;

    public bool IsEvoBullet => SpecialProjectiles.Evo.Contains(Projectile);
    public int EvoLength => EvoCalculation.ActiveCount(Level, evoData);
    public float EvoDamage => EvoCalculation.EvoDamageMultiplier(EvoLength, evoData, ValidPerfectHit);
    public float EvoRadius => EvoCalculation.EvoRadiusMultiplier(EvoLength, evoData);

    protected Rigidbody Body { get; private set; } = null!;
    protected PropAmmo Ammo { get; private set; } = null!;
    protected IProjectileEffector Effects { get; private set; } = null!;
    protected ColliderState CollisionState => colliderState;
    protected float BonusDamage { get; private set; }
    protected bool ValidPerfectHit { get; set; }

    /// <summary>
    /// The bullets that this one releases. Their data is held from its creation, so that they have it at theirs.
    /// </summary>
    protected virtual IEnumerable<Template> SecondaryPrefabs => [];

    protected virtual ProjectileEffectData GetEffects => new()
    {
        Launch = LaunchEffect,
        HitEnvironment = HitEnvironmentEffect,
        HitPlayer = HitPlayerEffect,
        HitPlayerTextEffect = HitPlayerTextEffect,
        ShootSecondary = ShootSecondaryEffect,
        BreakEffect = BreakEffect,
        BounceToActivate = BounceToActivateEffect,
        StageEffects = [.. TravelOverTimeChanges.Take(ProjectileEffectData.MaxStages).Select(stage => stage.Effect)],
        SecondaryEnviormentEffect = SecondaryEnviormentEffect,
    };

    public virtual float GetDamage() => (Data.GetDamage(Level) + BonusDamage) * EvoDamage;

    public void OnDamageDealt(IDamageReceiver? receiver, float damage)
    {
        if (OwnerReceiver is not null && receiver?.Transform.Find<SoftbodyEntity>() is not null)
            EvoCalculation.TryLifesteal(EvoLength, evoData, OwnerReceiver, damage);
    }

    public bool CanIgnite() => Data.Flamable && CheckBounce;

    /// <summary>The most that a shot can do at the level which the player has reached with this kind.</summary>
    public int GetPreviewMaxDamage() => Data.GetMaxDamageRounded(SpecialProjectiles.All.Contains(BaseProjectile)
        ? StorageLocator.Service.Progress.BulletManager.GetStatisticsForBullet(BaseProjectile).ProgressionData.CurrentLevel
        : -1);

    public void OnProjectileSelected() => Effects.PlaySelectedEffect(Transform);

    /// <summary>The bullet is about to be sucked into a launcher.</summary>
    public virtual void StartLoading() => SetEvoEffects(false);

    /// <summary>Starts or stops reacting to contacts. Nothing changes, not even the colliders, if that is so already.</summary>
    public void SetActive(bool value, ColliderState state)
    {
        if (value == IsActive)
            return;
        SetBulletColliders(value);
        SetCollisionState(state);
        IsActive = value;
    }

    public void SetCollisionState(ColliderState state)
    {
        colliderState = state;
        SetPhysicsEnabled(state == ColliderState.On);
        foreach (var collider in Colliders)
        {
            collider.Enabled = state != ColliderState.Off;
            if (collider.Enabled)
                collider.IsTrigger = state == ColliderState.Trigger;
        }
    }

    /// <summary>Hands the body to the physics engine, with the velocity of its flight, or takes it back.</summary>
    public void SetPhysicsEnabled(bool value)
    {
        SetRigidbodyState(useGravity: value, isKinematic: !value);
        if (value)
            Body.Velocity = Velocity;
    }

    public void SetRigidbodyState(bool useGravity, bool isKinematic) =>
        (Body.UseGravity, Body.IsKinematic) = (useGravity, isKinematic);

    public virtual void SetBulletColliders(bool value) => SetSoftbodyCollisions(value, destructibleMode: false);

    internal void SetSoftbodyCollisions(bool value, bool destructibleMode)
    {
        foreach (var group in BulletColliders)
            group.SetSoftbodyCollisionsEnabled(value, destructibleMode);
    }

    protected override void OnCreate()
    {
        Body = Require<Rigidbody>();
        Ammo = Require<PropAmmo>();
        Colliders = [.. BulletColliders.SelectMany(group => group.Colliders)];
        HitColliders = [.. BulletColliders.SelectMany(group => group.HitColliders)];
        Effects = new ProjectileEffectController([.. FindAll<IProjectileEffector>(), new ProjectileEffects(GetEffects)]);
        LoadDataAsync().Forget();
    }

    // A bullet that is taken away in mid-flight must not keep the turn waiting.
    protected override void OnDisable()
    {
        StopFlightEffects();
        SetEvoEffects(false);
        NotifyDone(stillUsable: false);
    }

    protected override void OnDestroy()
    {
        PerfectExecution.ReleaseAssets();
        foreach (var kind in heldData)
            dataLibrary!.TryReleaseAsset(kind, Assets.ReleaseDelay);
        heldData.Clear();
    }

    protected virtual IPerfectExecution CreatePerfectExecution() => Data.PerfectExecution switch
    {
        PerfectExecutionType.SpeedBoost => new SpeedBoostPerfectExecution(this, Ammo.MeshTransform),
        PerfectExecutionType.Return => new ReturnPerfectExecution(this, Ammo.MeshTransform),
        PerfectExecutionType.Explode => new ExplodePerfectExecution(this, Ammo.MeshTransform),
        _ => PerfectExecutionStub.Instance,
    };

    protected void SetEvoEffects(bool shown)
    {
        if (shown)
            EvolutionEffects?.ShowEvo();
        else
            EvolutionEffects?.StopEffects();
    }

    private async Task LoadDataAsync()
    {
        try
        {
            dataLibrary = await AssetLibraryLocator.Service.GetAsync<ProjectileDataAssetLibrary>();
            if (IsDestroyed)
                return;
            ProjectileBase[] released = [.. SecondaryPrefabs.Select(prefab => prefab.Prototype.Require<ProjectileBase>())];
            foreach (var kind in released.Select(secondary => secondary.BaseProjectile).Distinct())
                Hold(kind).Forget();

            WarmReleasedEffects(released);
            Data = await Hold(BaseProjectile) ?? throw new InvalidOperationException($"{Projectile} has no data.");
            if (Data.Cost >= 1)
                evoData ??= Data.Evolutions;
            ChoosePerfectExecution();
        }
        catch (Exception failure)
        {
            if (!IsDestroyed)
                Log.Exception(new ProjectileException(failure.ToString()));
        }

        if (IsDestroyed)
            return;
        SetEvoEffects(SceneObject.ActiveSelf);
        if (LaunchOnSpawn && HasData)
            await LaunchByItselfAsync();
    }

    /// <summary>
    /// The released bullets are made in the frame that they fly, all together, too late to warm their own effects: one of
    /// each is kept for each of them, beside the template that the pool also counts.
    /// </summary>
    private static void WarmReleasedEffects(ProjectileBase[] released)
    {
        var wanted = released.SelectMany(secondary => secondary.GetEffects.All.Distinct())
            .Where(effect => effect != ParticleEffectType.None).CountBy(effect => effect);
        foreach (var (effect, count) in wanted)
            ParticleLocator.Service?.Prewarm(effect, 1 + count, secureAmount: true);
    }

    private Task<PropProjectileData?> Hold(Projectile kind)
    {
        if (dataLibrary!.HasKey(kind))
            heldData.Add(kind);
        return dataLibrary.LoadAssetAsync(kind);
    }

    private void ChoosePerfectExecution()
    {
        if (!HasData || IsDestroyed)
            return;
        bool isDue = Data.SecondaryAttack && EvoCalculation.HasPerfectExecution(EvoLength, evoData);
        if (isDue == PerfectExecution is not PerfectExecutionStub)
            return;
        PerfectExecution.ReleaseAssets();
        PerfectExecution = isDue ? CreatePerfectExecution() : PerfectExecutionStub.Instance;
        PerfectExecution.LoadAssets().Forget();
    }
}
