/*
 * Carries a point from one stack camera's view into another's through viewport coordinates, and
 * finds the stack type that belongs to a render layer. The overload for stack types gets both
 * cameras from `CameraService` and leaves the sums to the overload for cameras. The layer lookup
 * reads the table backwards.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>Conversions between the stack's cameras, and between them and the layers that they draw.</summary>
public static class CameraStackUtils
{
    public static IReadOnlyDictionary<CameraStackType, int> StackToRenderLayers { get; } =
        new OrderedDictionary<CameraStackType, int>
        {
            [CameraStackType.Base] = GameLayers.Default,
            [CameraStackType.Backdrop] = GameLayers.Backdrop,
            [CameraStackType.UI] = GameLayers.UI,
            [CameraStackType.UI3D] = GameLayers.UI3D,
            [CameraStackType.UI3DOrtho] = GameLayers.UI3DOrtho,
            [CameraStackType.UI3DOverlay] = GameLayers.UI3DOverlay,
            [CameraStackType.UI3DVignette] = GameLayers.UI3DVignette,
        };

    /// <summary>The point at that depth before the target camera which lies where the source camera shows the position.</summary>
    public static Vector3 ConvertWorldPosition(
        Camera sourceCamera, Camera targetCamera, Vector3 sourceWorldPosition, float targetZ) =>
        targetCamera.ViewportToWorld(sourceCamera.WorldToViewport(sourceWorldPosition).WithZ(targetZ));

    /// <summary>
    /// `GetCamera` falls back to the output camera, so the error is reached only when a type has
    /// neither a camera of its own nor that one; the position then comes back unconverted.
    /// </summary>
    public static Vector3 ConvertWorldPosition(
        CameraStackType sourceStack, CameraStackType targetStack, Vector3 sourceWorldPosition, float targetZ)
    {
        Camera? source = CameraLocator.Service.GetCamera(sourceStack);
        Camera? target = CameraLocator.Service.GetCamera(targetStack);
        if (source != null && target != null)
            return ConvertWorldPosition(source, target, sourceWorldPosition, targetZ);

        Log.Error($"Failed to get cameras. Source camera is null {source == null}, Target camera is null {target == null}");
        return sourceWorldPosition;
    }

    /// <summary>
    /// The table is scanned in insertion order, so the first entry would win if two shared a layer.
    /// `UIParticleEffects` has no entry and is never returned.
    /// </summary>
    public static CameraStackType RenderLayerToStackType(int renderLayer)
    {
        foreach (var (stack, layer) in StackToRenderLayers)
        {
            if (layer == renderLayer)
                return stack;
        }

        return CameraStackType.None;
    }
}
