namespace Quorvix.Engine.Rendering;

/// <summary>
/// A solid given by the distance to its surface, negative inside. Fields melt into each other, which is how creatures
/// become one smooth skin: <c>Field.Blend(0.15f, head, belly, arm.MirrorX()).ToShape(0.05f)</c>.
/// </summary>
public sealed class Field
{
    private readonly Func<Vector3, float> distance;
    private readonly Func<Vector3, Coat> coat;

    /// <summary>A solid of any form that lies within the bounds.</summary>
    public Field(Bounds bounds, Func<Vector3, float> distance) : this(bounds.Min, bounds.Max, distance, _ => default)
    {
    }

    private Field(Vector3 min, Vector3 max, Func<Vector3, float> distance, Func<Vector3, Coat> coat) =>
        (Min, Max, this.distance, this.coat) = (min, max, distance, coat);

    public Vector3 Min { get; }
    public Vector3 Max { get; }

    public static Field Ball(float radius) => Centered(new Vector3(radius), p => p.Length() - radius);

    /// <summary>An ellipsoid with those three radii.</summary>
    public static Field Ball(float x, float y, float z)
    {
        var radii = new Vector3(x, y, z);
        return Centered(radii, p =>
        {
            float scaled = (p / radii).Length();
            float slope = (p / (radii * radii)).Length();
            return slope > 1e-6f ? scaled * (scaled - 1) / slope : -MathF.Min(x, MathF.Min(y, z));
        });
    }

    public static Field Box(float width, float height, float depth, float rounding)
    {
        var half = new Vector3(width, height, depth) / 2;
        return Centered(half, p =>
        {
            var q = Vector3.Abs(p) - half + new Vector3(rounding);
            return Vector3.Max(q, Vector3.Zero).Length() + MathF.Min(MathF.Max(q.X, MathF.Max(q.Y, q.Z)), 0) - rounding;
        });
    }

    /// <summary>A ring lying flat; the thickness is the radius of its own tube.</summary>
    public static Field Torus(float radius, float thickness) => Centered(
        new Vector3(radius + thickness, thickness, radius + thickness),
        p => new Vector2(new Vector2(p.X, p.Z).Length() - radius, p.Y).Length() - thickness);

    /// <summary>A round-ended limb between two points, with a radius at each.</summary>
    public static Field Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius)
    {
        var axis = to - from;
        float lengthSquared = MathF.Max(axis.LengthSquared(), 1e-10f);
        var reach = new Vector3(MathF.Max(fromRadius, toRadius));
        return new Field(Vector3.Min(from, to) - reach, Vector3.Max(from, to) + reach, Distance, _ => default);

        float Distance(Vector3 p)
        {
            float t = Math.Clamp(Vector3.Dot(p - from, axis) / lengthSquared, 0, 1);
            return (p - from - axis * t).Length() - float.Lerp(fromRadius, toRadius, t);
        }
    }

    public static Field Limb(
        (float X, float Y, float Z) from, (float X, float Y, float Z) to, float fromRadius, float toRadius) =>
        Limb(Shapes.ToVector(from), Shapes.ToVector(to), fromRadius, toRadius);

    /// <summary>All the fields melted together; creases within about that many metres of two surfaces are filled in.</summary>
    public static Field Blend(float softness, params IEnumerable<Field> fields) =>
        fields.Aggregate((a, b) => a.Blend(b, softness));

    public float Distance(Vector3 point) => distance(point);

    /// <summary>Which way the surface faces near a point: the way the distance grows fastest, at length 1.</summary>
    public Vector3 Outward(Vector3 point)
    {
        const float step = 0.005f;
        return new Vector3(
            distance(point + Vector3.UnitX * step) - distance(point - Vector3.UnitX * step),
            distance(point + Vector3.UnitY * step) - distance(point - Vector3.UnitY * step),
            distance(point + Vector3.UnitZ * step) - distance(point - Vector3.UnitZ * step)).Normalized;
    }

    public Field Blend(Field other, float softness)
    {
        var swell = new Vector3(softness / 4);
        return new Field(
            Vector3.Min(Min, other.Min) - swell,
            Vector3.Max(Max, other.Max) + swell,
            p => SoftMin(distance(p), other.distance(p), softness),
            p => Coat.Lerp(coat(p), other.coat(p), Share(distance(p) - other.distance(p), softness / 2)));
    }

    /// <summary>With the other field scooped out.</summary>
    public Field Cut(Field other, float softness = 0.02f) =>
        new(Min, Max, p => -SoftMin(-distance(p), other.distance(p), softness), coat);

    /// <summary>Only where the other field is too.</summary>
    public Field Within(Field other, float softness = 0.02f) =>
        new(Vector3.Max(Min, other.Min), Vector3.Min(Max, other.Max), p => -SoftMin(-distance(p), -other.distance(p), softness),
            coat);

    /// <summary>Fatter by that much all round.</summary>
    public Field Grown(float amount) =>
        new(Min - new Vector3(amount), Max + new Vector3(amount), p => distance(p) - amount, coat);

    public Field At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Field At(Vector3 offset) => new(Min + offset, Max + offset, p => distance(p - offset), p => coat(p - offset));

    public Field Turn(float x, float y, float z) => Placed(Matrix4x4.CreateFromQuaternion(Quaternion.Euler(x, y, z)), 1);

    public Field Scale(float factor) => Scale(factor, factor, factor);

    public Field Scale(float x, float y, float z) =>
        Placed(Matrix4x4.CreateScale(x, y, z), MathF.Min(MathF.Abs(x), MathF.Min(MathF.Abs(y), MathF.Abs(z))));

    /// <summary>The part at positive x together with its mirror image.</summary>
    public Field MirrorX() =>
        new(Min with { X = -Max.X }, Max, p => distance(p with { X = MathF.Abs(p.X) }), p => coat(p with { X = MathF.Abs(p.X) }));

    public Field Paint(uint rgb) => Paint(Color.Rgb(rgb));

    public Field Paint(Color color) => new(Min, Max, distance, _ => Coat.Of(color));

    /// <summary>
    /// Painted where the surface lies inside the patch: bellies, muzzles, spots. The colour's alpha is the paint's strength.
    /// </summary>
    public Field Paint(Field patch, Color color, float softness = 0.03f) => new(
        Min, Max, distance, p => Coat.Lerp(coat(p), Coat.Of(color), Share(-patch.distance(p), softness) * color.A));

    /// <summary>The surface as a mesh with triangles of about that size in metres.</summary>
    public Shape ToShape(float cell)
    {
        var mesh = SurfaceNet.Build(this, cell);
        foreach (ref var vertex in mesh.Vertices)
        {
            var (paint, cover) = coat(vertex.Position);
            vertex.Color = Color.From(new Vector4(paint + new Vector3(1 - cover), 1));
            vertex.Painted = cover;
        }
        return new Shape(mesh);
    }

    private static Field Centered(Vector3 extents, Func<Vector3, float> distance) =>
        new(-extents, extents, distance, _ => default);

    private static float SoftMin(float a, float b, float softness)
    {
        float overlap = MathF.Max(softness - MathF.Abs(a - b), 0);
        return overlap > 0 ? MathF.Min(a, b) - overlap * overlap / (4 * softness) : MathF.Min(a, b);
    }

    private static float Share(float lead, float softness) => Math.Clamp(0.5f + lead / (2 * MathF.Max(softness, 1e-5f)), 0, 1);

    private Field Placed(Matrix4x4 placement, float stretch)
    {
        Matrix4x4.Invert(placement, out var back);
        var bounds = new Bounds(Min, Max).Transformed(placement);
        return new Field(
            bounds.Min, bounds.Max, p => distance(Vector3.Transform(p, back)) * stretch, p => coat(Vector3.Transform(p, back)));
    }

    /// <summary>Paint at a point, premultiplied by how much of the point it covers.</summary>
    private readonly record struct Coat(Vector3 Paint, float Cover)
    {
        public static Coat Of(Color color) => new(new Vector3(color.R, color.G, color.B), 1);

        public static Coat Lerp(Coat a, Coat b, float t) =>
            new(Vector3.Lerp(a.Paint, b.Paint, t), float.Lerp(a.Cover, b.Cover, t));
    }
}
