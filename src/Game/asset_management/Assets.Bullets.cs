/*
 * Makes the callback pairs for a projectile's data and for the icon of its evolved kind. The
 * evolution pair first looks up which projectile the base has become, then runs the plain sprite
 * pair on that key.
 */
namespace Quorvix.Pelmora.AssetManagement;

public static partial class Assets
{
    public delegate Task<PropProjectileData?> BulletDataCallback();

    public static BulletDataCallback GetBulletDataAsync(Projectile bullet) =>
        async () => await (await Library<ProjectileDataAssetLibrary>()).LoadAssetAsync(bullet);

    public static ReleaseCallback ReleaseBulletDataAsync(Projectile bullet) =>
        async () => (await Library<ProjectileDataAssetLibrary>()).TryReleaseAsset(bullet, ReleaseDelay);

    /// <summary>The icon of the kind that the bullet has evolved into at that star.</summary>
    public static SpriteCallback GetEvolutionBulletSpriteAsync(Projectile baseBullet, BulletLevel star) =>
        async () => await GetBulletSpriteAsync(await Evolved(baseBullet, star))();

    /// <summary>
    /// Looks the evolution up again instead of remembering it, so it must be given the same base
    /// and star as the get.
    /// </summary>
    public static ReleaseCallback ReleaseEvolutionBulletSpriteAsync(Projectile baseBullet, BulletLevel star) =>
        async () => await ReleaseBulletSpriteAsync(await Evolved(baseBullet, star))();

    private static async Task<Projectile> Evolved(Projectile baseBullet, BulletLevel star) =>
        (await Library<ProjectileEvolutionAssetLibrary>()).GetProjectileEvolution(baseBullet, star);
}
