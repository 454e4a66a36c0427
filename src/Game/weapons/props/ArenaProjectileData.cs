namespace Quorvix.Pelmora.Weapons;

/// <summary>The bullet kinds that an arena must offer, and those that it prefers.</summary>
public sealed class ArenaProjectileData : DataAsset
{
    public Projectile[] Required { get; set; } = [];
    public Projectile[] Prefered { get; set; } = [];
}
