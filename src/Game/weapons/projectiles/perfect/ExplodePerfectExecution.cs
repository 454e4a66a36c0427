/*
 * Flies the bullet ahead through the slow motion, then on to its blast, and looks for a head
 * particle within MaxDistance of the end point. Any obstruction found on the way makes the
 * prediction fail.
 */
using static Quorvix.Pelmora.Weapons.PropProjectileData;

namespace Quorvix.Pelmora.Weapons;

/// <summary>Perfect when the bullet will go off within reach of a head.</summary>
public sealed class ExplodePerfectExecution(ProjectileBase projectile, Transform meshTransform)
    : PerfectExecution<ExplodePerfectExecutionData>(projectile, meshTransform)
{
    protected override bool Predict(ExplodePerfectExecutionData data)
    {
        var (position, velocity) = (Bullet.CenterOfProjectile.Position, Bullet.Velocity);
        var targets = TargetSolvers;
        var style = Bullet.Data.ExplodeMode;
        if (!Travel(ref position, ref velocity, Span, data.CollisionRadius, style == ExplodeStyle.Remote ? [] : targets))
            return false;
        // A tapped timer burns on after the slow motion: ExplodeTimer 0.5 with Span 0.02 leaves
        // 0.48 to fly. A negative remainder flies no step and passes.
        if (style == ExplodeStyle.TapTimer
            && !Travel(ref position, ref velocity, Bullet.Data.ExplodeTimer - Span, data.CollisionRadius, targets))
        {
            return false;
        }

        return targets.Any(solver =>
            SoftbodyParticleFinder.Inside(solver, position, data.MaxDistance, out _).Any(particle => IsHead(solver, particle)));
    }
}
