/*
 * Holds the run's figures by name, each as a delegate that is called to read it. A CounterRecorder
 * looks its counter up once, when it is constructed, so a counter must be added before the
 * recorders that name it. Started recorders wait in Running, and the input hook has them take one
 * value a frame.
 */
namespace Quorvix.Engine;

/// <summary>The counters that this run can measure. A window adds those of its drawing.</summary>
public sealed class Counters : HostSystem
{
    public const string Internal = "Internal";
    public const string Memory = "Memory";
    public const string Render = "Render";
    public const string Collector = "GC";

    private readonly List<Counter> known;
    /// <summary>
    /// Starts at the total so far, so that pauses from before this system was made do not count in
    /// its first frame.
    /// </summary>
    private TimeSpan pausedBefore = GC.GetTotalPauseDuration();
    private TimeSpan pausedInFrame;

    public Counters() => known =
    [
        new(Internal, "Main Thread", CounterUnit.TimeNanoseconds, () => (long)Host.Current.LastFrameCost.TotalNanoseconds),
        new(Collector, "GC.Collect", CounterUnit.TimeNanoseconds, () => (long)pausedInFrame.TotalNanoseconds),
        new(Memory, "GC Reserved Memory", CounterUnit.Bytes, () => GC.GetGCMemoryInfo().TotalCommittedBytes),
        new(Memory, "GC Used Memory", CounterUnit.Bytes, () => GC.GetTotalMemory(forceFullCollection: false)),
        new(Memory, "System Used Memory", CounterUnit.Bytes, () => Environment.WorkingSet),
        new(Memory, "Object Count", CounterUnit.Count, () => SceneLoader.CountObjects()),
        new(Memory, "Asset Count", CounterUnit.Count, () => ContentStore.OpenHandles.Count),
    ];

    public static Counters Current => Host.System<Counters>();

    public IReadOnlyList<Counter> All => known;

    internal List<CounterRecorder> Running { get; } = [];

    public void Add(Counter counter) => known.Add(counter);

    public Counter? Find(string name) => known.Find(counter => counter.Name == name);

    public override void OnInput()
    {
        // Must precede the recorders, because the GC.Collect counter reads this difference: totals
        // of 5 ms and then 7 ms give 2 ms.
        TimeSpan paused = GC.GetTotalPauseDuration();
        (pausedInFrame, pausedBefore) = (paused - pausedBefore, paused);
        foreach (CounterRecorder recorder in Running)
            recorder.Record();
    }
}
