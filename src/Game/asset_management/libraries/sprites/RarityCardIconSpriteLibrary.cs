namespace Quorvix.Pelmora.AssetManagement;

/// <summary>The card icon of each rarity.</summary>
public sealed class RarityCardIconSpriteLibrary : EnumToAtlasedSpriteAssetLibrary<ProjectileRarity>;
