namespace Quorvix.Pelmora.Softbody;

/// <summary>Lets a panel that lies directly on its canvas be dragged about, without leaving the canvas.</summary>
public sealed class UiDragHandler : UiComponent, IDragHandler
{
    private Vector2 pointerOffset;

    /// <summary>The strip at the bottom of the canvas that the panel stays out of.</summary>
    public int BottomOffset { get; set; } = 120;

    public void OnBeginDrag(PointerEvent pointer)
    {
        Transform.SiblingIndex = Transform.Parent!.ChildCount - 1;
        RectTransform.TryScreenToLocal(pointer.PressPosition, out pointerOffset);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (FindInParents<Canvas>()?.RectTransform is not { } canvas
            || !canvas.TryScreenToLocal(pointer.Position, out Vector2 point))
            return;

        Vector2 lowest = canvas.Rect.Min - RectTransform.Rect.Min + new Vector2(0, BottomOffset);
        Vector2 highest = canvas.Rect.Max - RectTransform.Rect.Max;
        Transform.LocalPosition = Vector2.Min(Vector2.Max(point - pointerOffset, lowest), highest).WithZ(0);
    }
}
