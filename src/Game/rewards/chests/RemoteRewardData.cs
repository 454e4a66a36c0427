using System.Text.Json.Serialization;

namespace Quorvix.Pelmora.Rewards;

/// <summary>The ranges of one chest or match reward. What is not given is nothing.</summary>
public sealed class RemoteRewardData
{
    // A remote text may hold null where a range belongs.
    public RewardRange Gems { get; init => field = value ?? field; } = new();
    public RewardRange Coins { get; init => field = value ?? field; } = new();
    public RewardRange XP { get; init => field = value ?? field; } = new();
    public RewardRange CommonCards { get; init => field = value ?? field; } = new();
    public RewardRange CommonCards2 { get; init => field = value ?? field; } = new();
    public RewardRange RareCards { get; init => field = value ?? field; } = new();
    public RewardRange EpicCards { get; init => field = value ?? field; } = new();
    public RewardRange LegendaryCards { get; init => field = value ?? field; } = new();
    public RewardRange Tickets { get; init => field = value ?? field; } = new();

    /// <summary>The five card slots, in order of rarity.</summary>
    [JsonIgnore]
    public RewardRange[] AllCards => [CommonCards, CommonCards2, RareCards, EpicCards, LegendaryCards];
}
