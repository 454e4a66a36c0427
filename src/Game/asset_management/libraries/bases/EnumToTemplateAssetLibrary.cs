namespace Quorvix.Pelmora.AssetManagement;

/// <summary>Object templates by the values of an enumeration.</summary>
public abstract class EnumToTemplateAssetLibrary<TEnum> : AddressableAssetLibrary<TEnum, Template>
    where TEnum : struct, Enum;
