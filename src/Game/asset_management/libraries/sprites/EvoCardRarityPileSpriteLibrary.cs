namespace Quorvix.Pelmora.AssetManagement;

/// <summary>Piles of evolution cards of one rarity and no bullet in particular, whose front card shows the rarity's face.</summary>
public sealed class EvoCardRarityPileSpriteLibrary : EnumToAtlasedSpriteAssetLibrary<ProjectileRarity>;
