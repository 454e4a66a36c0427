namespace Quorvix.Engine.Physics;

/// <summary>
/// Lets the simulation move its object, with all the colliders on and below it. The transform holds the true pose during physics
/// callbacks and an interpolated one during frames; writing to the transform moves the body there.
/// </summary>
public sealed class Rigidbody : Component
{
    private const float MaxSpin = 25f;

    private Pose pose = Pose.Identity;
    private Pose previous = Pose.Identity;
    private Pose shown = Pose.Identity;
    private Vector3 shownLocalPosition;
    private Vector3? targetPosition;
    private Quaternion? targetRotation;
    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Vector3 torque;
    private Vector3 angularAcceleration;

    public float Mass { get; set => field = MathF.Max(value, 1e-4f); } = 1f;

    public bool UseGravity { get; set; } = true;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public FrozenAxes Frozen { get; set; }

    /// <summary>Layers that this body passes through although the matrix says otherwise.</summary>
    public LayerMask IgnoredLayers { get; set; }

    /// <summary>Whether the transform is eased between steps for drawing.</summary>
    public bool Interpolate { get; set; } = true;

    /// <summary>A kinematic body is moved by the game alone. It pushes dynamic bodies and is not pushed back.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            (targetPosition, targetRotation) = (null, null);
            if (value)
                Halt();
            field = value;
        }
    }

    /// <summary>Setting it teleports the body: nothing on the way is touched.</summary>
    public Vector3 Position
    {
        get => Pose.Position;
        set
        {
            Transform.Position = value;
            ReadTransform();
            pose = pose with { Position = value };
            previous = previous with { Position = value };
            targetPosition = null;
            WasTeleported = true;
            Solver?.Simulation.MarkStale();
        }
    }

    public Quaternion Rotation
    {
        get => Pose.Rotation;
        set
        {
            Transform.Rotation = value;
            ReadTransform();
            pose = pose with { Rotation = shown.Rotation };
            previous = previous with { Rotation = shown.Rotation };
            targetRotation = null;
            Solver?.Simulation.MarkStale();
        }
    }

    /// <summary>Of a kinematic body it is that of its last move, and cannot be set.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => velocity = IsKinematic || !IsFinite(value) ? velocity : value;
    }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => angularVelocity = IsKinematic || !IsFinite(value) ? angularVelocity : value;
    }

    /// <summary>
    /// Every push since the last step, as the one force that would do the same. Kinematic bodies gather it too.
    /// </summary>
    public Vector3 AccumulatedForce { get; private set; }

    /// <summary>In world space.</summary>
    public Vector3 CenterOfMass => Pose.ToWorld(Solver?.CenterOfMass ?? Vector3.Zero);

    public bool IsSleeping => Solver is { Body.IsActive: false };

    internal SolverBody? Solver { get; private set; }

    internal bool IsSimulated => Solver is not null;

    internal bool WasTeleported { get; private set; }

    /// <summary>Whether the last step changed the pose.</summary>
    internal bool HasMoved { get; private set; }

    /// <summary>The velocity that the body went into the last step with.</summary>
    internal Vector3 ApproachVelocity { get; private set; }

    internal Pose Pose
    {
        get
        {
            ReadTransform();
            return pose;
        }
    }

    /// <summary>Has a kinematic body travel there during the next step, meeting what lies on the way.</summary>
    public void MoveTo(Vector3 position, Quaternion rotation)
    {
        MoveTo(position);
        TurnTo(rotation);
    }

    public void MoveTo(Vector3 position)
    {
        if (IsKinematic && IsSimulated)
            targetPosition = position;
        else
            Position = position;
    }

    public void TurnTo(Quaternion rotation)
    {
        if (IsKinematic && IsSimulated)
            targetRotation = Quaternion.Normalize(rotation);
        else
            Rotation = rotation;
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (IsFinite(force))
            AccumulatedForce += AsForce(force, mode);
    }

    /// <summary>Pushes at a world point, which also turns the body.</summary>
    public void AddForceAt(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(point - CenterOfMass, AsForce(force, mode)));
    }

    public void AddTorque(Vector3 amount, ForceMode mode = ForceMode.Force)
    {
        if (!IsFinite(amount))
            return;
        if (mode is ForceMode.Impulse or ForceMode.VelocityChange)
            amount /= Time.PhysicsDelta;
        if (mode is ForceMode.Force or ForceMode.Impulse)
            torque += amount;
        else
            angularAcceleration += amount;
    }

    /// <summary>
    /// Pushes the body's nearest point away from the origin, fading to nothing at the radius (a radius of 0 does not fade).
    /// The push comes from <paramref name="upwardsModifier"/> below the origin, which tosses things up.
    /// </summary>
    public void AddExplosionForce(
        float force, Vector3 origin, float radius, float upwardsModifier = 0f, ForceMode mode = ForceMode.Force)
    {
        Vector3 center = CenterOfMass;
        Vector3 nearest = Solver?.ClosestPoint(origin) ?? center;
        float strength = radius > 0f ? 1f - Vector3.Distance(nearest, origin) / radius : 1f;
        if (strength <= 0f)
            return;
        Vector3 direction = (center - origin + Vector3.Up * upwardsModifier).Normalized;
        AddForceAt((direction == Vector3.Zero ? Vector3.Up : direction) * (force * strength), nearest, mode);
    }

    /// <summary>Takes over whatever the game has done to the transform since the body last wrote it.</summary>
    internal void ReadTransform()
    {
        var now = new Pose(Transform.Position, Transform.Rotation);
        if (!IsSimulated)
        {
            pose = previous = now;
        }
        else if (now != shown)
        {
            if (!Pose.IsNear(now.Position, shown.Position))
            {
                // Carried along by its parent, a body keeps the part of a step that the transform lags behind.
                bool carried = Transform.LocalPosition == shownLocalPosition;
                Vector3 shift = now.Position - shown.Position;
                pose = pose with { Position = carried ? pose.Position + shift : now.Position };
                previous = previous with { Position = carried ? previous.Position + shift : now.Position };
            }
            if (!Pose.IsNear(now.Rotation, shown.Rotation))
            {
                pose = pose with { Rotation = now.Rotation };
                previous = previous with { Rotation = now.Rotation };
            }
        }
        (shown, shownLocalPosition) = (now, Transform.LocalPosition);
    }

    /// <summary>Puts the transform a fraction of the way through the last step.</summary>
    internal void WriteTransform(float fraction)
    {
        if (IsKinematic && !HasMoved)
            return;
        Pose wanted = Interpolate && HasMoved && fraction < 1f ? Pose.Lerp(previous, pose, fraction) : pose;
        if (!wanted.IsNear(new Pose(Transform.Position, Transform.Rotation)))
            Transform.SetPose(wanted.Position, wanted.Rotation);
        (shown, shownLocalPosition) = (new Pose(Transform.Position, Transform.Rotation), Transform.LocalPosition);
    }

    internal void BeginStep(float step)
    {
        SolverBody solver = Solver!;
        solver.Push(pose);
        if (IsKinematic)
        {
            Pose target = Target;
            Quaternion turn = target.Rotation * pose.Rotation.Inverted;
            var axis = new Vector3(turn.X, turn.Y, turn.Z);
            velocity = (target.ToWorld(solver.CenterOfMass) - pose.ToWorld(solver.CenterOfMass)) / step;
            float radians = targetRotation is null ? 0f : 2f * MathF.Atan(axis.Length() / turn.W);
            angularVelocity = axis.Normalized * (radians / step);
        }
        else
        {
            velocity += AccumulatedForce * (step / Mass);
            Vector3 spinUp = angularAcceleration + pose.Rotation * (pose.Rotation.Inverted * torque / solver.Inertia);
            angularVelocity = (angularVelocity + spinUp * step).ClampLength(MaxSpin);
        }

        solver.PushMotion(velocity, angularVelocity);
        ApproachVelocity = velocity;
        AccumulatedForce = torque = angularAcceleration = Vector3.Zero;
        WasTeleported = false;
        previous = pose;
    }

    internal void EndStep()
    {
        if (IsKinematic)
            pose = Target;
        else
            Solver!.Pull(ref pose, out velocity, out angularVelocity);
        (targetPosition, targetRotation) = (null, null);
        HasMoved = pose != previous;
    }

    /// <summary>Takes back a part of the last step's travel; the velocity stays for the contact to act on.</summary>
    internal void Retreat(Vector3 shift)
    {
        pose = pose with { Position = pose.Position + shift };
        WriteTransform(1f);
    }

    protected override void OnEnable()
    {
        ReadTransform();
        Solver = Simulation.Current.Add(this);
    }

    protected override void OnDisable()
    {
        Solver?.Simulation.Remove(this);
        Solver = null;
        (targetPosition, targetRotation, HasMoved) = (null, null, false);
        velocity = angularVelocity = AccumulatedForce = torque = angularAcceleration = Vector3.Zero;
    }

    private Pose Target => new(targetPosition ?? pose.Position, targetRotation ?? pose.Rotation);

    // One NaN let in would spread to every body that this one touches.
    private static bool IsFinite(Vector3 vector) => float.IsFinite(vector.LengthSquared());

    private Vector3 AsForce(Vector3 push, ForceMode mode) => mode switch
    {
        ForceMode.Acceleration => push * Mass,
        ForceMode.Impulse => push / Time.PhysicsDelta,
        ForceMode.VelocityChange => push * (Mass / Time.PhysicsDelta),
        _ => push,
    };

    private void Halt()
    {
        velocity = angularVelocity = Vector3.Zero;
        if (!IsSimulated)
            return;
        ReadTransform();
        WriteTransform(1f);
        previous = pose;
        HasMoved = false;
    }
}
