namespace Quorvix.Pelmora.Rewards;

/// <summary>Shows the reward of one step of the road, and grants it when the step is claimed.</summary>
public abstract class ProgressRoadLevel : Component, IBindingProvider
{
    protected const string HeaderPath = "Views/ProgressRoad/Overview/";
    protected const float FadeSeconds = 0.24f;

    public enum UiB
    {
        None = 0,
        Name = 1,
        Reward = 4,
        Completed = 6,
        RewardBackPlate = 8,
    }

    public IBindingRegistry Bindings => field ??= Require<IBindingRegistry>();

    public abstract RoadLevelKeys Keys { get; }

    protected static Progress Progress => StorageLocator.Service.Progress;
    protected static RewardService Rewards => RewardLocator.Service;

    protected int Level { get; private set; }
    protected bool Unlocked { get; private set; }
    protected RewardInfoOverlayWidget InfoOverlay { get; private set; } = null!;
    protected AddressableImage Picture => field ??= new AddressableImage(Bindings.Get<Image>(Keys.Reward));

    private Button Plate => Bindings.Get<Button>(Keys.RewardBackPlate);

    private TweenController? ClaimAnimation =>
        TryGetUiB(UiB.RewardBackPlate, out Enum? plate) ? Bindings.GetOptional<TweenController>(plate) : null;

    public static bool Claimed(int level) => ProgressRoadLocator.Service.HaveClaimedLevel(level);

    public bool Available(int level) => Unlocked && !Claimed(level);

    public bool TryGetUiB(UiB baseUiB, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Enum? uib)
    {
        uib = baseUiB switch
        {
            UiB.None => UiB.None,
            UiB.Name => Keys.Name,
            UiB.Reward => Keys.Reward,
            UiB.Completed => Keys.Completed,
            UiB.RewardBackPlate => Keys.RewardBackPlate,
            _ => null,
        };
        return uib is not null;
    }

    public virtual void Setup(UnlockableAsset unlockable, bool unlocked, int level, RewardInfoOverlayWidget infoOverlay)
    {
        (Unlocked, Level, InfoOverlay) = (unlocked, level, infoOverlay);
        SetCompleted(unlocked);
        ClaimAnimation?.Instant(Transition.TransitionOut);
    }

    public virtual void Teardown()
    {
        RemoveTap();
        Picture.HideAndRelease(FadeSeconds).Forget();
    }

    /// <summary>Writes the level down as claimed, without saving. The kinds grant their reward and queue its presentation.</summary>
    public virtual void Claim(int level)
    {
        Progress.WorldProgressManager.ClaimLevel(level);
        SetCompleted(true);
        HideClaimHint();
    }

    public virtual void OnVisibilityChanged(bool value)
    {
    }

    /// <summary>
    /// Has the pictures that the level shows in sight taken ahead, at the size it shows them, so that a road about to open
    /// on it does not show it empty while they are taken.
    /// </summary>
    public virtual void ExpectPictures()
    {
    }

    /// <summary>Opens the info panel.</summary>
    public virtual void Showcase()
    {
    }

    /// <summary>For a level that was claimed earlier: grants, in silence, whatever of it the save lacks.</summary>
    public virtual void Validate()
    {
    }

    public virtual void SetWorldProjectiles(IReadOnlyDictionary<World, IReadOnlyList<Projectile>> projectilesByWorld)
    {
    }

    public void StartClaimAnimation() => ClaimAnimation?.Play(Transition.TransitionIn);

    protected static string Header(object key) => GameLocalization.GetTranslation($"{HeaderPath}{key}");

    // Each language orders the number and the name itself: "300 Coins" reads as "Монеты: 300" in Russian.
    protected static string AmountOf(int amount, object key) =>
        GameLocalization.GetTranslation($"{HeaderPath}Amount", amount, Header(key));

    protected static string LevelNumber(int level) => $"{level + 1:#00}";

    protected void SetName(string text) => SetText(Keys.Name!, text);

    protected void SetText(Enum key, string text) => Bindings.Get<OutlinedTextField>(key).Text = text;

    protected void SetCompleted(bool value) => Bindings.Get<SceneObject>(Keys.Completed).SetActive(value);

    protected void HideClaimHint()
    {
        if (Keys.ClaimHint is { } hint)
            Bindings.Get<SceneObject>(hint).SetActive(false);
    }

    protected void AddTap()
    {
        RemoveTap();
        Plate.Clicked += Showcase;
    }

    protected void RemoveTap() => Plate?.Clicked -= Showcase;

    /// <summary>Holds the picture only while the level is in sight.</summary>
    protected void ShowPicture(bool visible, Assets.SpriteCallback get, Assets.ReleaseCallback release)
    {
        if (visible)
            Picture.LoadAndShow(get, release, FadeSeconds).Forget();
        else
            Picture.HideAndReleaseInstant();
    }

    protected void ExpectPicture(Assets.SpriteCallback get, Assets.ReleaseCallback release) =>
        Assets.ExpectAsync(get, release, SideOf(Bindings.Get<Image>(Keys.Reward))).Forget();

    /// <summary>The side of an image as it is laid out, in logical pixels; unknown while it has none.</summary>
    internal static float SideOf(Image image)
    {
        Rect rect = image.RectTransform.Rect;
        float side = MathF.Max(rect.Width, rect.Height);
        return side > 0f && float.IsFinite(side) ? side : float.PositiveInfinity;
    }

    protected override void OnDestroy() => Picture.HideAndReleaseInstant();
}

/// <summary>A level for one class of unlockable.</summary>
public abstract class ProgressRoadLevel<TUnlockable> : ProgressRoadLevel
    where TUnlockable : UnlockableAsset
{
    protected TUnlockable Unlockable { get; private set; } = null!;

    public sealed override void Setup(UnlockableAsset unlockable, bool unlocked, int level, RewardInfoOverlayWidget infoOverlay)
    {
        base.Setup(unlockable, unlocked, level, infoOverlay);
        Unlockable = (TUnlockable)unlockable;
        Display();
    }

    protected abstract void Display();
}
