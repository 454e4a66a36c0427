namespace Quorvix.Pelmora.Rewards;

/// <summary>Something to show on the reward screen: its assets, held from prewarming to disposal, and its presentation.</summary>
public interface IReward : IDisposable
{
    Task Prewarm();

    IRewardPresentation GetPresentation();
}
