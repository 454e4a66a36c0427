namespace Quorvix.Pelmora.Softbody;

/// <summary>Turns about the vertical to face the target: the farther it is, the faster.</summary>
public sealed class PoseByDistanceToTarget : IPoseInterpolator
{
    public Quaternion ComputeFrameRotation(PoseConstraint constraint)
    {
        Quaternion current = constraint.Source.FrameRotation;
        if (constraint.Target is not { } target || !constraint.Source.SafeGetPosition(out Vector3 position))
            return current;

        Vector3 heading = (target.Position - position).WithY(0);
        float distance = heading.Length();
        return distance <= Mathx.Tiny
            ? current
            : Quaternion.SlerpClamped(current, Quaternion.LookRotation(heading), distance * constraint.Weight);
    }
}
