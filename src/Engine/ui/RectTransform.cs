namespace Quorvix.Engine.UI;

/// <summary>
/// A rectangle hung in its parent's rectangle by two anchors, y up. With the anchors together it keeps its own size;
/// with them apart it stretches with the parent. Its position is that of its pivot.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 sizeDelta = new(100f);
    private Vector2 anchoredPosition;

    /// <summary>The rectangle in its own space, with the pivot at the origin.</summary>
    public Rect Rect { get; private set; } = new(-50f, -50f, 100f, 100f);

    /// <summary>The lower left anchor, in fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Set(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Set(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Set(ref pivot, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Set(ref anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Set(ref sizeDelta, value);
    }

    /// <summary>The size itself, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - Anchors.Size;
    }

    public float Width
    {
        get => Rect.Width;
        set => SetSize(0, value);
    }

    public float Height
    {
        get => Rect.Height;
        set => SetSize(1, value);
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            base.LocalPosition = value;
            anchoredPosition = value.XY - AnchorPoint;
        }
    }

    /// <summary>Where the rectangle is drawn, in logical screen pixels; a turned one answers the box around it.</summary>
    public Rect ScreenRect => Enclose(Rect, LocalToScreen);

    /// <summary>
    /// The part of the rectangle that the screen's edge and the masks above it leave, however faint: a list's row below
    /// its viewport has none.
    /// </summary>
    public Rect UnmaskedScreenRect
    {
        get
        {
            Rect area = ScreenRect.Intersection(Screen.Rect);
            for (RectTransform step = this; step is { OwnCanvas: null, Parent: RectTransform parent }; step = parent)
            {
                if (parent.Mask is not null)
                    area = area.Intersection(parent.ScreenRect);
            }

            return area;
        }
    }

    /// <summary>The topmost canvas that the rectangle lies on.</summary>
    public Canvas? RootCanvas => (Parent as RectTransform)?.RootCanvas ?? Find<Canvas>();

    // Enabled components leave themselves here, so that the walks of every frame search for nothing.
    internal Graphic? Graphic { get; set; }
    internal CanvasGroup? Group { get; set; }
    internal RectMask? Mask { get; set; }
    internal Canvas? OwnCanvas { get; set; }
    internal ILayoutSource? LayoutSource { get; set; }
    internal bool AwaitsLayout { get; set; }

    internal bool IsOnParentCanvas => SceneObject.ActiveInHierarchy && OwnCanvas is null;

    internal Matrix4x4 LocalToParent
    {
        get
        {
            Matrix4x4 matrix = Matrix4x4.CreateScale(LocalScale);
            if (!LocalRotation.IsIdentity)
                matrix *= Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    /// <summary>It goes through no camera: a canvas on the screen covers it exactly, wherever it stands in the world.</summary>
    internal Matrix4x4 LocalToScreen => Parent is RectTransform { RootCanvas: not null } parent
        ? LocalToParent * parent.LocalToScreen
        : RootCanvas is null ? LocalToWorld : Matrix4x4.CreateTranslation(new Vector3(Screen.Size * pivot, 0f));

    private Rect Anchors => Parent is RectTransform { Rect: var area }
        ? new Rect(area.Min + area.Size * anchorMin, area.Size * (anchorMax - anchorMin))
        : default;

    private Vector2 AnchorPoint => Anchors.Min + Anchors.Size * pivot;

    /// <summary>Makes a scene object with a rectangle: 100 by 100, in the middle of its parent.</summary>
    public static RectTransform Create(string name, Transform? parent = null) =>
        (RectTransform)new SceneObject(name, new RectTransform(), parent).Transform;

    /// <summary>Puts both anchors and the pivot on one point, so that the offset runs from the parent's to the own.</summary>
    public void Pin(Vector2 point, Vector2 offset = default)
    {
        (anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta) = (point, point, point, offset, Size);
        Place();
    }

    /// <summary>Makes the rectangle follow its parent's, less the insets.</summary>
    public void Stretch(Insets insets = default)
    {
        (anchorMin, anchorMax, sizeDelta) = (Vector2.Zero, Vector2.One, -insets.Total);
        anchoredPosition = insets.Min - insets.Total * pivot;
        Place();
    }

    /// <summary>Sets the width (axis 0) or the height (axis 1).</summary>
    public void SetSize(int axis, float size) => SizeDelta = sizeDelta.WithElement(axis, size - Anchors.Size[axis]);

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        corners[0] = WorldPointAt(Vector2.Zero);
        corners[1] = WorldPointAt(Vector2.UnitY);
        corners[2] = WorldPointAt(Vector2.One);
        corners[3] = WorldPointAt(Vector2.UnitX);
    }

    /// <summary>The world position of a point given in fractions of the rectangle.</summary>
    public Vector3 WorldPointAt(Vector2 fraction) => PointToWorld(new Vector3(Rect.Min + Rect.Size * fraction, 0f));

    /// <summary>The point of the own space under a screen point. False while the rectangle is scaled to nothing.</summary>
    public bool TryScreenToLocal(Vector2 screenPoint, out Vector2 local) => TryUnproject(LocalToScreen, screenPoint, out local);

    internal static bool TryUnproject(in Matrix4x4 toScreen, Vector2 screenPoint, out Vector2 local)
    {
        var flat = new Matrix3x2(toScreen.M11, toScreen.M12, toScreen.M21, toScreen.M22, toScreen.M41, toScreen.M42);
        bool hasArea = Matrix3x2.Invert(flat, out Matrix3x2 inverse);
        local = hasArea ? Vector2.Transform(screenPoint, inverse) : default;
        return hasArea;
    }

    internal static Rect Enclose(Rect area, in Matrix4x4 placement)
    {
        Vector2 extents = (Vector2.Abs(new Vector2(placement.M11, placement.M12) * area.Width)
            + Vector2.Abs(new Vector2(placement.M21, placement.M22) * area.Height)) / 2f;
        return new Rect(Vector2.Transform(area.Center, placement) - extents, extents * 2f);
    }

    protected override void OnParentChanged() => Place();

    protected override void OnChildrenChanged() => Layout.MarkDirty(this);

    protected override void OnActivityChanged()
    {
        if (Parent is RectTransform parent)
            Layout.MarkDirty(parent);
    }

    private void Set(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;
        stored = value;
        Place();
    }

    private void Place()
    {
        base.LocalPosition = new Vector3(AnchorPoint + anchoredPosition, base.LocalPosition.Z);
        Vector2 size = Anchors.Size + sizeDelta;
        var rect = new Rect(-size * pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        Layout.MarkDirty(this);
        foreach (Transform child in Children)
            (child as RectTransform)?.Place();
    }
}
