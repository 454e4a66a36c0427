namespace Quorvix.Pelmora.AssetManagement;

/// <summary>Piles of evolution cards by the size of the reward.</summary>
public sealed class EvoCardGenericPileSpriteLibrary : EnumToAtlasedSpriteAssetLibrary<RewardSize>;
