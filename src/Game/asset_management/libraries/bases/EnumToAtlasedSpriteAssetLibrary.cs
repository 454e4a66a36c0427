namespace Quorvix.Pelmora.AssetManagement;

/// <summary>Small sprites, such as icons and portraits, by the values of an enumeration.</summary>
public abstract class EnumToAtlasedSpriteAssetLibrary<TEnum> : AddressableAssetLibrary<TEnum, Sprite>
    where TEnum : struct, Enum;
