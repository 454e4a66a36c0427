namespace Quorvix.Pelmora.MatchScreens;

/// <inheritdoc cref="ISpeechBubbleView"/>
public sealed class SpeechBubbleView : AbstractView, ISpeechBubbleView
{
    // What a bubble keeps between itself and the health bars or the screen's edge.
    private const float Clearance = 16f;

    // How much of its fighter's height, from the top, the bet bubble held under the health bars may come down over.
    private const float MostSunk = 0.2f;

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
        Vector2? headed = null;
        Vector2 mouth = default;
        bool underBars = kind == SpeechBubble.Betting;
        SpeakerFigure? figure = SpeakerFigure.Of(target);
        bubble.WithTransitionMode(TransitionMode.Scale).WithUpdateAnchoredPos(() =>
        {
            if (!target.IsAlive() || CameraLocator.Service.OutputCamera is not { } camera)
                return headed ??= KeptClear(rect, mouth, null, underBars);

            Vector2 point = mouth = ToCanvas(camera.WorldToViewport(target.Position));
            Rect? drawn = null;
            if (figure is not null && figure.TryReach(camera, out Rect reach))
            {
                drawn = ToCanvas(reach);
                mouth = point with { Y = (point.Y + drawn.Value.Max.Y) / 2f };
            }

            Vector2 kept = KeptClear(rect, point, drawn, underBars);
            if (drawn is not null && underBars && Beside(rect, kept, drawn.Value, figure!, camera) is { } beside)
                kept = beside;
            return (headed = kept).Value;
        });
        (bubble as SpeechBubbleWidget)?.PointTailAt(() => mouth);
    }

    // Every bubble stays inside the screen's sides, and over its fighter's real top, the tip of its tail on it: a tall
    // jelly's ears, or a tall hat, reach higher than the bubble hangs over the middle. A word bubble keeps over its
    // fighter's head: pushed down, it would cover the head and point its tail at the fighter's feet. The bet bubble over a
    // fighter high in the picture would rise into the health bars and cover the numbers that the player reads before a
    // deciding shot: it stops under them, and under the buttons between them.
    private Vector2 KeptClear(RectTransform bubble, Vector2 point, Rect? drawn, bool underBars)
    {
        if (!TryFullSize(bubble, withTail: true, out Vector2 least, out Vector2 most))
            return point;

        float left = Clearance - least.X, right = Screen.Width - Clearance - most.X;
        var kept = new Vector2(left > right ? left : Mathx.Clamp(point.X, left, right), point.Y);
        if (drawn is { } figure)
            kept.Y = MathF.Max(kept.Y, figure.Max.Y - least.Y);
        if (!underBars)
            return kept;

        bars ??= HealthBarsReach.Of(ViewLocator.Service.Get<IHealthBarView>());
        float cover = bars is { IsVisible: true } shown ? MathF.Max(shown.Depth, shown.MiddleDepth) : 0f;
        float top = (Screen.Height * (1f - cover)) - Clearance;
        return kept with { Y = MathF.Min(kept.Y, top - most.Y) };
    }

    // Held down by the health bars, the bet bubble may come over the tips of the ears or the crown of a hat, and stays
    // over its fighter, the tail on the head. Where it would come further down, over the face, it stands beside the head
    // instead, close to it, on the side towards the screen's nearer edge, so that the middle of the picture stays clear;
    // on the other side where that has no room. Only what rises over the bubble's foot is beside it: not a gun held low.
    private Vector2? Beside(RectTransform bubble, Vector2 kept, Rect figure, SpeakerFigure speaker, Camera camera)
    {
        if (!TryFullSize(bubble, withTail: false, out Vector2 least, out Vector2 most))
            return null;

        float foot = kept.Y + least.Y, left = Clearance - least.X, right = Screen.Width - Clearance - most.X;
        if (figure.Max.Y - foot <= MostSunk * figure.Height || left > right)
            return null;

        Rect head = speaker.TryReach(camera, out Rect high, foot * canvas.ScaleFactor / canvas.PixelSize.Y)
            ? ToCanvas(high) : figure;
        float toRight = head.Max.X + Clearance - least.X, toLeft = head.Min.X - Clearance - most.X;
        bool rightFits = toRight <= right, leftFits = toLeft >= left;
        bool goLeft = leftFits && (!rightFits || head.Center.X <= Screen.Width / 2f);
        return goLeft ? kept with { X = toLeft } : rightFits ? kept with { X = toRight } : null;
    }

    // How far the bubble reaches from its point once it has swelled to its full size, whatever its size now, with whatever
    // it may open but what finds its own room, so that it stands still when the player opens it; with its tail, or only
    // its body.
    private static bool TryFullSize(RectTransform bubble, bool withTail, out Vector2 least, out Vector2 most)
    {
        least = new Vector2(float.PositiveInfinity);
        most = new Vector2(float.NegativeInfinity);
        SpeechBubbleWidget? widget = bubble.Find<SpeechBubbleWidget>();
        foreach (Transform body in bubble.Children)
        {
            if (body is RectTransform rect)
                Extend(rect, widget, withTail, Vector2.Zero, Vector2.One, atFullSize: true, ref least, ref most);
        }

        return least.X <= most.X;
    }

    // Takes in an element and what it holds, shown or not, given how its parent's points stand from the bubble's point;
    // all but the part that finds its own room, and the tail where it rests, wherever it has turned to point.
    private static void Extend(
        RectTransform element, SpeechBubbleWidget? widget, bool withTail, Vector2 offset, Vector2 scale, bool atFullSize,
        ref Vector2 least, ref Vector2 most)
    {
        if (widget is not null && (element == widget.PlacedApart || (!withTail && element == widget.Tail)))
            return;

        offset += scale * (element.LocalPosition.XY - (widget?.MovedFromRest(element) ?? Vector2.Zero));
        scale *= atFullSize ? Vector2.One : element.LocalScale.XY;
        Vector2 a = offset + (scale * element.Rect.Min), b = offset + (scale * element.Rect.Max);
        least = Vector2.Min(least, Vector2.Min(a, b));
        most = Vector2.Max(most, Vector2.Max(a, b));
        foreach (Transform child in element.Children)
        {
            if (child is RectTransform rect)
                Extend(rect, widget, withTail, offset, scale, atFullSize: false, ref least, ref most);
        }
    }

    private Vector2 ToCanvas(Vector3 viewportPoint) =>
        new Vector2(viewportPoint.X, viewportPoint.Y) * canvas.PixelSize / canvas.ScaleFactor;

    private Rect ToCanvas(Rect viewport) =>
        new(ToCanvas(new Vector3(viewport.Min, 0f)), ToCanvas(new Vector3(viewport.Size, 0f)));
}
