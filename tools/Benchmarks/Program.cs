/*
 * Picks a benchmark by its command-line name, runs it and prints its one result line. Forms with
 * an extra argument are first reduced to a plain name with its entry replaced.
 */
using Jellbrawl.Benchmarks;

Dictionary<string, Func<string>> benchmarks = new()
{
    ["frame"] = () => FrameBenchmark.Run(),
    ["host"] = HostBenchmark.Run,
    ["hub"] = () => HubBenchmark.Run(),
    ["solver"] = SolverBenchmark.Run,
};

// The frame at one quality level, 0 the lowest.
if (args is ["frame", string text] && int.TryParse(text, out int level))
    (benchmarks["frame"], args) = (() => FrameBenchmark.Run(level), ["frame"]);
// The hub on a new save.
if (args is ["hub", "new"])
    (benchmarks["hub"], args) = (() => HubBenchmark.Run(late: false), ["hub"]);

// "frame 2" arrives here as "frame", but "frame x" keeps two arguments and ends with code 2.
if (args is not [string name] || !benchmarks.TryGetValue(name, out Func<string>? run))
{
    Console.Error.WriteLine($"Usage: scripts/bench {string.Join('|', benchmarks.Keys)}, frame LEVEL or hub new");
    return 2;
}

Log.Written += entry =>
{
    if (entry.IsFault)
        Console.Error.WriteLine(entry);
};
Console.WriteLine(run());
return 0;
