namespace Quorvix.Engine.Softbody;

/// <summary>
/// Steps the solvers of its list in every physics step and interpolates them once a frame. Other solvers stand still.
/// </summary>
public sealed class SolverUpdater : Component
{
    private readonly List<SoftbodySolver> solvers = [];

    // Contact handlers spawn and remove bodies, so each round goes over a copy.
    private readonly List<SoftbodySolver> round = [];

    public IReadOnlyList<SoftbodySolver> Solvers => solvers;

    /// <summary>Answers false when the solver is listed already.</summary>
    public bool Add(SoftbodySolver solver)
    {
        if (solvers.Contains(solver))
            return false;

        solver.ForgetMotion();
        solvers.Add(solver);
        return true;
    }

    public void Remove(SoftbodySolver solver) => solvers.Remove(solver);

    internal void Step() => ForEach(static solver => solver.Step(Time.PhysicsDelta));

    internal void Interpolate() => ForEach(static solver => solver.Interpolate(Time.PhysicsBlend));

    protected override void OnEnable() => Host.System<SoftbodyWorld>().Updaters.Add(this);

    protected override void OnDisable() => Host.System<SoftbodyWorld>().Updaters.Remove(this);

    private void ForEach(Action<SoftbodySolver> work)
    {
        round.Clear();
        round.AddRange(solvers);
        foreach (var solver in round)
        {
            try
            {
                if (solvers.Contains(solver))
                    work(solver);
            }
            catch (Exception failure)
            {
                // One body's handler must not freeze the others.
                Log.Exception(failure);
            }
        }
    }
}
