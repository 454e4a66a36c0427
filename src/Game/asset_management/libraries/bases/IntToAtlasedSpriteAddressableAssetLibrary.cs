namespace Quorvix.Pelmora.AssetManagement;

/// <summary>Small sprites, such as icons and portraits, by number.</summary>
public abstract class IntToAtlasedSpriteAddressableAssetLibrary : AddressableAssetLibrary<int, Sprite>;
