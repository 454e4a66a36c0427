using System.Diagnostics;

namespace Quorvix.Engine.Desktop;

/// <summary>
/// Breaks one frame's drawing down into its stages: each is waited out before the next begins, which makes the frame
/// slower, but says what each took and how many samples it filled.
/// </summary>
internal sealed unsafe class DrawProbe : IDisposable
{
    private readonly FillQuery fill = new();
    private readonly List<DrawStage> stages = [];
    private long began;

    public IReadOnlyList<DrawStage> Stages => stages;

    public void Begin()
    {
        stages.Clear();
        Gl.Finish();
        began = Stopwatch.GetTimestamp();
        fill.Begin();
    }

    /// <summary>Closes the stage drawn since the last, under that name.</summary>
    public void End(string stage)
    {
        long samples = fill.End();
        Gl.Finish();
        stages.Add(new DrawStage(stage, Stopwatch.GetElapsedTime(began), samples));
        began = Stopwatch.GetTimestamp();
        fill.Begin();
    }

    public void Finish() => End("the rest");

    public void Dispose() => fill.Dispose();
}

/// <summary>One stage of a frame's drawing: what it took, and the samples that passed the depth test in it.</summary>
public readonly record struct DrawStage(string Name, TimeSpan Time, long Samples);
