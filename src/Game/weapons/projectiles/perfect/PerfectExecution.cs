namespace Quorvix.Pelmora.Weapons;

/// <summary>Base of the perfect executions, which differ in what they predict. Without its data one never activates.</summary>
public abstract class PerfectExecution<TData>(ProjectileBase projectile, Transform meshTransform) : IPerfectExecution
    where TData : PerfectExecutionData
{
    private PerfectExecutionDataLibrary? heldFrom;
    private TData? data;

    public bool IsActive { get; private set; }
    public PerfectExecutionData? Data => data;

    protected ProjectileBase Bullet => projectile;

    /// <summary>Every body but the shooter's.</summary>
    protected SoftbodySolver[] TargetSolvers =>
        [.. SolverLocator.Service.Solvers.Where(solver => solver != projectile.Owner && solver.Actor is not null)];

    /// <summary>The game time that passes during the slow motion.</summary>
    protected float Span => data!.TotalDuration * PerfectExecutionData.TimeScale;

    public bool UpdateIsActive() => IsActive = data is not null && Predict(data);

    public virtual void OnLaunch() => IsActive = false;

    public virtual Task BuildUpAsync(CancellationToken token) =>
        PerfectExecutionHelper.BuildUpAsync(meshTransform, projectile.CenterOfProjectile, data!, token);

    public virtual bool OnHit(SoftbodyCollisionData collision) => IsActive;

    public async Task LoadAssets()
    {
        var library = AssetLibraryLocator.Service.Require<PerfectExecutionDataLibrary>();
        if (library.HasKey(projectile.BaseProjectile))
            heldFrom = library;
        data = await library.LoadAssetAsync(projectile.BaseProjectile) as TData;

        // The build-up plays in the middle of a flight, when there is no time to make it.
        data?.BuildUpEffect.Prewarm();
    }

    public void ReleaseAssets()
    {
        heldFrom?.TryReleaseAsset(projectile.BaseProjectile, Assets.ReleaseDelay);
        heldFrom = null;
    }

    protected static SoftbodyParticleRegister? ZonesOf(SoftbodySolver solver) =>
        SoftbodyEntityLocator.Service?.GetEntity(solver)?.ParticleRegister;

    protected static bool IsHead(SoftbodySolver solver, int particle) =>
        ZonesOf(solver)?.GetParticleGroupType(particle) == ParticleGroupType.Head;

    protected abstract bool Predict(TData data);

    /// <summary>One physics step of free flight, before any bounce.</summary>
    protected virtual Vector3 Accelerate(Vector3 velocity) =>
        ProjectileCalculations.GetAcceleration(projectile.Data, velocity, Time.PhysicsDelta);

    protected bool Travel(ref Vector3 position, ref Vector3 velocity, float duration, float radius, SoftbodySolver[] solvers) =>
        PerfectExecutionHelper.IsUnobstructedTravel(
            projectile, ref position, ref velocity, duration, radius, solvers, Accelerate);
}
