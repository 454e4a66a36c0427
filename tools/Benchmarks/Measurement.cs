/*
 * Runs a BenchmarkDotNet class inside the current process and reduces its report to a time and an
 * allocation count per call. Of builds the configuration from empty, so only the job, columns,
 * diagnoser and logger added there take part.
 */
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Loggers;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.NoEmit;

namespace Jellbrawl.Benchmarks;

/// <summary>What one call of a benchmark method takes.</summary>
internal readonly record struct Measurement(double Nanoseconds, long Bytes)
{
    public double Milliseconds => Nanoseconds / 1e6;

    /// <summary>Measures the class's one benchmark method in this process, printing the usual table.</summary>
    public static Measurement Of<T>()
    {
        IConfig config = ManualConfig.CreateEmpty()
            .AddJob(Job.ShortRun.WithToolchain(InProcessNoEmitToolchain.Instance))
            .AddDiagnoser(MemoryDiagnoser.Default)
            .AddColumnProvider(DefaultColumnProviders.Instance)
            .AddLogger(ConsoleLogger.Default)
            .WithArtifactsPath(Path.Combine(AppContext.BaseDirectory, "reports"))
            .WithOptions(ConfigOptions.DisableLogFile);
        // Single throws unless the class yields exactly one report, so a second benchmark method
        // or a parameter with several values breaks this.
        BenchmarkReport report = BenchmarkRunner.Run<T>(config).Reports.Single();
        // The median becomes the time, and a missing one throws; an unknown allocation count
        // becomes -1.
        return new Measurement(
            report.ResultStatistics?.Median ?? throw new InvalidOperationException($"{typeof(T).Name} did not run."),
            report.GcStats.GetBytesAllocatedPerOperation(report.BenchmarkCase) ?? -1);
    }
}
