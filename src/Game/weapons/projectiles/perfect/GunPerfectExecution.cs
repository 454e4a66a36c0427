/*
 * Remembers the gun's latest contact in OnHit, and on each prediction asks whether a shot fired
 * after the slow motion would strike that same body. Predict moves the gun along its free flight,
 * places the muzzle there and casts the shot against the remembered body alone.
 */
namespace Quorvix.Pelmora.Weapons;

/// <summary>Perfect when a gun that has bounced off someone's head is fired at that same someone.</summary>
public sealed class GunPerfectExecution(
    ProjectileBase projectile, Transform meshTransform, Transform bulletOrigin, Rigidbody rigidbody)
    : PerfectExecution<GunPerfectExecutionData>(projectile, meshTransform)
{
    private const float GunClearance = 0.25f;
    private const float ShotClearance = 0.1f;

    private bool hasHitHead;
    private SoftbodySolver? targetSolver;

    public override void OnLaunch()
    {
        base.OnLaunch();
        hasHitHead = false;
    }

    public override bool OnHit(SoftbodyCollisionData collision)
    {
        // Each contact overwrites the last, so touching anything but a head afterwards rules the
        // execution out until the next head hit.
        hasHitHead = collision.GetParticleGroupType == ParticleGroupType.Head;
        targetSolver = collision.Solver;
        return false;
    }

    /// <summary>The gun holds its aim meanwhile.</summary>
    public override async Task BuildUpAsync(CancellationToken token)
    {
        var spin = rigidbody.AngularVelocity;
        rigidbody.AngularVelocity = Vector3.Zero;
        await base.BuildUpAsync(token);
        rigidbody.AngularVelocity = spin;
    }

    /// <summary>
    /// Replaces the base's acceleration, so the predicted path bends under gravity alone.
    /// </summary>
    protected override Vector3 Accelerate(Vector3 velocity) => PhysicsWorld.Gravity * Time.PhysicsDelta;

    protected override bool Predict(GunPerfectExecutionData data)
    {
        if (!hasHitHead || targetSolver.IfAlive() is not { Actor: not null } victim)
            return false;
        var (position, velocity) = (rigidbody.Position, rigidbody.Velocity);
        if (!Travel(ref position, ref velocity, Span, GunClearance, TargetSolvers))
            return false;

        // The muzzle's offset is turned by the present rotation, which holds at the end of the
        // flight only because BuildUpAsync stops the spin.
        var muzzle = position + rigidbody.Rotation * Bullet.Transform.PointToLocal(bulletOrigin.Position);
        var shot = new Ray(muzzle, bulletOrigin.Forward);
        if (!SoftbodyParticleFinder.SphereCast(victim, shot, data.MaxDistance, data.BulletCollisionRadius, out var hit))
            return false;
        float distance = Vector3.Distance(muzzle, hit.Point);
        // The line is checked only as far as the hit, so nothing behind the victim matters.
        return distance >= data.MinDistance && distance <= data.MaxDistance
            && PerfectExecutionHelper.IsLineClear(Bullet, shot, ShotClearance, distance);
    }
}
