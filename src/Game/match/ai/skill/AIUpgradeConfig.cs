namespace Quorvix.Pelmora.Match;

/// <summary>The points an opponent has to spend at each enemy level, and what its upgrades cost.</summary>
public sealed class AIUpgradeConfig : DataAsset
{
    /// <summary>The budget's spread: 0.1 is a tenth either way.</summary>
    public float LevelPointsVariance { get; set; }

    public int HealthRollCount { get; set; }

    /// <summary>A bullet's weight is the best of this many draws, so more draws spread the points more evenly.</summary>
    public int BulletRollCount { get; set; } = 1;

    /// <summary>The budget by enemy level, from level 1 on.</summary>
    public IReadOnlyList<int> LevelPoints { get; set; } = [];

    /// <summary>By level, the cost of getting there.</summary>
    public IReadOnlyList<int> HealthUpgradeCosts { get; set; } = [];

    /// <summary>By level, the cost of getting there before the rarity's multiplier.</summary>
    public IReadOnlyList<int> BulletUpgradeCosts { get; set; } = [];

    public IReadOnlyDictionary<ProjectileRarity, float> BulletRarityMultipliers { get; set; } =
        new Dictionary<ProjectileRarity, float>();

    /// <summary>A starting point for the budgets: a third linear and two thirds exponential, up to 600 at level 123.</summary>
    public void SetPointsManual()
    {
        const int Levels = 123;
        const int TopPoints = 600;
        LevelPoints = [.. Enumerable.Range(0, Levels)
            .Select(index => index / (Levels - 1f))
            .Select(t => (Points(t) + 2 * Points(Ease.InExpo.Evaluate(t))) / 3)];

        static int Points(float share) => (int)(TopPoints * Math.Clamp(share, 0, 1));
    }

    /// <summary>Logs a sample opponent of each enemy level, as met by a player who has just reached that level.</summary>
    public void LogProgressAproximation(IReadOnlyList<Projectile> bullets)
    {
        var service = new AIUpgradeService(this);
        var rarities = AIUpgradeService.GetRarities(bullets);
        LogTable("Progress:", Enumerable.Range(1, LevelPoints.Count).Select(level =>
        {
            int xp = ProgressRoadLocator.Service.GetXpNeededToLevel(level);
            var (bulletLevels, health) = service.GenerateAIUpgrades(bullets, level, xp);
            return $"XP = {xp,5}, Enemy Lvl = {level,3}, HP Lvl = {health + 1,2}, Bullets = "
                + string.Concat(bulletLevels.Zip(rarities, (bullet, rarity) => $"Lvl {bullet + 1,2} ({rarity.ToString()[0]})   "));
        }));
    }

    public void LogLevelPoints() => LogTable("Level Points:", LevelPoints);

    public void LogHealthUpgradeCosts() => LogTable("Health Upgrade Costs:", HealthUpgradeCosts);

    public void LogBulletUpgradeCosts() => LogTable("Bullet Upgrade Costs:", BulletUpgradeCosts);

    public void LogRarityMultipliers() => LogTable("Rarity Cost Multipliers:", BulletRarityMultipliers.Values);

    private static void LogTable<T>(string title, IEnumerable<T> values) => Log.Info($"{title}\n{string.Join('\n', values)}");
}
