namespace Quorvix.Pelmora.AssetManagement;

/// <summary>Sprites by text.</summary>
public abstract class StringToSpriteAddressableAssetLibrary : AddressableAssetLibrary<string, Sprite>;
