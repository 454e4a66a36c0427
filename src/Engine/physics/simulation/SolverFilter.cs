using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quorvix.Engine.Physics;

/// <summary>Tells the solver which pairs meet, and with what friction and bounce.</summary>
internal sealed class SolverFilter(Simulation simulation) : IBroadPhaseFilter, INarrowPhaseFilter
{
    private readonly TriangleEdgeCollisionFilter innerEdges = new();

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) => simulation.Meets(Of(proxyA), Of(proxyB));

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        // The solver knows materials only by body, and reads them right after this call when the contact is new.
        Collider a = Of(shapeA);
        Collider b = Of(shapeB);
        shapeA.RigidBody!.Friction = shapeB.RigidBody!.Friction = MathF.Max(0f, (a.Friction + b.Friction) * 0.5f);
        shapeA.RigidBody.Restitution = shapeB.RigidBody.Restitution = Mathx.Clamp01(MathF.Max(a.Bounciness, b.Bounciness));
        return innerEdges.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration);
    }

    private Collider Of(IDynamicTreeProxy proxy) => simulation.ColliderOfShape[((Shape)proxy).ShapeId];
}
