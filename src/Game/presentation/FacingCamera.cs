namespace Quorvix.Pelmora.Presentation;

/// <summary>Keeps a sign in the world square to the picture, however what it hangs from is turned.</summary>
public sealed class FacingCamera : Component
{
    protected override void OnLateFrame() =>
        Transform.Rotation = CameraLocator.Service?.OutputCamera?.Transform.Rotation ?? Quaternion.Identity;
}
