namespace Quorvix.Pelmora.AssetManagement;

/// <summary>Textures by number.</summary>
public abstract class IntToTexture2DAssetLibrary : AddressableAssetLibrary<int, Texture>;
