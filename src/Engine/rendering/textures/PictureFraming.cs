namespace Quorvix.Engine.Rendering;

/// <summary>
/// How a <see cref="ModelPicture"/> looks at its model. By default: the whole of it, from the front (+Z) and a little aside.
/// </summary>
public sealed record PictureFraming
{
    private const float LensAngle = 18;

    public int Resolution { get; init; } = 384;

    /// <summary>Degrees that the camera walks round the model from its front towards its right (+X) side.</summary>
    public float Yaw { get; init; } = 30;

    /// <summary>Degrees that the camera looks down.</summary>
    public float Pitch { get; init; } = 18;

    /// <summary>Degrees that the model leans clockwise in the picture; long things fill a square best on the diagonal.</summary>
    public float Roll { get; init; }

    /// <summary>The part of the model's space to fill the picture with, such as a head; none fits the whole model.</summary>
    public Bounds? Focus { get; init; }

    /// <summary>
    /// Whether the focus reaches up to take in what the model holds above it, such as a tall hat over a head; the picture then
    /// shows the whole a little smaller, instead of cutting its top off.
    /// </summary>
    public bool Headroom { get; init; }

    /// <summary>The share of the picture's width left clear on each side.</summary>
    public float Margin { get; init; } = 0.06f;

    /// <summary>The width of the line round the silhouette, as a share of the picture's width.</summary>
    public float OutlineWidth { get; init; } = 0.018f;

    public Color OutlineColor { get; init; } = Color.Rgb(0x24124D);

    /// <summary>The view that centres the model and fills the picture with it.</summary>
    public CameraView Frame(IReadOnlyList<ModelPart> parts)
    {
        var rotation = Quaternion.Euler(Pitch, 180 + Yaw, Roll);
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        var points = FramedPoints(parts).Select(point => Vector3.Transform(point, toView)).DefaultIfEmpty().ToArray();
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var center = (min + max) / 2;

        float slope = MathF.Tan(float.DegreesToRadians(LensAngle / 2)) * (1 - 2 * Margin);
        float distance = points.Select(point => point - center).Max(p => MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Y)) / slope - p.Z);
        distance = MathF.Max(distance, 0.01f);
        var eye = Vector3.Transform(center - Vector3.UnitZ * distance, rotation);
        return CameraView.Perspective(eye, rotation, LensAngle, 1, distance * 0.1f, distance * 4);
    }

    private IEnumerable<Vector3> FramedPoints(IReadOnlyList<ModelPart> parts)
    {
        if (Focus is not { } focus)
            return parts.SelectMany(
                part => part.Mesh.Vertices.ToArray().Select(v => Vector3.Transform(v.Position, part.Placement)));

        if (Headroom)
        {
            float top = parts
                .SelectMany(part => part.Mesh.Vertices.ToArray().Select(v => Vector3.Transform(v.Position, part.Placement).Y))
                .DefaultIfEmpty(float.MinValue).Max();
            if (top > focus.Max.Y)
                focus = focus with { Max = focus.Max with { Y = top } };
        }

        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        return axes.SelectMany(axis => (Vector3[])[focus.Center + axis * focus.Extents, focus.Center - axis * focus.Extents]);
    }
}
