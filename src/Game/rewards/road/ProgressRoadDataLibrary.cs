namespace Quorvix.Pelmora.Rewards;

/// <summary>The progress road, by rising experience. The first entry is its start.</summary>
public sealed class ProgressRoadDataLibrary : DataAsset
{
    public RoadDataEntry[] Data { get; set; } = [];
}
