namespace Quorvix.Pelmora.Rewards;

/// <summary>One step of the road: the stretch of bar from its experience to the next step's, and its reward.</summary>
public sealed class ProgressRoadLevelWidget : AbstractWidget, IWidgetMaskable
{
    private int xpNeeded;
    private bool last;
    private RewardInfoOverlayWidget infoOverlay = null!;

    public Slider ProgressSlider { get; set; } = null!;

    /// <summary>Rides on the bar at the player's experience.</summary>
    public Transform Marker { get; set; } = null!;

    public OutlinedTextField MarkerText { get; set; } = null!;
    public OutlinedTextField NeededXpText { get; set; } = null!;
    public BooleanStateObject NeededXpStates { get; set; } = null!;
    public ProgressRoadLevel? RoadLevel { get; set; }
    public RectTransform MaskingRect { get; set; } = null!;

    public ProgressRoadData Data { get; private set; } = null!;

    /// <summary>The step's index on the road.</summary>
    public int Level { get; private set; }

    /// <summary>The experience at which the step is reached.</summary>
    public int PreviousXp { get; private set; }

    public RectTransform SliderRect => (RectTransform)ProgressSlider.Transform;

    RectTransform IWidgetMaskable.RectTransform => MaskingRect;

    private int Span => Math.Max(xpNeeded - PreviousXp, 0);

    /// <summary>The start of the road counts as claimed.</summary>
    public static bool IsClaimed(int level) => level < 1 || ProgressRoadLevel.Claimed(level);

    public void Setup(
        ProgressRoadData progressRoadData, int currentXp, int xpNeeded, int previousXp, bool unlocked, int level, bool last,
        RewardInfoOverlayWidget infoOverlay)
    {
        (Data, PreviousXp, Level) = (progressRoadData, previousXp, level);
        (this.xpNeeded, this.last, this.infoOverlay) = (xpNeeded, last, infoOverlay);
        SetWidget(currentXp, unlocked);
    }

    public void UpdateWidget()
    {
        int xp = StorageLocator.Service.Progress.XpProgressManager.Xp;
        SetWidget(xp, xp >= PreviousXp);
    }

    /// <summary>How full the stretch is at that experience, 0 to 1. The last step has no stretch.</summary>
    public float ProgressAt(int xp) => Span == 0 ? 0f : Mathx.Clamp01((xp - PreviousXp) / (float)Span);

    public void SetProgressBar(float normalizedValue, bool hideIfZero)
    {
        float value = Mathx.Clamp01(normalizedValue) * Span;
        ProgressSlider.Value = value;
        Marker.SceneObject.SetActive(value < Span && (!hideIfZero || value > 0f));
        MarkerText.Text = $"{PreviousXp + (int)value}";
    }

    public void SetUnlocked(bool value) => NeededXpStates.SetState(value);

    public void Claim() => RoadLevel?.Claim(Level);

    public void SetWorldProjectiles(IReadOnlyDictionary<World, IReadOnlyList<Projectile>> projectilesByWorld) =>
        RoadLevel?.SetWorldProjectiles(projectilesByWorld);

    public void OnVisibilityChanged(bool value) => RoadLevel?.OnVisibilityChanged(value);

    public void Teardown() => RoadLevel?.Teardown();

    private void SetWidget(int currentXp, bool unlocked)
    {
        SetupProgressBar(currentXp);
        RoadLevel?.Setup(Data.Unlockable, unlocked, Level, infoOverlay);
        if (IsClaimed(Level))
            RoadLevel?.Validate();
    }

    private void SetupProgressBar(int currentXp)
    {
        ProgressSlider.SceneObject.SetActive(!last);
        ProgressSlider.MaxValue = Span;
        // A player who stands exactly on this step, as the advertisement that buys the next reward leaves them, is at the start
        // of its stretch and keeps the marker; one short of the step is not on it yet.
        SetProgressBar(ProgressAt(currentXp), hideIfZero: currentXp < PreviousXp);
        SetUnlocked(currentXp >= PreviousXp);
        MarkerText.Text = $"{currentXp}";
        NeededXpText.Text = $"{PreviousXp}";
    }
}
