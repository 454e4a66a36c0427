namespace Quorvix.Pelmora.AssetManagement;

/// <summary>Where the game finds the library service.</summary>
public static class AssetLibraryLocator
{
    public static IAssetLibraryService Service { get; private set; } = null!;

    public static IAssetLibraryService Set(IAssetLibraryService service) => Service = service;
}
