namespace Quorvix.Pelmora.Rewards;

/// <summary>The coins of the victory chest, which no remote value changes.</summary>
public sealed class VictoryChestDynamicData
{
    public RewardRange CoinBaseValues { get; } = new(200, 400);
}
