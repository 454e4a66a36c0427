namespace Quorvix.Pelmora.MatchScreens;

/// <inheritdoc cref="ISpeechBubbleView"/>
public sealed class SpeechBubbleView : AbstractView, ISpeechBubbleView
{
    // What a bubble keeps between itself and the health bars or the screen's edge.
    private const float Clearance = 16f;

    private readonly Dictionary<SpeechBubble, AssetTemplatePool> widgetPools = [];
    private readonly List<SceneObject> activeObjects = [];
    private Canvas canvas = null!;
    private IHealthBarsReach? bars;

    /// <summary>The parent of the bubbles that are not in use.</summary>
    public RectTransform Pool { get; set; } = null!;

    public override Type Type => typeof(ISpeechBubbleView);

    public void Prewarm(SpeechBubble kind, int count) => PoolOf(kind).Prewarm(count, DestroyToken);

    // The words go in before the bubble is placed, so that it is placed by its own size.
    public Task<ISpeechBubble?> ShowFollowTarget(
        SpeechBubble kind, Transform target, string text, CancellationToken token = default) =>
        ShowAsync(kind, token, (bubble, rect) =>
        {
            (bubble as ISpeechBubbleText)?.SetText(text);
            Follow(kind, bubble, rect, target);
        });

    public Task<ISpeechBubble?> ShowFollowTarget(
        SpeechBubble kind, Transform target, SpeechBubbleWidgetData data, CancellationToken token = default) =>
            ShowAsync(kind, token, (bubble, rect) =>
            {
                (bubble as ISpeechBubbleData)?.SetData(data);
                Follow(kind, bubble, rect, target);
            });

    public Task<ISpeechBubble?> ShowAtViewportPoint(
        SpeechBubble kind, Vector3 position, string text, CancellationToken token = default) =>
            ShowAsync(kind, token, (bubble, rect) =>
            {
                (bubble.WithTransitionMode(TransitionMode.Fade) as ISpeechBubbleText)?.SetText(text);
                rect.AnchoredPosition = ToCanvas(position);
            });

    public void Clear()
    {
        activeObjects.ForEach(shown => shown.IfAlive()?.Destroy());
        activeObjects.Clear();
        foreach (AssetTemplatePool pool in widgetPools.Values)
            pool.Teardown();
    }

    protected override void OnCreateView() => canvas = Require<Canvas>();

    // The bubbles come and go by themselves, on a view that is always up.
    protected override void OnStart() => Transitions.Instant(Transition.TransitionIn);

    protected override void OnDestroyView() => Clear();

    private AssetTemplatePool PoolOf(SpeechBubble kind) => widgetPools.GetValueOrDefault(kind) ?? (widgetPools[kind] =
        AssetTemplatePool.CreateFromLibrary(AssetLibraryLocator.Service.Require<SpeechBubblePrefabLibrary>(), kind, Pool));

    // There is one wait, and the token is tested after it: a bubble that is shown always reaches its owner.
    private async Task<ISpeechBubble?> ShowAsync(
        SpeechBubble kind, CancellationToken token, Action<ISpeechBubble, RectTransform> place)
    {
        if (await PoolOf(kind).FetchAsync(token) is not { } shown)
            return null;

        shown.Transform.SetParent(Transform);
        var bubble = shown.Require<ISpeechBubble>();
        if (token.IsCancellationRequested)
        {
            PoolOf(kind).Release(shown);
            return null;
        }

        activeObjects.Add(shown);
        place(bubble.WithStopCallback(_ => GiveBack(kind, shown, bubble)).Init(), (RectTransform)shown.Transform);
        bubble.TransitionAsync(show: true).Forget();
        return bubble;
    }

    private void GiveBack(SpeechBubble kind, SceneObject shown, ISpeechBubble bubble)
    {
        if (!activeObjects.Remove(shown))
            return;

        PoolOf(kind).Release(shown);
        bubble.Refresh();
    }

    private void Follow(SpeechBubble kind, ISpeechBubble bubble, RectTransform rect, Transform target)
    {
        // A character may burst while its bubble is up; the bubble then stays where it was headed, and so does its tail.
        Vector2 point = default, mouth = default;
        bool underBars = kind == SpeechBubble.Betting;
        SpeakerFigure? figure = SpeakerFigure.Of(target);
        bubble.WithTransitionMode(TransitionMode.Scale).WithUpdateAnchoredPos(() =>
        {
            Rect? drawn = null;
            if (target.IsAlive() && CameraLocator.Service.OutputCamera is { } camera)
            {
                point = mouth = ToCanvas(camera.WorldToViewport(target.Position));
                if (figure is not null && figure.TryReach(camera, out Rect reach))
                {
                    drawn = new Rect(ToCanvas(new Vector3(reach.Min, 0f)), ToCanvas(new Vector3(reach.Size, 0f)));
                    mouth = point with { Y = (point.Y + drawn.Value.Max.Y) / 2f };
                }
            }

            return KeptClear(rect, point, drawn, underBars);
        });
        (bubble as SpeechBubbleWidget)?.PointTailAt(() => mouth);
    }

    // Every bubble stays inside the screen's sides, and clear above its fighter's real top: a tall jelly's ears, or a tall
    // hat, reach higher than the bubble hangs over the middle. A word bubble keeps over its fighter's head: pushed down,
    // it would cover the head and point its tail at the fighter's feet. The bet bubble over a fighter high in the picture
    // would rise into the health bars and cover the numbers that the player reads before a deciding shot: it stops under
    // them, and under the buttons between them, and where that leaves no room over the fighter it stands beside the head.
    // Pushed in from a side, a bubble's tail still points at the fighter.
    private Vector2 KeptClear(RectTransform bubble, Vector2 point, Rect? drawn, bool underBars)
    {
        if (!TryFullSize(bubble, out Vector2 least, out Vector2 most))
            return point;

        float left = Clearance - least.X, right = Screen.Width - Clearance - most.X;
        var kept = new Vector2(left > right ? left : Mathx.Clamp(point.X, left, right), point.Y);
        if (drawn is { } figure)
            kept.Y = MathF.Max(kept.Y, figure.Max.Y + Clearance - least.Y);
        if (!underBars)
            return kept;

        bars ??= HealthBarsReach.Of(ViewLocator.Service.Get<IHealthBarView>());
        float cover = bars is { IsVisible: true } shown ? MathF.Max(shown.Depth, shown.MiddleDepth) : 0f;
        float top = (Screen.Height * (1f - cover)) - Clearance;
        kept.Y = MathF.Min(kept.Y, top - most.Y);
        if (drawn is not { } over || kept.Y + least.Y >= over.Max.Y + Clearance || left > right)
            return kept;

        // Beside the head, on the side with room; the one towards the middle of the picture where both have it.
        float toRight = over.Max.X + Clearance - least.X, toLeft = over.Min.X - Clearance - most.X;
        bool rightFits = toRight <= right, leftFits = toLeft >= left;
        bool goRight = rightFits && (!leftFits || over.Center.X <= Screen.Width / 2f);
        kept.X = goRight ? toRight : leftFits ? toLeft : kept.X;
        return kept;
    }

    // How far the bubble reaches from its point once it has swelled to its full size, whatever its size now, with whatever
    // it may open but what finds its own room, so that it stands still when the player opens it.
    private static bool TryFullSize(RectTransform bubble, out Vector2 least, out Vector2 most)
    {
        least = new Vector2(float.PositiveInfinity);
        most = new Vector2(float.NegativeInfinity);
        SpeechBubbleWidget? widget = bubble.Find<SpeechBubbleWidget>();
        foreach (Transform body in bubble.Children)
        {
            if (body is RectTransform rect)
                Extend(rect, widget, Vector2.Zero, Vector2.One, atFullSize: true, ref least, ref most);
        }

        return least.X <= most.X;
    }

    // Takes in an element and what it holds, shown or not, given how its parent's points stand from the bubble's point;
    // all but the part that finds its own room, and the tail where it rests, wherever it has turned to point.
    private static void Extend(
        RectTransform element, SpeechBubbleWidget? widget, Vector2 offset, Vector2 scale, bool atFullSize,
        ref Vector2 least, ref Vector2 most)
    {
        if (widget is not null && element == widget.PlacedApart)
            return;

        offset += scale * (element.LocalPosition.XY - (widget?.MovedFromRest(element) ?? Vector2.Zero));
        scale *= atFullSize ? Vector2.One : element.LocalScale.XY;
        Vector2 a = offset + (scale * element.Rect.Min), b = offset + (scale * element.Rect.Max);
        least = Vector2.Min(least, Vector2.Min(a, b));
        most = Vector2.Max(most, Vector2.Max(a, b));
        foreach (Transform child in element.Children)
        {
            if (child is RectTransform rect)
                Extend(rect, widget, offset, scale, atFullSize: false, ref least, ref most);
        }
    }

    private Vector2 ToCanvas(Vector3 viewportPoint) =>
        new Vector2(viewportPoint.X, viewportPoint.Y) * canvas.PixelSize / canvas.ScaleFactor;
}
