namespace Quorvix.Pelmora.AssetManagement;

/// <summary>Assets of one type by text.</summary>
public abstract class StringToTypeAssetLibrary<TType> : AddressableAssetLibrary<string, TType>
    where TType : class;
