namespace Quorvix.Pelmora.AssetManagement;

/// <summary>The small card of each rarity.</summary>
public sealed class RarityCardSmallSpriteLibrary : EnumToAtlasedSpriteAssetLibrary<ProjectileRarity>;
