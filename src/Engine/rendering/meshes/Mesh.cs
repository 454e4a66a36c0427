using System.Buffers;
using System.Runtime.InteropServices;

namespace Quorvix.Engine.Rendering;

/// <summary>
/// Indexed triangles. The front of triangle (a, b, c) is the side that Cross(b - a, c - a) points to, from where its
/// corners run clockwise. A mesh may be cleared and filled every frame without allocating.
/// </summary>
public sealed class Mesh(string name = "Mesh")
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Bounds bounds;
    private bool isShiny;
    private int measuredVersion = -1;

    public Mesh(string name, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) : this(name)
    {
        this.vertices.AddRange(vertices);
        this.indices.AddRange(indices);
    }

    public string Name { get; set; } = name;

    /// <summary>Whoever writes to these calls <see cref="MarkChanged"/> afterwards.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public int VertexCount => vertices.Count;
    public int TriangleCount => indices.Count / 3;

    /// <summary>Rises with every change, which tells the window to upload the mesh again.</summary>
    public int Version { get; private set; }

    public Bounds Bounds => Measured().bounds;

    /// <summary>Whether any of it is glossy or metal; a matt mesh is much cheaper to shade.</summary>
    public bool IsShiny => Measured().isShiny;

    public Mesh Copy() => new(Name, Vertices, Indices);

    public void MarkChanged() => Version++;

    /// <summary>
    /// Lets go of the room that growing left beyond the last vertex and index, for a mesh that is done: a model joined of
    /// many parts or traced from a field holds up to twice what it uses otherwise, for as long as it is kept. A mesh
    /// filled again every frame keeps its room instead, so that it allocates nothing.
    /// </summary>
    internal void TrimExcess()
    {
        vertices.Capacity = vertices.Count;
        indices.Capacity = indices.Count;
    }

    /// <summary>The vertices and indices that the mesh has room for beyond those it holds.</summary>
    internal (int Vertices, int Indices) Spare => (vertices.Capacity - vertices.Count, indices.Capacity - indices.Count);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        Version++;
    }

    public int AddVertex(in Vertex vertex)
    {
        vertices.Add(vertex);
        Version++;
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
        Version++;
    }

    /// <summary>Puts the triangles in order of a measure of their middles, the least first; a tie keeps the order it had.</summary>
    public void SortTriangles(Func<Vector3, float> measure)
    {
        int count = TriangleCount;
        (float Measure, int Triangle)[] order = ArrayPool<(float, int)>.Shared.Rent(count);
        int[] sorted = ArrayPool<int>.Shared.Rent(indices.Count);
        for (int triangle = 0; triangle < count; triangle++)
        {
            int first = triangle * 3;
            Vector3 middle = (vertices[indices[first]].Position + vertices[indices[first + 1]].Position
                + vertices[indices[first + 2]].Position) / 3;
            order[triangle] = (measure(middle), triangle);
        }
        Array.Sort(order, 0, count);
        for (int place = 0; place < count; place++)
            CollectionsMarshal.AsSpan(indices).Slice(order[place].Triangle * 3, 3).CopyTo(sorted.AsSpan(place * 3));
        sorted.AsSpan(0, indices.Count).CopyTo(CollectionsMarshal.AsSpan(indices));
        ArrayPool<(float, int)>.Shared.Return(order);
        ArrayPool<int>.Shared.Return(sorted);
        Version++;
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>
    /// Adds a rectangle that shows a whole texture, given the vectors from its centre to its right and top edges.
    /// </summary>
    public void AddQuad(Vector3 center, Vector3 right, Vector3 up, Color color) =>
        AddQuad(center, right, up, color, Vector2.Zero, Vector2.One);

    public void AddQuad(Vector3 center, Vector3 right, Vector3 up, Color color, Vector2 uvTopLeft, Vector2 uvBottomRight)
    {
        var normal = Vector3.Cross(up, right).Normalized;
        AddQuad(
            AddVertex(new Vertex(center - right - up, normal, new Vector2(uvTopLeft.X, uvBottomRight.Y), color)),
            AddVertex(new Vertex(center - right + up, normal, uvTopLeft, color)),
            AddVertex(new Vertex(center + right + up, normal, new Vector2(uvBottomRight.X, uvTopLeft.Y), color)),
            AddVertex(new Vertex(center + right - up, normal, uvBottomRight, color)));
    }

    /// <summary>Adds a convex polygon.</summary>
    public void AddPolygon(ReadOnlySpan<Vertex> corners)
    {
        if (corners.Length < 3)
            return;
        int first = vertices.Count;
        vertices.AddRange(corners);
        for (int i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
    }

    public void Append(Mesh other) => Append(other, Matrix4x4.Identity);

    /// <summary>Adds another mesh, placed by the matrix. A mirroring matrix keeps the triangles facing outward.</summary>
    public void Append(Mesh other, in Matrix4x4 placement)
    {
        int first = vertices.Count;
        vertices.AddRange(other.Vertices);
        if (!placement.IsIdentity)
        {
            var turn = NormalMatrix(placement);
            foreach (ref var vertex in Vertices[first..])
            {
                vertex.Position = Vector3.Transform(vertex.Position, placement);
                vertex.Normal = Vector3.TransformNormal(vertex.Normal, turn).Normalized;
            }
        }

        var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        var source = other.Indices;
        indices.EnsureCapacity(indices.Count + source.Length);
        for (int i = 0; i < source.Length; i += 3)
            AddTriangle(first + source[i], first + source[i + second], first + source[i + third]);
    }

    /// <summary>Gives each vertex the mean direction of the triangles that share it, weighted by their area.</summary>
    public void RecalculateNormals()
    {
        var corners = Vertices;
        var triangles = Indices;
        foreach (ref var vertex in corners)
            vertex.Normal = default;
        for (int i = 0; i < triangles.Length; i += 3)
        {
            ref var a = ref corners[triangles[i]];
            ref var b = ref corners[triangles[i + 1]];
            ref var c = ref corners[triangles[i + 2]];
            var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            a.Normal += normal;
            b.Normal += normal;
            c.Normal += normal;
        }
        foreach (ref var vertex in corners)
            vertex.Normal = Direction(vertex.Normal);
        Version++;
    }

    /// <summary>What keeps normals square to a surface placed by the matrix; it is defined for flattened matrices too.</summary>
    public static Matrix4x4 NormalMatrix(in Matrix4x4 placement)
    {
        Vector3 x = new(placement.M11, placement.M12, placement.M13);
        Vector3 y = new(placement.M21, placement.M22, placement.M23);
        Vector3 z = new(placement.M31, placement.M32, placement.M33);
        var (a, b, c) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        float size = MathF.Sqrt(a.LengthSquared() + b.LengthSquared() + c.LengthSquared());
        float scale = size > 0 ? (Vector3.Dot(x, a) < 0 ? -1 : 1) / size : 0;
        (a, b, c) = (a * scale, b * scale, c * scale);
        return new Matrix4x4(a.X, a.Y, a.Z, 0, b.X, b.Y, b.Z, 0, c.X, c.Y, c.Z, 0, 0, 0, 0, 1);
    }

    public override string ToString() => Name;

    /// <summary>Normalises without a threshold: the areas of small triangles are far below any that suits metres.</summary>
    internal static Vector3 Direction(Vector3 vector) => vector.Length() is > 0 and var length ? vector / length : Vector3.UnitY;

    private Mesh Measured()
    {
        if (measuredVersion == Version)
            return this;
        (measuredVersion, isShiny, bounds) = (Version, false, vertices.Count > 0 ? Bounds.Empty : default);
        foreach (ref var vertex in Vertices)
        {
            bounds = bounds.Including(vertex.Position);
            isShiny |= vertex.Gloss + vertex.Metal > 0;
        }
        return this;
    }
}
