namespace Quorvix.Engine;

/// <summary>Keeps a counter's values of the last few frames. It is invalid if this run cannot measure that counter.</summary>
public sealed class CounterRecorder(string name, int capacity = 1) : IDisposable
{
    private readonly Counters counters = Counters.Current;
    private readonly long[] values = new long[capacity];
    private Counter? counter = Counters.Current.Find(name);
    private int recorded;

    public bool IsValid => counter is not null;

    public long LastValue => recorded == 0 ? 0 : values[(recorded - 1) % values.Length];

    /// <summary>Of the values that are kept; 0 without any.</summary>
    public double Mean => recorded == 0 ? 0 : (double)values.Sum() / Math.Min(recorded, values.Length);

    public void Start()
    {
        if (IsValid && !counters.Running.Contains(this))
            counters.Running.Add(this);
    }

    public void Stop() => counters.Running.Remove(this);

    /// <summary>Stops, and forgets the values.</summary>
    public void Reset()
    {
        Stop();
        Array.Clear(values);
        recorded = 0;
    }

    public void Dispose()
    {
        Reset();
        counter = null;
    }

    internal void Record() => values[recorded++ % values.Length] = counter!.Read();
}
