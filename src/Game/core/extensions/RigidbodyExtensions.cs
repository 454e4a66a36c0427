namespace Quorvix.Pelmora.Core;

/// <summary>Poses that a body would have.</summary>
public static class RigidbodyExtensions
{
    /// <summary>Where the body would be after a turn about a point. The body itself does not move.</summary>
    public static void VirtualRotateAround(
        this Rigidbody rigidbody, Vector3 point, Vector3 axis, float angle, out Vector3 resultPosition, out Quaternion resultRotation)
    {
        var turn = Quaternion.AngleAxis(angle, axis);
        resultPosition = point + (turn * (rigidbody.Position - point));
        resultRotation = turn * rigidbody.Rotation;
    }
}
