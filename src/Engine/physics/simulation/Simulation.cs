using System.Runtime.InteropServices;
using Jitter2;

namespace Quorvix.Engine.Physics;

/// <summary>The rigid-body world of a run, and the order of one step in it.</summary>
internal sealed class Simulation : HostSystem
{
    private readonly List<Rigidbody> bodies = [];
    private readonly ContactTracker contacts;
    private int lastColliderId;
    private bool stale;

    public Simulation()
    {
        var filter = new SolverFilter(this);
        contacts = new ContactTracker(this);

        // One sub-step with many iterations: the solver reports the impulses of its last sub-step only.
        World = new World { BroadPhaseFilter = filter, NarrowPhaseFilter = filter, SolverIterations = (14, 4) };

        // The regular mode takes contacts in an order that differs from process to process, and a seed would not repeat.
        World.SolveMode = SolveMode.Deterministic;
        World.PostSubStep += _ => contacts.ReadSolver();

        ContentCatalog catalog = Host.Current.Catalog;
        Layers = catalog.Contains(LayerMatrix.Address) ? catalog.Get<LayerMatrix>(LayerMatrix.Address) : new LayerMatrix();
    }

    public static Simulation Current => Host.System<Simulation>();

    /// <summary>Before the soft bodies, which collide with the colliders where this step has put them.</summary>
    public override int Order => -100;

    public World World { get; }

    public LayerMatrix Layers { get; }

    public List<Collider> Colliders { get; } = [];

    public List<MeshCollider> Meshes { get; } = [];

    public List<FixedJoint> Joints { get; } = [];

    public Dictionary<ulong, Collider> ColliderOfShape { get; } = [];

    /// <summary>The simulation with every collider in its place, for a query.</summary>
    public Simulation Fresh
    {
        get
        {
            if (stale)
                PlaceColliders();
            return this;
        }
    }

    public void MarkStale() => stale = true;

    public int Add(Collider collider)
    {
        Colliders.Add(collider);
        if (collider is MeshCollider mesh)
            Meshes.Add(mesh);
        stale = true;
        return ++lastColliderId;
    }

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        if (collider is MeshCollider mesh)
            Meshes.Remove(mesh);
    }

    public SolverBody Add(Rigidbody body)
    {
        bodies.Add(body);
        stale = true;
        return new SolverBody(this, body);
    }

    public void Remove(Rigidbody body)
    {
        bodies.Remove(body);
        body.Solver!.Remove();
        stale = true;
    }

    /// <summary>Whether two colliders have anything to do with each other.</summary>
    public bool Meets(Collider a, Collider b)
    {
        (Rigidbody? bodyA, Rigidbody? bodyB) = (a.Carrier, b.Carrier);
        if (bodyA == bodyB || !Layers.Meets(a.PlacedLayer, b.PlacedLayer)
            || bodyA?.IgnoredLayers.Contains(b.PlacedLayer) == true || bodyB?.IgnoredLayers.Contains(a.PlacedLayer) == true)
            return false;
        foreach (FixedJoint joint in Joints)
        {
            if (bodyA is not null && bodyB is not null && joint.Joins(bodyA, bodyB))
                return false;
        }
        return true;
    }

    public override void OnBeforePhysicsStep() => ShowBodies(1f);

    public override void OnPhysicsStep()
    {
        const float step = Time.PhysicsDelta;
        ReadOnlySpan<Collider> colliders = CollectionsMarshal.AsSpan(Colliders);
        foreach (Rigidbody body in bodies)
            body.ReadTransform();
        PlaceColliders();
        foreach (Collider collider in colliders)
            collider.BeginStep(this);
        foreach (Rigidbody body in bodies)
            body.BeginStep(step);
        foreach (FixedJoint joint in Joints)
            joint.BeginStep();
        contacts.BeginStep();

        World.Step(step, multiThread: false);

        foreach (Rigidbody body in bodies)
            body.EndStep();
        WriteTransforms(1f);
        foreach (Collider collider in colliders)
            collider.EndStep();
        foreach (Rigidbody body in bodies)
        {
            if (body is { IsKinematic: false, HasMoved: true })
                FastMotion.StopAtFirstSurface(body, this);
        }
        for (int i = Joints.Count - 1; i >= 0; i--)
            Joints[i].EndStep(step);
        contacts.EndStep();
    }

    public override void OnPhysicsDone() => ShowBodies(Time.PhysicsBlend);

    public override void OnShutDown() => World.Dispose();

    private void PlaceColliders()
    {
        stale = false;
        foreach (Collider collider in Colliders)
            collider.Place();
    }

    private void ShowBodies(float fraction)
    {
        foreach (Rigidbody body in bodies)
            body.ReadTransform();
        WriteTransforms(fraction);
    }

    private void WriteTransforms(float fraction)
    {
        foreach (Rigidbody body in bodies)
            body.WriteTransform(fraction);

        // Again for a body that lies under another, and was dragged along when that one was written after it.
        foreach (Rigidbody body in bodies)
            body.WriteTransform(fraction);
    }
}
