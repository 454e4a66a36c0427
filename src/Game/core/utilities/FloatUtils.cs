namespace Quorvix.Pelmora.Core;

/// <summary>Smoothing that feels the same at every frame rate.</summary>
public static class FloatUtils
{
    /// <summary>The share of the remaining way to cover in this frame.</summary>
    public static float SmoothLerp(float decay = 16f) => 1f - MathF.Exp(-decay * Time.Delta);

    public static float SmoothLerp(float a, float b, float decay) => ExponentialDecay(a, b, decay);

    public static float ExponentialDecay(float a, float b, float decay) => b + ((a - b) * MathF.Exp(-decay * Time.Delta));
}
