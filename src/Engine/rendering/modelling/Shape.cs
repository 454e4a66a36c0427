namespace Quorvix.Engine.Rendering;

/// <summary>
/// A piece of a model, begun with <see cref="Shapes"/> or a <see cref="Field"/>. Every operation answers a new shape, so
/// one leg serves four times; + joins shapes, and a shape goes wherever a <see cref="Mesh"/> is asked for.
/// </summary>
public sealed partial class Shape(Mesh mesh)
{
    private delegate void VertexEdit(ref Vertex vertex);

    public static Shape Empty { get; } = new(new Mesh());

    /// <summary>The shape's own mesh, shared by all who ask: copy it before deforming it.</summary>
    public Mesh Mesh { get; } = Finished(mesh);

    public Bounds Bounds => Mesh.Bounds;

    public static implicit operator Mesh(Shape shape) => shape.Mesh;

    public static Shape operator +(Shape a, Shape b) => Shapes.Join(a, b);

    public Shape Placed(in Matrix4x4 placement)
    {
        var placed = new Mesh();
        placed.Append(Mesh, placement);
        return new Shape(placed);
    }

    /// <summary>Moved by that much.</summary>
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Placed(Matrix4x4.CreateTranslation(offset));

    public Shape Up(float height) => At(0, height, 0);

    /// <summary>Turned about the origin by Euler angles in degrees, as a transform is.</summary>
    public Shape Turn(float x, float y, float z) => Turn(Quaternion.Euler(x, y, z));

    public Shape Turn(Quaternion rotation) => Placed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turned so that what pointed up points along the direction.</summary>
    public Shape Along(Vector3 direction) => Turn(Quaternion.FromTo(Vector3.UnitY, direction));

    public Shape AlongX() => Turn(0, 0, -90);

    public Shape AlongZ() => Turn(90, 0, 0);

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Scaled so that its longest side measures that much.</summary>
    public Shape Fit(float size) => Scale(size / MathF.Max(Bounds.Size.X, MathF.Max(Bounds.Size.Y, Bounds.Size.Z)));

    public Shape Centered() => At(-Bounds.Center);

    /// <summary>Raised or lowered until it rests on y = 0.</summary>
    public Shape OnGround() => Up(-Bounds.Min.Y);

    /// <summary>The shape together with its mirror image across x = 0.</summary>
    public Shape MirrorX() => this + Scale(-1, 1, 1);

    public Shape MirrorY() => this + Scale(1, -1, 1);

    public Shape MirrorZ() => this + Scale(1, 1, -1);

    /// <summary>Copies spread evenly round the Y axis.</summary>
    public Shape Around(int count) => Shapes.Many(count, i => Turn(0, 360f * i / count, 0));

    /// <summary>A row of copies that far apart, centred on the original.</summary>
    public Shape Row(int count, float x, float y, float z) =>
        Shapes.Many(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    // A shape never changes, so its mesh keeps no room to grow: a model is kept, in a cache or by what shows it, for as long
    // as it may be shown again.
    private static Mesh Finished(Mesh mesh)
    {
        mesh.TrimExcess();
        return mesh;
    }

    private Shape Edit(VertexEdit edit)
    {
        var copy = Mesh.Copy();
        foreach (ref var vertex in copy.Vertices)
            edit(ref vertex);
        return new Shape(copy);
    }
}
