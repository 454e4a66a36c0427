namespace Quorvix.Pelmora.Rewards;

/// <summary>A world's badges and name, and a card for each of its bullets. The rarities go by the cards.</summary>
public readonly record struct WorldRewardAssets(
    Sprite? WorldIcon, Sprite? SmallBadge, (Sprite? Background, Sprite? Icon)[] Sprites, string Name,
    ProjectileRarity[] Rarities);

/// <summary>Loads what presents a world.</summary>
public sealed class WorldRewardAssetManager(World world) : RewardAssetManager<WorldRewardAssets>
{
    protected override async Task<WorldRewardAssets> Load()
    {
        Sprite?[] badges = await Task.WhenAll(
            Hold(Assets.GetWorldBadgePortraitAsync(world)(), Assets.ReleaseWorldBadgePortraitAsync(world)),
            Hold(Assets.GetSmallWorldBadgePortraitAsync(world)(), Assets.ReleaseSmallWorldBadgePortraitAsync(world)));

        IAssetLibraryService libraries = AssetLibraryLocator.Service;
        Projectile[] bullets = await libraries.Require<WorldDataLibrary>().ReadAsync(world, data => data.Projectiles);
        ProjectileRarity[] rarities =
            Array.ConvertAll(bullets, libraries.Require<ProjectileRarityLibrary>().GetProjectileRarity);
        var cards = await Task.WhenAll(bullets.Zip(rarities, LoadCard));
        return new WorldRewardAssets(badges[0], badges[1], cards, GameLocalization.Worlds.GetWorldName(world), rarities);
    }

    private async Task<(Sprite? Background, Sprite? Icon)> LoadCard(Projectile bullet, ProjectileRarity rarity)
    {
        Task<Sprite?> icon = HoldBulletIcon(bullet);
        Task<Sprite?> card = Hold(Assets.GetProjectileCardSmallAsync(rarity)(), Assets.ReleaseProjectileCardSmallAsync(rarity));
        return (await card, await icon);
    }
}
