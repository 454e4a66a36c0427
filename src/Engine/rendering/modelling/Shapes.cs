namespace Quorvix.Engine.Rendering;

/// <summary>
/// The solids that models are made of; write <c>using static Quorvix.Engine.Rendering.Shapes;</c>. Each is white, centred
/// on the origin and upright along Y. Fewer sides make scenery cheaper.
/// </summary>
public static partial class Shapes
{
    public static Shape Join(params IEnumerable<Shape> shapes)
    {
        var mesh = new Mesh();
        foreach (var shape in shapes)
            mesh.Append(shape.Mesh);
        return new Shape(mesh);
    }

    /// <summary>Joins the shapes made for 0, 1, 2 and so on.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => Join(Enumerable.Range(0, count).Select(make));

    /// <summary>
    /// A box with soft edges (44 triangles); more steps make a wide bevel truly round, and a bevel of 0 leaves it sharp.
    /// </summary>
    public static Shape Box(float width, float height, float depth, float? bevel = null, int steps = 1)
    {
        float thinnest = MathF.Min(width, MathF.Min(height, depth));
        float radius = MathF.Min(bevel ?? thinnest * 0.12f, thinnest / 2);
        var core = new Vector3(width, height, depth) / 2 - new Vector3(radius);
        if (radius <= 0)
            return Extrude(depth, Outline.Rectangle(width, height), bevel: 0);

        // A ball cut into eighths that are pulled apart: the faces and the edges are the strips that open between them.
        int ring = 4 * (steps + 1);
        var mesh = Grid(ring + 1, 2 * (steps + 1), (column, row) =>
        {
            int quarter = column % ring / (steps + 1);
            var (sinYaw, cosYaw) = MathF.SinCos((quarter + (float)(column % (steps + 1)) / steps) * MathF.PI / 2);
            bool upper = row > steps;
            var (sinPitch, cosPitch) = MathF.SinCos(((upper ? row - 1f : row) / steps - 1) * MathF.PI / 2);
            var normal = new Vector3(cosYaw * cosPitch, sinPitch, sinYaw * cosPitch);
            var side = new Vector3(quarter is 0 or 3 ? 1 : -1, upper ? 1 : -1, quarter < 2 ? 1 : -1);
            return new Vertex(core * side + normal * radius, normal);
        });
        int top = mesh.VertexCount - ring - 1;
        int corner = steps + 1;
        mesh.AddQuad(0, corner, 2 * corner, 3 * corner);
        mesh.AddQuad(top + 3 * corner, top + 2 * corner, top + corner, top);
        return new Shape(mesh);
    }

    public static Shape Cube(float size, float? bevel = null) => Box(size, size, size, bevel);

    public static Shape Ball(float radius, int sides = 16) =>
        Revolve(Arc(Vector2.Zero, radius, -90, 90, Math.Max(sides * 5 / 8, 2)), sides);

    /// <summary>An ellipsoid with those three radii.</summary>
    public static Shape Ball(float x, float y, float z, int sides = 16) => Ball(1, sides).Scale(x, y, z);

    /// <summary>Half a ball, resting on its flat side at y = 0.</summary>
    public static Shape Dome(float radius, int sides = 16) => Revolve(
        [new(Vector2.Zero, -Vector2.UnitY), new(new(radius, 0), -Vector2.UnitY),
            .. Arc(Vector2.Zero, radius, 0, 90, Math.Max(sides / 3, 2))],
        sides);

    /// <param name="height">From tip to tip.</param>
    public static Shape Capsule(float radius, float height, int sides = 14)
    {
        var end = new Vector2(0, MathF.Max(height / 2 - radius, 0));
        int steps = Math.Max(sides / 4, 2);
        return Revolve([.. Arc(-end, radius, -90, 0, steps), .. Arc(end, radius, 0, 90, steps)], sides);
    }

    public static Shape Cylinder(float radius, float height, float? bevel = null, int sides = 16) =>
        Cone(radius, height, radius, bevel, sides);

    /// <summary>A cone, pointed or cut off at the top radius.</summary>
    public static Shape Cone(float radius, float height, float top = 0, float? bevel = null, int sides = 16)
    {
        Vector2 foot = new(radius, -height / 2), head = new(top, height / 2);
        float edge = bevel ?? MathF.Min(MathF.Max(radius, top), height) * 0.14f;
        var slope = Vector2.Normalize(head - foot);
        var outward = new Vector2(slope.Y, -slope.X);
        return Revolve(
            [
                new(foot with { X = 0 }, -Vector2.UnitY),
                new(foot with { X = MathF.Max(radius - edge, 0) }, -Vector2.UnitY),
                new(foot + slope * edge, outward),
                new(head - slope * edge, outward),
                new(top > 0 ? head with { X = MathF.Max(top - edge, 0) } : head - Vector2.UnitY * edge * 0.6f, Vector2.UnitY),
                new(top > 0 ? head with { X = 0 } : head - Vector2.UnitY * edge * 0.6f, Vector2.UnitY),
            ],
            sides);
    }

    /// <summary>A ring lying flat, or that many degrees of one (from +X towards +Z, with open ends).</summary>
    /// <param name="thickness">The radius of the ring's own tube.</param>
    public static Shape Torus(float radius, float thickness, float degrees = 360, int sides = 20) =>
        Revolve(Arc(new Vector2(radius, 0), thickness, -180, 180, Math.Max(sides * 2 / 5, 4)), sides, degrees);

    /// <summary>A round-ended stick between two points.</summary>
    public static Shape Rod(float radius, Vector3 from, Vector3 to, int sides = 8) =>
        Capsule(radius, Vector3.Distance(from, to) + 2 * radius, sides).Along(to - from).At((from + to) / 2);

    public static Shape Rod(float radius, (float X, float Y, float Z) from, (float X, float Y, float Z) to, int sides = 8) =>
        Rod(radius, ToVector(from), ToVector(to), sides);

    /// <summary>A faceted boulder; each seed gives another.</summary>
    public static Shape Rock(float radius, int seed = 0, int sides = 7) =>
        Ball(radius, radius * 0.75f, radius, sides).Lumpy(radius * 0.22f, radius * 0.7f, seed).Turn(0, seed * 47, 0).Faceted();

    /// <summary>An upright rectangle that shows a whole texture to a camera looking along +Z.</summary>
    public static Shape Quad(float width, float height)
    {
        var mesh = new Mesh();
        mesh.AddQuad(Vector3.Zero, Vector3.UnitX * width / 2, Vector3.UnitY * height / 2, Color.White);
        return new Shape(mesh);
    }

    /// <summary>A circle lying flat, with a whole texture spread over it.</summary>
    public static Shape Disc(float radius, int sides = 24)
    {
        var disc = Revolve([new(new Vector2(radius, 0), Vector2.UnitY), new(Vector2.Zero, Vector2.UnitY)], sides);
        foreach (ref var vertex in disc.Mesh.Vertices)
            vertex.Uv = new Vector2(0.5f) + new Vector2(vertex.Position.X, -vertex.Position.Z) / (2 * radius);
        return disc;
    }

    /// <summary>Land divided into cells of about that size, with its height given by (x, z).</summary>
    public static Shape Terrain(float width, float depth, float cell, Func<float, float, float>? height = null)
    {
        var (columns, rows) = (Math.Max((int)MathF.Round(width / cell), 1), Math.Max((int)MathF.Round(depth / cell), 1));
        var mesh = Grid(columns + 1, rows + 1, (column, row) =>
        {
            var uv = new Vector2((float)column / columns, 1 - (float)row / rows);
            var (x, z) = ((uv.X - 0.5f) * width, (0.5f - uv.Y) * depth);
            return new Vertex(new Vector3(x, height?.Invoke(x, z) ?? 0, z), Vector3.UnitY, uv);
        });
        mesh.RecalculateNormals();
        return new Shape(mesh);
    }

    /// <summary>Two unit vectors whose cross product is the given one.</summary>
    internal static (Vector3 First, Vector3 Second) Perpendiculars(Vector3 direction)
    {
        var first = Mesh.Direction(Vector3.Cross(MathF.Abs(direction.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX, direction));
        return (first, Vector3.Cross(direction, first));
    }

    internal static Vector3 ToVector((float X, float Y, float Z) point) => new(point.X, point.Y, point.Z);

    /// <summary>
    /// A sheet of quads whose front has the columns running right and the rows running up. Empty triangles are left out.
    /// </summary>
    private static Mesh Grid(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        var mesh = new Mesh();
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int index = mesh.AddVertex(vertexAt(column, row));
                if (row == 0 || column == 0)
                    continue;
                AddUnlessEmpty(index - columns - 1, index - 1, index);
                AddUnlessEmpty(index - columns - 1, index, index - columns);
            }
        }
        return mesh;

        void AddUnlessEmpty(int a, int b, int c)
        {
            if (!Coincide(a, b) && !Coincide(b, c) && !Coincide(c, a))
                mesh.AddTriangle(a, b, c);
        }

        bool Coincide(int a, int b) => Vector3.DistanceSquared(mesh.Vertices[a].Position, mesh.Vertices[b].Position) < 1e-11f;
    }
}
