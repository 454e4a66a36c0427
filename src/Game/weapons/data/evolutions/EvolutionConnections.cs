namespace Quorvix.Pelmora.Weapons;

/// <summary>At the flagged levels, the base kind is shown and played as the evolved kind.</summary>
public sealed record EvolutionConnections(
    Projectile BaseProjectile, Projectile EvolutionProjectile, BulletLevelFlags BulletLevelFlags);
