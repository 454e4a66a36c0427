namespace Quorvix.Pelmora.MatchScreens;

/// <inheritdoc cref="ISpeechBubbleView"/>
public sealed class SpeechBubbleView : AbstractView, ISpeechBubbleView
{
    private readonly Dictionary<SpeechBubble, AssetTemplatePool> widgetPools = [];
    private readonly List<SceneObject> activeObjects = [];
    private Canvas canvas = null!;

    /// <summary>The parent of the bubbles that are not in use.</summary>
    public RectTransform Pool { get; set; } = null!;

    public override Type Type => typeof(ISpeechBubbleView);

    public void Prewarm(SpeechBubble kind, int count) => PoolOf(kind).Prewarm(count, DestroyToken);

    public Task<ISpeechBubble?> ShowFollowTarget(
        SpeechBubble kind, Transform target, string text, CancellationToken token = default) =>
        ShowAsync(kind, token, (bubble, _) => (Follow(bubble, target) as ISpeechBubbleText)?.SetText(text));

    public Task<ISpeechBubble?> ShowFollowTarget(
        SpeechBubble kind, Transform target, SpeechBubbleWidgetData data, CancellationToken token = default) =>
            ShowAsync(kind, token, (bubble, _) => (Follow(bubble, target) as ISpeechBubbleData)?.SetData(data));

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

    private ISpeechBubble Follow(ISpeechBubble bubble, Transform target)
    {
        // A character may burst while its bubble is up; the bubble then stays where it was headed.
        Vector2 point = default;
        return bubble.WithTransitionMode(TransitionMode.Scale).WithUpdateAnchoredPos(() =>
            target.IsAlive() && CameraLocator.Service.OutputCamera is { } camera
                ? point = ToCanvas(camera.WorldToViewport(target.Position))
                : point);
    }

    private Vector2 ToCanvas(Vector3 viewportPoint) =>
        new Vector2(viewportPoint.X, viewportPoint.Y) * canvas.PixelSize / canvas.ScaleFactor;
}
