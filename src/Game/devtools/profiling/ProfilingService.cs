namespace Quorvix.Pelmora.Devtools;

/// <summary>Owns the profiling events and the device report. With no profiler attached, the events have no effect.</summary>
public sealed class ProfilingService : IProfilingService
{
    public ProfilingService()
    {
        Events.OnPlay += Play;
        Events.OnStop += Stop;
        Events.OnSend += Send;
        Events.OnDispose += DisposeProfiler;
    }

    public ProfilerEvents Events { get; } = new();
    public ProfilerDeviceInfo DeviceInfo { get; } = new();

    /// <summary>Attached by a developer who wants to measure; the game never sets it.</summary>
    public MemoryProfiler? MemoryProfiler { get; set; }

    public void Dispose()
    {
        Events.OnPlay -= Play;
        Events.OnStop -= Stop;
        Events.OnSend -= Send;
        Events.OnDispose -= DisposeProfiler;
        DisposeProfiler();
    }

    private void Play(string? context, string contextParameter) => MemoryProfiler?.StartRecording(context, contextParameter);

    private void Stop() => MemoryProfiler?.StopRecording();

    private void Send() => MemoryProfiler?.SendSamplesToWebForm().Forget();

    private void DisposeProfiler() => MemoryProfiler?.Dispose();
}
