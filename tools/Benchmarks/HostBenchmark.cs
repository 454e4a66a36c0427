/*
 * Times one step of a host that holds 5000 idle components. BenchmarkDotNet calls SetUp before it
 * measures Frame and CleanUp afterwards, so building the scene is not in the figures. Run starts
 * this through Measurement.Of and puts the result on one line.
 */
using BenchmarkDotNet.Attributes;

namespace Jellbrawl.Benchmarks;

/// <summary>The host's own cost: a frame of components that are called and do nothing, with some routines and tasks waiting.</summary>
public class HostBenchmark
{
    private const int Components = 5000;
    private const int Waiters = 100;

    private Host host = null!;

    public static string Run()
    {
        var frame = Measurement.Of<HostBenchmark>();
        return $"components={Components} ms_per_frame={frame.Milliseconds:F3} bytes_per_frame={frame.Bytes}";
    }

    [GlobalSetup]
    public void SetUp()
    {
        host = new Host(new HostOptions());
        for (int i = 0; i < Components; i++)
        {
            Idle idle = new SceneObject("Idle").Add<Idle>();
            if (i >= Waiters)
                continue;
            // The first 100 components get a routine and a task each, and as neither condition
            // ever holds, all 200 are still waiting in every measured frame.
            idle.StartRoutine(RoutineWait.Until(() => false));
            Wait.Until(() => false, idle.DestroyToken).Forget();
        }
    }

    [GlobalCleanup]
    public void CleanUp() => host.Dispose();

    [Benchmark]
    public void Frame() => host.Step();

    private sealed class Idle : Component
    {
        private int calls;

        protected override void OnPhysicsStep() => calls++;

        protected override void OnFrame() => calls++;

        protected override void OnLateFrame() => calls++;
    }
}
