/*
 * Holds solvers in two lists, idle ones in free and handed-out ones in used. Fetch takes the head
 * of free, or creates a solver when none is idle, and Return appends to the tail. Dispose destroys
 * the solvers of both lists.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>Prepared solvers, handed out in the order in which they came back. The pool only grows.</summary>
public sealed class SolverPool : IDisposable
{
    private readonly Template prefab;
    private readonly Transform parent;
    private readonly List<SoftbodySolver> free = [];
    private readonly List<SoftbodySolver> used = [];
    private SolverBackendType backend;

    public SolverPool(Template prefab, Transform parent, SolverBackendType backend, int prewarm)
    {
        this.prefab = prefab;
        this.parent = parent;
        this.backend = backend;
        for (var i = 0; i < prewarm; i++)
            free.Add(Create());
    }

    public IReadOnlyList<SoftbodySolver> Used => used;

    public List<SoftbodySolver> All => [.. free, .. used];

    /// <summary>
    /// The backend is stored as well as applied, so solvers that Create makes later match the
    /// existing ones.
    /// </summary>
    public void SetBackend(SolverBackendType newBackend)
    {
        backend = newBackend;
        foreach (var solver in All)
            solver.Backend = backend;
    }

    /// <summary>
    /// With free at [A, B], Fetch gives A; once A is returned, free is [B, A] and B goes next.
    /// </summary>
    public SoftbodySolver Fetch()
    {
        var solver = free.Count > 0 ? free[0] : Create();
        free.Remove(solver);
        used.Add(solver);
        return solver;
    }

    public void Return(SoftbodySolver solver)
    {
        used.Remove(solver);
        // A second return of the same solver must not list it twice, or two bodies could fetch it.
        if (!free.Contains(solver))
            free.Add(solver);
    }

    public void Dispose()
    {
        foreach (var solver in All.Where(solver => solver.IsAlive()))
        {
            solver.Actor?.RemoveFromSolver();
            solver.SceneObject.Destroy();
        }

        free.Clear();
        used.Clear();
    }

    private SoftbodySolver Create()
    {
        var solver = prefab.Instantiate<SoftbodySolver>(parent);
        solver.Backend = backend;
        return solver;
    }
}
