/*
 * Shows one offer, reports the click on it and animates its amount. Refresh fills the widget from
 * Data and opens a new click task, which AwaitClicked exposes and the claim button completes. The
 * tally methods only build tweens from the base amount to the total, and return null when there is
 * nothing to add, so callers must allow for that.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>One of the two offers of a choice.</summary>
public sealed class ChoiceRewardWidget : AbstractWidget<ChoiceRewardData>
{
    private const float OfflineAlpha = 0.4f;
    private const float SecondsOfTally = 0.5f;

    private TaskCompletionSource? clickedSource;

    public enum UiB
    {
        None = 0,
        Icon = 1,
        TitleOutline = 2,
        TitleBackground = 3,
        Blob = 4,
        ClaimButton = 5,
        AmountOutline = 6,
        XAmount = 7,
        Portrait = 8,
        ChoiceRewardWidget = 9,
        TitleContainer = 10,
        BoostOutline = 11,
    }

    /// <summary>Dimmed and locked while there is no connection.</summary>
    public CanvasGroup? MainCG { get; set; }

    /// <summary>
    /// Read this after Refresh: before the first one it is an already completed task, and a task
    /// taken earlier is cancelled by the next Refresh.
    /// </summary>
    public Task AwaitClicked => clickedSource?.Task ?? Task.CompletedTask;

    private TweenController Boost => Bindings.Get<TweenController>(UiB.BoostOutline);

    public override void OnWidgetCreated()
    {
        AnimateTransition(Transition.TransitionOut, instant: true);
        MapInteraction(UiB.ClaimButton, () => clickedSource?.TrySetResult());
    }

    public override void Refresh()
    {
        // Cancels a wait on the previous offer, so its awaiter ends with a cancellation instead of
        // hanging on a source that no button completes any more.
        Teardown();
        clickedSource = new(TaskCreationOptions.RunContinuationsAsynchronously);
        Bindings.Get<Image>(UiB.Portrait).Sprite = Data.Assets.Portrait;
        var icon = Bindings.Get<Image>(UiB.Icon);
        icon.Sprite = Data.Assets.Icon;
        icon.SafeActivate(icon.Sprite is not null);
        Bindings.Get<OutlinedTextField>(UiB.TitleOutline).Text = Data.Title ?? "";
        SetAmount(Data.BaseAmount);
        Boost.Instant(Transition.TransitionOut);
    }

    /// <summary>
    /// Has no effect on an offer already clicked, whose result stands.
    /// </summary>
    public void Teardown() => clickedSource?.TrySetCanceled();

    /// <summary>
    /// Checks once per call, so the dimming follows the connection only as often as the caller
    /// asks.
    /// </summary>
    public void CheckConnection()
    {
        if (MainCG is null)
            return;
        bool isConnected = ConnectionChecker.IsConnected();
        MainCG.Alpha = isConnected ? 1f : OfflineAlpha;
        MainCG.SetInteractable(isConnected);
    }

    public Tween? AnimateTransition(Transition transition, bool instant = false)
    {
        bool isIn = transition == Transition.TransitionIn;
        // Optional, so a portrait without a particle player is simply skipped.
        var sparkles = Bindings.GetOptional<UiParticleEffectPlayerComponent>(UiB.Portrait);
        if (isIn)
            sparkles?.PlayParticleEffectFollowTransform();
        else
            sparkles?.Stop();

        var group = Bindings.Get<CanvasGroup>(UiB.ChoiceRewardWidget);
        group.SetInteractable(isIn);
        var tweens = Bindings.Get<TweenController>(UiB.ChoiceRewardWidget);
        if (!instant)
            return tweens.Play(transition);
        // An instant change has nothing to wait for, hence the null.
        tweens.Instant(transition);
        return null;
    }

    /// <summary>
    /// With a base of 10 and a total of 15, the line comes in as "+5", holds for a second, counts
    /// down to "+1" and leaves. Equal amounts give null.
    /// </summary>
    public Tween? AnimateTallyBonus()
    {
        int bonus = Data.TotalAmount - Data.BaseAmount;
        if (bonus < 1)
            return null;
        SetBonus(bonus);
        Tween entrance = Boost.Play(Transition.TransitionIn);

        // Making the exit puts the line at its start, fully in.
        Tween exit = Boost.CreateSequence(Boost.Sequence, Transition.TransitionOut);
        // Puts the line back out of sight until the entrance plays, undoing what making the exit
        // did.
        Boost.Instant(Transition.TransitionOut);
        return Tween.Sequence()
            .Append(entrance)
            .AppendInterval(1f)
            .Append(Tween.To(() => bonus, SetBonus, 1, SecondsOfTally).WithEase(Ease.OutSine))
            .Append(exit);
    }

    /// <summary>
    /// Only the text counts up; Data keeps its base amount.
    /// </summary>
    public Tween? AnimateTallyAmount() =>
        Data.BaseAmount < Data.TotalAmount ? Tween.To(() => Data.BaseAmount, SetAmount, Data.TotalAmount, SecondsOfTally)
            : null;

    public Tween AnimatePunchAmount() => Bindings.Get<TweenController>(UiB.XAmount).Play(Transition.TransitionIn);

    protected override void OnDataChanged(ChoiceRewardData data)
    {
    }

    private void SetBonus(int bonus) => Bindings.Get<OutlinedTextField>(UiB.BoostOutline).Text = $"+{bonus}";

    private void SetAmount(int amount)
    {
        Bindings.Get<OutlinedTextField>(UiB.AmountOutline).Text = $"{amount}";
        Layout.Rebuild(Bindings.Get<RectTransform>(UiB.XAmount));
    }
}
