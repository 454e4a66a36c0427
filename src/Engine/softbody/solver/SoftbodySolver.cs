namespace Quorvix.Engine.Softbody;

/// <summary>
/// Simulates one <see cref="SoftbodyActor"/>. The particle arrays are in the space of the solver's transform, which may move
/// and scale but not turn, and are indexed like the body's blueprint. The fourth component of every vector is zero.
/// </summary>
public sealed class SoftbodySolver : Component
{
    // A solver that went farther in one step was put there, and its body should not feel the trip.
    private const float LongestTravel = 2f;

    private readonly SolverConstraintParameters[] constraints =
        [.. Enum.GetValues<SolverConstraintType>().Select(_ => SolverConstraintParameters.On)];

    private Vector3? lastOrigin;
    private Vector3 lastPace;

    /// <summary>
    /// Raised before every step, for springs to be rewritten from the latest pose: a spring force held over two steps
    /// overshoots and the body blows up.
    /// </summary>
    public event Action<SoftbodySolver>? FramePreparing;

    /// <summary>Raised just before the step, with its duration.</summary>
    public event Action<SoftbodySolver, float>? StepBeginning;

    public event Action<SoftbodySolver>? StepEnded;

    /// <summary>Raised at the very end of each step with all its contacts, even when there are none.</summary>
    public event Action<SoftbodySolver, ReadOnlySpan<SolverContact>>? Collided;

    /// <summary>Raised once a frame, when the render positions are ready.</summary>
    public event Action<SoftbodySolver>? Interpolated;

    public SoftbodyActor? Actor { get; private set; }

    public SolverBackendType Backend { get; set; }

    public int Substeps { get; set; } = 8;

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    public GravitySpace GravitySpace { get; set; }

    /// <summary>The rate a second at which all velocity in solver space decays.</summary>
    public float Damping { get; set; }

    /// <summary>At 0 the particles ride along with a moving solver; at 1 they are left behind as if it were not there.</summary>
    public float WorldLinearInertiaScale { get; set; }

    /// <summary>The same for turning, which no solver does.</summary>
    public float WorldAngularInertiaScale { get; set; }

    public int ParticleCount => Body?.Positions.Length ?? 0;

    public Span<Vector4> Positions => Body?.Positions;

    public Span<Vector4> Velocities => Body?.Velocities;

    /// <summary>Forces for the next step, which uses them up.</summary>
    public Span<Vector4> ExternalForces => Body?.ExternalForces;

    /// <summary>Zero pins a particle where it is.</summary>
    public Span<float> InverseMasses => Body?.InverseMasses;

    /// <summary>See <see cref="CollisionFilter"/>.</summary>
    public Span<int> Filters => Body?.Filters;

    /// <summary>The positions shown this frame, between the last two steps.</summary>
    public ReadOnlySpan<Vector4> RenderPositions => Body?.RenderPositions;

    public ReadOnlySpan<float> Radii => Actor?.Blueprint.Radii;

    internal ParticleBody? Body { get; private set; }

    public SolverConstraintParameters this[SolverConstraintType type]
    {
        get => constraints[(int)type];
        set => constraints[(int)type] = value;
    }

    /// <summary>How far a particle has turned from its rest pose, as shown this frame.</summary>
    public Quaternion RenderOrientation(int particle) => Body?.RenderOrientation(particle) ?? Quaternion.Identity;

    internal void Load(SoftbodyActor actor, ParticleBody body)
    {
        if (Actor is not null)
            throw new InvalidOperationException($"'{actor.SceneObject.Name}' cannot join a solver that already has a body.");

        (Actor, Body) = (actor, body);
        ForgetMotion();
    }

    internal void Unload() => (Actor, Body) = (null, null);

    /// <summary>After a pause the distance moved meanwhile says nothing about speed.</summary>
    internal void ForgetMotion() => (lastOrigin, lastPace) = (null, Vector3.Zero);

    internal void Step(float duration)
    {
        FramePreparing?.Invoke(this);
        StepBeginning?.Invoke(this, duration);
        if (Body is not { } body || Actor is not { IsActiveAndEnabled: true } actor)
        {
            ForgetMotion();
            return;
        }

        body.Step(NextStep(actor, duration));
        actor.AfterStep(duration);
        StepEnded?.Invoke(this);
        Collided?.Invoke(this, body.Contacts);
    }

    internal void Interpolate(float time)
    {
        if (Body is null || Actor is not { IsActiveAndEnabled: true } actor)
            return;

        Body.Interpolate(time);
        actor.AfterInterpolation();
        Interpolated?.Invoke(this);
    }

    private StepSettings NextStep(SoftbodyActor actor, float duration)
    {
        var origin = Transform.Position;
        var scale = MathF.Max(MathF.Abs(Transform.WorldScale.X), 1e-3f);
        var from = lastOrigin is { } last && Vector3.Distance(last, origin) < LongestTravel ? last : origin;
        var pace = (origin - from) / duration;
        var jolt = (lastPace - pace) * (WorldLinearInertiaScale / scale);
        (lastOrigin, lastPace) = (origin, pace);

        var selfCollision = actor.SelfCollisions ? this[SolverConstraintType.ParticleCollision] : SolverConstraintParameters.Off;
        return new StepSettings(duration, Substeps, new SolverFrame(from, origin, scale),
            GravitySpace == GravitySpace.World ? Gravity / scale : Gravity, jolt, Damping, actor.Viscosity,
            this[SolverConstraintType.ShapeMatching], selfCollision, this[SolverConstraintType.Collision],
            this[SolverConstraintType.Friction].Enabled);
    }
}
