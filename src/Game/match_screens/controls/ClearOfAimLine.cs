namespace Quorvix.Pelmora.MatchScreens;

/// <summary>
/// Slides a button that stands over the arena along its row, off the aim line where the line runs through it on the
/// screen: a turn that starts from the last turn's high aim draws the line up under the button, and its dots were lost
/// behind it. The button takes the nearest place on either side that leaves the line in sight, and stays put where none
/// within its reach does.
/// </summary>
public sealed class ClearOfAimLine : UiComponent
{
    // The room kept between the line's dots and the button, in logical pixels, with the half width of a dot near the lens.
    private const float Gap = 16f + 16f;

    // How quickly the button slides to its place, per second, once it shows: a turn of the camera, not a jump.
    private const float Rate = 10f;

    // The spans across the button's row that the line takes up, as pairs of screen x; enough for a line of every point.
    private readonly float[] taken = new float[2 * ProjectileTrajectory.MaxPoints];
    private float? restX;
    private bool isPlaced;

    /// <summary>How far the button may slide towards the middle of the screen, in logical pixels.</summary>
    public float ReachLeft { get; set; }

    /// <summary>How far it may slide towards the right edge.</summary>
    public float ReachRight { get; set; }

    /// <summary>One that goes where another goes, as the hand and bubble that point at the button do; none finds its own place.</summary>
    public ClearOfAimLine? Follows { get; set; }

    /// <summary>How far the button stands from its own place now, in logical pixels across.</summary>
    public float Offset { get; private set; }

    protected override void OnEnable() => isPlaced = false;

    protected override void OnLateFrame()
    {
        Vector2 place = RectTransform.AnchoredPosition;
        restX ??= place.X;
        if (Follows is { } leader)
            Offset = leader.Offset;
        else
        {
            Rect seen = RectTransform.ScreenRect;
            float wanted = Wanted(new Rect(seen.X + restX.Value - place.X, seen.Y, seen.Width, seen.Height));

            // One that fades in over a line already drawn comes in at its place rather than slide there in sight.
            Offset = isPlaced ? float.Lerp(Offset, wanted, FloatUtils.SmoothLerp(Rate)) : wanted;
        }

        isPlaced = true;
        float x = restX.Value + Offset;
        if (place.X != x)
            RectTransform.AnchoredPosition = place.WithX(x);
    }

    /// <summary>The slide across that takes the button at <paramref name="rest"/> off every line drawn now.</summary>
    private float Wanted(Rect rest)
    {
        var camera = CameraLocator.Service?.OutputCamera;
        if (camera is null)
            return 0f;

        int spans = 0;
        float low = rest.Y - Gap, high = rest.Y + rest.Height + Gap;
        var lines = AimLines.Drawn;
        for (int l = 0; l < lines.Count; l++)
        {
            LineRenderer line = lines[l];
            if (!line.IsActiveAndEnabled)
                continue;

            List<Vector3> points = line.Points;
            for (int i = 1; i < points.Count && spans < taken.Length; i++)
            {
                Vector3 from = camera.WorldToScreen(points[i - 1]), to = camera.WorldToScreen(points[i]);
                if (from.Z <= 0f || to.Z <= 0f || Across(from, to, low, high) is not { } span)
                    continue;

                taken[spans++] = span.Left - Gap;
                taken[spans++] = span.Right + Gap;
            }
        }

        // Staying put, or just past one end of a span the line takes, whichever is nearest and clear of all of them.
        float best = IsClear(rest, 0f, spans) ? 0f : float.NaN;
        for (int s = 0; s < spans && best != 0f; s += 2)
        {
            Consider(taken[s + 1] - rest.X, ref best);
            Consider(taken[s] - (rest.X + rest.Width), ref best);
        }

        return float.IsNaN(best) ? 0f : best;

        void Consider(float slide, ref float nearest)
        {
            if (slide >= -ReachLeft && slide <= ReachRight && (float.IsNaN(nearest) || MathF.Abs(slide) < MathF.Abs(nearest))
                && IsClear(rest, slide, spans))
                nearest = slide;
        }
    }

    private bool IsClear(Rect rest, float slide, int spans)
    {
        float left = rest.X + slide, right = rest.X + rest.Width + slide;
        for (int s = 0; s < spans; s += 2)
        {
            if (taken[s] < right && taken[s + 1] > left)
                return false;
        }

        return true;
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
