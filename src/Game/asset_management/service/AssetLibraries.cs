namespace Quorvix.Pelmora.AssetManagement;

/// <summary>The catalogue of the game's libraries. It holds their recipes, so whoever runs one gets a copy of their own.</summary>
public class AssetLibraries : DataAsset
{
    public List<Func<DataAsset>> Libraries { get; set; } = [];
}
