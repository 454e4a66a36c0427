namespace Quorvix.Pelmora.MatchScreens;

/// <summary>
/// Slides a button that stands over the arena along its row, off the aim line where the line runs through it on the
/// screen: a turn that starts from the last turn's high aim draws the line up under the button, and its dots were lost
/// behind it. The hand and the bubble that point at the button ride along and are kept off the line with it. They take the
/// nearest place on either side that leaves the line in sight, and where none within reach does, the one that hides least
/// of it.
/// </summary>
public sealed class ClearOfAimLine : UiComponent
{
    // The room kept between the line's dots and the button, in logical pixels, with the half width of a dot near the lens.
    private const float Gap = 16f + 16f;

    // How quickly the button slides to its place, per second, once it shows: a turn of the camera, not a jump.
    private const float Rate = 10f;

    // The button and the parts that ride with it: a hand and a bubble each, for one or two riders.
    private const int MostParts = 5;

    // The spans across each part's row that the line takes up, as pairs of screen x; enough for a line of every point.
    private readonly float[] taken = new float[2 * ProjectileTrajectory.MaxPoints * MostParts];
    private readonly int[] takenBy = new int[ProjectileTrajectory.MaxPoints * MostParts];
    private readonly Rect[] footprint = new Rect[MostParts];
    private readonly List<ClearOfAimLine> riders = [];
    private float? restX;
    private bool isPlaced;

    /// <summary>How far the button may slide towards the middle of the screen, in logical pixels.</summary>
    public float ReachLeft { get; set; }

    /// <summary>How far it may slide towards the right edge.</summary>
    public float ReachRight { get; set; }

    /// <summary>One that goes where another goes, as the hand and bubble that point at the button do; none finds its own place.</summary>
    public ClearOfAimLine? Follows { get; set; }

    /// <summary>On one that follows, the parts of it that the one it follows keeps off the line too while they show.</summary>
    public RectTransform[] Keeps { get; set; } = [];

    /// <summary>How far the button stands from its own place now, in logical pixels across.</summary>
    public float Offset { get; private set; }

    protected override void OnEnable()
    {
        isPlaced = false;
        if (Follows is { } leader && !leader.riders.Contains(this))
            leader.riders.Add(this);
    }

    protected override void OnDisable() => Follows?.riders.Remove(this);

    protected override void OnLateFrame()
    {
        Vector2 place = RectTransform.AnchoredPosition;
        restX ??= place.X;
        if (Follows is { } leader)
            Offset = leader.Offset;
        else
        {
            float wanted = Wanted(Gather(place));

            // One that fades in over a line already drawn comes in at its place rather than slide there in sight.
            Offset = isPlaced ? float.Lerp(Offset, wanted, FloatUtils.SmoothLerp(Rate)) : wanted;
        }

        isPlaced = true;
        float x = restX!.Value + Offset;
        if (place.X != x)
            RectTransform.AnchoredPosition = place.WithX(x);
    }

    /// <summary>Where the button and the shown parts of its riders would stand at their own places, and how many they are.</summary>
    private int Gather(Vector2 place)
    {
        Rect seen = RectTransform.ScreenRect;
        footprint[0] = seen with { X = seen.X + restX!.Value - place.X };
        int parts = 1;
        foreach (ClearOfAimLine rider in riders)
        {
            if (!rider.IsActiveAndEnabled)
                continue;

            float slid = rider.RectTransform.AnchoredPosition.X - (rider.restX ?? rider.RectTransform.AnchoredPosition.X);
            foreach (RectTransform part in rider.Keeps)
            {
                if (parts == MostParts || !part.SceneObject.ActiveInHierarchy || CanvasGroup.AlphaOf(part) <= 0f)
                    continue;

                // A part that floats, as the hand does, is kept off the line wherever its swing takes it: measured where
                // it stands now, the button would sway to and fro with it while the line stood still.
                Rect at = part.ScreenRect;
                if (part.Find<IdleMotion>() is { } motion)
                {
                    Vector2 swing = Vector2.Abs(motion.Float);
                    at = new Rect(at.Min - motion.Floated - swing, at.Size + (2f * swing));
                }

                footprint[parts++] = at with { X = at.X - slid };
            }
        }

        return parts;
    }

    /// <summary>The slide across that takes the first <paramref name="parts"/> of the footprint off every line drawn now.</summary>
    private float Wanted(int parts)
    {
        var camera = CameraLocator.Service?.OutputCamera;
        if (camera is null)
            return 0f;

        int spans = 0;
        var lines = AimLines.Drawn;
        for (int p = 0; p < parts; p++)
        {
            float low = footprint[p].Y - Gap, high = footprint[p].Y + footprint[p].Height + Gap;
            for (int l = 0; l < lines.Count; l++)
            {
                LineRenderer line = lines[l];
                if (!line.IsActiveAndEnabled)
                    continue;

                // The stretches of a line follow one another: one that meets the last span taken widens it, so that a line
                // of many points still makes a few spans to weigh.
                List<Vector3> points = line.Points;
                int first = spans;
                for (int i = 1; i < points.Count && 2 * spans < taken.Length; i++)
                {
                    Vector3 from = camera.WorldToScreen(points[i - 1]), to = camera.WorldToScreen(points[i]);
                    if (from.Z <= 0f || to.Z <= 0f || Across(from, to, low, high) is not { } span)
                        continue;

                    (float left, float right) = (span.Left - Gap, span.Right + Gap);
                    int last = spans - 1;
                    if (last >= first && left <= taken[(2 * last) + 1] && right >= taken[2 * last])
                    {
                        taken[2 * last] = MathF.Min(taken[2 * last], left);
                        taken[(2 * last) + 1] = MathF.Max(taken[(2 * last) + 1], right);
                        continue;
                    }

                    takenBy[spans] = p;
                    taken[2 * spans] = left;
                    taken[(2 * spans) + 1] = right;
                    spans++;
                }
            }
        }

        // Staying put, or a part just past one end of a span the line takes, or as far as the button goes either way: the
        // nearest that leaves the line in sight; else the one that hides least of it with the button itself off it, as a
        // lob that ends at the button while the bubble beside stands over its climb; else the one that hides least of it.
        if (Hidden(0f, spans, ownOnly: false) <= 0f)
            return 0f;

        (float best, float own, float all) = (0f, float.PositiveInfinity, float.PositiveInfinity);
        Consider(-ReachLeft);
        Consider(ReachRight);
        for (int s = 0; s < spans; s++)
        {
            for (int p = 0; p < parts; p++)
            {
                Consider(taken[(2 * s) + 1] - footprint[p].X);
                Consider(taken[2 * s] - (footprint[p].X + footprint[p].Width));
            }
        }

        return best;

        void Consider(float slide)
        {
            if (slide < -ReachLeft || slide > ReachRight)
                return;

            float ownHidden = MathF.Max(0f, Hidden(slide, spans, ownOnly: true) - 0.5f), allHidden = Hidden(slide, spans, ownOnly: false);
            bool better = ownHidden < own - 0.5f
                || (ownHidden <= own + 0.5f && (allHidden < all - 0.5f || (allHidden <= all + 0.5f && MathF.Abs(slide) < MathF.Abs(best))));
            if (better)
                (best, own, all) = (slide, ownHidden, allHidden);
        }
    }

    /// <summary>
    /// How much of the spans, across, the parts slid by <paramref name="slide"/> stand over, each over its own row's: the
    /// button's alone, or all of them.
    /// </summary>
    private float Hidden(float slide, int spans, bool ownOnly)
    {
        float covered = 0f;
        for (int s = 0; s < spans; s++)
        {
            if (ownOnly && takenBy[s] != 0)
                continue;

            Rect part = footprint[takenBy[s]];
            float left = MathF.Max(part.X + slide, taken[2 * s]), right = MathF.Min(part.X + part.Width + slide, taken[(2 * s) + 1]);
            covered += MathF.Max(0f, right - left);
        }

        return covered;
    }

    /// <summary>The screen x that a stretch of the line covers between the heights <paramref name="low"/> and <paramref name="high"/>.</summary>
    private static (float Left, float Right)? Across(Vector3 from, Vector3 to, float low, float high)
    {
        if (MathF.Max(from.Y, to.Y) < low || MathF.Min(from.Y, to.Y) > high)
            return null;

        float rise = to.Y - from.Y;
        float a = 0f, b = 1f;
        if (MathF.Abs(rise) > 1e-4f)
        {
            float t0 = (low - from.Y) / rise, t1 = (high - from.Y) / rise;
            (a, b) = (Math.Clamp(MathF.Min(t0, t1), 0f, 1f), Math.Clamp(MathF.Max(t0, t1), 0f, 1f));
        }

        float xa = float.Lerp(from.X, to.X, a), xb = float.Lerp(from.X, to.X, b);
        return (MathF.Min(xa, xb), MathF.Max(xa, xb));
    }
}
