/*
 * Loads the icon, entity and pile for a bullet's cards. The icon and entity start at once, but the
 * pile has to wait for the bullet's data, because the rarity in it picks the picture.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>What shows a bullet's cards: on the stage, and as a pile in a choice.</summary>
public readonly record struct EvolutionCardAssets(Sprite? Icon, Sprite? Pile, Template? Template, ProjectileRarity Rarity);

/// <summary>Loads a bullet's icon at its star, and the pile that its rarity calls for.</summary>
public sealed class EvolutionCardAssetManager(Projectile bullet, BulletLevel star, RewardSize size)
    : RewardAssetManager<EvolutionCardAssets>
{
    private const int PileSizes = 3;

    public static EvoCardPileType GetPileType(ProjectileRarity rarity, RewardSize size)
    {
        // A bullet without a rarity gets the one-star piles.
        int stars = rarity == ProjectileRarity.None ? 1 : CardRewardEntity.RarityNumber(rarity);
        int pile = size switch
        {
            >= RewardSize.XXS and <= RewardSize.S => 0,
            RewardSize.M => 1,
            >= RewardSize.L and <= RewardSize.XXL => 2,
            _ => throw new NotImplementedException($"There is no pile of size {size}."),
        };
        // Relies on the enum listing three sizes per star in a row: three stars at M give (3 - 1)
        // * 3 + 1, 7 places past StarOneSmall.
        return EvoCardPileType.StarOneSmall + (stars - 1) * PileSizes + pile;
    }

    public EvoCardPileType GetPile(ProjectileRarity rarity) => GetPileType(rarity, size);

    protected override async Task<EvolutionCardAssets> Load()
    {
        Task<Sprite?> icon =
            Hold(Assets.GetEvolutionBulletSpriteAsync(bullet, star)(), Assets.ReleaseEvolutionBulletSpriteAsync(bullet, star));
        Task<Template?> entity = HoldEntity(UnlockableType.EvolutionCard);
        // Missing data throws here, with the icon, entity and data references already noted for
        // ReleaseAssets.
        PropProjectileData data = await Hold(Assets.GetBulletDataAsync(bullet)(), Assets.ReleaseBulletDataAsync(bullet))
            ?? throw new AssetManagementException($"There is no data of {bullet}.");
        Task<Sprite?> pile = HoldPile(GetPile(data.Rarity));
        return new EvolutionCardAssets(await icon, await pile, await entity, data.Rarity);
    }
}
