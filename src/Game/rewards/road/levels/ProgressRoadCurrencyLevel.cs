/*
 * Puts an amount of currency on the progress road. Claim pays the single amount at once and queues
 * a choice between it and its double. OnChoice then settles the answer: the double needs a valid
 * advertisement, and either way the result is put before the presenter.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>Coins, gems or tickets on the road, which an advertisement doubles.</summary>
public sealed class ProgressRoadCurrencyLevel : ProgressRoadLevel<UnlockableCurrency>
{
    /// <summary>
    /// Set by Display, which must therefore run before the picture methods that read it.
    /// </summary>
    private ShopSprites currencySprite;

    public new enum UiB
    {
        None = 0,
        Name = 1,
        Reward = 2,
        Completed = 3,
        RewardBackPlate = 4,
        LevelBadgeFrame = 5,
        ClaimHint = 6,
    }

    public override RoadLevelKeys Keys { get; } = new(UiB.Name, UiB.Reward, UiB.Completed, UiB.RewardBackPlate, UiB.ClaimHint);

    public static ShopSprites SpriteOf(CurrencyType currency) => currency switch
    {
        CurrencyType.Coin => ShopSprites.Coins,
        CurrencyType.Gem => ShopSprites.Gem,
        CurrencyType.AdTicket => ShopSprites.AdTicket,
        _ => throw new NotImplementedException($"{currency} has no picture."),
    };

    public override void OnVisibilityChanged(bool value) =>
        ShowPicture(value, Assets.GetShopSpriteAsync(currencySprite), Assets.ReleaseShopSpriteAsync(currencySprite));

    public override void ExpectPictures() =>
        ExpectPicture(Assets.GetShopSpriteAsync(currencySprite), Assets.ReleaseShopSpriteAsync(currencySprite));

    public override void Claim(int level)
    {
        base.Claim(level);
        // Paid before the choice is offered, so the single amount does not hang on the player's
        // answer.
        Progress.WalletManager.EarnCurrency(Unlockable.CurrencyType, Unlockable.Amount);
        var single = new ChestContentCurrency(Unlockable.CurrencyType, Unlockable.Amount);
        ChestContentCurrency doubled = single.Multiplied(2);
        Rewards.AddChoiceReward(single, doubled, isRight => OnChoice(isRight, single, doubled));
    }

    protected override void Display()
    {
        currencySprite = SpriteOf(Unlockable.CurrencyType);
        SetName(AmountOf(Unlockable.Amount, Unlockable.CurrencyType));
    }

    private static async Task OnChoice(bool isRight, ChestContentCurrency single, ChestContentCurrency doubled)
    {
        // The left offer never asks for an advertisement, and a right one without a valid result
        // falls back to the single amount.
        bool isDoubled = isRight && (await AdsLocator.Service.ShowAd(AdCategory.TripleUpReward)).IsValid;
        if (isDoubled)
            ChestRewardSaveLocator.Service.SaveChestEntry(single);
        await Rewards.EnqueueInPresenterAsync(addLast: false, isDoubled
            ? RewardBuilder.GetChestContentEntryReward(doubled.Flattened(), RewardSize.L)
            : RewardBuilder.GetChestContentEntryReward(single.Flattened(), RewardSize.S));
    }
}
