namespace Quorvix.Pelmora.AssetManagement;

/// <summary>Textures by text.</summary>
public abstract class StringToTexture2DAssetLibrary : AddressableAssetLibrary<string, Texture>;
