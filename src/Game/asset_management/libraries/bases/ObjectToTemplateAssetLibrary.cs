namespace Quorvix.Pelmora.AssetManagement;

/// <summary>Object templates by a key of any type.</summary>
public abstract class ObjectToTemplateAssetLibrary<TObject> : AddressableAssetLibrary<TObject, Template>
    where TObject : notnull;
