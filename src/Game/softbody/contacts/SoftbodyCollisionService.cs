namespace Quorvix.Pelmora.Softbody;

/// <summary>
/// Routes the contacts of all stepping solvers: to the handlers that registered the touched collider, and then to those that
/// subscribed to the touching solver.
/// </summary>
public sealed class SoftbodyCollisionService
{
    private readonly Dictionary<SoftbodySolver, SolverCollisionManager> solverCollisionManagers = [];
    private readonly CollisionRegistry colliderRegistry = new();
    private readonly ISoftbodyCollisionHandler[] handlers = new ISoftbodyCollisionHandler[CollisionRegistry.Capacity];

    public void RegisterSolver(SoftbodySolver solver)
    {
        ArgumentNullException.ThrowIfNull(solver);
        if (solverCollisionManagers.ContainsKey(solver))
            return;

        var manager = solverCollisionManagers[solver] = new SolverCollisionManager(solver);
        manager.OnSoftbodyCollisionEnter += data => Dispatch(data, static (to, data) => to.OnSoftbodyCollisionEnter(data));
        manager.OnSoftbodyCollisionStay += data => Dispatch(data, static (to, data) => to.OnSoftbodyCollisionStay(data));
        manager.OnSoftbodyCollisionExit += data =>
        {
            if (data.Collider.IsAlive())
                Dispatch(data, static (to, data) => to.OnSoftbodyCollisionExit(data));
        };
        manager.SetEnabled(true);
    }

    /// <summary>Raises no exits, and drops the solver's subscribers.</summary>
    public void UnregisterSolver(SoftbodySolver solver)
    {
        if (solverCollisionManagers.Remove(solver, out var manager))
            manager.SetEnabled(false);
    }

    public bool IsRegisteredSolver(SoftbodySolver? solver) => solver is not null && solverCollisionManagers.ContainsKey(solver);

    public void RegisterColliders(ISoftbodyCollisionHandler handler, params IReadOnlyList<SolverCollider?> colliders) =>
        colliderRegistry.Register(handler, colliders);

    public void UnregisterColliders(ISoftbodyCollisionHandler handler) => colliderRegistry.Unregister(handler);

    /// <summary>Only a stepping solver takes subscribers: subscribe in <see cref="ISoftbodyDependency.OnSpawned"/>.</summary>
    public void SubscribeSolverCollisions(SoftbodySolver solver, ISoftbodyCollisionHandler handler)
    {
        UnsubscribeSolverCollisions(solver, handler);
        if (!solverCollisionManagers.TryGetValue(solver, out var manager))
            return;

        manager.OnSoftbodyCollisionEnter += handler.OnSoftbodyCollisionEnter;
        manager.OnSoftbodyCollisionStay += handler.OnSoftbodyCollisionStay;
        manager.OnSoftbodyCollisionExit += handler.OnSoftbodyCollisionExit;
    }

    public void UnsubscribeSolverCollisions(SoftbodySolver solver, ISoftbodyCollisionHandler handler)
    {
        if (!solverCollisionManagers.TryGetValue(solver, out var manager))
            return;

        manager.OnSoftbodyCollisionEnter -= handler.OnSoftbodyCollisionEnter;
        manager.OnSoftbodyCollisionStay -= handler.OnSoftbodyCollisionStay;
        manager.OnSoftbodyCollisionExit -= handler.OnSoftbodyCollisionExit;
    }

    public void LogRegistry() => Log.Info($"{colliderRegistry}");

    // Like every event of the game, a handler that fails is logged and the others still hear of the contact.
    private void Dispatch(in SoftbodyCollisionData data, Action<ISoftbodyCollisionHandler, SoftbodyCollisionData> deliver)
    {
        var count = colliderRegistry.ContainsNonAlloc(handlers, data.Collider);
        for (var i = 0; i < count; i++)
        {
            try
            {
                deliver(handlers[i], data);
            }
            catch (Exception failure)
            {
                Log.Exception(new SoftbodyCollisionException($"A handler of '{data.Collider}' failed.", failure));
            }
        }

        // The scratch list would otherwise hold the last handlers, and with them their arena, long after it is gone.
        Array.Clear(handlers, 0, count);
    }
}

/// <summary>A handler failed on a soft body's contact.</summary>
public sealed class SoftbodyCollisionException(string message, Exception? inner = null) : Exception(message, inner);
