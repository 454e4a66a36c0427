namespace Quorvix.Engine;

/// <summary>What a counter's values are.</summary>
public enum CounterUnit
{
    TimeNanoseconds,
    Bytes,
    Count,
}

/// <summary>A figure of the running application that can be read once a frame.</summary>
public sealed record Counter(string Category, string Name, CounterUnit Unit, Func<long> Read);
