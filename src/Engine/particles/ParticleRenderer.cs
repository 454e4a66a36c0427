using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.Particles;

/// <summary>Draws the particles of the system on its object, as one mesh.</summary>
public sealed class ParticleRenderer : DynamicRenderer
{
    public const float ScreenHeight = 10.8f;

    private const float WholeScreenDepth = 10f;

    private ParticleSystem? system;

    // Solid models are laid down nearest first, so that the hidden parts of those behind are never shaded.
    private (float Depth, int Index)[] nearestFirst = [];

    // The effect's middle, the way to it from the camera and how much of the sight fade the camera's distance leaves, for
    // the frame being drawn.
    private Vector3 middle, sight;
    private float sightWeight;

    public ParticleForm Form { get; set; }

    /// <summary>For <see cref="ParticleForm.Mesh"/>: a model about one unit across.</summary>
    public Mesh? Mesh { get; set; }

    public ParticleFit Fit { get; set; }

    /// <summary>A picture's width over its height.</summary>
    public float Aspect { get; set; } = 1f;

    /// <summary>Above 0, a particle points its top the way it flies and is longer by this many seconds of its flight.</summary>
    public float Stretch { get; set; }

    public Curve? SizeOverLife { get; set; }

    /// <summary>
    /// Above 0, a particle that comes nearer the camera than this many metres dwindles, and is gone at a third of it. A
    /// trail that a following camera flies through then no longer fills the screen.
    /// </summary>
    public float NearFade { get; set; }

    /// <summary>
    /// Above 0, a particle that stands on the line from the camera to the middle of its effect, in front of the middle or
    /// less than this many metres behind it, dwindles: it is gone when its rim comes within a third of this of that line,
    /// and whole when its rim stays this far aside of it. A blast goes off on its victim and throws him back, and its fire
    /// stood over him as orange lumps in the close camera that watches him; what is thrown aside is still seen round him.
    /// </summary>
    public float SightFade { get; set; }

    /// <summary>
    /// Above 0, the <see cref="SightFade"/> works only on a camera that stands within so many metres of the effect's middle,
    /// and wanes to nothing at half as far again: a wide shot sees the whole effect, where the fade left a hole in its
    /// middle.
    /// </summary>
    public float SightFadeReach { get; set; }

    public Gradient? ColorOverLife { get; set; }

    /// <summary>Above 0, a particle fades in over so many seconds of its life: a picture that stays comes on softly.</summary>
    public float FadeInSeconds { get; set; }

    protected override void Build(Mesh mesh, in CameraView view)
    {
        system ??= Find<ParticleSystem>();
        if (system is null)
            return;

        (Vector3 origin, Quaternion turn, float scale) = Placement(system, view);
        middle = Transform.Position;
        sight = view.IsOrthographic ? view.Forward : (middle - view.Position).Normalized;
        sightWeight = SightFadeReach > 0f && !view.IsOrthographic
            ? 1f - Mathx.Clamp01(((middle - view.Position).Length() / SightFadeReach - 1f) * 2f)
            : 1f;
        Span<Particle> particles = system.Particles;
        if (Form != ParticleForm.Mesh || Material is not { Blend: BlendMode.Opaque, IgnoresDepth: false })
        {
            foreach (ref readonly Particle particle in particles)
                Add(mesh, view, particle, origin + turn * particle.Position * scale, turn, scale);
            return;
        }

        if (nearestFirst.Length < particles.Length)
            nearestFirst = new (float, int)[Math.Max(particles.Length, nearestFirst.Length * 2)];
        Span<(float Depth, int Index)> order = nearestFirst.AsSpan(0, particles.Length);
        for (int i = 0; i < order.Length; i++)
            order[i] = (view.DepthOf(origin + turn * particles[i].Position * scale), i);
        order.Sort();
        foreach ((float _, int index) in order)
            Add(mesh, view, particles[index], origin + turn * particles[index].Position * scale, turn, scale);
    }

    private void Add(Mesh mesh, in CameraView view, in Particle particle, Vector3 center, Quaternion turn, float scale)
    {
        float life = SizeOverLife?.Evaluate(particle.Age) ?? 1f;
        float size = particle.Size * life * scale * (Fit == ParticleFit.ScreenSize ? ScreenUnit(view, center) : 1f)
            * Nearness(view, center);
        size *= OffSight(center, size);
        if (size <= 0f)
            return;

        Vector3 streak = turn * particle.Velocity * (Stretch * scale * life);
        Color color = particle.Color * (ColorOverLife?.Evaluate(particle.Age) ?? Color.White);
        if (FadeInSeconds > 0f)
            color = color.WithAlpha(color.A * Mathx.Clamp01(particle.SecondsLived / FadeInSeconds));
        if (Form == ParticleForm.Mesh)
            AddModel(mesh, particle, center, size, streak, color);
        else
            AddPicture(mesh, view, particle.Rotation, center, size, streak, color);
    }

    private float Nearness(in CameraView view, Vector3 point)
    {
        if (NearFade <= 0f || view.IsOrthographic)
            return 1f;
        float t = Math.Clamp((view.DepthOf(point) / NearFade - 1f / 3f) * 1.5f, 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    private float OffSight(Vector3 point, float size)
    {
        if (SightFade <= 0f || sightWeight <= 0f)
            return 1f;
        Vector3 from = point - middle;
        float behind = Vector3.Dot(from, sight);
        float aside = MathF.Max((from - sight * behind).Length() - size / 2f, 0f);
        float t = Math.Clamp(MathF.Max((aside / SightFade - 1f / 3f) * 1.5f, (behind / SightFade - 1f) * 2f), 0f, 1f);
        return 1f - sightWeight * (1f - t * t * (3f - 2f * t));
    }

    private static float ScreenUnit(in CameraView view, Vector3 point) =>
        view.ExtentsAt(view.DepthOf(point)).Y * 2f / ScreenHeight;

    private (Vector3 Origin, Quaternion Turn, float Scale) Placement(ParticleSystem source, in CameraView view)
    {
        if (source.Space == ParticleSpace.World)
            return (Vector3.Zero, Quaternion.Identity, 1f);
        if (Fit is ParticleFit.World or ParticleFit.ScreenSize)
            return (Transform.Position, Transform.Rotation, MathF.Abs(Transform.WorldScale.Y));

        Vector3 origin = Fit == ParticleFit.WholeScreen ? view.Position + view.Forward * WholeScreenDepth : Transform.Position;
        float unit = ScreenUnit(view, origin);
        Vector3 offset = Fit == ParticleFit.WholeScreen ? view.Rotation * Transform.LocalPosition * unit : Vector3.Zero;
        return (origin + offset, view.Rotation, unit * MathF.Abs(Transform.WorldScale.Y));
    }

    private void AddPicture(Mesh mesh, in CameraView view, float degrees, Vector3 center, float size, Vector3 streak, Color color)
    {
        (Vector3 right, Vector3 up) = Form == ParticleForm.Flat ? (Transform.Right, Transform.Forward) : (view.Right, view.Up);
        var seen = new Vector2(Vector3.Dot(streak, right), Vector3.Dot(streak, up));
        Vector2 top = seen.LengthSquared() > 1e-8f ? seen.Normalized : new Vector2(Mathx.SinDeg(degrees), Mathx.CosDeg(degrees));
        Vector3 across = (right * top.Y - up * top.X) * (size * Aspect);
        Vector3 along = (right * top.X + up * top.Y) * (size + seen.Length());
        mesh.AddQuad(center, across / 2f, along / 2f, color);
    }

    private void AddModel(Mesh mesh, in Particle particle, Vector3 center, float size, Vector3 streak, Color color)
    {
        if (Mesh is null)
            return;

        Quaternion turn =
            Stretch > 0f ? Quaternion.FromTo(Vector3.Up, streak) : Quaternion.AngleAxis(particle.Rotation, particle.Axis);
        Matrix4x4 placement = Matrix4x4.CreateScale(size, size + streak.Length(), size) * Matrix4x4.CreateFromQuaternion(turn);
        int first = mesh.VertexCount;
        mesh.Append(Mesh, placement with { Translation = center });
        foreach (ref Vertex vertex in mesh.Vertices[first..])
            vertex.Color *= color;
    }
}
