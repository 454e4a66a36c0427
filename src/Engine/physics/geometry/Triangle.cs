/*
 * A single triangle with the queries that meshes and hulls are built on: support point, closest
 * point and the sweep of a ball. ClosestPoint and Cast share Covers to tell whether a point lies
 * over the face, and fall back on the edges when it does not. Both need a face with area.
 */
namespace Quorvix.Engine.Physics;

/// <summary>One face of a mesh or hull. Its front is the side that (B - A) x (C - A) points to, as in drawing.</summary>
internal readonly struct Triangle(Vector3 a, Vector3 b, Vector3 c)
{
    public readonly Vector3 A = a;
    public readonly Vector3 B = b;
    public readonly Vector3 C = c;
    public readonly Vector3 Normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));

    /// <summary>
    /// The cross product is twice the area, so faces of up to 5e-7 are turned down.
    /// </summary>
    public bool HasArea => Vector3.Cross(B - A, C - A).LengthSquared() > 1e-12f;

    public Bounds Bounds => new Bounds(A, A).Including(B).Including(C);

    public Vector3 Support(Vector3 direction)
    {
        Vector3 best = Vector3.Dot(A - B, direction) >= 0f ? A : B;
        return Vector3.Dot(best - C, direction) >= 0f ? best : C;
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        // Over the face the answer is the foot of the perpendicular; elsewhere it is on an edge,
        // where the clamp brings in the corners.
        if (Covers(point, 0f))
            return point - Normal * Vector3.Dot(point - A, Normal);
        return Nearer(Nearer(OnEdge(A, B), OnEdge(B, C)), OnEdge(C, A));

        Vector3 OnEdge(Vector3 from, Vector3 to) =>
            Vector3.Lerp(from, to, Mathx.Clamp01(Vector3.Dot(point - from, to - from) / (to - from).LengthSquared()));

        Vector3 Nearer(Vector3 p, Vector3 q) => Vector3.DistanceSquared(p, point) <= Vector3.DistanceSquared(q, point) ? p : q;
    }

    /// <summary>Sweeps a ball against the front. Shortens <paramref name="travel"/> on a hit.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, float radius, ref float travel, out Vector3 normal)
    {
        normal = Normal;
        float approach = -Vector3.Dot(direction, Normal);
        float height = Vector3.Dot(origin - A, Normal);
        // One-sided: a ball that moves away from or along the front, or is wholly behind it,
        // passes.
        if (approach <= 0f || height < -radius)
            return false;

        // When the ball first meets the plane, in multiples of direction. From height 5 with
        // radius 1 and an approach of 0.5, that is 8.
        float at = MathF.Max(0f, (height - radius) / approach);
        if (at > travel)
            return false;
        // The slack closes the cracks that rounding leaves between neighbours.
        if (height >= radius && Covers(origin + direction * at, 1e-6f))
        {
            travel = at;
            return true;
        }

        // The ball may still meet an edge or corner, so it advances by the remaining gap until
        // Advance gives a verdict; 32 steps without one count as a miss. A plain ray, with radius
        // 0, has no use for this.
        for (int i = 0; i < 32 && radius > 0f; i++)
        {
            Vector3 center = origin + direction * at;
            Vector3 away = center - ClosestPoint(center);
            float length = away.Length();
            normal = length > Mathx.Tiny ? away / length : Normal;
            if (Geometry.Advance(length - radius, normal, direction, ref at, ref travel) is { } hit)
                return hit;
        }
        return false;
    }

    /// <summary>
    /// Each term is an edge's length times the distance inside it, so height over the plane does
    /// not matter.
    /// </summary>
    private bool Covers(Vector3 point, float slack) =>
        Vector3.Dot(Vector3.Cross(B - A, point - A), Normal) >= -slack
        && Vector3.Dot(Vector3.Cross(C - B, point - B), Normal) >= -slack
        && Vector3.Dot(Vector3.Cross(A - C, point - C), Normal) >= -slack;
}
