namespace Quorvix.Pelmora.AssetManagement;

/// <summary>Sprites by number.</summary>
public abstract class IntToSpriteAddressableAssetLibrary : AddressableAssetLibrary<int, Sprite>;
