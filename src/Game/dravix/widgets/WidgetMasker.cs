namespace Quorvix.Dravix;

/// <summary>
/// Watches a scroll view whose widgets run left to right, or bottom to top. A scroll step costs one binary search for a
/// widget in sight and a walk outwards from it, however long the list is.
/// </summary>
public sealed class WidgetMasker : Component, IWidgetMasker
{
    // Rectangles are kept in the content's own space, where scrolling and the view's transition do not move them.
    private readonly List<Rect> widgetRects = [];
    private readonly List<(int Index, bool Visible)> widgetVisibilityChanges = [];
    private IWidgetMaskable[] maskables = [];
    private bool[] widgetVisibilityStates = [];
    private Routine? initRoutine;

    public event Action<IReadOnlyList<(int Index, bool Visible)>>? OnWidgetVisibilityChanged;

    public ScrollView ScrollRect { get; set; } = null!;

    /// <summary>The area that counts as in sight. A little larger than the viewport, it lets pictures load ahead.</summary>
    public RectTransform ViewportMargins { get; set; } = null!;

    public void ForceReload(IReadOnlyList<IWidgetMaskable> maskables)
    {
        Clear();
        this.maskables = [.. maskables];
        widgetVisibilityStates = new bool[maskables.Count];
        initRoutine = StartRoutine(FirstPass());
    }

    public void Clear()
    {
        initRoutine?.Stop();
        maskables = [];
        widgetRects.Clear();
    }

    protected override void OnEnable() => ScrollRect.ValueChanged += OnScrolled;

    protected override void OnDisable() => ScrollRect.ValueChanged -= OnScrolled;

    private static int Compare(Rect widget, Rect area) =>
        widget.Max.X < area.X || widget.Max.Y < area.Y ? -1 : widget.X > area.Max.X || widget.Y > area.Max.Y ? 1 : 0;

    private IEnumerator FirstPass()
    {
        // A list that pops in from nothing cannot be measured until it has a size.
        do
            yield return Yielders.EndOfFrame();
        while (!TryUpdateVisibility());
    }

    private void OnScrolled(Vector2 position) => TryUpdateVisibility();

    private bool TryUpdateVisibility()
    {
        if (!TryMeasure(ViewportMargins, out Rect area))
            return false;
        if (widgetRects.Count < maskables.Length)
            MeasureWidgets();

        int found = Search(area);
        if (found < 0)
            return true;

        widgetVisibilityChanges.Clear();
        Walk(found, -1, area);
        Walk(found + 1, 1, area);
        if (widgetVisibilityChanges.Count > 0)
            OnWidgetVisibilityChanged?.Invoke(widgetVisibilityChanges);
        return true;
    }

    private void MeasureWidgets()
    {
        IWidgetMaskable[] widgets = maskables;
        Layout.Flush();
        widgetRects.Clear();
        foreach (IWidgetMaskable widget in widgets)
            widgetRects.Add(TryMeasure(widget.RectTransform, out Rect rect) ? rect : default);
    }

    private bool TryMeasure(RectTransform rect, out Rect inContent)
    {
        Rect onScreen = rect.ScreenRect;
        bool hasSize = ScrollRect.Content.TryScreenToLocal(onScreen.Min, out Vector2 min);
        ScrollRect.Content.TryScreenToLocal(onScreen.Max, out Vector2 max);
        inContent = Rect.FromCorners(min, max);
        return hasSize;
    }

    private int Search(Rect area)
    {
        var (low, high) = (0, widgetRects.Count - 1);
        while (low <= high)
        {
            int middle = low + (high - low) / 2;
            int order = Compare(widgetRects[middle], area);
            if (order == 0)
                return middle;
            (low, high) = order < 0 ? (middle + 1, high) : (low, middle - 1);
        }

        return -1;
    }

    // Goes on past the run in sight for as long as widgets are still marked visible.
    private void Walk(int from, int step, Rect area)
    {
        bool isVisible = true;
        for (int i = from; i >= 0 && i < widgetRects.Count && (isVisible || widgetVisibilityStates[i]); i += step)
        {
            isVisible = isVisible && Compare(widgetRects[i], area) == 0;
            if (isVisible != widgetVisibilityStates[i])
                widgetVisibilityChanges.Add((i, isVisible));
            widgetVisibilityStates[i] = isVisible;
        }
    }
}
