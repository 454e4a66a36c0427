using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.Particles;

/// <summary>A ribbon along the way its object has just come, facing the camera and thinning towards its tail.</summary>
public sealed class TrailRenderer : DynamicRenderer
{
    private const float PointSpacing = 0.08f;

    private readonly List<(Vector3 Position, float Time)> points = [];

    /// <summary>While off, the ribbon no longer grows and fades where it lies. Switching it on begins a new one.</summary>
    public bool Emitting
    {
        get;
        set
        {
            if (value && !field)
                points.Clear();
            field = value;
        }
    } = true;

    /// <summary>How long each part of the ribbon lasts.</summary>
    public float Seconds { get; set; } = 0.3f;

    public float Width { get; set; } = 0.2f;

    /// <summary>The share of <see cref="Width"/> from the head to the tail; none thins it from full at the head to nothing.</summary>
    public Curve? WidthOverLife { get; set; }

    /// <summary>From the head to the tail.</summary>
    public Gradient Colors { get; set; } = new(Color.White, Color.White.WithAlpha(0f));

    /// <summary>After whatever moves the object in a late callback.</summary>
    protected override int CallOrder => 1000;

    protected override void OnDisable()
    {
        base.OnDisable();
        points.Clear();
    }

    protected override void OnLateFrame()
    {
        // The oldest point stays until the next has expired too, so that the tail shrinks to nothing instead of jumping.
        while (points.Count > 0 && Time.Elapsed - points[Math.Min(1, points.Count - 1)].Time > Seconds)
            points.RemoveAt(0);
        if (!Emitting)
            return;

        // The head follows the object in every frame, but is left behind only once it has come far enough.
        if (points.Count > 2 && Vector3.Distance(points[^2].Position, points[^1].Position) < PointSpacing)
            points.RemoveAt(points.Count - 1);
        points.Add((Transform.Position, Time.Elapsed));
    }

    protected override void Build(Mesh mesh, in CameraView view)
    {
        float halfWidth = Width * MathF.Abs(Transform.WorldScale.Y) / 2f;
        for (int i = 0; i < points.Count; i++)
        {
            (Vector3 point, float time) = points[i];
            float age = Mathx.Clamp01((Time.Elapsed - time) / Seconds);
            Vector3 way = points[Math.Min(i + 1, points.Count - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            Vector3 toEye = view.ToEye(point);
            Vector3 side = Vector3.Cross(way, toEye).Normalized * (halfWidth * (WidthOverLife?.Evaluate(age) ?? 1f - (age * age)));
            Color color = Colors.Evaluate(age);
            int first = mesh.AddVertex(new Vertex(point + side, toEye, new Vector2(age, 0f), color));
            mesh.AddVertex(new Vertex(point - side, toEye, new Vector2(age, 1f), color));
            if (i > 0)
                mesh.AddQuad(first - 1, first - 2, first, first + 1);
        }
    }
}
