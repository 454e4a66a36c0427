namespace Quorvix.Pelmora.Storage;

/// <summary>The health levels in order; the first is the one a new player has.</summary>
public sealed class HealthLevelSchedule : DataAsset
{
    public IReadOnlyList<HealthLevelData> HealthLevels { get; set; } = [];
}
