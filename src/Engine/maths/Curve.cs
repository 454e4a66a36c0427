namespace Quorvix.Engine;

/// <summary>A point of a <see cref="Curve"/> with the slopes at which it is reached and left.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0f, float OutSlope = 0f);

/// <summary>A designer's function of one number: cubic pieces through keys in rising order, level beyond both ends.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public IReadOnlyList<CurveKey> Keys => keys;
    public float EndTime => keys.Length == 0 ? 0f : keys[^1].Time;

    public static Curve Constant(float value) => new(new CurveKey(0f, value), new CurveKey(1f, value));

    public static Curve Linear(float fromTime, float fromValue, float toTime, float toValue) =>
        Straight((fromTime, fromValue), (toTime, toValue));

    public static Curve EaseInOut(float fromTime, float fromValue, float toTime, float toValue) =>
        new(new CurveKey(fromTime, fromValue), new CurveKey(toTime, toValue));

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Straight(params (float Time, float Value)[] points) =>
        new([.. points.Select((p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1), Slope(points, i)))]);

    /// <summary>A flowing line through the points that levels off at its ends and never overshoots a peak.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new([.. points.Select((p, i) =>
    {
        float before = Slope(points, i - 1);
        float after = Slope(points, i);
        float slope = before * after > 0f ? 2f * before * after / (before + after) : 0f;
        return new CurveKey(p.Time, p.Value, slope, slope);
    })]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Between(in CurveKey a, in CurveKey b, float time)
    {
        float span = b.Time - a.Time;
        float t = (time - a.Time) / span;
        float rest = 1f - t;
        return Mathx.SmoothStep(a.Value, b.Value, t) + span * t * rest * (a.OutSlope * rest - b.InSlope * t);
    }

    private static float Slope((float Time, float Value)[] points, int from) =>
        from < 0 || from + 1 >= points.Length || points[from + 1].Time == points[from].Time
            ? 0f
            : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);
}
