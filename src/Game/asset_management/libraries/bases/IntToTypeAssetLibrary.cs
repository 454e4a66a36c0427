namespace Quorvix.Pelmora.AssetManagement;

/// <summary>Assets of one type by number.</summary>
public abstract class IntToTypeAssetLibrary<TType> : AddressableAssetLibrary<int, TType>
    where TType : class;
