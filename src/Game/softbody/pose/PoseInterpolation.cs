namespace Quorvix.Pelmora.Softbody;

/// <summary>How a pose constraint turns its source.</summary>
public enum PoseInterpolation
{
    None = 0,
    ByTargetRotation = 1,
    ByDistanceToTarget = 2,
}
