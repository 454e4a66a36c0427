namespace Quorvix.Pelmora.Weapons;

/// <summary>Loads the tuning of one bullet kind.</summary>
public sealed class ProjectileDataAssetLibrary : EnumToTypeAssetLibrary<Projectile, PropProjectileData>;
