using Quorvix.Engine.Physics;

namespace Quorvix.Engine.Softbody;

/// <summary>
/// A soft body. Its transform says where the model stands when it is loaded into the solver above it; from then on the
/// transform follows the body's centre of mass and its overall rotation.
/// </summary>
public sealed class SoftbodyActor : Component
{
    private float? wantedMass;
    private Pose loadPose;

    /// <summary>Raised after each step, with its duration.</summary>
    public event Action<SoftbodyActor, float>? StepEnded;

    /// <summary>Raised once a frame, when the render positions are ready.</summary>
    public event Action<SoftbodyActor>? Interpolated;

    public SoftbodyActorBlueprint Blueprint { get; set; } = null!;

    /// <summary>The mass of each particle, unless <see cref="SetMass"/> gives the body another.</summary>
    public float ParticleMass { get; set; } = 0.1f;

    /// <summary>The rate a second at which a wobble dies down. It does not slow the body as a whole.</summary>
    public float Viscosity { get; set; } = 2f;

    public bool SelfCollisions { get; set; }

    /// <summary>The solver it was last loaded into; it stays known after the body has been removed.</summary>
    public SoftbodySolver? Solver { get; private set; }

    public bool IsLoaded => Solver is not null && Solver.Actor == this;

    public int ParticleCount => Blueprint.ParticleCount;

    /// <summary>Loads the body, at rest, into the nearest solver among its parents. Enabling the actor does the same.</summary>
    public void AddToSolver()
    {
        if (IsLoaded || FindInParents<SoftbodySolver>() is not { } solver)
            return;

        Solver = solver;
        loadPose = new Pose(Transform.LocalPosition, Transform.LocalRotation);
        solver.Load(this, new ParticleBody(Blueprint));
        solver.InverseMasses.Fill(1f / (wantedMass / ParticleCount ?? ParticleMass));
        Rest(Transform.Position, Transform.Rotation);
    }

    /// <summary>Drops the particles. Loaded again, the body starts afresh where it first did in its solver.</summary>
    public void RemoveFromSolver()
    {
        if (!IsLoaded)
            return;

        Solver!.Unload();
        Transform.SetLocalPose(loadPose.Position, loadPose.Rotation);
    }

    /// <summary>Stands the loaded body still, in its rest shape, with the model's origin at a world pose.</summary>
    public void Rest(Vector3 position, Quaternion rotation)
    {
        if (!IsLoaded)
            return;

        Solver!.Body!.Rest(Solver.Transform.PointToLocal(position), rotation);
        FollowParticles();
    }

    /// <summary>The world position shown this frame; zero while the body is not loaded.</summary>
    public Vector3 GetParticlePosition(int particle) =>
        IsLoaded ? Solver!.Transform.PointToWorld(Solver.RenderPositions[particle].AsVector3()) : Vector3.Zero;

    public Quaternion GetParticleOrientation(int particle) =>
        IsLoaded ? Solver!.RenderOrientation(particle) : Quaternion.Identity;

    /// <summary>The mass, and the centre of mass in solver space. Pinned particles weigh nothing.</summary>
    public float GetMass(out Vector3 center)
    {
        center = Vector3.Zero;
        if (!IsLoaded)
            return 0f;

        var positions = Solver!.Positions;
        var inverseMasses = Solver.InverseMasses;
        var (mass, moment) = (0f, Vector4.Zero);
        for (var i = 0; i < positions.Length; i++)
        {
            var own = inverseMasses[i] > 0f ? 1f / inverseMasses[i] : 0f;
            mass += own;
            moment += positions[i] * own;
        }

        center = mass > 0f ? moment.AsVector3() / mass : center;
        return mass;
    }

    /// <summary>Spreads a mass evenly over the particles. Pinned ones stay pinned; a mass of zero or less is ignored.</summary>
    public void SetMass(float mass)
    {
        if (mass <= 0f)
            return;

        wantedMass = mass;
        if (!IsLoaded)
            return;

        foreach (ref var inverseMass in Solver!.InverseMasses)
            inverseMass = inverseMass > 0f ? ParticleCount / mass : 0f;
    }

    /// <summary>Pushes the body as a whole.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Push(force, Vector3.Zero, mode);

    /// <summary>Spins the body about its centre of mass. Its mass stands in for its inertia.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => Push(Vector3.Zero, torque, mode);

    /// <summary>Puts every particle into one collision category and leaves what it touches as it is.</summary>
    public void SetFilterCategory(int category)
    {
        if (!IsLoaded)
            return;

        foreach (ref var filter in Solver!.Filters)
            filter = CollisionFilter.Of(category, filter >>> CollisionFilter.MaskShift);
    }

    internal void AfterStep(float duration)
    {
        FollowParticles();
        StepEnded?.Invoke(this, duration);
    }

    internal void AfterInterpolation()
    {
        FollowParticles();
        Interpolated?.Invoke(this);
    }

    protected override void OnEnable() => AddToSolver();

    protected override void OnDestroy() => RemoveFromSolver();

    private void Push(Vector3 linear, Vector3 angular, ForceMode mode)
    {
        var mass = GetMass(out var center);
        if (mass <= 0f)
            return;

        var share = mode is ForceMode.Force or ForceMode.Impulse ? 1f / mass : 1f;
        var body = Solver!.Body!;
        for (var i = 0; i < body.Positions.Length; i++)
        {
            if (body.InverseMasses[i] <= 0f)
                continue;

            var change = new Vector4(linear + Vector3.Cross(angular, body.Positions[i].AsVector3() - center), 0f) * share;
            if (mode is ForceMode.Force or ForceMode.Acceleration)
                body.ExternalForces[i] += change / body.InverseMasses[i];
            else
                body.Velocities[i] += change;
        }
    }

    private void FollowParticles()
    {
        var body = Solver!.Body!;
        var sum = Vector4.Zero;
        foreach (var position in body.RenderPositions)
            sum += position;
        Transform.SetPose(Solver.Transform.PointToWorld(sum.AsVector3() / ParticleCount), body.RenderRotations[0]);
    }
}
