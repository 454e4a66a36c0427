namespace Quorvix.Pelmora.Presentation;

/// <summary>
/// On the aiming camera: widens its lens about the middle of the picture by as many degrees as the aim asks, so that the top
/// of a steep line comes down into the picture and what was in stays in.
/// </summary>
public sealed class AimingLens : CameraExtension
{
    /// <summary>Degrees added to the lens's field of view.</summary>
    public float Widening { get; set; }

    protected override void Adjust(ref Shot shot, CameraStep step)
    {
        if (Widening > 0.01f)
            shot.Lens = shot.Lens with { FieldOfView = shot.Lens.FieldOfView + Widening };
    }
}
