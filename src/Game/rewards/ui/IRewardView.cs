namespace Quorvix.Pelmora.Rewards;

/// <summary>
/// The screen over which rewards are presented. Each Show sets up one widget and leaves it in until the matching Hide; the
/// tweens are for the caller to nest or to wait for.
/// </summary>
public interface IRewardView : IView
{
    /// <summary>How the close row was answered. Valid only after <see cref="ShowCloseButton"/>.</summary>
    Task<AdOutcome> UntilOutcome { get; }

    IReadOnlyDictionary<ProjectileRarity, Color> BackdropColors { get; }

    Task<Tween> ShowEvolutionCardReward(
        BulletProgressionData bulletProgressionData, string title, int totalAmount, bool isNew, ProjectileRarity rarity);

    /// <summary>Ends when the chest has burst.</summary>
    Task ShowChestReward(SoftbodyChest chestInstance, ChestMainType chest, int hits);

    Tween ShowReward(string title, string subtitle, int stars, int millisecondsDelay);

    Tween ShowCurrencyReward(string title, int baseAmount, int totalAmount, float secondsDelay);

    Tween ShowCharacterReward(string title, string rarity, CharacterRarity rarityType, float secondsDelay);

    /// <summary>The task answers whether the right offer was taken.</summary>
    Tween ShowChoiceReward(ChoiceRewardData dataLeft, ChoiceRewardData dataRight, out Task<bool> untilChoice);

    Tween ShowWorldReward(
        (Sprite? Background, Sprite? Icon)[] sprites, WorldRewardEntity rewardEntity, Sprite? smallIcon,
        ProjectileRarity[] rarities);

    Tween HideWorldReward();

    void HideReward();

    void ShowCloseButton(bool showDoubleUp, (Sprite? Sprite, bool IsEvoBullet) doubleUpData);

    Task HideChestReward();

    Tween HideEvolutionCardReward();

    Tween HideCurrencyReward();

    void HideCharacterReward();

    Tween HideChoiceReward();

    void AddRewardSummaries(IEnumerable<ChestSummaryAsset> assets, ChestMainType chestMainType, ChestSubType chestSubType);

    Tween? HideRewardSummary();

    /// <summary>Ends when the player has gone on or claimed the bonus.</summary>
    Task PlaySummary();

    Tween ShowNewBullet(ProjectileRarity rarity);

    Task ShowWinstreak();

    Tween HideNewBullet();

    /// <summary>Keeps the next summary from saying that there is no bonus.</summary>
    void DisableSummaryText(bool disable);
}
