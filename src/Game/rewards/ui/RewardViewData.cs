namespace Quorvix.Pelmora.Rewards;

/// <summary>The designer's settings of the reward screen.</summary>
public sealed class RewardViewData : ViewData
{
    /// <summary>Behind the first card of a bullet.</summary>
    public SerializableReadOnlyDictionary<ProjectileRarity, Color> BackdropColors { get; set; } = [];
}
