using static Quorvix.Pelmora.Weapons.PropProjectileData;

namespace Quorvix.Pelmora.Weapons;

/// <summary>The formulas of a bullet's flight, shared with everything that predicts one.</summary>
public static class ProjectileCalculations
{
    private const float BounceSink = 0.1f;

    // Ever wider and further back, since a cast does not see a surface that it starts in. The last one is a ray.
    private static readonly (float Radius, float Back)[] LookAheads =
        [(0.1f, 0.25f), (0.25f, 0.25f), (0.5f, 0.25f), (0.5f, 0.5f), (0.5f, 1f), (0f, 0.5f)];

    /// <summary>Not normalised: the slanted styles launch faster.</summary>
    public static Vector3 SetLaunchDirection(Transform transform, ProjectileDirection direction) => direction switch
    {
        ProjectileDirection.Backward => -transform.Forward,
        ProjectileDirection.Up => transform.Up,
        ProjectileDirection.Down => -transform.Up,
        ProjectileDirection.ForwardDown => transform.Forward - transform.Up,
        ProjectileDirection.ForwardForwardDown => transform.Forward - 0.25f * transform.Up,
        _ => transform.Forward,
    };

    /// <summary>What gravity and drag do to the velocity in <paramref name="deltaTime"/>.</summary>
    public static Vector3 GetAcceleration(
        PropProjectileData data, Vector3 velocity, float deltaTime, bool hasBounced = false, bool ignoreVelocity = false) =>
        ignoreVelocity
            ? Vector3.Zero
            : (GetHorizontalDrag(velocity, data, hasBounced) + Vector3.Down * Gravity(data, hasBounced)) * deltaTime;

    /// <summary>Quadratic, against the horizontal motion only. A weightless bullet has none.</summary>
    public static Vector3 GetHorizontalDrag(Vector3 velocity, PropProjectileData data, bool hasBounced)
    {
        if (Gravity(data, hasBounced) == 0f)
            return Vector3.Zero;
        var horizontal = velocity.WithY(0f);
        return horizontal.Normalized * (-0.5f * data.HorizontalDrag * horizontal.LengthSquared());
    }

    /// <summary>
    /// The pose that a rotation style gives the body in this step, before it moves on. Speeds are in turns a second.
    /// </summary>
    public static void RotationWithPosition(
        ProjectileRotation rotationType, Rigidbody rigidbody, Vector3 center, Vector3 velocity, Vector3 randomAxis,
        float rotationSpeed, float deltaTime, ref float spinTime, out Vector3 newPos, out Quaternion newRot)
    {
        float angle = rotationSpeed * deltaTime * 360f;
        if (rotationType is ProjectileRotation.Rotate or ProjectileRotation.Random)
        {
            var axis = rotationType == ProjectileRotation.Rotate ? rigidbody.Rotation * Vector3.Right : randomAxis;
            rigidbody.VirtualRotateAround(center, axis, angle, out newPos, out newRot);
            return;
        }

        if (rotationType is ProjectileRotation.Spin or ProjectileRotation.BackwardSpin or ProjectileRotation.HorizontalSpin)
            spinTime += angle;
        newPos = rigidbody.Position;
        newRot = rotationType switch
        {
            ProjectileRotation.None => rigidbody.Rotation,
            ProjectileRotation.Backwards => Quaternion.LookRotation(-velocity),
            ProjectileRotation.Spin => Quaternion.AngleAxis(spinTime, velocity) * Quaternion.LookRotation(velocity),
            ProjectileRotation.BackwardSpin => Quaternion.AngleAxis(spinTime, velocity) * Quaternion.LookRotation(-velocity),
            ProjectileRotation.Horizontal => Quaternion.LookRotation(new Vector3(velocity.X > 0f ? 1f : -1f, 0.01f, 0f)),
            ProjectileRotation.HorizontalSpin => Quaternion.AngleAxis(spinTime, Vector3.Up),
            _ => Quaternion.LookRotation(velocity),
        };
    }

    /// <summary>Looks for the surface ahead. The contact bounces when there is one and what was touched is scenery.</summary>
    public static (bool Bounce, RayHit Hit) ShouldBounce(
        Vector3 centerPosition, Vector3 currentDir, LayerMask bounceLayer, int otherLayer)
    {
        foreach (var (radius, back) in LookAheads)
        {
            var ray = new Ray(centerPosition - currentDir * back, currentDir);
            if (PhysicsWorld.CastSphere(ray, radius, 1f, bounceLayer, out var hit, triggers: false))
                return (bounceLayer.Contains(otherLayer), hit);
        }

        return (false, default);
    }

    /// <summary>
    /// Pushes what was hit and answers the new velocity. A bounce that heads for the target's side is bent right at it;
    /// without a target it is a plain reflection, so that it stays in the plane of its flight.
    /// </summary>
    public static Vector3 BounceProjectile(Vector3 normal, Rigidbody? otherRb, Rigidbody thisRb, Vector3 velocity,
        Vector3? currentTargetPosition, Transform transform, float bounciness)
    {
        otherRb.IfAlive()?.AddForce(velocity * (thisRb.Mass * 0.5f), ForceMode.Impulse);
        thisRb.Position -= BounceSink * normal;
        var reflected = Vector3.Reflect(velocity, normal).Normalized;
        var direction = reflected;
        if (currentTargetPosition is { } target)
        {
            var toTarget = (target - transform.Position).Normalized;
            if (Vector3.Dot(reflected, toTarget) > 0f)
                direction = toTarget.WithY(reflected.Y).Normalized;
        }

        return direction * (velocity.Length() * bounciness);
    }

    /// <summary>
    /// Where a speed boost sends a bullet that is flying at a velocity with its nose towards <paramref name="forward"/>.
    /// </summary>
    public static Vector3 GetBoostDirection(Direction style, Vector3 velocity, Vector3 forward) => style switch
    {
        Direction.Forward => forward,
        Direction.Horizontal => velocity.WithY(0f).Normalized,
        Direction.Vertical => Vector3.Down,
        Direction.Backward => -forward,
        Direction.Velocity => velocity.Normalized,
        _ => throw new NotImplementedException($"A boost cannot go {style}."),
    };

    public static Vector3 GetReturnAcceleration(Vector3 velocity, Vector3 spawnPos, Vector3 currentPos) =>
        (0.25f * (spawnPos - currentPos).Normalized - 0.75f * velocity.Normalized).Normalized * velocity.Length();

    /// <summary>Never faster than when the return began.</summary>
    public static Vector3 GetReturnVelocity(Vector3 velocity, Vector3 acceleration, float returnFactor, float deltaTime) =>
        (velocity + acceleration * (returnFactor * deltaTime)).ClampLength(acceleration.Length());

    private static float Gravity(PropProjectileData data, bool hasBounced) => hasBounced ? data.BounceGravity : data.InitGravity;
}
