namespace Quorvix.Pelmora.Softbody;

/// <summary>Which handlers want to hear of which colliders.</summary>
public interface ICollisionRegistry
{
    void Register(ISoftbodyCollisionHandler handler, IReadOnlyList<SolverCollider?> colliders);

    void Unregister(ISoftbodyCollisionHandler handler);

    /// <summary>Writes the collider's handlers into the array, as many as fit, and answers their number.</summary>
    int ContainsNonAlloc(ISoftbodyCollisionHandler[] array, Collider collider);

    int Count { get; }
}
