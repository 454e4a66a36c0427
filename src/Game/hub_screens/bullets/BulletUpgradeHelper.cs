namespace Quorvix.Pelmora.HubScreens;

/// <summary>What raising a bullet's level costs, and when the player is led to do it for the first time.</summary>
public static class BulletUpgradeHelper
{
    private static readonly int[] Costs = [200, 750, 1500, 3000, 5000, 7500, 10000, 15000, 25000];

    /// <summary>The coins that reaching a level index costs; false and -1 for one that cannot be reached.</summary>
    public static bool TryGetCost(int level, out int cost)
    {
        cost = level >= 1 && level <= Costs.Length ? Costs[level - 1] : -1;
        return cost >= 0;
    }

    public static bool ShouldBeUpgradeOnboarded()
    {
        Progress progress = StorageLocator.Service.Progress;
        return progress.WalletManager.CanAfford(CurrencyType.Coin, Costs[0])
            && progress.BulletManager.AnyUpgradeAvailable()
            && progress.BulletManager.GetStatisticsForUnlockedSpecialBullets().All(bullet => bullet.ProgressionData.CurrentLevel == 0);
    }
}
