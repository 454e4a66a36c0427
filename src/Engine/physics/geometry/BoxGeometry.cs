/*
 * Keeps a box as half its edge lengths, from which support points and signed distances follow;
 * Resize must come before any query.
 */
namespace Quorvix.Engine.Physics;

/// <summary>A box around the origin.</summary>
internal sealed class BoxGeometry : Geometry
{
    private Vector3 half;

    public void Resize(Vector3 size)
    {
        half = Vector3.Max(Vector3.Abs(size) * 0.5f, new Vector3(MinExtent));
        Bounds = new Bounds(-half, half);
        Core = (Vector3.Zero, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
    }

    public override Vector3 Support(Vector3 direction) => Vector3.CopySign(half, direction);

    public override float Distance(Vector3 point, float reach, out Vector3 normal)
    {
        Vector3 beyond = Vector3.Abs(point) - half;
        Vector3 outside = Vector3.Max(beyond, Vector3.Zero);
        float length = outside.Length();
        if (length > Mathx.Tiny)
        {
            normal = Vector3.CopySign(outside / length, point);
            return length;
        }

        // Inside, the nearest face has the largest, least negative value: half (1, 2, 3) and point
        // (0.5, 0, 0) give -0.5, -2 and -3, so the way out is +X at -0.5.
        float least = MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z));
        normal = Vector3.CopySign(least == beyond.Y ? Vector3.UnitY : least == beyond.X ? Vector3.UnitX : Vector3.UnitZ, point);
        return least;
    }
}
