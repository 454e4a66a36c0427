namespace Quorvix.Pelmora.AssetManagement;

/// <summary>Object templates by number.</summary>
public abstract class IntToTemplateAssetLibrary : AddressableAssetLibrary<int, Template>;
