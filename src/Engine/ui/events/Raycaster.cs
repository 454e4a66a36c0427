/*
 * Searches depth first, with canvases and children taken from last to first and children before
 * their parent; the first hit ends the search.
 */
namespace Quorvix.Engine.UI;

/// <summary>Finds the frontmost graphic that catches the pointer at a screen point.</summary>
internal static class Raycaster
{
    public static Graphic? Cast(Vector2 point)
    {
        if (!Screen.Rect.Contains(point))
            return null;

        ReadOnlySpan<Canvas> canvases = Canvas.OnScreen;
        for (int i = canvases.Length - 1; i >= 0; i--)
        {
            RectTransform root = canvases[i].RectTransform;
            if (CanvasGroup.CatchesPointer(root) && Cast(root, root.LocalToScreen, point) is { } hit)
                return hit;
        }

        return null;
    }

    private static Graphic? Cast(RectTransform rect, in Matrix4x4 toScreen, Vector2 point)
    {
        // A group that blocks no raycasts rules out its whole subtree, not just its own graphic.
        if (rect.Group is { BlocksRaycasts: false })
            return null;

        // Outside a mask the children are skipped, but the rectangle's own graphic is still tested
        // below; without a mask, children can be hit beyond their parent's bounds.
        if (rect.Mask is null || RectTransform.Enclose(rect.Rect, toScreen).Contains(point))
        {
            for (int i = rect.ChildCount - 1; i >= 0; i--)
            {
                if (rect.Children[i] is RectTransform { IsOnParentCanvas: true } child
                    && Cast(child, child.LocalToParent * toScreen, point) is { } hit)
                {
                    return hit;
                }
            }
        }

        bool isHit = rect.Graphic is { RaycastTarget: true }
            && RectTransform.TryUnproject(toScreen, point, out Vector2 local) && rect.Rect.Contains(local);
        return isHit ? rect.Graphic : null;
    }
}
