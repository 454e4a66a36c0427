namespace Quorvix.Engine.UI;

/// <summary>
/// Runs layout groups and fitted labels: before each frame is drawn for whatever changed, or at once when asked.
/// </summary>
public static class Layout
{
    /// <summary>Lays out a tree now, whether or not it is active or visible.</summary>
    public static void Rebuild(RectTransform root) => Host.System<Queue>().Rebuild(root);

    /// <summary>Does now all the layout that is waiting for the end of the frame.</summary>
    public static void Flush() => Host.System<Queue>().Flush();

    /// <summary>Notes that the rectangle's size or content changed.</summary>
    public static void MarkDirty(RectTransform rect)
    {
        while (rect.Parent is RectTransform { LayoutSource: LayoutGroup } parent)
            rect = parent;
        if (rect.LayoutSource is { } source && !rect.AwaitsLayout && (source is LayoutGroup || source.Fits(0) || source.Fits(1)))
            Host.System<Queue>().Add(rect);
    }

    /// <summary>The width (axis 0) or height that a rectangle asks of the group above it.</summary>
    internal static float Measure(RectTransform rect, int axis)
    {
        LayoutElement? element = ElementOf(rect);
        if ((axis == 0 ? element?.PreferredWidth : element?.PreferredHeight) is { } preferred)
            return preferred;

        float least = element?.MinSize[axis] ?? 0f;
        if (SourceOf(rect) is { } source && source.Fits(axis))
            return MathF.Max(least, source.Measure(axis));
        return element?.Flexible[axis] > 0f ? least : rect.Size[axis];
    }

    internal static LayoutElement? ElementOf(RectTransform rect) =>
        rect.Find<LayoutElement>() is { Enabled: true } found ? found : null;

    internal static bool TakesPart(RectTransform rect) =>
        rect.SceneObject.ActiveSelf && ElementOf(rect) is not { IgnoreLayout: true };

    private static ILayoutSource? SourceOf(RectTransform rect) =>
        rect.Find<ILayoutSource>() is Component { Enabled: true } source ? (ILayoutSource)source : null;

    private static void Solve(RectTransform rect, int axis, bool sizedByParent)
    {
        ILayoutSource? source = SourceOf(rect);
        if (!sizedByParent && source is not null && source.Fits(axis))
            rect.SetSize(axis, Measure(rect, axis));
        (source as LayoutGroup)?.Arrange(axis);
        foreach (Transform child in rect.Children)
        {
            if (child is RectTransform { SceneObject.ActiveSelf: true } inner)
                Solve(inner, axis, source is LayoutGroup && TakesPart(inner));
        }
    }

    private sealed class Queue : HostSystem
    {
        private readonly List<RectTransform> waiting = [];
        private RectTransform? rebuilding;

        public void Add(RectTransform rect)
        {
            // What a rebuild resizes, it also lays out.
            if (rebuilding is not null && rect.IsInside(rebuilding))
                return;
            rect.AwaitsLayout = true;
            waiting.Add(rect);
        }

        public override void OnLateFrame() => Flush();

        public void Flush()
        {
            for (int i = 0; i < waiting.Count; i++)
            {
                waiting[i].AwaitsLayout = false;
                if (waiting[i].SceneObject.ActiveInHierarchy)
                    Rebuild(waiting[i]);
            }

            waiting.Clear();
        }

        public void Rebuild(RectTransform root)
        {
            bool isShared = root.Parent is RectTransform parent && SourceOf(parent) is LayoutGroup && TakesPart(root)
                && ElementOf(root) is { } element && element.Flexible != Vector2.Zero;
            rebuilding = root;
            try
            {
                Solve(root, 0, isShared);
                Solve(root, 1, isShared);
            }
            finally
            {
                rebuilding = null;
            }
        }
    }
}
