namespace Quorvix.Pelmora.AssetManagement;

/// <summary>Object templates by text.</summary>
public abstract class StringToTemplateAssetLibrary : AddressableAssetLibrary<string, Template>;
