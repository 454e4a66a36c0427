namespace Quorvix.Dravix;

/// <summary>An object with a look for each rarity.</summary>
public sealed class ProjectileRarityStateObject : AbstractStateObject<ProjectileRarity>;
