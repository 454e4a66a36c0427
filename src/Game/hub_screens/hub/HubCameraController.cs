namespace Quorvix.Pelmora.HubScreens;

/// <summary>Keeps the hub's cameras on, and lets a drag turn them round the character only while the hub itself has the input.</summary>
public sealed class HubCameraController : Component
{
    public CameraStackContext CameraStackContext { get; set; } = null!;

    public static float GetAxisCustom(string axisName) =>
        axisName != CameraSystem.MouseX || IsDraggingOnHub() ? CameraSystem.RawAxis(axisName) : 0f;

    protected override void OnStart() => CameraSystem.Current.AxisProvider = GetAxisCustom;

    protected override void OnEnable() => CameraLocator.Service.AddCameraContext(CameraStackContext);

    protected override void OnDisable() => CameraLocator.Service.RemoveCameraContext(CameraStackContext);

    private static bool IsDraggingOnHub() => Input.PointerHeld && ViewLocator.Service.Get<IHubView>() is { IsInteractable: true }
        && ViewLocator.Service.Get<IOverlayMessagesView>() is not { IsShowing: true };
}
