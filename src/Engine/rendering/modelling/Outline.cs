namespace Quorvix.Engine.Rendering;

/// <summary>A flat run of points: the edge of an extrusion, or the (radius, height) profile of a lathe.</summary>
public sealed class Outline(IEnumerable<Vector2> points)
{
    public Outline(params (float X, float Y)[] points) : this(points.Select(point => new Vector2(point.X, point.Y)))
    {
    }

    public Vector2[] Points { get; } = [.. points];

    /// <summary>A circle, or with few sides a regular polygon with a corner at the top.</summary>
    public static Outline Circle(float radius, int sides = 24) => Polar(sides, _ => radius);

    public static Outline Star(int points, float outer, float inner) => Polar(points * 2, i => i % 2 == 0 ? outer : inner);

    public static Outline Gear(int teeth, float outer, float inner) => Polar(teeth * 4, i => i % 4 < 2 ? outer : inner);

    public static Outline Rectangle(float width, float height) =>
        new((-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2));

    /// <summary>This right half of a figure, completed by its mirror image across x = 0.</summary>
    public Outline Mirrored() =>
        new(Points.Concat(Enumerable.Reverse(Points).Where(p => p.X != 0).Select(p => p with { X = -p.X })));

    /// <summary>With each corner replaced by a curve that begins up to that far from it. An open run keeps its ends.</summary>
    public Outline Rounded(float radius = float.MaxValue, int steps = 3, bool closed = true) =>
        new(Points.SelectMany((_, i) => RoundedCorner(i, radius, steps, closed)));

    private IEnumerable<Vector2> RoundedCorner(int i, float radius, int steps, bool closed)
    {
        var corner = Points[i];
        if (!closed && (i == 0 || i == Points.Length - 1))
            return [corner];
        var start = Towards(corner, Points[(i + Points.Length - 1) % Points.Length], radius);
        var end = Towards(corner, Points[(i + 1) % Points.Length], radius);
        return Enumerable.Range(0, steps + 1).Select(step => (float)step / steps)
            .Select(t => Vector2.Lerp(Vector2.Lerp(start, corner, t), Vector2.Lerp(corner, end, t), t));
    }

    /// <summary>The points without those that repeat the one before.</summary>
    internal Vector2[] Distinct(bool closed) =>
        [.. Points.Where((p, i) => (i == 0 && !closed)
            || Vector2.Distance(p, Points[(i + Points.Length - 1) % Points.Length]) > 1e-5f)];

    private static Vector2 Towards(Vector2 from, Vector2 to, float distance) =>
        Vector2.Lerp(from, to, MathF.Min(0.5f, distance / MathF.Max(Vector2.Distance(from, to), 1e-6f)));

    private static Outline Polar(int count, Func<int, float> radius) => new(Enumerable.Range(0, count).Select(i =>
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * i / count);
        return new Vector2(-sin, cos) * radius(i);
    }));
}
