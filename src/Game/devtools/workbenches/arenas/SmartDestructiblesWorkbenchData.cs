namespace Quorvix.Pelmora.Devtools;

/// <summary>The blast of the explosion workbenches.</summary>
public sealed class SmartDestructiblesWorkbenchData : DataAsset
{
    public float Radius { get; set; }
    public float Force { get; set; }
    public float UpdwardsModifier { get; set; }

    /// <summary>Whether props are handled as for the local player, and not as for the opponent.</summary>
    public bool LocalHandler { get; set; }
}
