namespace Quorvix.Pelmora.AssetManagement;

/// <summary>The icon of each accessory.</summary>
public sealed class AccessoryIconSpriteLibrary : EnumToAtlasedSpriteAssetLibrary<Accessory>;
