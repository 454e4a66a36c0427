/*
 * Rotates and then shifts points from local space to the world and back, and sets the tolerances
 * by which Rigidbody tells a moved transform from rounding.
 */
namespace Quorvix.Engine.Physics;

/// <summary>A position and a rotation, without scale.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    /// <summary>
    /// Order matters: the result takes a point through the child first, then the parent.
    /// </summary>
    public static Pose operator *(in Pose parent, in Pose child) =>
        new(parent.ToWorld(child.Position), parent.Rotation * child.Rotation);

    public static Pose Lerp(in Pose from, in Pose to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Slerp(from.Rotation, to.Rotation, t));

    public Vector3 ToWorld(Vector3 localPoint) => Position + Rotation * localPoint;

    public Vector3 ToLocal(Vector3 worldPoint) => Rotation.Inverted * (worldPoint - Position);

    internal Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position };

    /// <summary>Equal but for the rounding that a trip through a transform hierarchy leaves.</summary>
    internal bool IsNear(in Pose other) => IsNear(Position, other.Position) && IsNear(Rotation, other.Rotation);

    /// <summary>
    /// The limit is squared, so points under about 0.00003 apart count as equal.
    /// </summary>
    internal static bool IsNear(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-9f;

    /// <summary>
    /// A quaternion and its negative are the same rotation, so the nearer sign counts.
    /// </summary>
    internal static bool IsNear(Quaternion a, Quaternion b) =>
        MathF.Min((a - b).LengthSquared(), (a + b).LengthSquared()) < 1e-10f;
}
