namespace Quorvix.Engine.UI;

/// <summary>Places the active children, which it anchors to its top left corner, and can size itself around them.</summary>
public abstract class LayoutGroup : UiComponent, ILayoutSource
{
    private readonly List<RectTransform> members = [];

    public Insets Padding { get; set => SetLayoutField(ref field, value); }

    /// <summary>Where the children go when they leave room.</summary>
    public Alignment Alignment { get; set => SetLayoutField(ref field, value); } = Alignment.Center;

    public bool FitWidth { get; set => SetLayoutField(ref field, value); }
    public bool FitHeight { get; set => SetLayoutField(ref field, value); }

    bool ILayoutSource.Fits(int axis) => axis == 0 ? FitWidth : FitHeight;

    float ILayoutSource.Measure(int axis) => MeasureContent(Members(), axis) + Padding.Total[axis];

    internal void Arrange(int axis) => Arrange(Members(), axis, RectTransform.Size[axis] - Padding.Total[axis]);

    private protected abstract float MeasureContent(List<RectTransform> children, int axis);

    private protected abstract void Arrange(List<RectTransform> children, int axis, float room);

    /// <summary>How much of some spare room goes before the children, from the left or from the top.</summary>
    private protected float Lead(int axis, float spare) => spare * (axis == 0 ? Alignment.Point.X : 1f - Alignment.Point.Y);

    /// <summary><paramref name="start"/> is measured from the padding at the left or the top.</summary>
    private protected void Place(RectTransform child, int axis, float start, float size)
    {
        Vector2 before = child.Size;
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.Size = before.WithElement(axis, size);
        child.AnchoredPosition = child.AnchoredPosition.WithElement(axis, axis == 0
            ? Padding.Left + start + size * child.Pivot.X
            : -(Padding.Top + start + size * (1f - child.Pivot.Y)));
    }

    protected override void OnEnable()
    {
        RectTransform.LayoutSource = this;
        Layout.MarkDirty(RectTransform);
    }

    protected override void OnDisable() => RectTransform.LayoutSource = null;

    private List<RectTransform> Members()
    {
        members.Clear();
        foreach (Transform child in Transform.Children)
        {
            if (child is RectTransform rect && Layout.TakesPart(rect))
                members.Add(rect);
        }

        return members;
    }
}
