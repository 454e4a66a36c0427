namespace Quorvix.Pelmora.Softbody;

/// <summary>
/// The root of every soft body: a character, a creature, a gore piece, a chest. While its object is active it has a solver of
/// its own, and it tells the <see cref="ISoftbodyDependency"/> components of its tree when the body comes and goes.
/// </summary>
public sealed class SoftbodyEntity : Component
{
    private ISoftbodyDependency[] softbodyDependencies = [];
    private Action<SoftbodyEntity>? onSoftbodySpawned;
    private bool isSpawning;

    /// <summary>A handler that is added to a spawned entity is called at once.</summary>
    public event Action<SoftbodyEntity> OnSoftbodySpawned
    {
        add
        {
            onSoftbodySpawned += value;
            if (IsSpawned)
                value(this);
        }
        remove => onSoftbodySpawned -= value;
    }

    /// <summary>A child of the entity in the template. The spawn moves it under the solver.</summary>
    public SoftbodyActor Softbody { get; set; } = null!;

    public SoftbodyVisuals Visuals { get; set; } = null!;

    public SoftbodyParticleRegister ParticleRegister { get; set; } = null!;

    public SolverSettings DefaultSolverSettings { get; set; } = null!;

    public bool IsSpawned { get; private set; }

    public bool IsSimulated => SoftbodyEntityLocator.Service?.IsSimulated(this) ?? false;

    public SoftbodyEntityFacade EntityFacade => field ??= new SoftbodyEntityFacade(this);

    /// <summary>Where the template puts the body, in the entity's space.</summary>
    internal Pose RestPose { get; private set; }

    public static SoftbodyEntity Create(Template prefab, Vector3 position, Quaternion rotation) =>
        prefab.Instantiate<SoftbodyEntity>(position, rotation);

    public T? GetSoftbodyComponent<T>()
        where T : class
    {
        foreach (var dependency in softbodyDependencies)
        {
            if (dependency is T found)
                return found;
        }

        // Components that are created before the entity ask too.
        return softbodyDependencies.Length == 0 ? FindInChildren<T>() : null;
    }

    public void SetSimulate(bool simulate) => SoftbodyEntityLocator.Service?.SetSimulate(this, simulate);

    /// <summary>Hiding despawns the entity, and showing spawns it again.</summary>
    public void SetVisibility(bool visible)
    {
        SceneObject.SetActive(visible);
        Softbody.IfAlive()?.SceneObject.SetActive(visible);
    }

    public async Task Teleport(Vector3 position)
    {
        SetSimulate(false);
        Transform.Position = position;
        await Wait.PhysicsStep(DestroyToken);
        SetSimulate(true);
    }

    protected override void OnCreate()
    {
        RestPose = new Pose(
            Transform.PointToLocal(Softbody.Transform.Position), Transform.Rotation.Inverted * Softbody.Transform.Rotation);
        ParticleRegister.Init();
        softbodyDependencies = FindAllInChildren<ISoftbodyDependency>();
        foreach (var dependency in softbodyDependencies)
            dependency.SetSoftbody(Softbody);
    }

    protected override void OnEnable() => SpawnAsync().Forget();

    protected override void OnDisable() => Despawn();

    protected override void OnDestroy()
    {
        Despawn();
        SoftbodyEntityLocator.Service?.HandleSoftbodyEntityDestroyed(this);
    }

    private async Task SpawnAsync()
    {
        // Switched off and on again while it waits for the services, the entity still spawns only once.
        if (isSpawning)
            return;

        isSpawning = true;
        try
        {
            await Wait.Until(() => SoftbodyEntityLocator.Service is not null, DestroyToken);
            await SoftbodyEntityLocator.Service!.SpawnAsync(this, DefaultSolverSettings);
        }
        finally
        {
            isSpawning = false;
        }

        if (!IsActiveAndEnabled)
        {
            RemoveBody();
            return;
        }

        foreach (var dependency in softbodyDependencies)
            dependency.IfAlive()?.OnSpawned(Softbody.Solver!);

        IsSpawned = true;
        onSoftbodySpawned?.Invoke(this);
    }

    private void Despawn()
    {
        if (!IsSpawned)
            return;

        IsSpawned = false;
        try
        {
            foreach (var dependency in softbodyDependencies)
                dependency.IfAlive()?.OnDespawn();
        }
        finally
        {
            RemoveBody();
        }
    }

    private void RemoveBody()
    {
        Softbody.IfAlive()?.RemoveFromSolver();
        SetSimulate(false);
    }
}
