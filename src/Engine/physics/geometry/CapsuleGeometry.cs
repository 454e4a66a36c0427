/*
 * Answers support and distance queries from the segment first and then allows for the radius;
 * Resize must come before any query.
 */
namespace Quorvix.Engine.Physics;

/// <summary>All points within a radius of a segment through the origin. With a segment of no length it is a sphere.</summary>
internal sealed class CapsuleGeometry : Geometry
{
    private Vector3 axis;
    private float halfLength;
    private float radius;

    public void Resize(float newRadius, Vector3 newAxis = default, float newHalfLength = 0f)
    {
        radius = MathF.Max(newRadius, MinExtent);
        // Dot products with the axis are taken as lengths along it, so it must be a unit vector,
        // or zero for a sphere.
        axis = newAxis;
        halfLength = MathF.Max(newHalfLength, 0f);
        Bounds = new Bounds(-axis * halfLength, axis * halfLength).Grown(radius);
        Core = (Vector3.Zero, radius);
    }

    public override Vector3 Support(Vector3 direction)
    {
        float length = direction.Length();
        Vector3 end = axis * MathF.CopySign(halfLength, Vector3.Dot(direction, axis));
        return length > 0f ? end + direction * (radius / length) : end;
    }

    public override float Distance(Vector3 point, float reach, out Vector3 normal)
    {
        Vector3 away = point - axis * Math.Clamp(Vector3.Dot(point, axis), -halfLength, halfLength);
        float length = away.Length();
        // A point on the segment has no direction away from it, so any perpendicular is a shortest
        // way out; without length, up serves as well.
        normal = length > Mathx.Tiny ? away / length : halfLength > 0f ? axis.AnyPerpendicular() : Vector3.Up;
        return length - radius;
    }
}
