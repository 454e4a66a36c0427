/*
 * Builds a closed convex hull from loose points and answers support, distance and overlap queries
 * on it as a solid. The constructor runs the points through Wrap and gives the faces to the base,
 * which sorts them into its tree; corners and core are then read back from Triangles. Distance
 * judges the inside by the face planes and leaves the outside to the base's search.
 */
namespace Quorvix.Engine.Physics;

/// <summary>A convex wrapping of points, with few enough corners to be cheap however fine the model is.</summary>
internal sealed class HullGeometry : MeshGeometry
{
    private const int MaxCorners = 40;

    private readonly Vector3[] corners;

    public HullGeometry(IEnumerable<Vector3> points)
        : base(Wrap([.. points]))
    {
        corners = [.. Triangles.ToArray().SelectMany(face => new[] { face.A, face.B, face.C }).Distinct()];
        Vector3 middle = corners.Aggregate(Vector3.Zero, Vector3.Add) / corners.Length;
        // The mean of the corners lies inside, so Distance returns minus the depth below the
        // nearest plane. Negated, that is the largest ball about the middle that fits: 1 for a
        // cube of side 2.
        Core = (middle, MathF.Max(MinExtent, -Distance(middle, float.PositiveInfinity, out _)));
    }

    public override Vector3 Support(Vector3 direction)
    {
        Vector3 best = default;
        float farthest = float.NegativeInfinity;
        foreach (Vector3 corner in corners)
        {
            float along = Vector3.Dot(corner, direction);
            if (along > farthest)
                (best, farthest) = (corner, along);
        }
        return best;
    }

    public override float Distance(Vector3 point, float reach, out Vector3 normal)
    {
        // The planes tell the side for certain, which the nearest face does not at a knife's edge.
        float height = float.NegativeInfinity;
        normal = Vector3.Up;
        foreach (ref readonly Triangle face in Triangles)
        {
            float above = Vector3.Dot(point - face.A, face.Normal);
            if (above > height)
                (height, normal) = (above, face.Normal);
        }
        if (height <= 0f)
            return height;

        // Beyond an edge a plane's height falls short of the true distance, so the base measures
        // to the faces themselves. If it takes the wrong side, distance and normal are both
        // turned, and the sign undoes both.
        float distance = base.Distance(point, reach, out normal);
        normal *= MathF.CopySign(1f, distance);
        return MathF.Abs(distance);
    }

    public override bool Overlaps(Vector3 center, float radius) => Distance(center, radius, out _) <= radius;

    /// <summary>
    /// Grows a tetrahedron by the point that sticks out farthest, until none does or the corners are used up.
    /// </summary>
    private static List<Triangle> Wrap(Vector3[] points)
    {
        const float flat = 2f * MinExtent;
        Vector3 a = points.Length > 0 ? points.MaxBy(p => p.LengthSquared()) : Vector3.Zero;
        Vector3 b = Farthest(p => Vector3.Distance(p, a), a + Vector3.Right * flat);
        Vector3 line = Vector3.Normalize(b - a);
        Vector3 c = Farthest(p => Vector3.Cross(p - a, line).Length(), a + line.AnyPerpendicular() * flat);
        Vector3 up = new Triangle(a, b, c).Normal;
        Vector3 d = Farthest(p => MathF.Abs(Vector3.Dot(p - a, up)), (a + b + c) / 3f + up * flat);
        // The four faces below look outward only if d lies behind a-b-c, so a d in front turns
        // that face over.
        if (Vector3.Dot(d - a, up) > 0f)
            (b, c) = (c, b);

        List<Triangle> faces = [new(a, b, c), new(b, a, d), new(c, b, d), new(a, c, d)];
        for (int count = 4; count < MaxCorners && points.Length > 0; count++)
        {
            Vector3 apex = points.MaxBy(Height);
            if (Height(apex) < MinExtent)
                break;

            // An edge between two seen faces occurs in both directions and drops out below; the
            // rest is the rim, wound so that the new faces look outward. Two neighbours give six
            // edges, four of them rim. Gather them before the faces are removed.
            var edges = faces.Where(Sees).SelectMany(f => new[] { (f.A, f.B), (f.B, f.C), (f.C, f.A) }).ToList();
            faces.RemoveAll(Sees);
            faces.AddRange(edges.Where(e => !edges.Contains((e.Item2, e.Item1))).Select(e => new Triangle(e.Item1, e.Item2, apex)));

            // Faces level with the apex count as seen too, and are replaced along with those it
            // stands above.
            bool Sees(Triangle face) => Vector3.Dot(apex - face.A, face.Normal) > -1e-6f;
        }
        return faces;

        float Height(Vector3 point)
        {
            float height = float.NegativeInfinity;
            foreach (Triangle face in faces)
                height = float.MaxNumber(height, Vector3.Dot(point - face.A, face.Normal));
            return height;
        }

        // Points that span no volume get a sliver of one.
        Vector3 Farthest(Func<Vector3, float> measure, Vector3 otherwise) =>
            points.Length > 0 && points.MaxBy(measure) is var best && measure(best) >= flat ? best : otherwise;
    }
}
