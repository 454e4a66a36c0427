namespace Quorvix.Pelmora.AssetManagement;

/// <summary>The picture of each style of damage.</summary>
public sealed class ProjectileTypeSpriteLibrary : EnumToAtlasedSpriteAssetLibrary<ProjectileType>;
