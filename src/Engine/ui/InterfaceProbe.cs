namespace Quorvix.Engine.UI;

/// <summary>
/// Answers what a person looking at the screen could tell, for tests and tools that play through the pointer.
/// </summary>
public static class InterfaceProbe
{
    private const float FaintestAlpha = 0.05f;

    private static readonly float[] Samples = [0.5f, 0.25f, 0.75f, 0.08f, 0.92f];

    /// <summary>
    /// The part of a rectangle that the screen's edge and the masks above it leave; empty when it cannot be seen.
    /// </summary>
    public static Rect VisibleRect(RectTransform rect)
    {
        if (!rect.SceneObject.ActiveInHierarchy || CanvasGroup.AlphaOf(rect) < FaintestAlpha
            || rect.RootCanvas is not { } canvas || !Canvas.OnScreen.Contains(canvas))
        {
            return default;
        }

        return rect.UnmaskedScreenRect;
    }

    /// <summary>A screen point at which a click reaches the object; none while it is hidden or covered.</summary>
    public static Vector2? ClickPoint(SceneObject target)
    {
        if (target.Transform is not RectTransform rect || VisibleRect(rect) is not { IsEmpty: false } area)
            return null;
        foreach (float y in Samples)
        {
            foreach (float x in Samples)
            {
                Vector2 point = area.Min + area.Size * new Vector2(x, y);
                if (EventSystem.ClickTargetAt(point) == target)
                    return point;
            }
        }

        return null;
    }

    /// <summary>The enabled components of a kind whose rectangles are on the screen, covered or not.</summary>
    public static List<T> Visible<T>()
        where T : UiComponent
    {
        List<T> found = [];
        foreach (Canvas canvas in Canvas.OnScreen.ToArray())
        {
            if (canvas.Root == canvas && CanvasGroup.AlphaOf(canvas.Transform) >= FaintestAlpha)
                canvas.CollectInChildren(found);
        }

        return found.FindAll(item => item.IsActiveAndEnabled && !VisibleRect(item.RectTransform).IsEmpty);
    }

    /// <summary>The controls that a click could work now.</summary>
    public static List<Selectable> Clickable() =>
        Visible<Selectable>().FindAll(control => control.IsInteractable && ClickPoint(control.SceneObject) is not null);

    /// <summary>The labels on the screen whose text does not fit.</summary>
    public static List<Label> OverflowingLabels()
    {
        Layout.Flush();
        return Visible<Label>().FindAll(label => label.Overflows);
    }
}
