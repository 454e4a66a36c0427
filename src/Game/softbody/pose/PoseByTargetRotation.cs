/*
 * Turns the source's frame rotation toward the target's by the constraint's weight: at 0.25, a gap
 * of 40 degrees closes by 10.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>Trails the target's own rotation.</summary>
public sealed class PoseByTargetRotation : IPoseInterpolator
{
    public Quaternion ComputeFrameRotation(PoseConstraint constraint) => constraint.Target is { } target
        ? Quaternion.SlerpClamped(constraint.Source.FrameRotation, target.FrameRotation, constraint.Weight)
        : constraint.Source.FrameRotation;
}
