namespace Quorvix.Pelmora.Rewards;

// Scrolling along the road, and the header that follows it.
public sealed partial class ProgressRoadView
{
    private const float TravelSeconds = 0.25f;

    private bool traveling;
    private World currentWorld;

    /// <summary>How far right of the screen's middle a world's step may be for its section to be in focus.</summary>
    public int WorldOffset { get; set; }

    private ScrollView Scroll => Bindings.Get<ScrollView>(UiB.ScrollView);
    private float ScreenWidth => Bindings.Get<RectTransform>(UiB.BotContainer).Width;

    /// <summary>Where a step begins, from the left end of the strip.</summary>
    private static float LeftEdge(ProgressRoadLevelWidget widget)
    {
        var rect = (RectTransform)widget.Transform;
        return rect.LocalPosition.X + rect.Rect.X;
    }

    private void PreviousWorld() => Page(-1);

    private void NextWorld() => Page(1);

    private void Page(int offset)
    {
        if (!traveling && CurrentWorldArea(offset) is { } widget)
            TravelToWidgetAsync(widget).Forget();
    }

    /// <summary>
    /// Has the steps in sight where the road travels to ask for their pictures now, before those that it passes on the way,
    /// so that theirs are taken first and are there as it stops. Those that it passes still ask as they come in sight.
    /// </summary>
    private void ShowWhereTravelEnds(int xp)
    {
        Layout.Flush();
        ProgressRoadLevelWidget current = widgets[WidgetIndexAt(xp)];
        float middle = Container.PointToLocal(current.SliderRect.WorldPointAt(new Vector2(current.ProgressAt(xp), 0f))).X;
        float width = Scroll.Viewport.Width;
        foreach (ProgressRoadLevelWidget widget in InSight(Math.Clamp(middle - width * 0.5f, 0f, MathF.Max(Container.Width - width, 0f))))
            widget.OnVisibilityChanged(true);
    }

    /// <summary>The steps that stand in sight while the strip is scrolled this far from its left end.</summary>
    private IEnumerable<ProgressRoadLevelWidget> InSight(float left)
    {
        float width = Scroll.Viewport.Width;
        return widgets.Where(widget =>
            LeftEdge(widget) < left + width && LeftEdge(widget) + ((RectTransform)widget.Transform).Rect.Width > left);
    }

    /// <summary>The scroll position that puts the experience in the middle; beyond 0 to 1 near the road's ends.</summary>
    private float GetNormalizedScrollXFromXp(int xp)
    {
        Layout.Flush();
        ProgressRoadLevelWidget widget = widgets[WidgetIndexAt(xp)];
        float target = Container.PointToLocal(widget.SliderRect.WorldPointAt(new Vector2(widget.ProgressAt(xp), 0f))).X;
        float range = Container.Width - Scroll.Viewport.Width;
        return range > 0f ? GameMathUtils.InverseLerpUnclamped(0f, range, target - Scroll.Viewport.Width * 0.5f) : 0f;
    }

    private async Task TravelToXpAsync(int xp)
    {
        ScrollView scroll = Scroll;
        traveling = true;
        await Tween.Value(scroll.HorizontalNormalizedPosition, Mathx.Clamp01(GetNormalizedScrollXFromXp(xp)), TravelSeconds,
            position => scroll.HorizontalNormalizedPosition = position).LinkTo(SceneObject).Finished;
        traveling = false;
    }

    private async Task TravelToWidgetAsync(ProgressRoadLevelWidget widget)
    {
        RectTransform container = Container;
        traveling = true;
        Scroll.StopMovement();
        Scroll.Inertia = false;
        await Tween.Value(container.LocalPosition.X, ScreenWidth * 0.5f - LeftEdge(widget), TravelSeconds,
                x => container.LocalPosition = container.LocalPosition.WithX(MathF.Min(x, 0f)))
            .WithEase(Ease.Linear).LinkTo(SceneObject).Finished;
        Scroll.Inertia = true;
        traveling = false;
    }

    /// <summary>The step that heads the section in focus, or one of its neighbours.</summary>
    private ProgressRoadLevelWidget? CurrentWorldArea(int offset)
    {
        float focus = ScreenWidth * 0.5f + WorldOffset - Container.LocalPosition.X;
        int area = -1;
        while (area + 1 < worldWidgets.Count && LeftEdge(worldWidgets[area + 1]) <= focus)
            area++;
        area = Math.Min(area + offset, worldWidgets.Count - 1);
        return area < 0 ? widgets.FirstOrDefault() : worldWidgets[area];
    }

    private void OnScrollValueChanged(Vector2 position) => UpdateFocusedSection();

    private void UpdateFocusedSection()
    {
        if (CurrentWorldArea(0)?.Data.Unlockable is UnlockableWorld { World: var world } && world != currentWorld)
            SetWorldInfo(currentWorld = world);
    }

    private void SetWorldInfo(World world)
    {
        Bindings.Get<OutlinedTextField>(UiB.WorldName).Text = GameLocalization.Worlds.GetWorldName(world);
        Bindings.Get<OutlinedTextField>(UiB.WorldSubtitleOutline).Text = GameLocalization.ProgressRoad.WorldSubtitle(world);
        BackdropLocator.Service.IfAlive()?.SetWorldBackdropAsync(world).Forget();
    }
}
