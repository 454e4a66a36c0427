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
        ProjectileRarityLibrary rarityLibrary = libraries.Require<ProjectileRarityLibrary>();
        var rarities = new ProjectileRarity[bullets.Length];
        var cards = new (Sprite? Background, Sprite? Icon)[bullets.Length];

        // One bullet after another, in the order that the world lists them.
        for (int i = 0; i < bullets.Length; i++)
        {
            rarities[i] = rarityLibrary.GetProjectileRarity(bullets[i]);
            Sprite? icon = await HoldBulletIcon(bullets[i]);
            Sprite? card = await Hold(
                Assets.GetProjectileCardSmallAsync(rarities[i])(), Assets.ReleaseProjectileCardSmallAsync(rarities[i]));
            cards[i] = (card, icon);
        }

        return new WorldRewardAssets(badges[0], badges[1], cards, GameLocalization.Worlds.GetWorldName(world), rarities);
    }
}
