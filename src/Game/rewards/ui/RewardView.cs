/*
 * Drives the widgets of the reward screen: names, amounts, cards, choices, chest hits, the summary
 * and the close row. A Show call fills its widget first and then starts its tween, mostly after a
 * short delay, and the matching Hide plays the widget out. Card rewards borrow the title line of
 * the currency reward, so the two share one widget. ShowCloseButton has to run before UntilOutcome
 * is read; the answer then comes from one of the two buttons, or from the view losing interaction,
 * which also ends the close row.
 */
using static Quorvix.Dravix.Transition;

namespace Quorvix.Pelmora.Rewards;

/// <inheritdoc cref="IRewardView"/>
public sealed class RewardView : AbstractView, IRewardView
{
    private const float SecondsBeat = 0.25f;
    private const float SecondsOfBoost = 1f;
    private const float SecondsOfProgress = 2f;
    private const float SecondsOfChoiceFade = 0.2f;
    private const float SecondsOfWinstreak = 0.5f;
    private const float SecondsOfBannerFade = 0.125f;

    // What stands on the stage first swells and then shrinks away over its pop: its name fades with the shrinking, and not
    // at the start, which left it standing there nameless.
    private const float SecondsBeforeNameLeaves = 0.18f;

    // A card's name shrinks whole and goes out of sight only at the end of its way out, so it starts sooner than a model's
    // name to be gone with the card rather than stand alone a moment after it.
    private const float SecondsBeforeCardNameLeaves = 0.08f;

    /// <summary>
    /// Holds the answer to the close row. It is made by ShowCloseButton, completed once, and
    /// dropped when the view loses interaction.
    /// </summary>
    private TaskCompletionSource<AdOutcome>? selectionCompletionSource;

    public enum UiB
    {
        None = 0,
        Winstreak = 1,
        ChoiceRewardLeft = 2,
        TitleOutline = 3,
        DoubleUpButton = 4,
        ChoiceRewardRight = 5,
        IconWidget = 6,
        WorldBadgeReward = 7,
        Reward = 8,
        CloseButton = 9,
        EvolutionCards = 10,
        DoubleUpRewardIcon = 11,
        CharacterName = 12,
        Chest = 13,
        CurrencyReward = 14,
        RewardSummaryWidget = 15,
        NewBullet = 16,
        ChoiceRewardTextOutline = 17,
        ChoiceRewardText = 18,
    }

    public override Type Type => typeof(IRewardView);

    /// <summary>
    /// Take the task while the row is up: after the view loses interaction this throws again,
    /// though a task taken earlier still completes.
    /// </summary>
    public Task<AdOutcome> UntilOutcome =>
        selectionCompletionSource?.Task ?? throw new InvalidOperationException("The close row is not shown.");

    /// <summary>
    /// Needs the view to have been given its RewardViewData; there is no fallback for a view
    /// without it.
    /// </summary>
    public IReadOnlyDictionary<ProjectileRarity, Color> BackdropColors => GetData<RewardViewData>()!.BackdropColors;

    private RewardWidget Titles => Bindings.Get<RewardWidget>(UiB.Reward);

    private RewardBoostTitleWidget Amount => Bindings.Get<RewardBoostTitleWidget>(UiB.CurrencyReward);

    private CharacterRewardWidget CharacterName => Bindings.Get<CharacterRewardWidget>(UiB.CharacterName);

    private ChestWidget HitCounter => Bindings.Get<ChestWidget>(UiB.Chest);

    private EvolutionCardWidget Cards => Bindings.Get<EvolutionCardWidget>(UiB.EvolutionCards);

    private ChoiceRewardWidget Left => Bindings.Get<ChoiceRewardWidget>(UiB.ChoiceRewardLeft);

    private ChoiceRewardWidget Right => Bindings.Get<ChoiceRewardWidget>(UiB.ChoiceRewardRight);

    private WorldBadgeRewardWidget WorldBadge => Bindings.Get<WorldBadgeRewardWidget>(UiB.WorldBadgeReward);

    private RewardSummaryWidget Summary => Bindings.Get<RewardSummaryWidget>(UiB.RewardSummaryWidget);

    public Tween ShowReward(string title, string subtitle, int stars, int millisecondsDelay)
    {
        Titles.SetTitle(title);
        Titles.SetSubtitle(subtitle);
        Titles.SetStars(stars);
        // The delay comes in milliseconds here and in seconds in the other methods. The float
        // divisor matters: 250 gives 0.25, where a whole-number division would give 0.
        return After(millisecondsDelay / 1000f).Append(Titles.DoTransition(TransitionIn));
    }

    /// <summary>
    /// The sequence is not handed back, so a caller can't wait for the name to be gone.
    /// </summary>
    public void HideReward() => After(SecondsBeforeNameLeaves).Append(Titles.DoTransition(TransitionOut));

    public Tween ShowCurrencyReward(string title, int baseAmount, int totalAmount, float secondsDelay)
    {
        Amount.SetTitle(title);
        Amount.SetAmount(baseAmount);
        Amount.SetBoost(totalAmount - baseAmount);
        // Built before the outer sequence so that it can be appended whole. The title and base
        // amount come in first, and the count starts when they have arrived.
        Tween boost = CreateBoostTween(Amount, baseAmount, totalAmount, SecondsOfBoost);
        return After(secondsDelay).Append(Amount.DoTransition(TransitionIn)).Append(boost);
    }

    public Tween HideCurrencyReward() => Amount.DoTransition(TransitionOut);

    public Tween ShowCharacterReward(string title, string rarity, CharacterRarity rarityType, float secondsDelay)
    {
        CharacterName.SetTitle(title);
        CharacterName.SetRarity(rarity, rarityType);
        return After(secondsDelay).Append(CharacterName.DoTransition(TransitionIn));
    }

    public void HideCharacterReward() => CharacterName.DoTransition(TransitionOut);

    public async Task ShowChestReward(SoftbodyChest chestInstance, ChestMainType chest, int hits)
    {
        HitCounter.SetHits(hits);
        HitCounter.DoTransition(TransitionIn);
        // The handler is on before the wait begins and comes off after it, so the next chest does
        // not report to the counter through this one.
        chestInstance.OnChestHit += OnChestHit;
        await chestInstance.WaitForOutcome;
        chestInstance.OnChestHit -= OnChestHit;
    }

    public Task HideChestReward() => HitCounter.DoTransition(TransitionOut).Finished;

    public Task<Tween> ShowEvolutionCardReward(
        BulletProgressionData bulletProgressionData, string title, int totalAmount, bool isNew, ProjectileRarity rarity)
    {
        Cards.SetAmount(totalAmount);
        Cards.SetIsNew(isNew);
        Cards.SetRarity(rarity);
        Cards.SetProgressData(bulletProgressionData, totalAmount);
        // The name, the cards' entrance and the progress bar start together after the beat.
        // Amounts of 0 and 0 leave a bonus of 0, for which the boost tween is empty, so the
        // currency line adds its title without a count.
        return Task.FromResult<Tween>(After(SecondsBeat)
            .Append(Cards.DoTransition(TransitionIn))
            .Join(ShowCurrencyReward(title, 0, 0, 0f))
            .Join(Cards.AnimateProgressBar(bulletProgressionData, totalAmount, SecondsOfProgress)));
    }

    public Tween HideEvolutionCardReward()
    {
        // The name sits in the currency widget, hence the currency hide. It runs on a sequence of
        // its own: the returned tween covers the cards, which start to leave at 0.18 seconds,
        // against 0.08 for the name.
        After(SecondsBeforeCardNameLeaves).Append(HideCurrencyReward());
        return After(SecondsBeforeNameLeaves).Append(Cards.DoTransition(TransitionOut));
    }

    public Tween ShowChoiceReward(ChoiceRewardData dataLeft, ChoiceRewardData dataRight, out Task<bool> untilChoice)
    {
        Left.SetData(dataLeft);
        Right.SetData(dataRight);
        Left.Refresh();
        Right.Refresh();
        Right.CheckConnection();
        // The wait starts before any tween is built, so the answer does not depend on the
        // animation being played to its end.
        untilChoice = UntilChoice(Left.AwaitClicked, Right.AwaitClicked);

        TweenSequence sequence = AnimateChoice(TransitionIn).AppendInterval(1f);
        sequence.Append(Left.AnimateTallyBonus());
        // Measured back from the end of the left bonus. If the sequence is 3 seconds long by now,
        // the left amount starts at 2.6 and the right one at 2.85.
        float tallyTime = sequence.Duration - 0.4f;
        sequence.Insert(tallyTime, Left.AnimateTallyAmount()).Insert(tallyTime + SecondsBeat, Right.AnimateTallyAmount());
        // The duration is read again here, after the inserts above may have lengthened the
        // sequence, so the punch overlaps the last 0.1 seconds of whatever ends last.
        return sequence.Insert(sequence.Duration - 0.1f, Right.AnimatePunchAmount());
    }

    public Tween HideChoiceReward()
    {
        // Now, not after the fade: by then the widgets may be waiting for the next choice.
        Left.Teardown();
        Right.Teardown();
        return AnimateChoice(TransitionOut);
    }

    public Tween ShowWorldReward(
        (Sprite? Background, Sprite? Icon)[] sprites, WorldRewardEntity rewardEntity, Sprite? smallIcon,
        ProjectileRarity[] rarities)
    {
        WorldBadge.SetBulletCards(sprites, rarities);
        WorldBadge.SetSmallWorldIcon(smallIcon);
        // Strictly one after another: the badge comes in, stands for a second, the reward moves,
        // and the bullet cards follow once it has stopped.
        return After(SecondsBeat)
            .Append(WorldBadge.DoTransition(TransitionIn))
            .AppendInterval(1f)
            .Append(rewardEntity.MoveReward())
            .Append(WorldBadge.ActivateBulletCards());
    }

    public Tween HideWorldReward() => WorldBadge.DoTransition(TransitionOut);

    public Tween ShowNewBullet(ProjectileRarity rarity)
    {
        // The rarity is set before the entrance plays, or the banner would come in with the look
        // of the last one.
        Bindings.Get<ProjectileRarityStateObject>(UiB.NewBullet).SetState(rarity);
        return TweensOf(UiB.NewBullet).Play(TransitionIn);
    }

    public Tween HideNewBullet() => FadeBanner(UiB.NewBullet);

    public Task ShowWinstreak() => Tween.Sequence()
        .Append(TweensOf(UiB.Winstreak).Play(TransitionIn))
        .AppendInterval(SecondsOfWinstreak)
        .Append(FadeBanner(UiB.Winstreak))
        .Finished;

    public void AddRewardSummaries(IEnumerable<ChestSummaryAsset> assets, ChestMainType chestMainType,
        ChestSubType chestSubType) =>
        Summary.AddRewards(assets, chestMainType, chestSubType);

    public Task PlaySummary()
    {
        Summary.Show();
        return Summary.WaitUntilHiddenAsync();
    }

    public Tween? HideRewardSummary() => Summary.Hide();

    public void DisableSummaryText(bool disable) => Summary.DisableSummaryText = disable;

    public void ShowCloseButton(bool showDoubleUp, (Sprite? Sprite, bool IsEvoBullet) doubleUpData)
    {
        // A new source for each row, so an old answer can't settle this one. Continuations run
        // asynchronously, which lets Answer start its closing tweens before the code that waits
        // for the outcome goes on.
        selectionCompletionSource = new(TaskCreationOptions.RunContinuationsAsynchronously);
        SetCloseRow(true, showDoubleUp);
        TweensOf(UiB.CloseButton).Play(TransitionIn);
        if (showDoubleUp)
            TweensOf(UiB.DoubleUpButton).Play(TransitionIn);
        var icon = Bindings.Get<IconWidget>(UiB.IconWidget);
        if (doubleUpData.IsEvoBullet)
            icon.SetEvoBulletImage(doubleUpData.Sprite);
        else
            icon.SetSingleIcon(doubleUpData.Sprite);
    }

    protected override void OnCreateView()
    {
        // Both banners are put in their hidden state at once, without a tween, as no Hide has run
        // yet when the view is made.
        TweensOf(UiB.NewBullet).Instant(TransitionOut);
        TweensOf(UiB.Winstreak).Instant(TransitionOut);
        MapInteraction(UiB.CloseButton, () => Answer(AdOutcome.Success));
        MapInteraction(UiB.DoubleUpButton, () => Answer(AdOutcome.WatchedAd));
    }

    protected override void OnInteractionChanged(bool value)
    {
        if (value)
        {
            ViewLocator.Service.Hide<ITopBarView>();

            // Taking the focus hid this view with all the others, but each counter has to come up for what flies into it.
            // The one the first reward flies into stays where it stood, rather than going with the top bar and popping back
            // small as the reward arrives.
            ViewLocator.Service.Show<ICurrenciesView>();
            ICurrenciesView? counters = ViewLocator.Service.Get<ICurrenciesView>();
            counters?.HideCurrencies();
            // Comes after all counters are hidden, since the other order would take the kept one
            // down as well.
            if (CounterKeeperLocator.Service?.TakeKeptUp() is { } kept)
                counters?.ShowCurrency(kept);
            return;
        }

        Bindings.Get<SceneObject>(UiB.ChoiceRewardText).SetActive(false);
        SetCloseRow(false, false);
        // Code still waiting for an answer gets Canceled instead of waiting on. If a button was
        // pressed first, this changes nothing and that answer stands.
        selectionCompletionSource?.TrySetResult(AdOutcome.Canceled);
        selectionCompletionSource = null;
    }

    private static TweenSequence After(float seconds) => Tween.Sequence().AppendInterval(seconds);

    // Waits by frames: the clicks complete their tasks asynchronously, and a combinator over such tasks would resume on
    // the thread pool in whichever frame it got round to.
    private static async Task<bool> UntilChoice(Task left, Task right)
    {
        await Wait.Until(() => left.IsCompleted || right.IsCompleted);
        // Tells right from left by the right task alone, so if both are complete in the same frame
        // the right offer wins. A right task that failed or was cancelled counts as false.
        return right.IsCompletedSuccessfully;
    }

    /// <summary>The bonus appears beside the amount, and then drains into it.</summary>
    private static TweenSequence CreateBoostTween(RewardBoostTitleWidget widget, int baseAmount, int totalAmount,
        float secondsDuration)
    {
        // A skipped count leaves its line in.
        widget.BoostTransition(TransitionOut, instant: true);
        // With a base of 100 and a total of 150 the bonus is 50. An equal or lower total leaves
        // nothing to drain, and the empty sequence lets callers append the result without a check.
        int bonus = totalAmount - baseAmount;
        if (bonus < 1)
            return Tween.Sequence();

        float half = secondsDuration * 0.5f;
        TweenSequence sequence = After(SecondsBeat)
            .Append(widget.BonusTransition(TransitionIn, 0f))
            .Append(widget.BoostTransition(TransitionIn))
            .AppendInterval(SecondsBeat);
        // The count begins here, after the entrances and the second beat. For a duration of 1
        // second the bonus drains from 0 to 0.5, its label leaves at 0.2, and the amount fills
        // from about 0.33 to 0.83.
        float start = sequence.Duration;
        // Rounded up, so the bonus reads at least 1 until it is fully drained; the amount below is
        // rounded down, so it does not show the total before its tween gets there.
        Tween drain = Tween.Value(bonus, 0f, half, value => widget.SetBoost((int)MathF.Ceiling(value)));
        Tween fill = Tween.Value(baseAmount, totalAmount, half, value => widget.SetAmount((int)MathF.Floor(value)));
        return sequence
            .Insert(start, drain.WithEase(Ease.OutSine))
            .Insert(start + secondsDuration / 3f, fill.WithEase(Ease.OutSine))
            .Insert(start + MathF.Max(half - 0.3f, 0f), widget.BonusTransition(TransitionOut, 0.12f))
            .OnComplete(() => widget.BoostTransition(TransitionOut, instant: true));
    }

    private TweenSequence AnimateChoice(Transition transition) => Tween.Sequence()
        .Append(Left.AnimateTransition(transition))
        .Join(Right.AnimateTransition(transition))
        .Join(this.CanvasGroupTransition(UiB.ChoiceRewardText, transition == TransitionIn, SecondsOfChoiceFade));

    private TweenController TweensOf(UiB key) => Bindings.Get<TweenController>(key);

    private Tween FadeBanner(UiB banner) => Bindings.Get<CanvasGroup>(banner).TweenAlpha(0f, SecondsOfBannerFade);

    private void SetCloseRow(bool showClose, bool showDoubleUp)
    {
        Bindings.Get<SceneObject>(UiB.CloseButton).SetActive(showClose);
        Bindings.Get<SceneObject>(UiB.DoubleUpButton).SetActive(showDoubleUp);
    }

    private void Answer(AdOutcome outcome)
    {
        // The first answer wins. A second press while the buttons are on their way out, or a press
        // with no row open, stops here and does not play the exit again.
        if (selectionCompletionSource?.TrySetResult(outcome) != true)
            return;
        TweensOf(UiB.CloseButton).Play(TransitionOut);
        TweensOf(UiB.DoubleUpButton).Play(TransitionOut);
    }

    private void OnChestHit((int Hits, int MaxHits) report)
    {
        // With 3 as the maximum, hits 1 and 2 play, hit 3 plays and then bursts the counter, and a
        // report of 4 does nothing.
        if (report.Hits <= report.MaxHits)
            HitCounter.PlayHit(report.Hits);
        if (report.Hits == report.MaxHits)
            HitCounter.Burst();
    }
}
