using Jitter2.Dynamics.Constraints;

namespace Quorvix.Engine.Physics;

/// <summary>Welds its object's body to another as they lie at the next step. It destroys itself when pulled too hard.</summary>
public sealed class FixedJoint : Component
{
    private BallSocket? socket;
    private FixedAngle? angle;
    private (SolverBody Body, int Version) own;
    private (SolverBody Body, int Version) other;

    /// <summary>While there is none, or it is gone, the joint holds nothing.</summary>
    public Rigidbody? ConnectedBody { get; set; }

    public float BreakForce { get; set; } = float.PositiveInfinity;

    internal bool Joins(Rigidbody a, Rigidbody b) =>
        socket is not null && (own.Body.Owner == a && other.Body.Owner == b || own.Body.Owner == b && other.Body.Owner == a);

    internal void BeginStep()
    {
        if (Find<Rigidbody>()?.Solver is not { } a || ConnectedBody?.Solver is not { } b || a == b)
        {
            Release();
            return;
        }
        // A refitted body may have a new centre of mass, which the anchors are measured from.
        if (socket is { IsValid: true } && own == (a, a.Version) && other == (b, b.Version))
            return;

        Release();
        (own, other) = ((a, a.Version), (b, b.Version));
        a.DropContacts();
        socket = a.Body.World.CreateConstraint<BallSocket>(a.Body, b.Body);
        socket.Initialize(a.Body.Position);
        angle = a.Body.World.CreateConstraint<FixedAngle>(a.Body, b.Body);
        angle.Initialize();
    }

    internal void EndStep(float step)
    {
        if (socket is { IsValid: true } && socket.Impulse.Length() / step > BreakForce)
        {
            Enabled = false;
            DestroyComponent();
        }
    }

    protected override void OnEnable() => Simulation.Current.Joints.Add(this);

    protected override void OnDisable()
    {
        Simulation.Current.Joints.Remove(this);
        Release();
    }

    private void Release()
    {
        if (socket is { IsValid: true })
        {
            own.Body.Body.World.Remove(socket);
            own.Body.Body.World.Remove(angle!);
        }
        (socket, angle) = (null, null);
    }
}
