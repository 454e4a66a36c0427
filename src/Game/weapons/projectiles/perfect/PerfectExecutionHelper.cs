namespace Quorvix.Pelmora.Weapons;

/// <summary>What the perfect executions share: the test of a predicted path, and the build-up.</summary>
public static class PerfectExecutionHelper
{
    // Predictions never overlap, so they can share these. They are cleared after each test, or the colliders they found
    // would keep their arenas alive long after the match.
    [ThreadStatic]
    private static Collider[]? colliderHits;

    [ThreadStatic]
    private static RayHit[]? rayHits;

    /// <summary>Whatever a bullet can run into.</summary>
    public static LayerMask CollisionMask => PhysicsCollisionMatrix.MaskForLayer(GameLayers.Projectile);

    /// <summary>Whether anything solid but the bullet itself lies within the radius.</summary>
    public static bool IsBlocked(ProjectileBase projectile, Vector3 position, float radius)
    {
        int count =
            PhysicsWorld.OverlapSphere(position, radius, CollisionMask, colliderHits ??= new Collider[16], triggers: false);
        bool blocked = colliderHits.AsSpan(0, count).ContainsAnyExcept(projectile.Colliders);
        Array.Clear(colliderHits, 0, count);
        return blocked;
    }

    /// <summary>Whether a sphere can go along the line without meeting anything solid but the bullet itself.</summary>
    public static bool IsLineClear(ProjectileBase projectile, Ray line, float radius, float distance)
    {
        int count = PhysicsWorld.CastSphereAll(line, radius, distance, CollisionMask, rayHits ??= new RayHit[8], triggers: false);
        bool clear = rayHits.Take(count).All(hit => projectile.Colliders.Contains(hit.Collider));
        Array.Clear(rayHits, 0, count);
        return clear;
    }

    /// <summary>Flies a bullet on in thought, leaving the position and velocity where it got to.</summary>
    /// <param name="accelerate">The change of a velocity in one physics step.</param>
    public static bool IsUnobstructedTravel(ProjectileBase projectile, ref Vector3 position, ref Vector3 velocity, float duration,
        float radius, SoftbodySolver[] targetSolvers, Func<Vector3, Vector3> accelerate)
    {
        // The path is tested once for each radius that it advances.
        var budget = 0f;
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.PhysicsDelta)
        {
            var step = velocity * Time.PhysicsDelta;
            position += step;
            velocity += accelerate(velocity);
            if (budget > 0f)
            {
                budget -= step.Length();
                continue;
            }

            if (IsBlocked(projectile, position, radius))
                return false;
            foreach (var solver in targetSolvers)
            {
                if (SoftbodyParticleFinder.Inside(solver, position, radius))
                    return false;
            }

            budget = radius;
        }

        return true;
    }

    public static async Task BuildUpAsync(
        Transform mesh, Transform effectParent, PerfectExecutionData data, CancellationToken token)
    {
        await AwaitableUtils.TryAwaitable(AwaitableUtils.WaitForSecondsUnscaled(data.TransitionInDuration, token));
        if (token.IsCancellationRequested)
            return;
        GameAudio.Gameplay.PlayPerfectExecutionBuildUp(mesh.Position);
        if (data.BuildUpEffect != ParticleEffectType.None)
            ParticleLocator.Service?.PlayFollowTransformAndForget(data.BuildUpEffect, effectParent);
        var rest = mesh.LocalPosition;
        await mesh.ShakePosition(data.BuildUpShakeData)
            .WithEase(data.BuildUpEase).Unscaled().Inverted(data.BuildUpInverted).LinkTo(mesh).Finished;
        mesh.IfAlive()?.LocalPosition = rest;
        await AwaitableUtils.TryAwaitable(AwaitableUtils.WaitForSecondsUnscaled(data.TransitionOutDuration, token));
    }
}
