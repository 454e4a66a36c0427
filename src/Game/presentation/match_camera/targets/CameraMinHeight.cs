namespace Quorvix.Pelmora.Presentation;

/// <summary>Keeps a camera out of the ground.</summary>
public sealed class CameraMinHeight : CameraExtension
{
    public float MinY { get; set; } = 1f;

    protected override void Adjust(ref Shot shot, CameraStep step) =>
        shot.Position = shot.Position.WithY(MathF.Max(shot.Position.Y, MinY));
}
