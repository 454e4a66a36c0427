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

    private readonly double[] recent = new double[FramesJudged];
    private int frames;
    private int wait;
    private bool justRose;

    /// <summary>From 0, the finest, down to the cheapest.</summary>
    public int Step { get; private set; } = 1;

    public DrawSettings Limit(in DrawSettings wanted) => wanted with
    {
        ShadowMapSize = wanted.ShadowMapSize / steps[Step].ShadowDivisor,
        SmoothsEdges = wanted.SmoothsEdges && steps[Step].SmoothsEdges,
        Samples = Math.Max(wanted.Samples / steps[Step].SampleDivisor, 1),
        RenderScale = wanted.RenderScale * steps[Step].RenderScale,
    };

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
