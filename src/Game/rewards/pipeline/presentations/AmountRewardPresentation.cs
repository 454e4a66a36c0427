namespace Quorvix.Pelmora.Rewards;

/// <summary>A picture on the stage over an amount, which counts up from its base if there is a bonus.</summary>
public abstract class AmountRewardPresentation(UnlockableType entityType, int baseAmount, int totalAmount,
    Func<(Sprite?, Template?)> getAssets)
    : SequencePresentation
{
    public int BaseAmount => baseAmount;

    public int TotalAmount => totalAmount;

    protected abstract string Title { get; }

    protected override async Task<Tween> Show(IRewardView view)
    {
        var entity = (CurrencyRewardEntity)await Stage.SpriteRewardContext.Spawn(entityType);
        entity.SetSprite(getAssets().Item1);
        return view.ShowCurrencyReward(Title, baseAmount, totalAmount, 0f);
    }

    protected override Task Hide(IRewardView view) =>
        LeaveWithName(Stage.SpriteRewardContext.Despawn(), () => view.HideCurrencyReward().Finished);
}

/// <summary>Presents experience.</summary>
public sealed class XpRewardPresentation(int baseAmount, int totalAmount, Func<(Sprite?, Template?)> getAssets)
    : AmountRewardPresentation(UnlockableType.Xp, baseAmount, totalAmount, getAssets)
{
    protected override string Title => GameLocalization.Rewards.XpTitle();
}
