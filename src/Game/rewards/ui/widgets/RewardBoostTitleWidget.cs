/*
 * Shows a title with an amount, and animates its boost and bonus parts apart from the widget as a
 * whole, which moves by the inherited DoTransition.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>A title with an amount, and the bonus that drains into it.</summary>
public sealed class RewardBoostTitleWidget : TransitionWidget
{
    public enum UiB
    {
        None = 0,
        Title2Outline = 1,
        AmountOutline = 2,
        CurrencyReward = 3,
        XAmount = 4,
        Title1 = 5,
        BonusTextOutline = 6,
        BoostOutline = 7,
    }

    public override void OnWidgetCreated()
    {
        // The boost has a tween controller of its own, which the base call does not touch, so it
        // is put out here as well.
        BoostTransition(Transition.TransitionOut, instant: true);
        base.OnWidgetCreated();
    }

    public void SetTitle(string title) => SetText(UiB.Title2Outline, title);

    /// <summary>An amount of 0 leaves the title by itself.</summary>
    public void SetAmount(int amount)
    {
        Bindings.Get<SceneObject>(UiB.Title1).SafeActivate(amount > 0);
        SetText(UiB.AmountOutline, $"{amount}");
        // Rebuilt after the text is set, because the number of digits can change the width.
        Layout.Rebuild(Bindings.Get<RectTransform>(UiB.XAmount));
    }

    /// <summary>
    /// Below 1 the text is cleared, so 5 gives "+5" and 0 gives nothing.
    /// </summary>
    public void SetBoost(int amount) => SetText(UiB.BoostOutline, amount >= 1 ? $"+{amount}" : "");

    public TweenSequence BoostTransition(Transition transition, bool instant = false) =>
        Run(Bindings.Get<TweenController>(UiB.BoostOutline), transition, instant);

    public Tween BonusTransition(Transition transition, float secondsDuration) =>
        Bindings.Get<CanvasGroup>(UiB.BonusTextOutline)
            .TweenAlpha(transition == Transition.TransitionIn ? 1f : 0f, secondsDuration);
}
