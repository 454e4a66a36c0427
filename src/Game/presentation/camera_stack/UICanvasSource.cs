namespace Quorvix.Pelmora.Presentation;

/// <summary>Has its object's canvas drawn through a stack camera, or over everything while there is no such camera.</summary>
public sealed class UICanvasSource : Component
{
    private Canvas canvas = null!;

    public CameraStackType StackType { get; set; } = CameraStackType.UI;
    public Camera? WorldCamera => canvas.Camera;

    public void SetWorldCamera(Camera? camera)
    {
        canvas.Mode = camera != null ? CanvasMode.Camera : CanvasMode.Overlay;
        canvas.Camera = camera;
    }

    protected override void OnCreate() => canvas = Require<Canvas>();

    protected override void OnEnable() => CameraLocator.Service.AddUICanvas(this);

    protected override void OnDisable() => CameraLocator.Service.RemoveUICanvas(this);
}
