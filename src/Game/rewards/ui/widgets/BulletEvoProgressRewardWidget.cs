namespace Quorvix.Pelmora.Rewards;

/// <summary>A bullet's bar of cards, filling with those just granted. At the highest level it is simply full.</summary>
public sealed class BulletEvoProgressRewardWidget : AbstractWidget
{
    public enum UiB
    {
        None = 0,
        CurrentXP = 1,
        XPTextOutline = 2,
        Slider = 3,
        HealthText = 4,
        CardRewardEvoProgress = 5,
    }

    /// <summary>Shows the bar as it was before the cards, which are in the progress already.</summary>
    public void Setup(BulletProgressionData progressionData, int rewardAmount)
    {
        var (current, needed) = progressionData.GetCurrentUpgradeNumbers();
        SetXpTexts(Math.Max(current - rewardAmount, 0), needed);
    }

    public void SetXpTexts(float current, int needed)
    {
        Bindings.Get<Image>(UiB.CurrentXP).FillAmount = needed > 0 ? current / needed : 1f;
        Bindings.Get<OutlinedTextField>(UiB.XPTextOutline).Text =
            needed > 0 ? $"{MathF.Round(current)}/{needed}" : GameLocalization.GetTranslation("Views/Reward/Maxed");
    }

    public Tween AnimateProgressBar(BulletProgressionData progressionData, int rewardAmount, float secondsDuration)
    {
        Setup(progressionData, rewardAmount);
        var (current, needed) = progressionData.GetCurrentUpgradeNumbers();
        float before = Math.Max(current - rewardAmount, 0);
        return Tween.Value(0f, 1f, secondsDuration, t => SetXpTexts(float.Lerp(before, current, t * t * (3f - 2f * t)), needed))
            .LinkTo(this);
    }
}
