/*
 * Flies the bullet through the slow motion, then treats the boost as a straight line from where it
 * ends up. The line must strike a body, pass close to the centre of that body's head and be clear
 * of obstacles up to the hit.
 */
using static Quorvix.Pelmora.Weapons.PropProjectileData;

namespace Quorvix.Pelmora.Weapons;

/// <summary>Perfect when the boost will drive the bullet through the middle of a head.</summary>
public sealed class SpeedBoostPerfectExecution(ProjectileBase projectile, Transform meshTransform)
    : PerfectExecution<SpeedBoostPerfectExecutionData>(projectile, meshTransform)
{
    protected override bool Predict(SpeedBoostPerfectExecutionData data)
    {
        var (position, velocity) = (Bullet.CenterOfProjectile.Position, Bullet.Velocity);
        var targets = TargetSolvers;
        if (!Travel(ref position, ref velocity, Span, data.CollisionRadius, targets))
            return false;

        Direction style = Bullet.Data.SpeedBoostDirection;
        var line = new Ray(position, ProjectileCalculations.GetBoostDirection(style, velocity, forward: velocity.Normalized));
        if (!SoftbodyParticleFinder.SphereCast(targets, line, data.MaxDistance, data.CollisionRadius, out var hit, out var victim)
            || HeadCenter(victim!) is not { } head)
        {
            return false;
        }

        // This finds the point of the line nearest to the head. With a head 4 ahead and 0.3 aside,
        // along is 4 and the gap 0.3, which passes a MinDistanceToCenter of 0.4.
        float along = Mathx.Clamp(Vector3.Dot(head - position, line.Direction), 0f, data.MaxDistance);
        float distance = Vector3.Distance(position, hit.Point);
        return Vector3.Distance(position + line.Direction * along, head) < data.MinDistanceToCenter
            && distance >= data.MinDistance && distance <= data.MaxDistance
            && PerfectExecutionHelper.IsLineClear(Bullet, line, data.CollisionRadius, distance);
    }

    /// <summary>
    /// Averages the world positions of the head's particles; null for a body with no zones or no
    /// head particles, which also avoids dividing by zero.
    /// </summary>
    private static Vector3? HeadCenter(SoftbodySolver solver) =>
        ZonesOf(solver)?.GetIndicesOfGroup(ParticleGroupType.Head) is { Count: > 0 } head
            ? head.Aggregate(Vector3.Zero, (sum, particle) => sum + solver.GetParticleWorldPosition(particle)) / head.Count
            : null;
}
