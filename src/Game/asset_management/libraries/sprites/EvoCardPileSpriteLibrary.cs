namespace Quorvix.Pelmora.AssetManagement;

/// <summary>Piles of evolution cards by stars and size.</summary>
public sealed class EvoCardPileSpriteLibrary : EnumToAtlasedSpriteAssetLibrary<EvoCardPileType>;
