namespace Quorvix.Pelmora.HubScreens;

/// <summary>The counter of one currency. It starts hidden.</summary>
public sealed class CurrencyWidget : AbstractWidget
{
    private const float TransitionSeconds = 0.24f;
    private const float CountSeconds = 1f;
    private const float ShakeStrength = 0.25f;
    private const float Punch = 0.35f;
    private const float PunchSeconds = 0.35f;

    private Label valueText = null!;
    private CanvasGroup canvasGroup = null!;
    private Tween? transitionTween;

    public enum UiB
    {
        None = 0,
        CurrencyWidget = 1,
        TooltipButton = 2,
        CurrencyIcon = 3,
        CurrencyValue = 4,
        CurrencryTooltip = 5,
    }

    public CurrencyType CurrencyType { get; set; }

    /// <summary>What the counter does when the running update ends: stay (In) or hide (Out).</summary>
    public Transition SequenceTransition { get; set; }

    public bool IsVisible { get; private set; }

    /// <summary>The number on show.</summary>
    public int Current { get; private set; }

    public override void OnWidgetCreated()
    {
        valueText = Bindings.Get<Label>(UiB.CurrencyValue);
        canvasGroup = Require<CanvasGroup>();
        canvasGroup.Alpha = 0f;
        Transform.LocalScale = Vector3.Zero;
        Current = StorageLocator.Service.Progress.WalletManager.GetLastSeen(CurrencyType);
    }

    public override void OnWidgetEnable() => Bindings.Get<Button>(UiB.TooltipButton).Clicked += ShowTooltip;

    public override void OnWidgetDisable() => Bindings.Get<Button>(UiB.TooltipButton).Clicked -= ShowTooltip;

    /// <summary>Brings the counter up. When it is already coming up, the answer waits out the rest of that pop, so that a
    /// count that follows shakes and punches the counter at its full size and not at the size that the pop had reached.</summary>
    public Tween Show() => IsVisible
        ? Tween.Sequence().AppendInterval(transitionTween is { IsActive: true } pop ? pop.TotalDuration - pop.Elapsed : 0f)
        : Transit(visible: true, Ease.OutBack).OnKill(SettleShown);

    public Tween Hide() => IsVisible ? Transit(visible: false, Ease.InBack) : Tween.Sequence();

    /// <summary>Gone in this frame, a transition under way included.</summary>
    public void HideNow()
    {
        Hide();
        transitionTween?.Complete();
    }

    public void SetAmount(int amount)
    {
        Current = amount;
        valueText.Text = CachedNumberStrings.Of(amount);
    }

    public Tween SetAmountTween(int amount)
    {
        int start = Current;
        return Tween.Sequence()
            .Append(Tween.Value(0f, 1f, CountSeconds, t => SetAmount(start + (int)Math.Ceiling((double)t * (amount - start))))
                .WithEase(Ease.OutSine))
            .Join(Transform.ShakeScale(CountSeconds, new Vector3(ShakeStrength)))
            .Append(Transform.PunchScale(new Vector3(Punch), PunchSeconds))
            .LinkTo(SceneObject)
            .OnKill(SettleShown);
    }

    public Vector3 GetIconWorldPostion() => Bindings.Get<Transform>(UiB.CurrencyIcon).Position;

    public void ShowTooltip() => Bindings.Get<TooltipWidget>(UiB.CurrencryTooltip).Show();

    private Tween Transit(bool visible, Ease ease)
    {
        transitionTween?.Kill();
        IsVisible = visible;
        float end = visible ? 1f : 0f;
        return transitionTween = Tween.Sequence()
            .Append(canvasGroup.TweenAlpha(end, TransitionSeconds))
            .Join(Transform.TweenScale(end, TransitionSeconds).WithEase(ease))
            .LinkTo(SceneObject);
    }

    // A shake that is cut off would otherwise leave the counter out of shape, and the next one would start from there.
    private void SettleShown()
    {
        if (!IsVisible)
            return;
        canvasGroup.Alpha = 1f;
        Transform.LocalScale = Vector3.One;
    }
}
