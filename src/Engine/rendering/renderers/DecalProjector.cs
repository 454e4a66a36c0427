namespace Quorvix.Engine.Rendering;

/// <summary>
/// Paints its material on the meshes that receive decals within a box that reaches from its object along +Z. The paint is
/// a copy of their triangles, cut to the box and kept until the box or one of the meshes moves.
/// </summary>
public sealed class DecalProjector : Renderer
{
    /// <summary>How far the paint floats over the surface, so that the two do not flicker through each other.</summary>
    private const float Lift = 0.012f;

    /// <summary>
    /// The share of the box's depth, at its near and at its far end, over which the paint thins out: a surface that runs out
    /// of the box there would otherwise show the box's face as a hard edge of paint.
    /// </summary>
    private const float EndFade = 0.1f;

    private readonly Mesh paint = new("Decal");
    private readonly List<MeshRenderer> receivers = [];
    private int paintedState;

    public DecalProjector() => SortingOrder = -100;

    /// <summary>The box's width, height and depth in metres; the object's scale multiplies it.</summary>
    public Vector3 Size { get; set; } = new(1, 1, 2.5f);

    public Vector2 UvScale { get; set; } = Vector2.One;
    public Vector2 UvOffset { get; set; }
    public float Opacity { get; set; } = 1;

    /// <summary>
    /// The paint fades out on surfaces tilted from the first to the second of these degrees away from the projector. A face
    /// is as steep as the steeper of its own plane and its corner's normal: the paint stretches with the plane, while a rim's
    /// smoothed normals can lean far back from a sheer face under them.
    /// </summary>
    public float StartAngleFade { get; set; } = 60;

    public float EndAngleFade { get; set; } = 90;

    public override Bounds Bounds => Bounds.Around(Vector3.Zero, Vector3.One).Transformed(BoxToWorld);

    private Matrix4x4 BoxToWorld =>
        Matrix4x4.CreateTranslation(0, 0, 0.5f) * Matrix4x4.CreateScale(Size) * Transform.LocalToWorld;

    protected internal override void Submit(DrawList list, in CameraView view)
    {
        if (Opacity <= 0 || Material == null || !Matrix4x4.Invert(BoxToWorld, out Matrix4x4 worldToBox))
            return;

        int state = HashCode.Combine(worldToBox, UvScale, UvOffset, StartAngleFade, EndAngleFade, FindReceivers());
        if (state != paintedState)
        {
            paintedState = state;
            paint.Clear();
            foreach (MeshRenderer receiver in receivers)
                PaintOn(receiver, worldToBox);
        }

        Overrides.SetColor(ShaderProperty.Color, Material.Color.WithAlpha(Material.Color.A * Opacity));
        Draw(list, paint, Matrix4x4.Identity);
    }

    /// <summary>Answers a number that changes when the receivers in reach do.</summary>
    private int FindReceivers()
    {
        receivers.Clear();
        Bounds reach = Bounds;
        int state = 0;
        foreach (Renderer renderer in RenderWorld.Current.Renderers)
        {
            if (renderer is not MeshRenderer { ReceivesDecals: true, Mesh: { } mesh } receiver
                || !receiver.Bounds.Intersects(reach))
                continue;
            receivers.Add(receiver);
            state += HashCode.Combine(mesh, mesh.Version, receiver.Placement);
        }
        return state;
    }

    private void PaintOn(MeshRenderer receiver, in Matrix4x4 worldToBox)
    {
        Matrix4x4 toBox = receiver.Placement * worldToBox, toWorld = BoxToWorld, turn = Mesh.NormalMatrix(receiver.Placement);
        Bounds box = Bounds.Around(Vector3.Zero, Vector3.One);
        ReadOnlySpan<Vertex> vertices = receiver.Mesh!.Vertices;
        ReadOnlySpan<int> indices = receiver.Mesh.Indices;
        Span<Vertex> corners = stackalloc Vertex[9];
        Span<Vertex> spare = stackalloc Vertex[9];
        for (int i = 0; i < indices.Length; i += 3)
        {
            Bounds extent = Bounds.Empty;
            for (int corner = 0; corner < 3; corner++)
            {
                corners[corner].Position = Vector3.Transform(vertices[indices[i + corner]].Position, toBox);
                extent = extent.Including(corners[corner].Position);
            }
            if (!extent.Intersects(box))
                continue;

            Vector3 normals = Vector3.Zero;
            for (int corner = 0; corner < 3; corner++)
            {
                corners[corner].Normal = Vector3.TransformNormal(vertices[indices[i + corner]].Normal, turn).Normalized;
                normals += corners[corner].Normal;
            }
            float faceTilt = Tilt(FaceNormal(vertices, indices, i, receiver.Placement, normals));
            int count = 3;
            foreach (Vector3 axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
            {
                count = Polygons.Clip(corners[..count], axis, 0.5f, spare);
                count = Polygons.Clip(spare[..count], -axis, 0.5f, corners);
            }

            foreach (ref Vertex corner in corners[..count])
                corner = Painted(corner, toWorld, faceTilt);
            if (toWorld.GetDeterminant() * toBox.GetDeterminant() < 0)
                corners[..count].Reverse();
            paint.AddPolygon(corners[..count]);
        }
    }

    /// <summary>The plane of a triangle in the world, turned to the side its corners' normals face.</summary>
    private static Vector3 FaceNormal(
        ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int first, in Matrix4x4 placement, Vector3 normals)
    {
        Vector3 a = Vector3.Transform(vertices[indices[first]].Position, placement);
        Vector3 b = Vector3.Transform(vertices[indices[first + 1]].Position, placement);
        Vector3 c = Vector3.Transform(vertices[indices[first + 2]].Position, placement);
        Vector3 face = Vector3.Cross(b - a, c - a);
        return Vector3.Dot(face, normals) < 0 ? -face : face;
    }

    private float Tilt(Vector3 normal) => Vector3.Angle(normal, -Transform.Forward);

    private Vertex Painted(in Vertex inBox, in Matrix4x4 toWorld, float faceTilt)
    {
        float angle = MathF.Max(Tilt(inBox.Normal), faceTilt);
        float depth = inBox.Position.Z + 0.5f;
        float strength = Mathx.Clamp01((EndAngleFade - angle) / MathF.Max(EndAngleFade - StartAngleFade, 0.01f))
            * Mathx.Clamp01(MathF.Min(depth, 1f - depth) / EndFade);
        Vector2 uv = UvOffset + UvScale * new Vector2(0.5f + inBox.Position.X, 0.5f - inBox.Position.Y);
        return new Vertex(
            Vector3.Transform(inBox.Position, toWorld) + inBox.Normal * Lift, inBox.Normal, uv, Color.White.WithAlpha(strength));
    }
}
