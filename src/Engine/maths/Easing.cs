namespace Quorvix.Engine;

/// <summary>Evaluates eases. Each starts at exactly 0 and ends at exactly 1.</summary>
public static class Easing
{
    /// <summary>Makes the Back eases pass their end by a tenth.</summary>
    public const float DefaultOvershoot = 1.70158f;

    public static float Evaluate(this Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        if (ease == Ease.Linear || t <= 0f || t >= 1f)
            return Mathx.Clamp01(t);
        int form = ((int)ease - 1) % 3;
        Ease shape = ease - form;
        return form switch
        {
            0 => In(shape, t, overshoot),
            1 => 1f - In(shape, 1f - t, overshoot),
            _ => t < 0.5f ? In(shape, 2f * t, overshoot) / 2f : 1f - In(shape, 2f - 2f * t, overshoot) / 2f,
        };
    }

    private static float In(Ease shape, float t, float overshoot) => shape switch
    {
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2f, 10f * t - 10f),
        Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
        Ease.InElastic => MathF.Pow(2f, 10f * t - 10f) * MathF.Cos((1f - t) * MathF.Tau / 0.3f),
        Ease.InBack => t * t * ((overshoot + 1f) * t - overshoot),
        _ => 1f - Bounce(1f - t),
    };

    // A fall and three rebounds, each a quarter as high as the one before.
    private static float Bounce(float t)
    {
        t *= 2.75f;
        (float centre, float depth) = t switch
        {
            < 1f => (0f, 1f),
            < 2f => (1.5f, 1f / 4f),
            < 2.5f => (2.25f, 1f / 16f),
            _ => (2.625f, 1f / 64f),
        };
        return (t - centre) * (t - centre) + 1f - depth;
    }
}
