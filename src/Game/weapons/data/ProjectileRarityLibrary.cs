namespace Quorvix.Pelmora.Weapons;

/// <summary>The rarity of every bullet kind, at hand without loading its tuning.</summary>
public sealed class ProjectileRarityLibrary : DataAsset
{
    public Dictionary<Projectile, ProjectileRarity> Rarities { get; set; } = [];

    /// <summary>An evolved kind has the rarity of its base; a kind that the table lacks has none.</summary>
    public ProjectileRarity GetProjectileRarity(Projectile projectile)
    {
        if (SpecialProjectiles.Evo.Contains(projectile))
            projectile = AssetLibraryLocator.Service.Require<ProjectileEvolutionAssetLibrary>().GetProjectileBase(projectile);
        return Rarities.GetValueOrDefault(projectile);
    }
}
