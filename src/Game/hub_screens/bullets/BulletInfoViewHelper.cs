/*
 * Ranks the special bullets for the screens and keeps the short list of kinds that offer cards for
 * an ad. GetSortedSpecialBullets and GetStartBullet both start at ReadCollection, which has
 * PrepareSort join the player's records with the special kinds, and then sort the resulting rows
 * by their own keys. The arena bullets take a separate path and come back as titled groups. The ad
 * offers are state shared through AdSupported: TryOfferAd prunes and grants them, while HasAdOffer
 * only reads.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>The orders of the bullet screens' lists, the bullet they open on, and which bullets offer cards for an ad.</summary>
public static class BulletInfoViewHelper
{
    /// <summary>
    /// Checked only in TryOfferAd. AdSupported hands out the live list, so code that adds to it
    /// directly bypasses this cap.
    /// </summary>
    private const int MostAdOffers = 2;

    /// <summary>The kinds that carry the deal marker.</summary>
    public static List<Projectile> AdSupported => PerRun<AdOffers>.Instance.Kinds;

    private static BulletProgressManager Bullets => StorageLocator.Service.Progress.BulletManager;

    /// <summary>Every special bullet, owned or not.</summary>
    public static Projectile[] GetSortedSpecialBullets(SortMode mode)
    {
        // Null means that nothing is owned, which ReadCollection has already logged.
        if (ReadCollection("getting sorted special bullets") is not { } bullets)
            return [];

        // An undefined mode keeps the order of PrepareSort. Otherwise owning a bullet and having
        // cards both outrank the mode: under LowestRarity, an owned bullet of rarity value 1 with
        // 0 cards still follows an owned one of value 3 with 5 cards. The later Rarity key matters
        // only in Default, where every RarityRank is 0.
        IEnumerable<SpecialBulletSortInfo> sorted = !Enum.IsDefined(mode) ? bullets : bullets
            .OrderByDescending(bullet => bullet.IsOwned)
            .ThenByDescending(bullet => bullet.CardAmount > 0)
            .ThenBy(bullet => RarityRank(bullet, mode))
            .ThenByDescending(bullet => bullet.CanEvolve)
            .ThenByDescending(bullet => bullet.Level)
            .ThenByDescending(bullet => bullet.CardAmount)
            .ThenByDescending(bullet => bullet.Rarity)
            .ThenBy(bullet => bullet.DefaultSortPosition);
        return [.. sorted.Select(bullet => bullet.Projectile)];
    }

    public static Projectile GetStartBullet(SortMode mode)
    {
        if (ReadCollection("determining the top special bullet") is not { } bullets)
            return Projectile.None;
        // Comes after the check for an empty collection, so with nothing owned even an unknown
        // mode gives None.
        if (!Enum.IsDefined(mode))
            throw new NotImplementedException($"The sort mode {mode} is unknown.");

        // Under LowestRarity a bullet with cards that was never visited goes first, even if a
        // visited one is less rare. Ownership is not a key here, unlike in the sorted list. First
        // throws if there are no rows at all.
        return bullets
            .OrderByDescending(bullet => mode == SortMode.LowestRarity && bullet is { CardAmount: > 0, HasVisited: false })
            .ThenByDescending(bullet => bullet.CardAmount > 0)
            .ThenBy(bullet => RarityRank(bullet, mode))
            .ThenByDescending(bullet => bullet.CanEvolve)
            .ThenByDescending(bullet => AdsValidation.NextBulletLevelAd(bullet.Projectile))
            .ThenByDescending(bullet => bullet.Level)
            .ThenByDescending(bullet => bullet.CardAmount)
            .ThenBy(bullet => bullet.DefaultSortPosition)
            .First().Projectile;
    }

    /// <summary>
    /// Appends one row per kind and does not clear the list, so the caller passes an empty one.
    /// </summary>
    public static void PrepareSort(List<BulletStatisticsData> unlocked, List<SpecialBulletSortInfo> list)
    {
        var rarities = AssetLibraryLocator.Service.Require<ProjectileRarityLibrary>();
        foreach (Projectile kind in SpecialProjectiles.All.Except(SpecialProjectiles.UnderDeveloppment))
        {
            // A kind without a record counts as not owned, and a blank progression fills its row
            // so that it can still be sorted.
            BulletProgressionData? owned = unlocked.Find(record => record.Type == kind)?.ProgressionData;
            BulletProgressionData progression = owned ?? new();
            list.Add(new SpecialBulletSortInfo(
                kind, owned != null, progression.CanEvolveBullet(), progression.EverVisited, rarities.GetProjectileRarity(kind),
                progression.CurrentCardAmount, progression.CurrentLevel));
        }
    }

    public static List<EnvironmentBulletInfoGroup> GetSortedEnvironmentBulletGroups(BulletGroupCollection collection)
    {
        IReadOnlyList<Projectile> unlocked = Bullets.GetUnlockedEnvironmentBullets();
        List<EnvironmentBulletInfoGroup> groups = [];
        foreach (BulletGroup source in collection.BulletGroups)
        {
            var group = new EnvironmentBulletInfoGroup(source.Title());
            foreach (Projectile kind in source.Projectiles)
                group.AddEnvironmentBullet(new EnvironmentBulletInfo(kind, unlocked.Contains(kind)));
            group.SortBullets();
            groups.Add(group);
        }

        return groups;
    }

    /// <summary>Gives the kind one of the few offers if it deserves one and one is free, and says whether it holds one.</summary>
    public static bool TryOfferAd(Projectile kind)
    {
        // Lapsed offers go first so that their places count as free: with two held and one lapsed,
        // the count drops to 1 and the new kind gets in. A kind that already holds an offer still
        // gets true when the list is full.
        AdSupported.RemoveAll(holder => !DeservesAd(holder));
        if (AdSupported.Count < MostAdOffers && DeservesAd(kind))
            AdSupported.AddOnce(kind);
        return AdSupported.Contains(kind);
    }

    /// <summary>An offer lapses when its cards come by other means, or when the bullet evolves.</summary>
    public static bool HasAdOffer(Projectile kind) => AdSupported.Contains(kind) && DeservesAd(kind);

    /// <summary>
    /// The onboarding condition does not depend on the kind, so while it fails no kind deserves an
    /// offer and the next TryOfferAd empties the list.
    /// </summary>
    private static bool DeservesAd(Projectile kind) =>
        AdsValidation.NextBulletLevelAd(kind) && GameplayOnboardingHelper.ShouldAllowAdUnlockBullet();

    /// <summary>
    /// Callers sort by this in ascending order, so the sign turns the direction: for HighestRarity
    /// a value of 3 becomes -3 and comes before -1.
    /// </summary>
    private static int RarityRank(SpecialBulletSortInfo bullet, SortMode mode) => mode switch
    {
        SortMode.HighestRarity => -(int)bullet.Rarity,
        SortMode.LowestRarity => (int)bullet.Rarity,
        _ => 0,
    };

    private static List<SpecialBulletSortInfo>? ReadCollection(string purpose)
    {
        List<BulletStatisticsData> unlocked = Bullets.GetStatisticsForUnlockedSpecialBullets();
        if (unlocked.Count == 0)
        {
            Log.Error($"No owned special bullets when {purpose}, should not be possible to enter the Bullet Info View");
            return null;
        }

        List<SpecialBulletSortInfo> bullets = [];
        PrepareSort(unlocked, bullets);
        return bullets;
    }

    /// <summary>All that decides a special bullet's place in a list.</summary>
    public sealed record SpecialBulletSortInfo(
        Projectile Projectile, bool IsOwned, bool CanEvolve, bool HasVisited, ProjectileRarity Rarity, int CardAmount, int Level)
    {
        /// <summary>
        /// The last tie-break is the enum's number, so renumbering Projectile changes the order of
        /// otherwise equal bullets.
        /// </summary>
        public int DefaultSortPosition => (int)Projectile;
    }

    private sealed class AdOffers
    {
        public List<Projectile> Kinds { get; } = [];
    }
}
