/*
 * Projects a rectangle's world corners into viewport space, overwriting the caller's span.
 */
namespace Quorvix.Pelmora.Core;

/// <summary>Where a rectangle lies in a camera's picture.</summary>
public static class RectTransformExtensions
{
    public static void GetViewportCorners(this RectTransform rectTransform, Span<Vector3> corners, Camera camera)
    {
        rectTransform.GetWorldCorners(corners);
        // The span needs room for four corners, or this slice throws.
        foreach (ref var corner in corners[..4])
        {
            corner = camera.WorldToViewport(corner);
        }
    }
}
