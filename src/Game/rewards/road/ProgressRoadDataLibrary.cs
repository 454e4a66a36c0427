namespace Quorvix.Pelmora.Rewards;

/// <summary>The progress road, by rising experience. The first entry is its start.</summary>
public sealed class ProgressRoadDataLibrary : DataAsset, IResourceLibraryAsset
{
    public RoadDataEntry[] Data { get; set; } = [];

    // The entries are read as they stand: there is nothing to build or to give back.
    public void Initialize()
    {
    }

    public void Teardown()
    {
    }
}
