namespace Quorvix.Pelmora.Softbody;

/// <summary>Keeps the source as it is turned.</summary>
public sealed class InterpolationStub : IPoseInterpolator
{
    public Quaternion ComputeFrameRotation(PoseConstraint constraint) => constraint.Source.FrameRotation;
}
