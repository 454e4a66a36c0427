namespace Quorvix.Pelmora.Devtools;

/// <summary>Where the game finds the profiling service. Callers skip their marks while it is empty.</summary>
public static class ProfilingLocator
{
    public static IProfilingService? Service { get; private set; }

    public static IProfilingService Set(IProfilingService service) => Service = service;

    public static void Dispose()
    {
        Service?.Dispose();
        Service = null;
    }
}
