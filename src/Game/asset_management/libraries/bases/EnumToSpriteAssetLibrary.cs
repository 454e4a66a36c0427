namespace Quorvix.Pelmora.AssetManagement;

/// <summary>Sprites by the values of an enumeration.</summary>
public abstract class EnumToSpriteAssetLibrary<TEnum> : AddressableAssetLibrary<TEnum, Sprite>
    where TEnum : struct, Enum;
