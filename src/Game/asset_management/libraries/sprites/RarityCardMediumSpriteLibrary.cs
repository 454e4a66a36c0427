namespace Quorvix.Pelmora.AssetManagement;

/// <summary>The medium card of each rarity.</summary>
public sealed class RarityCardMediumSpriteLibrary : EnumToAtlasedSpriteAssetLibrary<ProjectileRarity>;
