namespace Quorvix.Pelmora.Rewards;

/// <summary>Holds the one <see cref="ChestRewardSaveService"/>.</summary>
public static class ChestRewardSaveLocator
{
    public static ChestRewardSaveService Service { get; } = new();
}
