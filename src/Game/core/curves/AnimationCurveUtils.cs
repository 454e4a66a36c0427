/*
 * Samples a function into evenly spaced keys and builds a curve from them.
 */
namespace Quorvix.Pelmora.Core;

/// <summary>Turns functions into curves.</summary>
public static class AnimationCurveUtils
{
    /// <summary>Samples the function evenly from 0 to 1.</summary>
    public static Curve CreateAnimationCurve(Func<float, float> easingFunction, int sampleCount = 100)
    {
        if (sampleCount < 2)
        {
            throw new ArgumentException("Sample count must be at least 2.", nameof(sampleCount));
        }

        var keys = new CurveKey[sampleCount];
        for (var i = 0; i < sampleCount; i++)
        {
            // Dividing by one less than the count puts the last key at 1: five samples fall at 0,
            // 0.25, 0.5, 0.75 and 1.
            var time = i / (sampleCount - 1f);
            keys[i] = new CurveKey(time, easingFunction(time));
        }

        return new Curve(keys);
    }
}
