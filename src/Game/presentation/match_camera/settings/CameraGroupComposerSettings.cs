/*
 * Adds the group framing values of a GroupAim to what the composer settings copy. Each method runs
 * the base copy first and then stops unless the aim is a GroupAim, so with a plain aim just the
 * inherited values are carried over.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>The aim of an angle that frames a whole target group.</summary>
public sealed class CameraGroupComposerSettings : CameraComposerSettings
{
    public float GroupFramingSize { get; set; }
    public FitAxes FramingMode { get; set; }
    public float FrameDamping { get; set; }
    public FitMethod AdjustmentMode { get; set; }
    public float MaxDollyIn { get; set; }
    public float MaxDollyOut { get; set; }
    /// <summary>
    /// AspectRatioMinDistanceSetter writes the same distance on the aim when it starts, so an
    /// ApplyTo after that replaces the value chosen for the screen's shape.
    /// </summary>
    public float MinimumDistance { get; set; }
    public float MaximumDistance { get; set; }

    public override void GetFrom(ShotSource virtualCamera)
    {
        base.GetFrom(virtualCamera);
        if (virtualCamera is not VirtualCamera { Aim: GroupAim aim })
            return;

        (GroupFramingSize, FramingMode, FrameDamping, AdjustmentMode) = (aim.Fill, aim.Axes, aim.FitDamping, aim.Method);
        (MaxDollyIn, MaxDollyOut) = (aim.MaxDollyIn, aim.MaxDollyOut);
        (MinimumDistance, MaximumDistance) = (aim.MinDistance, aim.MaxDistance);
    }

    public override void ApplyTo(ShotSource virtualCamera)
    {
        base.ApplyTo(virtualCamera);
        if (virtualCamera is not VirtualCamera { Aim: GroupAim aim })
            return;

        (aim.Fill, aim.Axes, aim.FitDamping, aim.Method) = (GroupFramingSize, FramingMode, FrameDamping, AdjustmentMode);
        (aim.MaxDollyIn, aim.MaxDollyOut) = (MaxDollyIn, MaxDollyOut);
        (aim.MinDistance, aim.MaxDistance) = (MinimumDistance, MaximumDistance);
    }
}
