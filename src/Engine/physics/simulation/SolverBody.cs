/*
 * Keeps one solver body in step with a rigidbody or a static collider. Push sends pose, shapes and
 * settings in, PushMotion sends velocities, and Pull reads the result back. Adding or removing a
 * collider sets refit, and the next Push rebuilds the shapes around a new centre of mass. The
 * values last sent are remembered, so that an unchanged body is left undisturbed.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quorvix.Engine.Physics;

/// <summary>
/// The solver's copy of a <see cref="Rigidbody"/> with its solid colliders, or of one static collider. The solver places bodies
/// by their centre of mass and takes every write for a disturbance, so only what has changed is passed on.
/// </summary>
internal sealed class SolverBody
{
    private readonly List<Collider> colliders = [];
    private bool refit = true;
    /// <summary>
    /// The pose on which both sides last agreed, set by Push and by Pull. Null makes the next Push
    /// compare the body's placement again.
    /// </summary>
    private Pose? pushed;
    /// <summary>
    /// Mass last sent to the solver. Weigh sets it to zero so that PushSettings sees a difference.
    /// </summary>
    private float mass;
    private LayerMask ignored;
    private Vector3 inertiaPerMass = Vector3.One;

    public SolverBody(Simulation simulation, Rigidbody? owner)
    {
        Simulation = simulation;
        Owner = owner;
        Body = simulation.World.CreateRigidBody();
        if (owner is null)
            Body.MotionType = MotionType.Static;
    }

    public Simulation Simulation { get; }

    public Rigidbody? Owner { get; }

    public RigidBody Body { get; }

    public bool IsRemoved { get; private set; }

    /// <summary>Counts the refits.</summary>
    public int Version { get; private set; }

    public Vector3 CenterOfMass { get; private set; }

    public Vector3 Inertia => inertiaPerMass * mass;

    public List<Collider> Colliders => colliders;

    public void Add(Collider collider)
    {
        colliders.Add(collider);
        // The solver learns of the collider at the next Push, when the shapes are rebuilt.
        refit = true;
    }

    public void Remove(Collider collider)
    {
        colliders.Remove(collider);
        refit = true;
        // A static body exists for its collider alone and goes with it.
        if (Owner is null)
            Remove();
    }

    public void Remove()
    {
        if (IsRemoved)
            return;
        IsRemoved = true;
        // Must come before the body goes: it reads the ids from the body's shapes to take them out
        // of ColliderOfShape.
        ClearShapes();
        Simulation.World.Remove(Body);
    }

    /// <summary>
    /// Null when there are no colliders; of equally near points the earlier collider's is kept.
    /// </summary>
    public Vector3? ClosestPoint(Vector3 point)
    {
        Vector3? best = null;
        foreach (Collider collider in colliders)
        {
            Vector3 candidate = collider.ClosestPoint(point);
            if (best is null || Vector3.DistanceSquared(candidate, point) < Vector3.DistanceSquared(best.Value, point))
                best = candidate;
        }
        return best;
    }

    /// <summary>Makes the solver find this body's contacts anew, under the filters as they are now.</summary>
    public void DropContacts()
    {
        // Works on a copy, because removing an arbiter changes the set being walked. Both bodies
        // are woken so that neither sleeps on without the contact.
        foreach (Arbiter arbiter in Body.Contacts.ToArray())
        {
            arbiter.Body1.SetActivationState(true);
            arbiter.Body2.SetActivationState(true);
            Simulation.World.Remove(arbiter);
        }
    }

    public void Push(in Pose pose)
    {
        // The order matters. Weigh moves the centre of mass, the pose is then written for the new
        // centre, and the shapes are added last, relative to it. AddShapes clears refit, so both
        // tests see the same value.
        if (refit)
        {
            ClearShapes();
            Weigh();
        }
        if (pushed != pose)
        {
            pushed = pose;
            Vector3 center = pose.ToWorld(CenterOfMass);
            // Shifts under 0.0001 are held back. The test is against the body's own position, so a
            // slow creep adds up until it is sent.
            if (Vector3.DistanceSquared(center, Body.Position) > 1e-8f)
                Body.Position = center;
            if (!Pose.IsNear(pose.Rotation, Body.Orientation))
                Body.Orientation = pose.Rotation;
        }
        if (refit)
            AddShapes();
        if (Owner is not null)
            PushSettings(Owner);
    }

    public void PushMotion(Vector3 velocity, Vector3 angularVelocity)
    {
        if (Vector3.DistanceSquared(velocity, Body.Velocity) > 1e-12f)
            Body.Velocity = velocity;
        if (Vector3.DistanceSquared(angularVelocity, Body.AngularVelocity) > 1e-12f)
            Body.AngularVelocity = angularVelocity;
    }

    public void Pull(ref Pose pose, out Vector3 velocity, out Vector3 angularVelocity)
    {
        velocity = Body.Velocity;
        angularVelocity = Body.AngularVelocity;
        // A sleeping body has not moved, so the caller's pose stays as it is and just the
        // velocities are read.
        if (!Body.IsActive)
            return;
        Quaternion rotation = Body.Orientation;
        // Undoes the shift to the centre of mass: with the centre at (0, 1, 0), no rotation and
        // the body at (0, 5, 0), the pose is at (0, 4, 0). Storing it as pushed keeps the next
        // Push from writing it back.
        pushed = pose = new Pose((Vector3)Body.Position - rotation * CenterOfMass, rotation);
    }

    private void PushSettings(Rigidbody owner)
    {
        MotionType type = owner.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        MotionAxes axes = owner.IsKinematic ? MotionAxes.All : FreeAxes(owner.Frozen);
        // Drag is per second and becomes the share lost in a step: 0.5 with a step of 0.02 gives
        // 0.01. It is outside the comparison below, so a change of drag alone does not reach the
        // waking at the end.
        Body.Damping = (Mathx.Clamp01(owner.Drag * Time.PhysicsDelta), Mathx.Clamp01(owner.AngularDrag * Time.PhysicsDelta));
        if (type == Body.MotionType && axes == Body.AllowedMotion && owner.UseGravity == Body.AffectedByGravity
            && owner.Mass == mass && owner.IgnoredLayers == ignored)
            return;

        // Existing contacts were let through under the old layers. This has to be asked before the
        // next line overwrites them.
        if (owner.IgnoredLayers != ignored)
            DropContacts();
        (mass, ignored) = (owner.Mass, owner.IgnoredLayers);
        // Inertia is computed from mass, so mass must be set first. The solver is given inverses:
        // a mass of 2 with 0.4 per mass is an inertia of 0.8, sent as 1.25 and 0.5.
        Body.SetMassInertia(JSymmetricMatrix.CreateScale(Vector3.One / Inertia), 1f / mass, setAsInverse: true);
        Body.MotionType = type;
        Body.AllowedMotion = axes;
        Body.AffectedByGravity = owner.UseGravity;
        Body.SetActivationState(true);
    }

    private static MotionAxes FreeAxes(FrozenAxes frozen)
    {
        return Free(FrozenAxes.PositionX, MotionAxes.LinearX) | Free(FrozenAxes.RotationX, MotionAxes.AngularX)
            | Free(FrozenAxes.PositionY, MotionAxes.LinearY) | Free(FrozenAxes.RotationY, MotionAxes.AngularY)
            | Free(FrozenAxes.PositionZ, MotionAxes.LinearZ) | Free(FrozenAxes.RotationZ, MotionAxes.AngularZ);

        // Turns locked axes into free ones: a flag that is set in frozen leaves its motion out.
        MotionAxes Free(FrozenAxes axis, MotionAxes motion) => (frozen & axis) == 0 ? motion : MotionAxes.None;
    }

    /// <summary>
    /// Spreads the mass as if every collider filled its bounding box, which is near enough for things that tumble.
    /// </summary>
    private void Weigh()
    {
        float volume = 0f;
        Vector3 mean = Vector3.Zero;
        Vector3 meanSquare = Vector3.Zero;
        foreach (Collider collider in colliders)
        {
            // The growth gives a flat collider some volume, without which it would have no weight
            // in the mean.
            Bounds box = collider.Geometry.Bounds.Transformed(collider.Offset.Matrix).Grown(0.001f);
            float share = box.Size.X * box.Size.Y * box.Size.Z;
            volume += share;
            mean += box.Center * share;
            // Mean square of a box along each axis: its centre squared plus a twelfth of its size
            // squared.
            meanSquare += (box.Center * box.Center + box.Size * box.Size / 12f) * share;
        }

        CenterOfMass = Owner is null || volume == 0f ? Vector3.Zero : mean / volume;
        Vector3 spread = volume == 0f ? new Vector3(0.1f) : meanSquare / volume - CenterOfMass * CenterOfMass;
        // Inertia about an axis is the spread along the other two. A box of 2 by 1 by 1 has
        // spreads of 0.33, 0.08 and 0.08, which gives 0.17, 0.42 and 0.42.
        Vector3 inertia = new Vector3(Vector3.Sum(spread)) - spread;

        // A needle's true inertia about its length is so small that any contact spins it up beyond what a step can follow.
        inertiaPerMass = Vector3.Max(inertia, new Vector3(MathF.Max(Vector3.Sum(inertia) * 0.04f, 1e-4f)));
        mass = 0f;
        pushed = null;
    }

    private void ClearShapes()
    {
        DropContacts();
        foreach (RigidBodyShape shape in Body.Shapes)
            Simulation.ColliderOfShape.Remove(shape.ShapeId);
        // Preserve keeps the solver from working out mass and inertia from the shapes, as
        // PushSettings supplies them.
        Body.ClearShapes(MassInertiaUpdateMode.Preserve);
    }

    private void AddShapes()
    {
        refit = false;
        Version++;
        foreach (Collider collider in colliders)
        {
            // The solver body's origin is the centre of mass, so offsets are taken from there.
            Pose offset = collider.Offset with { Position = collider.Offset.Position - CenterOfMass };
            foreach (RigidBodyShape shape in ShapesOf(collider, offset))
            {
                Simulation.ColliderOfShape[shape.ShapeId] = collider;
                Body.AddShape(shape, MassInertiaUpdateMode.Preserve);
            }
        }
    }

    private static IEnumerable<RigidBodyShape> ShapesOf(Collider collider, Pose offset)
    {
        if (collider is not MeshCollider)
            return [new ConvexShape(collider.Geometry, offset)];

        // Corners are moved into the body's frame here, since triangle shapes take no offset of
        // their own. A mesh without faces gives no shapes.
        JTriangle[] faces = [.. ((MeshGeometry)collider.Geometry).Triangles.ToArray()
            .Select(face => new JTriangle(offset.ToWorld(face.A), offset.ToWorld(face.B), offset.ToWorld(face.C)))];
        return faces.Length == 0 ? [] : TriangleShape.CreateAllShapes(new TriangleMesh(faces.AsSpan(), ignoreDegenerated: true));
    }

    private sealed class ConvexShape(Geometry geometry, Pose offset) : RigidBodyShape
    {
        /// <summary>
        /// The direction is turned into the geometry's frame, and the point found there is brought
        /// back into the body's.
        /// </summary>
        public override void SupportMap(in JVector direction, out JVector result) =>
            result = offset.ToWorld(geometry.Support(offset.Rotation.Inverted * (Vector3)direction));

        public override void GetCenter(out JVector point) => point = offset.ToWorld(geometry.Core.Center);
    }
}
