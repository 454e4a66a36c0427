/*
 * Simulates the flight in two stages: free flight through the slow motion, then the return under a
 * pull towards the spawn position. The second stage steps until it is blocked, touches a body or
 * runs out of distance or time, and only a touch can succeed.
 */
namespace Quorvix.Pelmora.Weapons;

/// <summary>Perfect when the first thing that the bullet meets on its way back is a head.</summary>
public sealed class ReturnPerfectExecution(ProjectileBase projectile, Transform meshTransform)
    : PerfectExecution<ReturnPerfectExecutionData>(projectile, meshTransform)
{
    protected override bool Predict(ReturnPerfectExecutionData data)
    {
        var (position, velocity) = (Bullet.CenterOfProjectile.Position, Bullet.Velocity);
        var targets = TargetSolvers;
        if (!Travel(ref position, ref velocity, Span, data.CollisionRadius, targets))
            return false;

        var pull = ProjectileCalculations.GetReturnAcceleration(velocity, Bullet.SpawnPosition, position);
        var toSpawn = Bullet.SpawnPosition - position;
        var measure = 0f;
        // The measure sums squared steps, so it is compared with squared limits. Ten steps of 0.5
        // give 2.5, whose root is about 1.58, though the path is 5 long.
        for (var time = Time.PhysicsDelta; measure < data.MaxDistance * data.MaxDistance && time < ProjectileBase.LifeSeconds;
            time += Time.PhysicsDelta)
        {
            var step = velocity * Time.PhysicsDelta;
            position += step;
            if (PerfectExecutionHelper.IsBlocked(Bullet, position, data.CollisionRadius))
                return false;
            measure += step.LengthSquared();
            foreach (var solver in targets)
            {
                if (!SoftbodyParticleFinder.Inside(solver, position, data.CollisionRadius))
                    continue;
                // The first body touched settles the answer, through the first particle found in
                // it. The bullet must also be moving towards its spawn side by then.
                return IsHead(solver, SoftbodyParticleFinder.Inside(solver, position, data.CollisionRadius, out _)[0])
                    && measure > data.MinDistance * data.MinDistance && Vector3.Dot(toSpawn, velocity) > 0f;
            }

            velocity += Accelerate(velocity);
            if (time < Bullet.Data.ReturnTime)
                velocity = ProjectileCalculations.GetReturnVelocity(velocity, pull, Bullet.Data.ReturnFactor, Time.PhysicsDelta);
        }

        return false;
    }
}
