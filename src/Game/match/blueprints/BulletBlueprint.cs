namespace Quorvix.Pelmora.Match;

/// <summary>One bullet slot of a match. Each load is matched by one release.</summary>
public sealed class BulletBlueprint(Projectile projectile, int level)
{
    /// <summary>Already the evolved kind, where the bullet has evolved.</summary>
    public Projectile Projectile => projectile;

    /// <summary>Counted from 0.</summary>
    public int Level { get; set; } = level;

    /// <summary>The bullet as a prop in the arena; there once loaded.</summary>
    public Template Prefab { get; set; } = null!;

    /// <summary>There once loaded.</summary>
    public PropProjectileData Data { get; set; } = null!;

    /// <summary>A slot that is still locked when the versus screen ends is left out of the match.</summary>
    public bool Locked { get; set; }

    private static AmmoPrefabAssetLibrary Props => AssetLibraryLocator.Service.Require<AmmoPrefabAssetLibrary>();
    private static ProjectileDataAssetLibrary Tunings => AssetLibraryLocator.Service.Require<ProjectileDataAssetLibrary>();

    /// <summary>A slot for one of the player's bullets, at its level and in the look that goes with it.</summary>
    public static BulletBlueprint FromProgress(Projectile kind)
    {
        var evolutions = AssetLibraryLocator.Service.Require<ProjectileEvolutionAssetLibrary>();
        var statistics = StorageLocator.Service.Progress.BulletManager.GetStatisticsForBullet(evolutions.GetProjectileBase(kind));
        int ownLevel = statistics.ProgressionData.CurrentLevel;
        return new(evolutions.GetProjectileEvolution(kind, ownLevel), ownLevel);
    }

    public void SetLevel(int value) => Level = value;

    public async Task LoadAssetsAsync()
    {
        var prefab = Props.RequireAssetAsync(Projectile);
        var data = Tunings.RequireAssetAsync(Projectile);
        await Task.WhenAll(prefab, data);
        (Prefab, Data) = (await prefab, await data);
    }

    public void ReleaseAssets()
    {
        Props.TryReleaseAsset(Projectile, Assets.ReleaseDelay);
        Tunings.TryReleaseAsset(Projectile, Assets.ReleaseDelay);
    }
}
