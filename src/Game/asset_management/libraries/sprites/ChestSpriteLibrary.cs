namespace Quorvix.Pelmora.AssetManagement;

/// <summary>The picture of each chest.</summary>
public sealed class ChestSpriteLibrary : EnumToAtlasedSpriteAssetLibrary<ChestMainType>;
