namespace Quorvix.Pelmora.Rewards;

/// <summary>Finds a different bullet for each card slot of a chest. A slot that finds none is dropped.</summary>
internal static class ChestCardPacker
{
    // The rest of the draws favour the bullets that are behind in cards.
    private const float UpperHalfChance = 0.35f;

    private static readonly ProjectileRarity[] SlotRarities =
        [ProjectileRarity.Common, ProjectileRarity.Common, ProjectileRarity.Rare, ProjectileRarity.Epic, ProjectileRarity.Legendary];

    /// <summary>Each slot takes a bullet of its rarity, or failing that of a lower one. At most one is new to the player.</summary>
    public static List<ChestContentEntry> PackByRarity(int[] amounts)
    {
        var pool = Candidates();
        List<ChestContentEntry> cards = [];
        foreach (var (amount, slotRarity) in amounts.Zip(SlotRarities))
        {
            if (amount < 1 || PickAtOrBelow(pool, slotRarity) is not { } bullet)
                continue;

            pool.RemoveAll(other => other == bullet || (IsNew(bullet) && IsNew(other)));
            cards.Add(Card(bullet, amount));
        }

        return cards;
    }

    public static List<ChestContentEntry> PackByBullet(int[] amounts, IReadOnlyList<Projectile> projectiles)
    {
        var pool = Candidates();
        List<ChestContentEntry> cards = [];
        foreach (var (amount, projectile) in amounts.Zip(projectiles))
        {
            if (amount < 1 || pool.Find(candidate => candidate.Type == projectile) is not { } bullet)
                continue;

            pool.Remove(bullet);
            cards.Add(Card(bullet, amount));
        }

        return cards;
    }

    private static List<BulletStatisticsData> Candidates() =>
        StorageLocator.Service.Progress.BulletManager.GetStatisticsForUnlockedNonMaxedSpecialBullets();

    private static BulletStatisticsData? PickAtOrBelow(List<BulletStatisticsData> pool, ProjectileRarity highest)
    {
        var rarities = AssetLibraryLocator.Service.Require<ProjectileRarityLibrary>();
        for (var rarity = highest; rarity >= ProjectileRarity.Common; rarity--)
        {
            var bullets = pool.FindAll(bullet => rarities.GetProjectileRarity(bullet.Type) == rarity);
            if (bullets.Count > 0)
                return PickFavouringFewCards(Preferred(bullets, rarity));
        }

        return null;
    }

    // New bullets come first, then legendaries that have just their first card.
    private static List<BulletStatisticsData> Preferred(List<BulletStatisticsData> bullets, ProjectileRarity rarity)
    {
        if (bullets.Exists(IsNew))
            return bullets.FindAll(IsNew);
        if (rarity == ProjectileRarity.Legendary && bullets.Exists(bullet => Cards(bullet) == 1))
            return bullets.FindAll(bullet => Cards(bullet) == 1);
        return bullets;
    }

    private static BulletStatisticsData PickFavouringFewCards(List<BulletStatisticsData> bullets)
    {
        List<BulletStatisticsData> byCards = [.. bullets.OrderBy(Cards)];
        int half = byCards.Count / 2;
        return Chance.Pick(half == 0 || Chance.Roll(UpperHalfChance) ? byCards[half..] : byCards[..half]);
    }

    private static ChestContentEvolutionCard Card(BulletStatisticsData bullet, int amount) =>
        new(bullet.Type, Math.Min(amount, bullet.ProgressionData.GetRemainingPoints()), IsNew(bullet));

    private static int Cards(BulletStatisticsData bullet) => bullet.ProgressionData.CurrentCardAmount;

    private static bool IsNew(BulletStatisticsData bullet) => !bullet.ProgressionData.HasCards;
}
