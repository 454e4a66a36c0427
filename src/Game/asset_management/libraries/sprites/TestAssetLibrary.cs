namespace Quorvix.Pelmora.AssetManagement;

/// <summary>Sprites for the library workbench.</summary>
public sealed class TestAssetLibrary : IntToSpriteAddressableAssetLibrary;
