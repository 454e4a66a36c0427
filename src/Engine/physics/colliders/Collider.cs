namespace Quorvix.Engine.Physics;

/// <summary>
/// A form that takes part in physics. It belongs to the nearest <see cref="Rigidbody"/> on its object or above it, and is
/// static without one. Its place is that of the simulation, not the interpolated one that is drawn.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A transform moved farther than this between two steps was put there; it did not travel.</summary>
    private const float JumpDistance = 1f;

    private Geometry geometry = null!;
    private Vector3 scale;
    private bool resized = true;
    private bool placed;
    private bool refit;
    private Pose pose = Pose.Identity;
    private Bounds bounds;
    private Pose? lastStepPose;
    private SolverBody? solver;

    /// <summary>The middle of the form, in the object's space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>A trigger stops nothing; it only reports what overlaps it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            refit |= field != value;
            field = value;
        }
    }

    public SurfaceMaterial? Material { get; set; }

    public float Friction => Material?.Friction ?? SurfaceMaterial.DefaultFriction;

    public float Bounciness => Material?.Bounciness ?? 0f;

    public Rigidbody? Body => FindInParents<Rigidbody>(includeInactive: true);

    /// <summary>Where the form's middle is and how it is turned.</summary>
    public Pose Pose => Placed.pose;

    /// <summary>
    /// The pose before the last step. After a teleport it is the new pose, so sweeping between the two is safe.
    /// </summary>
    public Pose PreviousPose { get => lastStepPose is null ? Pose : field; private set; }

    public Bounds Bounds => Placed.bounds;

    /// <summary>The bounds of all that the form passed through in the last step.</summary>
    public Bounds SweptBounds
    {
        get
        {
            Vector3 back = PreviousPose.Position - Pose.Position;
            return bounds.Including(new Bounds(bounds.Min + back, bounds.Max + back));
        }
    }

    /// <summary>New each time the collider is switched on, and 0 while it is off.</summary>
    internal int Id { get; private set; }

    internal Geometry Geometry => Placed.geometry;

    /// <summary>The body and layer as of the last time it was placed.</summary>
    internal Rigidbody? Carrier { get; private set; }

    internal int PlacedLayer { get; private set; }

    /// <summary>The pose within <see cref="Carrier"/>.</summary>
    internal Pose Offset { get; private set; } = Pose.Identity;

    private Collider Placed
    {
        get
        {
            if (!placed)
                Place();
            return this;
        }
    }

    /// <summary>
    /// Signed distance from a world point to the surface (negative inside) and the way out. A mesh is much quicker when told how
    /// far to look; beyond <paramref name="reach"/> it answers infinity.
    /// </summary>
    public float Distance(Vector3 point, out Vector3 normal, float reach = float.PositiveInfinity) =>
        Distance(Pose, point, out normal, reach);

    /// <summary>The same with the form at another pose, such as one part of the way through the last step.</summary>
    public float Distance(in Pose at, Vector3 point, out Vector3 normal, float reach = float.PositiveInfinity)
    {
        float distance = Geometry.Distance(at.ToLocal(point), reach, out normal);
        normal = at.Rotation * normal;
        return distance;
    }

    /// <summary>The nearest point of the form; a point inside is its own answer.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        float distance = Distance(point, out Vector3 normal);
        return !float.IsFinite(distance) || distance <= 0f && this is not MeshCollider ? point : point - normal * distance;
    }

    /// <summary>How fast the part of the form at a world point moved in the last step, however it was moved.</summary>
    public Vector3 VelocityAt(Vector3 point) => (point - PreviousPose.ToWorld(Pose.ToLocal(point))) / Time.PhysicsDelta;

    public bool Overlaps(Vector3 center, float radius) => Geometry.Overlaps(Pose.ToLocal(center), radius);

    /// <summary>Sweeps a sphere (a ray at radius 0) against this collider alone. One that starts inside hits nothing.</summary>
    public bool CastSphere(in Ray ray, float radius, float maxDistance, out RayHit hit)
    {
        hit = default;
        Vector3 origin = Pose.ToLocal(ray.Origin);
        if (ray.Direction == Vector3.Zero
            || !geometry.Cast(origin, pose.Rotation.Inverted * ray.Direction, radius, ref maxDistance, out Vector3 normal)
            || this is not MeshCollider && geometry.Overlaps(origin, radius))
            return false;

        normal = pose.Rotation * normal;
        hit = new RayHit(this, ray.At(maxDistance) - normal * radius, normal, maxDistance);
        return true;
    }

    /// <summary>Whether its form is built for its settings and its object's present scale.</summary>
    public bool IsShaped => IsShapedAt(Transform.WorldScale);

    /// <summary>
    /// Builds its form now, on or off, so that a collider switched on later at the same scale does not build it in the first
    /// step that it takes part in: a fine model's hull is slow to wrap.
    /// </summary>
    public void ShapeAhead()
    {
        if (!IsShaped)
            Shape(Transform.WorldScale);
    }

    /// <summary>Catches up with the transforms, the body and the collider's own settings.</summary>
    internal void Place()
    {
        placed = Id != 0;
        Vector3 worldScale = Transform.WorldScale;
        if (!IsShapedAt(worldScale))
            Shape(worldScale);

        Rigidbody? carrier = Body is { IsSimulated: true } body ? body : null;
        Pose offset = carrier is null ? Pose.Identity : OffsetWithin(carrier.Transform);
        if (carrier != Carrier || SceneObject.Layer != PlacedLayer || !offset.IsNear(Offset))
        {
            (Carrier, PlacedLayer, Offset) = (carrier, SceneObject.Layer, offset);
            refit = true;
        }

        Pose now = carrier is null ? new Pose(Transform.PointToWorld(Center), Transform.Rotation) : carrier.Pose * Offset;
        if (refit || now != pose)
            MoveTo(now);
    }

    internal void BeginStep(Simulation simulation)
    {
        bool jumped = Carrier is { WasTeleported: true } or { IsKinematic: false } || lastStepPose is not { } last
            || Vector3.DistanceSquared(last.Position, pose.Position) > JumpDistance * JumpDistance;
        PreviousPose = jumped ? pose : lastStepPose!.Value;
        lastStepPose = pose;

        if (refit || solver is { IsRemoved: true })
        {
            refit = false;
            LeaveSolver();
            solver = IsTrigger ? null : Carrier?.Solver ?? new SolverBody(simulation, owner: null);
            solver?.Add(this);
        }
        if (Carrier is null)
            solver?.Push(pose);
    }

    /// <summary>Follows the body to where the step has taken it.</summary>
    internal void EndStep()
    {
        if (Carrier is { HasMoved: true })
            MoveTo(Carrier.Pose * Offset);
        lastStepPose = pose;
    }

    private protected abstract Geometry Build(Vector3 scale);

    private bool IsShapedAt(Vector3 worldScale) => !resized && !(Vector3.DistanceSquared(worldScale, scale) > 1e-8f);

    private void Shape(Vector3 worldScale)
    {
        geometry = Build(scale = worldScale);
        resized = false;
        refit = true;
    }

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        resized = true;
        placed = false;
    }

    protected override void OnEnable()
    {
        Id = Simulation.Current.Add(this);
        lastStepPose = null;
        refit = true;
    }

    protected override void OnDisable()
    {
        Simulation.Current.Remove(this);
        LeaveSolver();
        Id = 0;
        placed = false;
    }

    private void MoveTo(in Pose to)
    {
        pose = to;
        bounds = geometry.Bounds.Transformed(to.Matrix);
    }

    // Built from local values, which do not change as the body moves; going through world space would add fresh noise
    // every step.
    private Pose OffsetWithin(Transform root)
    {
        Vector3 position = Center;
        Quaternion rotation = Quaternion.Identity;
        for (Transform node = Transform; node != root; node = node.Parent!)
        {
            position = node.LocalPosition + node.LocalRotation * (position * node.LocalScale);
            rotation = node.LocalRotation * rotation;
        }
        return new Pose(position * root.WorldScale, rotation);
    }

    private void LeaveSolver()
    {
        solver?.Remove(this);
        solver = null;
    }
}
