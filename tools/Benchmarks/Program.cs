using Jellbrawl.Benchmarks;

Dictionary<string, Func<string>> benchmarks = new()
{
    ["frame"] = FrameBenchmark.Run,
    ["host"] = HostBenchmark.Run,
    ["solver"] = SolverBenchmark.Run,
};

if (args is not [string name] || !benchmarks.TryGetValue(name, out Func<string>? run))
{
    Console.Error.WriteLine($"Usage: scripts/bench {string.Join('|', benchmarks.Keys)}");
    return 2;
}

Log.Written += entry =>
{
    if (entry.IsFault)
        Console.Error.WriteLine(entry);
};
Console.WriteLine(run());
return 0;
