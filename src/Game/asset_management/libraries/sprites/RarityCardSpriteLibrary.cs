namespace Quorvix.Pelmora.AssetManagement;

/// <summary>The card background of each rarity.</summary>
public sealed class RarityCardSpriteLibrary : EnumToAtlasedSpriteAssetLibrary<ProjectileRarity>;
