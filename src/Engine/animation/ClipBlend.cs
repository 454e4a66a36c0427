/*
 * Picks the two points around the parameter's value and samples both with the weight split between
 * them. Both get the same times in passes, and the length is interpolated by the same share, which
 * keeps motions of different lengths in step.
 */
namespace Quorvix.Engine.Animation;

/// <summary>Mixes the two motions on either side of a float parameter, in step with each other.</summary>
public sealed class ClipBlend(string parameter, params (float At, Motion Motion)[] motions) : Motion
{
    private readonly (float At, Motion Motion)[] points = [.. motions.OrderBy(point => point.At)];

    internal override IEnumerable<AnimationClip> Clips => points.SelectMany(point => point.Motion.Clips);

    internal override float LengthOn(Animator animator)
    {
        var (lower, upper, share) = Pick(animator);
        return float.Lerp(lower.LengthOn(animator), upper.LengthOn(animator), share);
    }

    internal override void Sample(Animator animator, float previous, float time, float weight, bool raisesEvents)
    {
        var (lower, upper, share) = Pick(animator);
        // Only the heavier motion raises events, so that the pair does not fire twice; at exactly
        // 0.5 it is the lower.
        lower.Sample(animator, previous, time, weight * (1 - share), raisesEvents && share <= 0.5f);
        upper.Sample(animator, previous, time, weight * share, raisesEvents && share > 0.5f);
    }

    /// <summary>
    /// With points at 0, 1 and 3, a value of 2 gives the points at 1 and 3 and a share of 0.5.
    /// Outside the range both indexes clamp to the same end point and the share is 0.
    /// </summary>
    private (Motion Lower, Motion Upper, float Share) Pick(Animator animator)
    {
        float value = animator.GetFloat(parameter);
        int next = 0;
        while (next < points.Length && points[next].At <= value)
            next++;

        var lower = points[Math.Max(next - 1, 0)];
        var upper = points[Math.Min(next, points.Length - 1)];
        return (lower.Motion, upper.Motion, upper.At > lower.At ? (value - lower.At) / (upper.At - lower.At) : 0);
    }
}
