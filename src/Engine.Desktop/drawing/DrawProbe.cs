using System.Diagnostics;

namespace Quorvix.Engine.Desktop;

/// <summary>
/// Breaks one frame's drawing down into its stages: each is waited out before the next begins, which makes the frame
/// slower, but says what each took, on the clock and on all the processor's threads, and how many samples it filled.
/// </summary>
internal sealed unsafe class DrawProbe : IDisposable
{
    private readonly FillQuery fill = new();
    private readonly List<DrawStage> stages = [];
    private long began;
    private TimeSpan processorBegan;

    public IReadOnlyList<DrawStage> Stages => stages;

    public void Begin()
    {
        stages.Clear();
        Gl.Finish();
        began = Stopwatch.GetTimestamp();
        processorBegan = Environment.CpuUsage.TotalTime;
        fill.Begin();
    }

    /// <summary>Closes the stage drawn since the last, under that name.</summary>
    public void End(string stage)
    {
        long samples = fill.End();
        Gl.Finish();
        TimeSpan processor = Environment.CpuUsage.TotalTime;
        stages.Add(new DrawStage(stage, Stopwatch.GetElapsedTime(began), processor - processorBegan, samples));
        began = Stopwatch.GetTimestamp();
        processorBegan = processor;
        fill.Begin();
    }

    public void Finish() => End("the rest");

    public void Dispose() => fill.Dispose();
}

/// <summary>
/// One stage of a frame's drawing: what it took, what it cost the process's threads together, and the samples that passed
/// the depth test in it. On a busy machine the cost says more than the time, which waits for the processor too.
/// </summary>
public readonly record struct DrawStage(string Name, TimeSpan Time, TimeSpan Processor, long Samples);
