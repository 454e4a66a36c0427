using Jellbrawl.Playtest;

if (PlaytestOptions.Parse(args) is not { } options || !Scenarios.All.TryGetValue(options.Scenario, out Func<Scenario>? make))
{
    Console.Error.WriteLine($"Usage: scripts/playtest {string.Join('|', Scenarios.All.Keys)} {PlaytestOptions.Usage}");
    return 2;
}

using var tester = new Tester(options);
try
{
    make().Play(tester);
    tester.CheckLog();
}
catch (Exception failure)
{
    tester.ReportFailure(failure);

    // The figures gathered up to the failure still tell how far the run got.
    if (tester.Figures.Length > 0)
        Console.WriteLine(tester.Figures);
    return 1;
}

Console.WriteLine(tester.Figures);
return 0;
