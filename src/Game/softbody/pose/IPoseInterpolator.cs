namespace Quorvix.Pelmora.Softbody;

/// <summary>Works out a constraint's rotation for this frame from the one of the frame before.</summary>
public interface IPoseInterpolator
{
    Quaternion ComputeFrameRotation(PoseConstraint constraint);
}
