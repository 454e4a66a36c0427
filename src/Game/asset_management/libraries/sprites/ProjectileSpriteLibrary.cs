namespace Quorvix.Pelmora.AssetManagement;

/// <summary>The icon of each kind of bullet.</summary>
public sealed class ProjectileSpriteLibrary : EnumToAtlasedSpriteAssetLibrary<Projectile>;
