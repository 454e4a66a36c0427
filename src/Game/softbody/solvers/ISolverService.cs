namespace Quorvix.Pelmora.Softbody;

/// <summary>Owns every solver: hands one to each body, steps it on request and takes it back.</summary>
public interface ISolverService
{
    bool IsInitialized { get; }

    /// <summary>The solvers that are handed out.</summary>
    IReadOnlyList<SoftbodySolver> Solvers { get; }

    Task InitializeAsync(SolverBackendType backend);

    void Teardown();

    SolverParameterController GetSolverParameterController(SoftbodySolver solver);

    /// <summary>A solver with those settings, placed at the source and not yet stepping.</summary>
    SoftbodySolver FetchSolver(SolverSettings settings, Transform positionConstrantSource);

    void ReturnSolver(SoftbodySolver? solver);

    /// <summary>A solver's contacts are routed exactly while it steps.</summary>
    void SetSimulation(SoftbodySolver solver, bool simulate);

    /// <summary>The handed-out solver with that <see cref="SolverExtensions.IdentityHash"/>.</summary>
    SoftbodySolver? GetSolver(int hashCode);
}
