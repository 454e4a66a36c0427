namespace Quorvix.Engine.Rendering;

public static partial class Shapes
{
    /// <summary>Edges that meet at more than about 40 degrees are shaded as a crease; gentler ones as one curve.</summary>
    private const float CreaseCosine = 0.76f;

    /// <summary>A profile of (radius, height) points spun round the Y axis. Begin and end at radius 0 to close it.</summary>
    public static Shape Lathe(params (float Radius, float Y)[] profile) => Lathe(new Outline(profile));

    /// <summary>
    /// As <see cref="Lathe(Outline, int)"/>, with the corners of the profile melted into one curve: vases, pears, bulbs.
    /// </summary>
    public static Shape SmoothLathe(params (float Radius, float Y)[] profile) =>
        Lathe(new Outline(profile).Rounded(closed: false));

    public static Shape Lathe(Outline profile, int sides = 18)
    {
        var points = profile.Distinct(closed: false);
        if (Polygons.SignedArea([points[0] with { X = 0 }, .. points, points[^1] with { X = 0 }]) < 0)
            Array.Reverse(points);

        var rim = new List<RimPoint>();
        for (int i = 0; i < points.Length; i++)
        {
            var before = i > 0 ? Outward(points[i - 1], points[i]) : Outward(points[i], points[i + 1]);
            var after = i < points.Length - 1 ? Outward(points[i], points[i + 1]) : before;
            rim.AddRange(Normals(before, after).Select(normal => new RimPoint(points[i], normal)));
        }
        return Revolve([.. rim], sides);
    }

    /// <summary>A figure of (x, y) points, made that thick along Z, with softened edges.</summary>
    public static Shape Extrude(float depth, params (float X, float Y)[] points) => Extrude(depth, new Outline(points));

    public static Shape Extrude(float depth, Outline outline, float? bevel = null)
    {
        var points = outline.Distinct(closed: true);
        if (Polygons.SignedArea(points) < 0)
            Array.Reverse(points);
        var span = points.Aggregate(Vector2.Max) - points.Aggregate(Vector2.Min);
        float edge = MathF.Min(bevel ?? MathF.Min(depth * 0.25f, MathF.Min(span.X, span.Y) * 0.05f), depth / 2);

        var inner = new Vector2[points.Length];
        var rim = new List<(int Corner, Vector2 Normal)>();
        for (int i = 0; i < points.Length; i++)
        {
            var before = Outward(points[(i + points.Length - 1) % points.Length], points[i]);
            var after = Outward(points[i], points[(i + 1) % points.Length]);
            // The mitre is limited, or the face's corner would shoot far past a sharp tip.
            inner[i] = points[i] - (before + after) * edge / MathF.Max(1 + Vector2.Dot(before, after), 0.3f);
            rim.AddRange(Normals(before, after).Select(normal => (i, normal)));
        }

        var mesh = Grid(rim.Count + 1, 4, (column, row) =>
        {
            var (corner, normal) = rim[(rim.Count - column) % rim.Count];
            float side = row < 2 ? -1 : 1;
            return row is 0 or 3
                ? new Vertex(new Vector3(inner[corner], side * depth / 2), Vector3.UnitZ * side)
                : new Vertex(new Vector3(points[corner], side * (depth / 2 - edge)), new Vector3(normal, 0));
        });
        foreach (float side in (float[])[-1, 1])
        {
            int first = mesh.VertexCount;
            foreach (var point in inner)
                mesh.AddVertex(new Vertex(new Vector3(point, side * depth / 2), Vector3.UnitZ * side));
            foreach (var (a, b, c) in Polygons.Triangulate(points))
                mesh.AddTriangle(first + a, first + (side > 0 ? b : c), first + (side > 0 ? c : b));
        }
        return new Shape(mesh);
    }

    /// <summary>A round-ended hose that curves smoothly through the points.</summary>
    public static Shape Tube(float radius, params (float X, float Y, float Z)[] path) => Tube(radius, radius, path);

    /// <summary>A hose that goes from one radius to another: horns, tails, branches.</summary>
    public static Shape Tube(float startRadius, float endRadius, params (float X, float Y, float Z)[] path)
    {
        var points = path.Select(ToVector).ToArray();
        int steps = points.Length == 2 ? 1 : (points.Length - 1) * 4;
        return Tube(t => Spline(points, t), t => float.Lerp(startRadius, endRadius, t), steps);
    }

    /// <summary>A hose whose place and radius are functions of a value that runs from 0 to 1: springs, coils, bananas.</summary>
    public static Shape Tube(Func<float, Vector3> path, Func<float, float> radius, int steps = 16, int sides = 8)
    {
        const int CapRings = 2;
        var rings = new List<(Vector3 Center, Vector3 Forward, Vector3 Across, float Radius, float Tilt)>();
        var across = Vector3.Zero;
        for (int step = 0; step <= steps; step++)
        {
            float t = (float)step / steps;
            var forward = Mesh.Direction(path(MathF.Min(t + 0.005f, 1)) - path(MathF.Max(t - 0.005f, 0)));
            // Each ring's frame is carried over from the last, so that the hose never wrings.
            across = step == 0 ? Perpendiculars(forward).First : Mesh.Direction(across - forward * Vector3.Dot(across, forward));
            for (int ring = step == 0 ? -CapRings : 0; ring <= (step == steps ? CapRings : 0); ring++)
                rings.Add((path(t), forward, across, radius(t), ring * MathF.PI / 2 / CapRings));
        }

        return new Shape(Grid(sides + 1, rings.Count, (column, row) =>
        {
            var ring = rings[row];
            var (sin, cos) = MathF.SinCos(MathF.Tau * (column % sides) / sides);
            var outward = ring.Across * cos + Vector3.Cross(ring.Across, ring.Forward) * sin;
            var normal = outward * MathF.Cos(ring.Tilt) + ring.Forward * MathF.Sin(ring.Tilt);
            return new Vertex(
                ring.Center + normal * ring.Radius, normal, new Vector2((float)column / sides, row / (rings.Count - 1f)));
        }));
    }

    private static Shape Revolve(RimPoint[] rim, int sides, float arc = 360) => new(Grid(sides + 1, rim.Length, (column, row) =>
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(arc * column / sides % 360));
        var (point, normal) = rim[row];
        return new Vertex(
            new Vector3(point.X * cos, point.Y, point.X * sin),
            new Vector3(normal.X * cos, normal.Y, normal.X * sin),
            new Vector2((float)column / sides, 1 - row / (rim.Length - 1f)));
    }));

    private static RimPoint[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(step =>
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)step / steps) / 180);
            return new RimPoint(center + new Vector2(cos, sin) * radius, new Vector2(cos, sin));
        })];

    private static Vector2 Outward(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    private static Vector2[] Normals(Vector2 before, Vector2 after) =>
        Vector2.Dot(before, after) > CreaseCosine ? [Vector2.Normalize(before + after)] : [before, after];

    /// <summary>The Catmull-Rom curve through the points.</summary>
    private static Vector3 Spline(Vector3[] points, float t)
    {
        float position = t * (points.Length - 1);
        int i = Math.Min((int)position, points.Length - 2);
        float s = position - i;
        var (b, c) = (points[i], points[i + 1]);
        var a = i > 0 ? points[i - 1] : 2 * b - c;
        var d = i + 2 < points.Length ? points[i + 2] : 2 * c - b;
        return b + 0.5f * s * (c - a + s * (2 * a - 5 * b + 4 * c - d + s * (3 * (b - c) + d - a)));
    }

    private readonly record struct RimPoint(Vector2 Point, Vector2 Normal);
}
