namespace Quorvix.Pelmora.Presentation;

/// <summary>Keeps a context's cameras on while it is enabled, for a scene that has no camera controller to do so.</summary>
public sealed class CameraStackHolder : Component
{
    public CameraStackContext Context { get; set; } = new();

    protected override void OnEnable() => CameraLocator.Service.AddCameraContext(Context);

    protected override void OnDisable() => CameraLocator.Service.RemoveCameraContext(Context);
}
