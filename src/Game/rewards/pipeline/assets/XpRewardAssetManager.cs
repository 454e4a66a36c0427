namespace Quorvix.Pelmora.Rewards;

/// <summary>Loads the picture of experience and the entity that shows it.</summary>
public sealed class XpRewardAssetManager : RewardAssetManager<(Sprite?, Template?)>
{
    protected override async Task<(Sprite?, Template?)> Load()
    {
        Task<Sprite?> sprite = HoldShopSprite(ShopSprites.Xp);
        Task<Template?> entity = HoldEntity(UnlockableType.Xp);
        return (await sprite, await entity);
    }
}
