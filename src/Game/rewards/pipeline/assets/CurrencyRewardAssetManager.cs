/*
 * Starts both loads before awaiting either, so neither waits for the other, and returns them as
 * one pair.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>Loads a currency's picture and the entity that shows it.</summary>
public sealed class CurrencyRewardAssetManager(CurrencyType currency, RewardSize size)
    : RewardAssetManager<(Sprite?, Template?)>
{
    /// <summary>
    /// The picture is null until the load has finished and again after a release.
    /// </summary>
    public ChoiceRewardAssets ChoiceAssets => new(GetLoadedAssets().Item1, null);

    protected override async Task<(Sprite?, Template?)> Load()
    {
        Task<Sprite?> sprite = HoldShopSprite(ConvertShopSprites.ConvertEnum(currency, size));
        Task<Template?> entity = HoldEntity(UnlockableType.Currency);
        return (await sprite, await entity);
    }
}
