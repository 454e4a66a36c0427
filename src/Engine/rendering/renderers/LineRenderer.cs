/*
 * Builds camera-facing geometry along a path, with width and colour blended by the share of its
 * length covered so far. Build measures the whole path first, because both ways of drawing divide
 * by that length, and then hands over to the ribbon or the dots. The points are only read, so they
 * can change between drawings.
 */
namespace Quorvix.Engine.Rendering;

/// <summary>A ribbon through points that always faces the camera, or a row of round dots along them.</summary>
public sealed class LineRenderer : DynamicRenderer
{
    /// <summary>How much wider than its dot the ring round it is drawn.</summary>
    public const float DotRing = 1.35f;

    private const int DotSides = 18;

    /// <summary>In world space.</summary>
    public List<Vector3> Points { get; } = [];

    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Metres from one dot to the next; 0 draws an unbroken ribbon, with the texture stretched along it.</summary>
    public float DotSpacing { get; set; }

    /// <summary>A ring round each dot that keeps it readable on any background.</summary>
    public Color DotOutline { get; set; } = Color.Clear;

    protected override void Build(Mesh mesh, in CameraView view)
    {
        float length = 0;
        for (int i = 1; i < Points.Count; i++)
            length += Vector3.Distance(Points[i - 1], Points[i]);
        // Fewer than two points, or points that all coincide, give no length to divide by and draw
        // nothing.
        if (length <= 0 || !float.IsFinite(length))
            return;

        if (DotSpacing > 0)
            BuildDots(mesh, view, length);
        else
            BuildRibbon(mesh, view, length);
    }

    private void BuildRibbon(Mesh mesh, in CameraView view, float length)
    {
        float travelled = 0;
        for (int i = 0; i < Points.Count; i++)
        {
            // An inner point takes its direction from both neighbours, which turns the ribbon
            // gradually at a bend; an end point stands in for the neighbour it lacks.
            Vector3 point = Points[i], before = Points[Math.Max(i - 1, 0)], after = Points[Math.Min(i + 1, Points.Count - 1)];
            travelled += Vector3.Distance(before, point);
            float t = travelled / length;
            Vector3 toEye = view.ToEye(point);
            Vector3 side = Vector3.Cross(after - before, toEye).Normalized * float.Lerp(StartWidth, EndWidth, t) / 2;
            Color color = Color.Lerp(StartColor, EndColor, t);
            int first = mesh.AddVertex(new Vertex(point + side, toEye, new Vector2(t, 0), color));
            mesh.AddVertex(new Vertex(point - side, toEye, new Vector2(t, 1), color));
            // Goes round from the previous point's second edge to its first, then this point's
            // first and second.
            if (i > 0)
                mesh.AddQuad(first - 1, first - 2, first, first + 1);
        }
    }

    private void BuildDots(Mesh mesh, in CameraView view, float length)
    {
        float travelled = 0, nextDot = 0;
        for (int i = 1; i < Points.Count; i++)
        {
            float step = Vector3.Distance(Points[i - 1], Points[i]);
            // The next dot's place carries over from segment to segment, so corners do not upset
            // the spacing: with 0.5 between dots, segments of 0.8 and 0.6 get dots at 0, 0.5 and
            // 1.0. A segment of no length never enters the loop, so step is not zero in the
            // division.
            for (; nextDot < travelled + step; nextDot += DotSpacing)
            {
                Vector3 center = Vector3.Lerp(Points[i - 1], Points[i], (nextDot - travelled) / step);
                float radius = float.Lerp(StartWidth, EndWidth, nextDot / length) / 2;
                Color color = Color.Lerp(StartColor, EndColor, nextDot / length);
                // The ring goes in before its dot, so that the dot is drawn over it, and fades
                // with the dot's own alpha.
                if (DotOutline.A > 0)
                    AddDot(mesh, view, center, radius * DotRing, DotOutline.WithAlpha(DotOutline.A * color.A));
                AddDot(mesh, view, center, radius, color);
            }
            travelled += step;
        }
    }

    private static void AddDot(Mesh mesh, in CameraView view, Vector3 center, float radius, Color color)
    {
        Span<Vertex> corners = stackalloc Vertex[DotSides];
        for (int i = 0; i < DotSides; i++)
        {
            // Starts at the view's up and turns towards its right, 20 degrees a corner.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / DotSides);
            corners[i] =
                new Vertex(center + (view.Right * sin + view.Up * cos) * radius, -view.Forward, new Vector2(0.5f), color);
        }
        mesh.AddPolygon(corners);
    }
}
