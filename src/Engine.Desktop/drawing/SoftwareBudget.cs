namespace Quorvix.Engine.Desktop;

/// <summary>
/// Keeps the game playable on a software renderer. Quality detection looks at no GPU, so the engine times its own drawing
/// and gives up anti-aliasing, shadow detail and at last resolution until a frame is cheap enough.
/// </summary>
internal sealed class SoftwareBudget
{
    private const double SlowSeconds = 0.029;
    private const double QuickSeconds = 0.017;
    private const int FramesJudged = 15;

    /// <summary>A step up that had to be taken back is not tried again for this many verdicts.</summary>
    private const int Patience = 40;

    // The renderer keeps its targets in the process's own memory and draws every multisampled one at its most samples
    // whatever is asked: at 1280 x 720 that is 30 MB of colours and depths, as much as the pictures of a whole screen. A
    // picture that size smooths its edges with the filter instead.
    private const long MostSampledBytes = 16 << 20;
    private const int BytesPerSample = 8;

    // Each step gives up more than the one before, counted from what the quality level asks, so that a higher level
    // still draws the finer picture at any step: samples first, then shadow detail, edge filtering and resolution.
    private static readonly (int SampleDivisor, int ShadowDivisor, bool SmoothsEdges, float RenderScale)[] steps =
    [
        (1, 1, true, 1),
        (4, 1, true, 1),
        (8, 2, true, 1),
        (8, 2, false, 1),
        (8, 2, false, 0.75f),
        (8, 2, false, 0.55f),
    ];

    private const int FirstStep = 1;

    private readonly double[] recent = new double[FramesJudged];
    private int frames;
    private int wait;
    private bool justRose;
    private long judgedArea;

    /// <summary>From 0, the finest, down to the cheapest.</summary>
    public int Step { get; private set; } = FirstStep;

    /// <summary>
    /// What the renderer can afford of the settings wanted for a viewport of this size. The frames timed at another size
    /// are not judged; and a step given up in a larger window is taken again in a smaller one, since the budget rises
    /// only while frames are far quicker than they need to be.
    /// </summary>
    /// <param name="mostSamples">The samples the renderer draws a multisampled target with.</param>
    public DrawSettings Limit(in DrawSettings wanted, PixelRect viewport, int mostSamples)
    {
        if (viewport.Area != judgedArea)
        {
            if (viewport.Area < judgedArea && Step > FirstStep)
                (Step, wait, justRose) = (FirstStep, 0, false);
            (judgedArea, frames) = (viewport.Area, 0);
        }

        float scale = wanted.RenderScale * steps[Step].RenderScale;
        int samples = Math.Max(wanted.Samples / steps[Step].SampleDivisor, 1);
        long pixels = (long)(viewport.Width * scale) * (long)(viewport.Height * scale);
        if (samples > 1 && pixels * Math.Max(mostSamples, samples) * BytesPerSample > MostSampledBytes)
            samples = 1;
        return wanted with
        {
            ShadowMapSize = wanted.ShadowMapSize / steps[Step].ShadowDivisor,
            SmoothsEdges = wanted.SmoothsEdges && steps[Step].SmoothsEdges,
            Samples = samples,
            RenderScale = scale,
        };
    }

    public void Record(double drawingSeconds)
    {
        recent[frames++] = drawingSeconds;
        if (frames < FramesJudged)
            return;
        frames = 0;

        // The median, because a frame that builds a shader or an icon says nothing about the next.
        Array.Sort(recent);
        double usual = recent[FramesJudged / 2];
        bool rises = usual < QuickSeconds && Step > 0 && --wait <= 0;
        if (usual > SlowSeconds && Step < steps.Length - 1)
            (Step, wait) = (Step + 1, justRose ? Patience : 2);
        else if (rises)
            Step--;
        justRose = rises;
    }
}
