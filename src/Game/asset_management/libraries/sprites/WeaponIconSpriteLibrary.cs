namespace Quorvix.Pelmora.AssetManagement;

/// <summary>The icon of each weapon.</summary>
public sealed class WeaponIconSpriteLibrary : EnumToAtlasedSpriteAssetLibrary<Weapon>;
