namespace Quorvix.Pelmora.HubScreens;

/// <summary>What raising a bullet's level costs, and when the player is led to do it for the first time.</summary>
public static class BulletUpgradeHelper
{
    private static readonly int[] Costs = [200, 750, 1500, 3000, 5000, 7500, 10000, 15000, 25000];

    private static Progress Progress => StorageLocator.Service.Progress;

    /// <summary>The coins that reaching a level index costs; false and -1 for one that cannot be reached.</summary>
    public static bool TryGetCost(int level, out int cost)
    {
        cost = level >= 1 && level <= Costs.Length ? Costs[level - 1] : -1;
        return cost >= 0;
    }

    public static bool ShouldBeUpgradeOnboarded() =>
        Progress.WalletManager.CanAfford(CurrencyType.Coin, Costs[0]) && IsFirstEvolutionWaiting(Progress.BulletManager);

    /// <summary>Whether a bullet has the cards to evolve, and none has evolved yet.</summary>
    public static bool IsFirstEvolutionWaiting(BulletProgressManager bullets) => bullets.AnyUpgradeAvailable()
        && bullets.GetStatisticsForUnlockedSpecialBullets().All(bullet => bullet.ProgressionData.CurrentLevel == 0);

    public static BulletProgressionData ProgressionOf(Projectile kind) =>
        Progress.BulletManager.GetStatisticsForBullet(kind).ProgressionData;

    /// <summary>Whether the player has both the cards and the coins for the next level.</summary>
    public static bool IsReady(BulletProgressionData progression, out int cost) =>
        TryGetCost(progression.CurrentLevel + 1, out cost) && progression.CanEvolveBullet()
        && Progress.WalletManager.CanAfford(CurrencyType.Coin, cost);

    /// <summary>Raises the bullet's level and pays for it. Without the cards nothing happens.</summary>
    public static bool Evolve(Projectile kind, int cost)
    {
        // The level rises first, so that the wallet's save holds both the price and what it bought.
        BulletProgressionData progression = ProgressionOf(kind);
        if (!progression.EvolveBullet())
            return false;

        Progress.WalletManager.SpendCurrency(CurrencyType.Coin, cost);
        AnalyticsLocator.Service.BulletUpgrade(kind.ToString(), progression.CurrentLevel + 1);
        return true;
    }
}
