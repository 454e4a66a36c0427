/*
 * Shows the number of cards granted, the mark of a new bullet and the upgrade bar. The bar's
 * numbers and animation are left to the nested BulletEvoProgressRewardWidget.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>How many cards a bullet got, and how near they bring it to its next star.</summary>
public sealed class EvolutionCardWidget : TransitionWidget
{
    public enum UiB
    {
        None = 0,
        EvolutionCards = 1,
        Blob = 2,
        AmountOutline = 3,
        XAmount = 4,
        NewBullet = 5,
        TitleGroup = 6,
        CardRewardEvoProgress = 7,
    }

    private BulletEvoProgressRewardWidget ProgressWidget =>
        Bindings.Get<BulletEvoProgressRewardWidget>(UiB.CardRewardEvoProgress);

    public void SetAmount(int amount)
    {
        SetText(UiB.AmountOutline, $"{amount}");
        // The new number may be wider or narrower, so the layout around it is rebuilt.
        Layout.Rebuild(Bindings.Get<RectTransform>(UiB.XAmount));
    }

    public void SetIsNew(bool isNew) => Bindings.Get<SceneObject>(UiB.NewBullet).SetActive(isNew);

    public void SetRarity(ProjectileRarity rarity) => Bindings.Get<ProjectileRarityStateObject>(UiB.NewBullet).SetState(rarity);

    /// <summary>
    /// Expects progress that already includes the reward: with 12 cards now and 5 granted, the bar
    /// shows 7.
    /// </summary>
    public void SetProgressData(BulletProgressionData progressData, int rewardAmount) =>
        ProgressWidget.Setup(progressData, rewardAmount);

    /// <summary>
    /// Sets the bar back to its earlier state itself, so SetProgressData needn't be called first.
    /// </summary>
    public Tween AnimateProgressBar(BulletProgressionData progressionData, int rewardAmount, float secondsDuration) =>
        ProgressWidget.AnimateProgressBar(progressionData, rewardAmount, secondsDuration);
}
