namespace Quorvix.Pelmora.Softbody;

/// <summary>Where the solver service is found.</summary>
public static class SolverLocator
{
    public static ISolverService Service { get; private set; } = null!;

    public static ISolverService Set(ISolverService service) => Service = service;

    /// <summary>The service can be reached while it initializes.</summary>
    public static async Task<ISolverService> SetAndInitializeAsync(ISolverService service, SolverBackendType backend)
    {
        await Set(service).InitializeAsync(backend);
        return service;
    }
}
