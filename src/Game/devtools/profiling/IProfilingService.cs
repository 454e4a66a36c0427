namespace Quorvix.Pelmora.Devtools;

/// <summary>Where the game marks stretches of play for a profiler, and finds the report on its device.</summary>
public interface IProfilingService : IDisposable
{
    ProfilerEvents Events { get; }
    ProfilerDeviceInfo DeviceInfo { get; }
}
