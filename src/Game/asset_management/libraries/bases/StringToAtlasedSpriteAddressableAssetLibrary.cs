namespace Quorvix.Pelmora.AssetManagement;

/// <summary>Small sprites, such as icons and portraits, by text.</summary>
public abstract class StringToAtlasedSpriteAddressableAssetLibrary : AddressableAssetLibrary<string, Sprite>;
