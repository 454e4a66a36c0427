/*
 * Gives static access to the reward service; Service is null until Set has run.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>Holds the one <see cref="RewardService"/>.</summary>
public static class RewardLocator
{
    public static RewardService Service { get; private set; } = null!;

    public static RewardService Set(RewardService service) => Service = service;
}
