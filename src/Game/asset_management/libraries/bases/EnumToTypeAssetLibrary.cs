namespace Quorvix.Pelmora.AssetManagement;

/// <summary>Assets of one type by the values of an enumeration.</summary>
public abstract class EnumToTypeAssetLibrary<TEnum, TType> : AddressableAssetLibrary<TEnum, TType>
    where TEnum : struct, Enum
    where TType : class;
