/*
 * Applies a state's collection of settings to the body's magnets, solver and rigid root, and feeds
 * the magnets' forces to the solver while it prepares a frame. A default state is set at creation,
 * before there is a solver; spawning fetches the solver's parameters and applies that state's
 * solver part. Group overrides outlast state changes, because SetConfig looks them up first.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>
/// Switches a body between its states of control: the magnets by group, the solver's damping and the rigid root.
/// </summary>
public sealed class SoftbodyParticleMagnetController : SoftbodyListener
{
    private readonly Dictionary<MagnetGroup, MagnetGroupConfig> overrideGroupConfigs = [];
    private SoftbodyParticleMagnet[]? magnets;
    /// <summary>
    /// A snapshot by group: a magnet whose Group changes stays under its old key until
    /// RefreshMagnetsMap.
    /// </summary>
    private ILookup<MagnetGroup, SoftbodyParticleMagnet>? magnetsMap;
    private SolverParameterController? solverParameterController;

    public MagnetCollectionType DefaultMagnetState { get; set; }

    public IReadOnlyList<MagnetGroupConfigCollection> ConfigCollections { get; set; } = [];

    public MagnetCollectionType CurrentMagnetState { get; private set; } = MagnetCollectionType.None;

    public bool IsFree => CurrentMagnetState == MagnetCollectionType.Free;

    private SoftbodyParticleMagnet[] Magnets => magnets ??= FindAllInChildren<SoftbodyParticleMagnet>();

    public void SetMagnetState(MagnetCollectionType state, bool forceState = false)
    {
        if (state == CurrentMagnetState && !forceState)
            return;

        // Looked up before anything changes, so a state without a collection throws and leaves the
        // body as it was.
        var collection = GetMagnetConfigCollection(state);
        foreach (var config in collection.Configs)
            SetConfig(config);

        SetSolverParameters(collection.SolverDamping, collection.SoftbodySelfCollisions);
        Find<Rigidbody>()?.IsKinematic = collection.KinematicRigidbody;
        CurrentMagnetState = state;
    }

    public MagnetGroupConfigCollection GetMagnetConfigCollection(MagnetCollectionType collection) =>
        FindCollection(collection)
            ?? throw new InvalidOperationException($"'{SceneObject.Name}' has no magnets for {collection}.");

    /// <summary>The override replaces the group's configuration in every state until it is cleared.</summary>
    public void ApplyOverrideGroupConfig(MagnetGroup group, MagnetGroupConfig config)
    {
        // Stored first, since SetConfig would otherwise prefer an older override of the group.
        overrideGroupConfigs[group] = config;
        SetConfig(config);
    }

    public void ClearOverrideGroupConfig(MagnetGroup group)
    {
        // Removed first, or SetConfig would put the override straight back. If the current state
        // has no config for the group, its magnets keep the override's values.
        overrideGroupConfigs.Remove(group);
        if (FindCollection(CurrentMagnetState)?.Configs.FirstOrDefault(config => config.Group == group) is { } own)
            SetConfig(own);
    }

    public void SetConfig(MagnetGroupConfig config)
    {
        magnetsMap ??= Magnets.ToLookup(magnet => magnet.Group);
        foreach (var magnet in magnetsMap[config.Group])
            magnet.SetConfig(overrideGroupConfigs.GetValueOrDefault(config.Group, config));
    }

    /// <summary>Groups the magnets anew and applies the current state to them.</summary>
    public void RefreshMagnetsMap()
    {
        magnetsMap = null;
        SetMagnetState(CurrentMagnetState, forceState: true);
    }

    public void SetSolverParameters(float solverDamping, bool softbodySelfCollisions)
    {
        // Without a spawned solver this does nothing; OnSpawned repeats the call for the state
        // chosen by then.
        if (solverParameterController is not { } parameters)
            return;

        parameters.SetParameter(SolverParameter.Damping, solverDamping);
        parameters.SetConstraintEnabled(SolverConstraintType.ParticleCollision, softbodySelfCollisions);
        parameters.PushSolverParameters();
        Softbody.SelfCollisions = softbodySelfCollisions;
    }

    /// <summary>Goes into the state with the magnets that were off growing to their full stiffness over the duration.</summary>
    public void StandUp(
        float duration, MagnetCollectionType state = MagnetCollectionType.FullControl, Func<float, float>? curve = null)
    {
        // Must precede the state change: a magnet starts its ramp only while it is off, and once
        // it ramps, the new config sets the stiffness to end at instead of the present one. With a
        // target of 500 and a linear curve, half the duration gives 250.
        foreach (var magnet in Magnets)
            magnet.StandUp(duration, curve);
        SetMagnetState(state);
    }

    public void SetFree(Vector3 force) => SetMagnetState(MagnetCollectionType.Free);

    public override void OnSpawned(SoftbodySolver solver)
    {
        // A collection must exist for the current state by now, or spawning throws.
        var collection = GetMagnetConfigCollection(CurrentMagnetState);
        // Needed before SetSolverParameters, which returns early while the field is null.
        solverParameterController = SolverLocator.Service.GetSolverParameterController(solver);
        SetSolverParameters(collection.SolverDamping, collection.SoftbodySelfCollisions);
        Require<SoftbodyEntity>().EntityFacade.OnSetFreeRequest += SetFree;
        base.OnSpawned(solver);
    }

    public override void OnDespawn()
    {
        base.OnDespawn();
        Require<SoftbodyEntity>().EntityFacade.OnSetFreeRequest -= SetFree;

        // The solver may soon belong to another body.
        solverParameterController = null;
    }

    protected override void OnCreate() => SetMagnetState(DefaultMagnetState);

    protected override void Subscribe() => Solver.FramePreparing += UpdatedMagnets;

    protected override void Unsubscribe() => Solver.FramePreparing -= UpdatedMagnets;

    private MagnetGroupConfigCollection? FindCollection(MagnetCollectionType type) =>
        ConfigCollections.FirstOrDefault(collection => collection.CollectionType == type);

    private void UpdatedMagnets(SoftbodySolver solver)
    {
        // A magnet overwrites its particle's force, so where two active ones share a particle, the
        // later in the array wins.
        foreach (var magnet in Magnets)
            magnet.OnStep(solver);
    }
}
