/*
 * Loads the updater and solver templates, creates one updater that outlives scene changes, and
 * fills a pool with solvers parented to it. FetchSolver hands out a solver configured and placed,
 * but does not start it; SetSimulation starts or stops its stepping and its collision registration
 * together. ReturnSolver stops and resets a solver before pooling it. InitializeAsync must finish
 * before FetchSolver is called, and after Teardown it can run again.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>Keeps a pool of solvers under the one updater that steps them.</summary>
public sealed class SolverService(IResourceLoader resourceLoader) : ISolverService, IDisposable
{
    public const string UpdaterName = "Softbody Updater";
    public const string UpdaterAssetAddress = "Updater";
    public const string SolverAssetAddress = "Solver";

    private const int PrewarmCount = 14;

    private readonly Dictionary<SoftbodySolver, SolverParameterController> solverParameterControllers = [];
    private SolverUpdater? updater;
    private SolverPool? pool;

    public bool IsInitialized => updater is not null;

    /// <summary>
    /// Once initialized this is the pool's live list, so it changes with each fetch and return;
    /// before that it is empty.
    /// </summary>
    public IReadOnlyList<SoftbodySolver> Solvers => pool?.Used ?? [];

    public async Task InitializeAsync(SolverBackendType backend)
    {
        if (IsInitialized)
            return;

        var templates = await Task.WhenAll(
            resourceLoader.LoadAsync<Template>(UpdaterAssetAddress), resourceLoader.LoadAsync<Template>(SolverAssetAddress));
        if (templates is not [{ } updaterTemplate, { } solverTemplate])
            throw new InvalidOperationException("Failed to load updater or solver assets.");

        // Set after both templates have loaded, so a failed load leaves IsInitialized false and a
        // later call can try again.
        updater = updaterTemplate.Instantiate<SolverUpdater>();
        updater.SceneObject.Name = UpdaterName;
        updater.SceneObject.KeepAcrossScenes();
        pool = new SolverPool(solverTemplate, updater.Transform, backend, PrewarmCount);
    }

    /// <summary>
    /// Simulation stops first, because SetSimulation does nothing once updater is null. The
    /// controllers are dropped because their keys are the solvers that the pool has just destroyed.
    /// </summary>
    public void Teardown()
    {
        foreach (var solver in pool?.All ?? [])
            SetSimulation(solver, false);

        pool?.Dispose();
        pool = null;
        solverParameterControllers.Clear();
        updater.IfAlive()?.SceneObject.Destroy();
        updater = null;
        resourceLoader.ReleaseAll();
    }

    public void Dispose() => Teardown();

    /// <summary>
    /// Controllers are made on first request and kept per solver, so a solver that is fetched again
    /// reuses its controller.
    /// </summary>
    public SolverParameterController GetSolverParameterController(SoftbodySolver solver)
    {
        if (!solverParameterControllers.TryGetValue(solver, out var controller))
            solverParameterControllers[solver] = controller = new SolverParameterController(solver);
        return controller;
    }

    public SoftbodySolver FetchSolver(SolverSettings settings, Transform positionConstrantSource)
    {
        var solver = pool?.Fetch() ?? throw new InvalidOperationException("The solver service is not initialized.");
        var parameters = GetSolverParameterController(solver);
        parameters.SetSolverSettings(settings);
        parameters.PushSolverParameters();

        solver.Transform.Position = positionConstrantSource.Position;
        if (solver.TryFind<SolverPositionConstraint>(out var constraint))
        {
            constraint.Source = positionConstrantSource;
            constraint.SetActive(settings.FollowEntity);
        }

        return solver;
    }

    public void ReturnSolver(SoftbodySolver? solver)
    {
        if (!solver.IsAlive())
            return;

        SetSimulation(solver, false);
        if (solver.TryFind<SolverPositionConstraint>(out var constraint))
        {
            constraint.SetActive(false);
            constraint.Source = null;
        }

        // Overrides and scale belong to the last body, whose visuals scale the solver too, so both
        // are reset before another body can fetch it.
        GetSolverParameterController(solver).ClearOverrides();
        solver.Actor?.RemoveFromSolver();
        solver.Transform.LocalScale = Vector3.One;
        pool?.Return(solver);
    }

    public void SetSimulation(SoftbodySolver solver, bool simulate)
    {
        if (updater is null)
            return;

        if (!simulate)
        {
            SoftbodyCollisionLocator.Service.UnregisterSolver(solver);
            // The solver leaves the collision service before the updater; when starting, it is
            // registered there after Add has accepted it.
            updater.Remove(solver);
        }
        else if (updater.Add(solver))
        {
            SoftbodyCollisionLocator.Service.RegisterSolver(solver);
        }
    }

    /// <summary>
    /// Searches handed-out solvers, not idle ones, and gives null when no hash matches or nothing
    /// is initialized.
    /// </summary>
    public SoftbodySolver? GetSolver(int hashCode)
    {
        var used = Solvers;
        for (var i = 0; i < used.Count; i++)
        {
            if (used[i].IdentityHash() == hashCode)
                return used[i];
        }

        return null;
    }
}
