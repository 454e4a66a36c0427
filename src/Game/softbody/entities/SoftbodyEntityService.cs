namespace Quorvix.Pelmora.Softbody;

/// <summary>Gives each entity a solver for its life, and finds the entity of a solver.</summary>
public sealed class SoftbodyEntityService(ISolverService solverService)
{
    private readonly List<(SoftbodyEntity Entity, SoftbodySolver Solver)> softbodyEntities = [];

    public bool IsInitialized => solverService.IsInitialized;

    /// <summary>Ends as cancelled when the entity is destroyed while it waits for the solvers.</summary>
    public async Task SpawnAsync(SoftbodyEntity entity, SolverSettings settings)
    {
        await Wait.Until(() => IsInitialized, entity.DestroyToken);

        var body = entity.Softbody;
        if (SolverOf(entity) is not { } solver)
        {
            solver = solverService.FetchSolver(settings, entity.Transform);
            softbodyEntities.Add((entity, solver));
            body.Transform.SetParent(solver.Transform);
        }
        else if (!body.IsLoaded)
        {
            // A pooled body comes back where its entity is now, not where it was put away.
            solver.Transform.Position = entity.Transform.Position;
            solver.Find<SolverPositionConstraint>()?.TakeOffset();
            body.Transform.SetPose(
                entity.Transform.PointToWorld(entity.RestPose.Position), entity.Transform.Rotation * entity.RestPose.Rotation);
        }

        body.AddToSolver();
        SetSimulate(entity, true);
    }

    public void SetSimulate(SoftbodyEntity entity, bool simulate)
    {
        if (!entity.Softbody.IsAlive() || SolverOf(entity) is not { } solver)
            return;

        solverService.SetSimulation(solver, simulate);
        entity.Softbody.SceneObject.SetActive(simulate);
    }

    public void Despawn(SoftbodyEntity entity) => SetSimulate(entity, false);

    public void HandleSoftbodyEntityDestroyed(SoftbodyEntity entity)
    {
        if (SolverOf(entity) is not { } solver)
            return;

        // The body hangs under the solver, which outlives every scene.
        entity.Softbody.IfAlive()?.SceneObject.DestroyNow();
        solverService.ReturnSolver(solver);
        softbodyEntities.Remove((entity, solver));
    }

    public SoftbodyEntity? GetEntity(SoftbodySolver? solver)
    {
        foreach (var entry in softbodyEntities)
        {
            if (entry.Solver == solver)
                return entry.Entity;
        }

        return null;
    }

    public bool IsSimulated(SoftbodyEntity entity) => entity.Softbody is { IsLoaded: true, ParticleCount: > 0 };

    private SoftbodySolver? SolverOf(SoftbodyEntity entity) => softbodyEntities.Find(entry => entry.Entity == entity).Solver;
}
