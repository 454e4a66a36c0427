/*
 * Shows a bullet's card with its progress, preceded by a banner if the bullet is new. Present runs
 * the banner, spawns the card, then builds the main sequence, whose last callback lowers
 * InPresentationSequence. Complete and Kill can arrive during any of its awaits, when one or both
 * sequences are still null, so the killed flag carries the request across to the end of Present.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>A bullet's card over its progress bar. A banner announces a bullet that the player has had no card of.</summary>
public sealed class EvolutionCardPresentation(
    Projectile bullet, int baseAmount, int totalAmount, Func<EvolutionCardAssets> getAssets, bool isNew) : IRewardPresentation
{
    private const float SecondsOfBackdropFade = 0.2f;
    private const float SecondsOfBanner = 0.75f;
    /// <summary>
    /// Counted from the start of the card's sequence: the banner stays this long over the new card
    /// before it is hidden.
    /// </summary>
    private const float SecondsBannerOverlap = 0.35f;
    private const float SecondsUntilUnfold = 0.5f;
    private const float SecondsUnskippable = 0.75f;
    private const float UnfoldVolume = 0.5f;

    private RewardEntity? rewardEntity;
    /// <summary>
    /// The banner's tween; stays null for a bullet that is not new.
    /// </summary>
    private TweenSequence? preSequence;
    private TweenSequence? sequence;
    private float sequenceStartTime;
    private bool killed;

    public Projectile Bullet => bullet;

    public int TotalAmount => totalAmount;

    public bool InPresentationSequence { get; private set; }

    public bool CanComplete => sequence is { IsActive: true } || preSequence is { IsActive: true };

    public async Task Present(IRewardView view)
    {
        InPresentationSequence = true;
        UI3DLocator.Service.SetContext(Context.Reward);
        var (icon, _, _, rarity) = getAssets();
        if (isNew)
            await Announce(view, rarity);
        else
            BackdropLocator.Service.SetDefaultBackdropColor();

        var card = (CardRewardEntity)await UI3DLocator.Service.SpriteRewardContext.Spawn(UnlockableType.EvolutionCard);
        rewardEntity = card;
        card.SetSprite(icon);
        card.SetRarity(CardRewardEntity.RarityNumber(rarity));

        BulletProgressionData progression = StorageLocator.Service.Progress.BulletManager.GetStatisticsForBullet(bullet)
            .ProgressionData;
        Tween titles = await view.ShowEvolutionCardReward(progression, GameLocalization.Rewards.BulletTitle(bullet),
            totalAmount, isNew, rarity);
        // Unscaled time, so a slowed or paused game clock does not lengthen the unskippable
        // stretch.
        sequenceStartTime = Time.UnscaledElapsed;
        sequence = Tween.Sequence()
            .Append(titles)
            .InsertCallback(SecondsUntilUnfold, () => GameAudio.EvoCard.Unfold(UnfoldVolume))
            .AppendCallback(() => InPresentationSequence = false);
        if (isNew)
            sequence.InsertCallback(SecondsBannerOverlap, () => view.HideNewBullet());

        // Kill came before the sequence existed and could not end it, so that is made up for here.
        if (killed)
        {
            sequence.Kill(complete: true);
            view.HideNewBullet();
            view.HideEvolutionCardReward();
        }
    }

    public bool Complete()
    {
        // A request during the banner's tween only finishes that tween. It is refused as a whole,
        // since the card is yet to come.
        if (preSequence is { IsActive: true })
        {
            preSequence.Complete();
            return false;
        }

        // During the banner there is neither a card nor a sequence yet.
        if (sequence is null || Time.UnscaledElapsed - sequenceStartTime < SecondsUnskippable)
            return false;
        // Reached once 0.75 seconds have passed: a call at 0.5 is refused, one at 0.8 ends both
        // the card's own animation and the sequence.
        rewardEntity?.Complete();
        sequence.Complete();
        return true;
    }

    public void Kill()
    {
        killed = true;
        preSequence?.Kill(complete: true);
        // A new card's sequence is left running here and is ended by Close.
        if (!isNew)
            sequence?.Kill(complete: true);
    }

    public Task Close(IRewardView view)
    {
        // A new card's sequence outlives a tap, and would go on filling the bar of the card after it.
        sequence?.Kill(complete: true);
        if (isNew)
            view.HideNewBullet();
        // Both are waited for, because the world badge uses the same stage context and a late
        // despawn could remove the reward that follows.
        return Task.WhenAll(view.HideEvolutionCardReward().Finished, UI3DLocator.Service.SpriteRewardContext.Despawn());
    }

    public ChoiceRewardData GetChoiceRewardData() =>
        new(new(getAssets().Pile, getAssets().Icon), GameLocalization.Rewards.BulletTitle(bullet), baseAmount, totalAmount);

    private async Task Announce(IRewardView view, ProjectileRarity rarity)
    {
        BackdropLocator.Service.SetBackdropColor(view.BackdropColors[rarity], SecondsOfBackdropFade);
        preSequence = Tween.Sequence().Append(view.ShowNewBullet(rarity));
        GameAudio.Rewards.PlayExit();
        // Counts down frame by frame instead of waiting once, so that Kill ends the banner at the
        // next frame. Completing the banner's tween does not shorten this wait.
        for (float left = SecondsOfBanner; left > 0f && !killed; left -= Time.Delta)
            await Wait.NextFrame();
    }
}
