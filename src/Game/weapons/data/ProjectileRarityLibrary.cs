namespace Quorvix.Pelmora.Weapons;

/// <summary>
/// The rarity of every bullet kind, at hand without loading its tuning. It answers from its own two lists, side by side,
/// not from the mapping of its base.
/// </summary>
public sealed class ProjectileRarityLibrary : EnumToEnumLibrary<Projectile, ProjectileRarity>
{
    public Projectile[] Projectiles { get; set; } = [];

    /// <summary>The rarity of the kind at the same position in <see cref="Projectiles"/>.</summary>
    public ProjectileRarity[] Rarities { get; set; } = [];

    /// <summary>An evolved kind has the rarity of its base; a kind that the lists lack has none.</summary>
    public ProjectileRarity GetProjectileRarity(Projectile projectile)
    {
        if (SpecialProjectiles.Evo.Contains(projectile))
            projectile = AssetLibraryLocator.Service.Require<ProjectileEvolutionAssetLibrary>().GetProjectileBase(projectile);
        int index = Array.IndexOf(Projectiles, projectile);
        return index >= 0 && index < Rarities.Length ? Rarities[index] : default;
    }
}
