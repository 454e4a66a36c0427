namespace Quorvix.Pelmora.AssetManagement;

/// <summary>Materials by the values of an enumeration.</summary>
public abstract class EnumToMaterialAssetLibrary<TEnum> : AddressableAssetLibrary<TEnum, Material>
    where TEnum : struct, Enum;
