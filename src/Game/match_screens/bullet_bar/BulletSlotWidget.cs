namespace Quorvix.Pelmora.MatchScreens;

/// <summary>One card of the bullet bar. It keeps its bullet for the whole match, and changes its look and place.</summary>
public sealed class BulletSlotWidget : AbstractWidget<BulletSlotWidget.WidgetData>
{
    private const float PickupSeconds = 0.5f;
    private const float UnavailableAlpha = 0.8f;
    private const float BobStrength = 0.12f;
    private const float BobSeconds = 0.35f;
    private const float ArriveFrom = 0.6f;
    private const float ArriveSeconds = 0.45f;

    // The bar fades in as the turn begins; a card that grew at once would be whole before it was seen.
    private const float ArriveDelay = 0.1f;

    private Tween? bob;
    private Tween? arrival;

    public enum UiB
    {
        None = 0,
        Container = 1,
        BulletSlotWidget = 2,
    }

    public BulletSlotAnimationData AnimationData { get; set; } = null!;

    public SubWidgets Looks { get; } = [];

    public Button Button => Bindings.Get<Button>(UiB.BulletSlotWidget);

    private CanvasGroup Group => Bindings.Get<CanvasGroup>(UiB.BulletSlotWidget);

    private Animator Animator => Bindings.Get<Animator>(UiB.BulletSlotWidget);

    /// <summary>The name of the animator's trigger that brings a look in or takes it out.</summary>
    public static string TriggerOf(BulletSlotState state, bool isIn) => $"{state}{(isIn ? "In" : "Out")}";

    public override void Refresh()
    {
        foreach ((BulletSlotState state, BulletSlotSubWidget look) in Looks)
        {
            Sprite? card = state == BulletSlotState.Active ? Data.Assets.ActiveCard : Data.Assets.InactiveCard;
            look.SetData(new(card, Data.Assets.Icon, Data.Damage, Data.Level, Data.Legendary));
            look.Refresh();
        }
    }

    public float GetWidth(BulletSlotState state) => Looks[state].Width;

    public void MoveTo(float x)
    {
        var rect = (RectTransform)Transform;
        rect.AnchoredPosition = rect.AnchoredPosition.WithX(x);
    }

    public void SetState(BulletSlotState state)
    {
        foreach ((BulletSlotState own, BulletSlotSubWidget look) in Looks)
            look.SceneObject.SetActive(own == state);
        if (state == BulletSlotState.Inactive)
            SetInfoIconVisible(false);
    }

    public void SetInfoIconVisible(bool value)
    {
        foreach (BulletSlotSubWidget look in Looks.Values)
            look.SetInfoIconVisible(value);
    }

    public void SetAvailable(bool value) => Bindings.Get<CanvasGroup>(UiB.Container).Alpha = value ? 1f : UnavailableAlpha;

    public void Hide() => Group.Alpha = 0f;

    /// <summary>A short swell of the card, once at a time, to point it out.</summary>
    public void Bob()
    {
        if (bob is { IsActive: true } || arrival is { IsActive: true })
            return;

        bob = Bindings.Get<RectTransform>(UiB.Container).PunchScale(new Vector3(BobStrength), BobSeconds).Unscaled().LinkTo(this);
    }

    /// <summary>Grows into its place with a little overshoot, so that a bullet that has come up to fire is seen to arrive.</summary>
    public void Arrive()
    {
        bob?.Kill();
        var container = Bindings.Get<RectTransform>(UiB.Container);
        container.LocalScale = new Vector3(ArriveFrom);
        arrival = container.TweenScale(1f, ArriveSeconds).WithEase(Ease.OutBack).WithDelay(ArriveDelay).Unscaled().LinkTo(this);
    }

    public void AnimatePickup(BulletSlotState state)
    {
        var container = Bindings.Get<RectTransform>(UiB.Container);
        container.AnchoredPosition = container.AnchoredPosition.WithY(-Looks[state].Rect.AnchoredPosition.Y);
        Tween.Sequence()
            .Append(container.TweenAnchoredPosition(container.AnchoredPosition.WithY(0f), PickupSeconds).WithEase(Ease.OutBack))
            .Join(Group.TweenAlpha(1f, PickupSeconds))
            .Unscaled().LinkTo(this);
    }

    /// <summary>The coming or going of one look, for the caller to place in a sequence.</summary>
    public TweenSequence AnimateTransition(BulletSlotState state, bool isIn)
    {
        float duration = AnimationData.GetDuration(state, isIn);
        SceneObject look = Looks[state].SceneObject;
        TweenSequence sequence = Tween.Sequence();
        if (isIn)
            sequence.AppendCallback(() => look.SetActive(true));
        sequence.AppendCallback(() => Animator.SetTrigger(TriggerOf(state, isIn))).AppendInterval(duration);
        return isIn ? sequence : sequence.AppendCallback(() => look.SetActive(false));
    }

    protected override void OnDataChanged(WidgetData data)
    {
    }

    /// <summary>What the card shows. The level is the player's, counted from 1.</summary>
    public readonly record struct WidgetData(BulletSlotAssets Assets, string Damage, int Level, bool Legendary);

    /// <summary>The card's look in each state.</summary>
    public sealed class SubWidgets : SerializableReadOnlyDictionary<BulletSlotState, BulletSlotSubWidget>;
}
