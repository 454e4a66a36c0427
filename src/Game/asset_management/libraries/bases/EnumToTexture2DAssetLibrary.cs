namespace Quorvix.Pelmora.AssetManagement;

/// <summary>Textures by the values of an enumeration.</summary>
public abstract class EnumToTexture2DAssetLibrary<TEnum> : AddressableAssetLibrary<TEnum, Texture>
    where TEnum : struct, Enum;
