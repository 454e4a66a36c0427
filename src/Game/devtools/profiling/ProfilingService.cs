namespace Quorvix.Pelmora.Devtools;

/// <summary>Owns the profiling events and the device report. With no profiler listening, the events have no effect.</summary>
public sealed class ProfilingService : IProfilingService
{
    public ProfilerEvents Events { get; } = new();
    public ProfilerDeviceInfo DeviceInfo { get; } = new();

    public void Dispose() => Events.Dispose();
}
