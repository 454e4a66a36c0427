namespace Quorvix.Pelmora.Presentation;

/// <summary>The cameras that a screen needs for as long as it is active.</summary>
public sealed class CameraStackContext(params CameraStackType[] activeCameraStacks)
{
    public IReadOnlyList<CameraStackType> ActiveCameraStacks { get; } = activeCameraStacks;

    /// <summary>Filled and emptied by the <see cref="CameraService"/> alone.</summary>
    public List<Camera> BorrowedCameras { get; } = [];
}
