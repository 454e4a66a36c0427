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

    private static readonly (int ShadowMapSize, int Samples, bool SmoothsEdges, float RenderScale)[] steps =
    [
        (2048, 4, true, 1),
        (2048, 1, true, 1),
        (1024, 1, true, 1),
        (1024, 1, false, 1),
        (1024, 1, false, 0.75f),
        (1024, 1, false, 0.55f),
    ];

    private readonly double[] recent = new double[FramesJudged];
    private int frames;
    private int wait;
    private bool justRose;

    /// <summary>From 0, the finest, down to the cheapest.</summary>
    public int Step { get; private set; } = 1;

    public DrawSettings Limit(in DrawSettings wanted) => wanted with
    {
        ShadowMapSize = Math.Min(wanted.ShadowMapSize, steps[Step].ShadowMapSize),
        SoftShadows = false,
        SmoothsEdges = steps[Step].SmoothsEdges,
        Samples = Math.Min(wanted.Samples, steps[Step].Samples),
        RenderScale = MathF.Min(wanted.RenderScale, steps[Step].RenderScale),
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
