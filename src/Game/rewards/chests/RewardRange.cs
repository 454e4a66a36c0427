using System.Text.Json.Serialization;

namespace Quorvix.Pelmora.Rewards;

/// <summary>The least and the most of something that a reward gives.</summary>
[method: JsonConstructor]
public sealed class RewardRange(int min, int max)
{
    public RewardRange()
        : this(0, 0)
    {
    }

    public int Min { get; } = min;
    public int Max { get; } = max;

    [JsonIgnore]
    public (int Min, int Max) Range => (Min, Max);

    /// <summary>A new roll, both ends included; the least if the ends are the wrong way round.</summary>
    [JsonIgnore]
    public int Random => Chance.Between(Min, Max);

    public static implicit operator RewardRange(int exactly) => new(exactly, exactly);

    public static implicit operator RewardRange((int Min, int Max) range) => new(range.Min, range.Max);
}
