/*
 * Holds the aim values of a virtual camera as separate properties, which GetFrom fills from the
 * camera and ApplyTo writes back. The two methods mirror each other, so a property added to one
 * belongs in the other too, or its value is lost on the way. CameraGroupComposerSettings calls
 * both as the first step of its own overrides.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>Where on the screen an angle keeps what it looks at, and how tightly.</summary>
public class CameraComposerSettings : CameraSettingsBase
{
    public Vector3 TrackedObjectOffset { get; set; }
    public float LookaheadTime { get; set; }
    public float LookaheadSmoothing { get; set; }
    public bool LookaheadIgnoreY { get; set; }
    /// <summary>
    /// From here to the bias, each pair is one two-part value on the aim: the horizontal or width
    /// part is X, the vertical or height part is Y.
    /// </summary>
    public float HorizontalDamping { get; set; }
    public float VerticalDamping { get; set; }
    public float ScreenX { get; set; }
    public float ScreenY { get; set; }
    public float DeadZoneWidth { get; set; }
    public float DeadZoneHeight { get; set; }
    public float SoftZoneWidth { get; set; }
    public float SoftZoneHeight { get; set; }
    public float BiasX { get; set; }
    public float BiasY { get; set; }
    public bool CenterOnAwake { get; set; }

    public override void GetFrom(ShotSource virtualCamera)
    {
        // Asks only for an aim that is not null, so a GroupAim passes as well; otherwise the
        // values held here stay as they were.
        if (virtualCamera is not VirtualCamera { Aim: { } aim })
            return;

        TrackedObjectOffset = aim.TargetOffset;
        (LookaheadTime, LookaheadSmoothing, LookaheadIgnoreY) = (aim.LeadTime, aim.LeadSmoothing, aim.LeadIgnoresHeight);
        (HorizontalDamping, VerticalDamping) = (aim.Damping.X, aim.Damping.Y);
        (ScreenX, ScreenY) = (aim.Place.X, aim.Place.Y);
        (DeadZoneWidth, DeadZoneHeight) = (aim.DeadZone.X, aim.DeadZone.Y);
        (SoftZoneWidth, SoftZoneHeight) = (aim.SoftZone.X, aim.SoftZone.Y);
        (BiasX, BiasY) = (aim.Bias.X, aim.Bias.Y);
        CenterOnAwake = aim.StartsCentered;
    }

    public override void ApplyTo(ShotSource virtualCamera)
    {
        if (virtualCamera is not VirtualCamera { Aim: { } aim })
            return;

        aim.TargetOffset = TrackedObjectOffset;
        (aim.LeadTime, aim.LeadSmoothing, aim.LeadIgnoresHeight) = (LookaheadTime, LookaheadSmoothing, LookaheadIgnoreY);
        aim.Damping = new Vector2(HorizontalDamping, VerticalDamping);
        aim.Place = new Vector2(ScreenX, ScreenY);
        aim.DeadZone = new Vector2(DeadZoneWidth, DeadZoneHeight);
        aim.SoftZone = new Vector2(SoftZoneWidth, SoftZoneHeight);
        aim.Bias = new Vector2(BiasX, BiasY);
        aim.StartsCentered = CenterOnAwake;
    }
}
