/*
 * Turns an opponent's level into a number of points and spends them one level at a time until
 * nothing more can be bought. GenerateAIUpgrades draws the budget and the weights once, then
 * loops: the CanUpgrade methods tell what is affordable, GetUpgradeChoice picks health or bullets,
 * and GetBulletChoice picks the slot. Rarities, weights, levels and costs are parallel arrays
 * indexed by slot, so they must keep the order of the bullets.
 */
namespace Quorvix.Pelmora.Match;

/// <summary>Spends an opponent's budget of points on health and bullet levels, with tastes drawn anew for every match.</summary>
public sealed class AIUpgradeService(AIUpgradeConfig upgradeConfig)
{
    public const string ConfigGuid = "AI Upgrade Config";

    /// <summary>
    /// The health and bullet weights add up to this: a health weight of 2 leaves 3 for the bullets.
    /// </summary>
    private const int WeightPrecision = 5;
    private const float NeglectChance = 0.1f;
    private const float LowestNeglectedShare = 0.25f;

    public enum UpgradeChoice
    {
        None = 0,
        Health = 1,
        Bullets = 2,
    }

    /// <summary>Loads the tables, which stay loaded for the whole run.</summary>
    public static async Task<AIUpgradeService> CreateAsync()
    {
        var config = await new AssetManager<AIUpgradeConfig>(ConfigGuid).LoadAssetAsync();
        return new AIUpgradeService(config ?? throw new AssetManagementException("Failed to load " + ConfigGuid));
    }

    public static ProjectileRarity[] GetRarities(IEnumerable<Projectile> projectiles) =>
        [.. projectiles.Select(AssetLibraryLocator.Service.Require<ProjectileRarityLibrary>().GetProjectileRarity)];

    /// <summary>
    /// The weights count only when both kinds are affordable; None ends the caller's loop.
    /// </summary>
    public static UpgradeChoice GetUpgradeChoice(
        bool health, bool bullets, int healthWeight, int bulletWeight) => (health, bullets) switch
        {
            (true, true) => RandomUtils.GetWeightedRandom((UpgradeChoice.Health, healthWeight), (UpgradeChoice.Bullets, bulletWeight)),
            (true, false) => UpgradeChoice.Health,
            (false, true) => UpgradeChoice.Bullets,
            _ => UpgradeChoice.None,
        };

    /// <summary>The slot to upgrade, by weight among the upgradeable ones.</summary>
    public static int GetBulletChoice(bool[] upgradeable, int[] weights)
    {
        (int Slot, int Weight)[] candidates = [.. weights.Index().Where(slot => upgradeable[slot.Index])];
        // At least one slot must be upgradeable, or indexing the empty array throws.
        return candidates.Length < 2 ? candidates[0].Slot : RandomUtils.GetWeightedRandom<int>(candidates);
    }

    /// <summary>The opponent's health level is never above the one that the player's experience reaches.</summary>
    public AIUpgradeResult GenerateAIUpgrades(IReadOnlyList<Projectile> bullets, int enemyLevel, int playerXp)
    {
        int points = GetLevelPoints(enemyLevel);
        var rarities = GetRarities(bullets);
        int healthWeight = Chance.Between(2, 3);
        int[] weights = GetBulletWeights(bullets.Count, WeightPrecision);
        int maxHealthLevel = UpgradeLocator.Service.GetMaxHealthLevel(playerXp);

        int healthLevel = 0;
        int[] levels = new int[bullets.Count];
        int[] costs = new int[bullets.Count];
        bool[] upgradeable = new bool[bullets.Count];
        // Ends even if a cost is 0, because each purchase raises a level and the cost tables cap
        // the levels.
        while (true)
        {
            bool canHealth = CanUpgradeHealth(points, healthLevel, maxHealthLevel, out int healthCost);
            // Redone on each pass, since the last purchase changed the points and a level; the
            // costs stored here are the ones deducted below.
            for (int slot = 0; slot < levels.Length; slot++)
                upgradeable[slot] = CanUpgradeBullet(points, levels[slot], rarities[slot], out costs[slot]);

            switch (GetUpgradeChoice(canHealth, upgradeable.Contains(true), healthWeight, WeightPrecision - healthWeight))
            {
                case UpgradeChoice.Health:
                    points -= healthCost;
                    healthLevel++;
                    break;
                case UpgradeChoice.Bullets:
                    int chosen = GetBulletChoice(upgradeable, weights);
                    points -= costs[chosen];
                    levels[chosen]++;
                    break;
                default:
                    // Neglect comes after the spending, so it gives no points back. At a share of
                    // 0.5, level 3 becomes 2 (1.5 rounded up), and no bought level falls to 0.
                    return new AIUpgradeResult([.. levels.Select(MaybeNeglected)], healthLevel);
            }
        }
    }

    public int GetLevelPoints(int enemyLevel)
    {
        var table = upgradeConfig.LevelPoints;
        // Levels beyond the table use its nearest row, so level 0 reads the same entry as level 1.
        // An empty table makes Clamp throw.
        int points = table[Math.Clamp(enemyLevel, 1, table.Count) - 1];
        float spread = upgradeConfig.LevelPointsVariance * points;
        return Math.Max(0, (int)Chance.Range(points - spread, points + spread));
    }

    public int[] GetBulletWeights(int count, int precision)
    {
        int[] weights = new int[count];
        for (int slot = 0; slot < count; slot++)
        {
            // Keeping the highest of several rolls pushes the weights upwards; with a roll count
            // of 0 they stay 0, which the fallback below catches.
            for (int roll = 0; roll < upgradeConfig.BulletRollCount; roll++)
                weights[slot] = Math.Max(weights[slot], Chance.Between(1, precision - 1));
        }

        if (count > 0 && weights.Max() == 0)
            weights[Chance.Index(count)] = 1;
        return weights;
    }

    public bool CanUpgradeHealth(int points, int currentLevel, int maxHealthLevel, out int cost)
    {
        var costs = upgradeConfig.HealthUpgradeCosts;
        // An entry is the price of reaching the level of its index. With 10 entries and a maximum
        // of 3, level 3 has no next level.
        bool hasNext = currentLevel < Math.Min(maxHealthLevel, costs.Count - 1);
        cost = hasNext ? costs[currentLevel + 1] : int.MaxValue;
        return hasNext && points >= cost;
    }

    public bool CanUpgradeBullet(int points, int currentLevel, ProjectileRarity rarity, out int cost)
    {
        var costs = upgradeConfig.BulletUpgradeCosts;
        bool hasNext = currentLevel < costs.Count - 1;
        // Rounded up, so a multiplier of 1.5 on a cost of 25 asks for 38 points.
        cost = hasNext ? (int)MathF.Ceiling(upgradeConfig.BulletRarityMultipliers[rarity] * costs[currentLevel + 1]) : int.MaxValue;
        return hasNext && points >= cost;
    }

    // Real players leave the odd bullet behind, so the opponent does too.
    private static int MaybeNeglected(int level) => level >= 2 && Chance.Roll(NeglectChance)
        ? (int)MathF.Ceiling(Chance.Range(LowestNeglectedShare, 1f) * level)
        : level;
}
