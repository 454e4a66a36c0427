namespace Quorvix.Pelmora.Rewards;

/// <summary>Rolls card packs and bundles. The candidates for cards are the unlocked special bullets that are not maxed.</summary>
public static class EvolutionCardPackHelper
{
    private static BulletProgressManager Bullets => StorageLocator.Service.Progress.BulletManager;

    /// <summary>The candidates of a rarity; all of them for none.</summary>
    public static List<BulletStatisticsData> GetStatisticsForUnlockedNonMaxedSpecialBulletsWithRarity(ProjectileRarity bulletRarity)
    {
        var candidates = Bullets.GetStatisticsForUnlockedNonMaxedSpecialBullets();
        if (bulletRarity == ProjectileRarity.None)
            return candidates;

        var rarities = AssetLibraryLocator.Service.Require<ProjectileRarityLibrary>();
        return candidates.FindAll(bullet => rarities.GetProjectileRarity(bullet.Type) == bulletRarity);
    }

    public static bool HasUnlockedNonMaxedSpecialBulletWithRarity(ProjectileRarity[] rarities) => Candidates(rarities).Count > 0;

    /// <summary>Whether a pack for the bullet can be granted: to another bullet, if need be.</summary>
    public static bool IsValid(Projectile sourceProjectile) => GetAllCandidates().Count > 0;

    /// <summary>The bullet itself if it can take cards, else a random one that can.</summary>
    public static Projectile GetValidProjectile(Projectile sourceProjectile)
    {
        var candidates = GetAllCandidates();
        return candidates.Contains(sourceProjectile) ? sourceProjectile : PickOrNone(candidates);
    }

    public static Projectile GetRandomUnlockedNonMaxedSpecialBulletWithRarity(ProjectileRarity[] rarities) =>
        PickOrNone(Candidates(rarities));

    public static int GetValidCardAmount(Projectile projectile, int amount) =>
        Math.Min(amount, ProgressionOf(projectile).GetRemainingPoints());

    public static bool HasCards(Projectile projectile) => ProgressionOf(projectile).HasCards;

    public static BulletLevel GetLevel(Projectile projectile) => ProgressionOf(projectile).GetCurrentStar();

    public static CardPackRoll GenerateCardPackSingle(Projectile projectile, int amount, ProjectileRarity[] rarities)
    {
        var bullet = TargetsBullet(rarities)
            ? GetValidProjectile(projectile)
            : GetRandomUnlockedNonMaxedSpecialBulletWithRarity(rarities);
        return RollOf(bullet, GetValidCardAmount(bullet, amount));
    }

    /// <summary>Shares cards evenly among different bullets, of which at most one is new to the player.</summary>
    public static List<CardPackRoll> GenerateCardPackBundle(int bulletAmount, int cardPackAmount, ProjectileRarity bulletRarity)
    {
        var bullets = DrawBullets(Candidates([bulletRarity]), bulletAmount);
        if (bullets.Count == 0)
        {
            Log.Info("No bundle available");
            return [];
        }

        int[] rooms = [.. bullets.Select(bullet => ProgressionOf(bullet).GetRemainingPoints())];
        return [.. bullets.Zip(ShareCards(cardPackAmount, rooms), RollOf)];
    }

    public static bool IsCardPackSingleAvailable(Projectile projectile, ProjectileRarity[] rarities) =>
        TargetsBullet(rarities) ? IsValid(projectile) : HasUnlockedNonMaxedSpecialBulletWithRarity(rarities);

    public static bool IsCardPackBundleAvailable(int bulletAmount, ProjectileRarity bulletRarity) =>
        bulletAmount > 0 && Candidates([bulletRarity]).Count > 0;

    /// <summary>Adds the cards to the bullet's record, without saving.</summary>
    public static void EarnCards(Projectile projectile, int amount)
    {
        if (projectile == Projectile.None)
            Log.Error($"Projectile {projectile} is invalid and cannot be saved");
        else
            ProgressionOf(projectile).EarnCards(amount, projectile);
    }

    private static bool TargetsBullet(ProjectileRarity[] rarities) => rarities.Length == 0 || rarities.Contains(ProjectileRarity.None);

    private static BulletProgressionData ProgressionOf(Projectile bullet) => Bullets.GetStatisticsForBullet(bullet).ProgressionData;

    private static CardPackRoll RollOf(Projectile bullet, int amount) => new(bullet, amount, !HasCards(bullet), GetLevel(bullet));

    private static Projectile PickOrNone(List<Projectile> bullets) => bullets.Count == 0 ? Projectile.None : Chance.Pick(bullets);

    private static List<Projectile> GetAllCandidates() => Candidates([ProjectileRarity.None]);

    private static List<Projectile> Candidates(ProjectileRarity[] rarities) =>
        [.. rarities.SelectMany(GetStatisticsForUnlockedNonMaxedSpecialBulletsWithRarity).Select(bullet => bullet.Type)];

    private static List<Projectile> DrawBullets(List<Projectile> candidates, int count)
    {
        // One new bullet stands in for all of them, with their combined weight.
        var newcomer = PickOrNone(candidates.FindAll(bullet => !HasCards(bullet)));
        var pool = candidates.ConvertAll(bullet => HasCards(bullet) ? bullet : newcomer);

        List<Projectile> drawn = [];
        while (drawn.Count < count && pool.Count > 0)
        {
            var pick = Chance.Pick(pool);
            pool.RemoveAll(bullet => bullet == pick);
            drawn.Add(pick);
        }

        return drawn;
    }

    // Even shares while there are enough to go round; the remainder goes singly to the first few, then to any bullet
    // that still has room once those are full. Only what fits nowhere is dropped.
    private static int[] ShareCards(int cards, int[] rooms)
    {
        int[] shares = new int[rooms.Length];
        bool stuck = false;
        while (cards >= rooms.Length && !stuck)
            stuck = !Deal(rooms.Length, cards / rooms.Length);

        int remainder = stuck ? 0 : cards;
        while (cards > 0 && !stuck)
            stuck = !Deal(remainder, 1);

        stuck = false;
        while (cards > 0 && !stuck)
            stuck = !Deal(rooms.Length, 1);

        Log.Info(remainder > 0 ? "Done P2" : "Done P1");
        return shares;

        bool Deal(int takers, int each)
        {
            int before = cards;
            for (int i = 0; i < takers; i++)
            {
                int given = Math.Min(cards, Math.Min(each, rooms[i] - shares[i]));
                shares[i] += given;
                cards -= given;
            }

            return cards < before;
        }
    }
}
