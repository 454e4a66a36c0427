namespace Quorvix.Pelmora.Weapons;

/// <summary>The rarities that a bullet can really have.</summary>
public static class ProjectileRarities
{
    public static IReadOnlyList<ProjectileRarity> All { get; } =
        [ProjectileRarity.Common, ProjectileRarity.Rare, ProjectileRarity.Epic, ProjectileRarity.Legendary];
}
