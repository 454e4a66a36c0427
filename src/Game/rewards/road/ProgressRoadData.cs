namespace Quorvix.Pelmora.Rewards;

/// <summary>What one step of the progress road grants.</summary>
public sealed class ProgressRoadData : DataAsset
{
    public UnlockableAsset Unlockable { get; set; } = null!;
}
