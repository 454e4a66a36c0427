/*
 * Copies the offset, its frame and the dampings between this asset and a virtual camera's Body,
 * and changes neither side when there is no Body.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>Where an angle's camera stands from its target, and how it lags behind.</summary>
public sealed class CameraTransposerSettings : CameraSettingsBase
{
    public OffsetFrame BindingMode { get; set; }
    public Vector3 FollowOffset { get; set; }
    /// <summary>
    /// The three axis dampings form one vector on the body, while the yaw damping is a value of its
    /// own there.
    /// </summary>
    public float XDamping { get; set; }
    public float YDamping { get; set; }
    public float ZDamping { get; set; }
    public float YawDamping { get; set; }

    public override void GetFrom(ShotSource virtualCamera)
    {
        if (virtualCamera is not VirtualCamera { Body: { } body })
            return;

        (BindingMode, FollowOffset, YawDamping) = (body.Frame, body.Offset, body.YawDamping);
        (XDamping, YDamping, ZDamping) = (body.Damping.X, body.Damping.Y, body.Damping.Z);
    }

    public override void ApplyTo(ShotSource virtualCamera)
    {
        if (virtualCamera is not VirtualCamera { Body: { } body })
            return;

        (body.Frame, body.Offset, body.YawDamping) = (BindingMode, FollowOffset, YawDamping);
        // Assigned as a whole, so applying replaces the damping of all three axes together.
        body.Damping = new Vector3(XDamping, YDamping, ZDamping);
    }
}
