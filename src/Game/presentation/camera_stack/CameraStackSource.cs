namespace Quorvix.Pelmora.Presentation;

/// <summary>Offers its object's camera to the <see cref="CameraService"/>, which keeps it off until it is borrowed.</summary>
public sealed class CameraStackSource : Component
{
    public CameraStackType StackType { get; set; }

    /// <summary>The place among the overlay cameras; lower draws first.</summary>
    public int SortOrder { get; set; }

    public Camera Camera { get; private set; } = null!;
    public bool IsOverlay => Camera.IsOverlay;

    public void SetOverlayStack(IEnumerable<Camera> cameras)
    {
        ClearOverlayStack();
        Camera.Overlays.AddRange(cameras);
    }

    public void ClearOverlayStack() => Camera.Overlays.Clear();

    protected override void OnCreate()
    {
        Camera = Require<Camera>();
        Camera.IsOverlay = StackType != CameraStackType.Base;
        Camera.SortOrder = SortOrder;
    }

    protected override void OnEnable() => CameraLocator.Service.AddCamera(this);

    protected override void OnDisable() => CameraLocator.Service.RemoveCamera(this);
}
