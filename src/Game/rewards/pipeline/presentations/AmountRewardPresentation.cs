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

    /// <summary>The amount goes first, and then its picture.</summary>
    protected override async Task Hide(IRewardView view)
    {
        await view.HideCurrencyReward().Finished;
        Task despawned = Stage.SpriteRewardContext.Despawn();
        OnLeaving();
        await despawned;
    }

    /// <summary>As the picture starts to leave the stage.</summary>
    protected virtual void OnLeaving()
    {
    }
}

/// <summary>Presents experience.</summary>
public sealed class XpRewardPresentation(int baseAmount, int totalAmount, Func<(Sprite?, Template?)> getAssets)
    : AmountRewardPresentation(UnlockableType.Xp, baseAmount, totalAmount, getAssets)
{
    protected override string Title => GameLocalization.Rewards.XpTitle();
}
