namespace Quorvix.Pelmora.Storage;

/// <summary>The player's bullets: which are unlocked, and each kind's shots, cards and level.</summary>
public sealed class BulletProgressManager(Func<BulletProgress> getter) : AbstractProgressManager<BulletProgress>(getter)
{
    private static readonly Projectile[] StartingWithCard =
        [Projectile.RubberDuck, Projectile.Knife, Projectile.Chair, Projectile.Arrow];

    private static readonly Projectile[] StartingWithoutCard =
        [Projectile.MiniNuke, Projectile.GreenBottle, Projectile.Shuriken, Projectile.Cleaver];

    public List<Projectile> Selected { get => MyProgress.Selected; set => MyProgress.Selected = value; }
    public List<Projectile> UnlockedSpecial { get => MyProgress.UnlockedSpecial; set => MyProgress.UnlockedSpecial = value; }
    public List<BulletStatisticsData> Statistics => MyProgress.Statistics;

    public List<Projectile> UnlockedEnvironment
    {
        get => MyProgress.UnlockedEnvironment;
        set => MyProgress.UnlockedEnvironment = value;
    }

    public List<Projectile> GetSelectedBullets() => Selected;

    public IReadOnlyList<Projectile> GetUnlockedSpecialBullets() => UnlockedSpecial;

    public IReadOnlyList<Projectile> GetUnlockedEnvironmentBullets() => UnlockedEnvironment;

    public IReadOnlyList<BulletStatisticsData> GetStatistics() => Statistics;

    /// <summary>The special bullets that hold a card, in unlock order. A player with none is given the starting ones.</summary>
    public List<Projectile> GetUsableSpecialBullets()
    {
        if (!UnlockedSpecial.Exists(HasCards))
            TryGetStartingBullets();
        return UnlockedSpecial.FindAll(HasCards);
    }

    public List<BulletStatisticsData> GetStatisticsForUnlockedSpecialBullets() =>
        [.. Statistics.DistinctBy(record => record.Type).Where(record => UnlockedSpecial.Contains(record.Type))];

    public List<BulletStatisticsData> GetStatisticsForUnlockedNonMaxedSpecialBullets() =>
        GetStatisticsForUnlockedSpecialBullets().FindAll(record => !record.ProgressionData.HasEnoughToBeMaxed());

    /// <summary>The kind's record. A kind without one gets an empty record that is not kept.</summary>
    public BulletStatisticsData GetStatisticsForBullet(Projectile projectile) => Find(projectile) ?? new(projectile);

    public bool AnyUpgradeAvailable() =>
        GetStatisticsForUnlockedSpecialBullets().Exists(record => record.ProgressionData.CanEvolveBullet());

    public void UnlockBullet(Projectile type)
    {
        var unlocked = SpecialProjectiles.All.Contains(type) ? UnlockedSpecial : UnlockedEnvironment;
        if (unlocked.AddOnce(type))
            EnsureStatistics(type);
    }

    /// <summary>Grants whatever is missing of the eight starting bullets and of the first cards of four of them.</summary>
    public void TryGetStartingBullets()
    {
        foreach (var type in StartingWithCard)
        {
            UnlockBullet(type);
            if (!HasCards(type))
                GetStatisticsForBullet(type).ProgressionData.EarnCards(1, type);
        }

        foreach (var type in StartingWithoutCard)
            UnlockBullet(type);
    }

    public void IncrementTimesShot(Projectile type) => (Find(type) ?? CreateAndAddStatistics(type)).IncrementTimesShot();

    /// <summary>The record on which a kind's shots count: its base kind's for an evolved kind, else its own.</summary>
    public BulletStatisticsData CreateAndAddStatistics(Projectile type)
    {
        if (SpecialProjectiles.Evo.Contains(type)
            && AssetLibraryLocator.Service?.Get<ProjectileEvolutionAssetLibrary>() is { } evolutions)
            return GetStatisticsForBullet(evolutions.GetProjectileBase(type));

        return EnsureStatistics(type);
    }

    /// <summary>Gives every unlocked kind a record.</summary>
    public void Validate()
    {
        foreach (var type in UnlockedEnvironment.Concat(UnlockedSpecial))
            EnsureStatistics(type);
    }

    /// <summary>Unlocks the bullets that come with a world.</summary>
    public async Task TryClaimProjectiles(World world)
    {
        var worlds = await AssetLibraryLocator.Service.RequireAsync<WorldDataLibrary>();
        foreach (var type in await worlds.ReadAsync(world, data => data.GetUnlockableProjectiles))
            UnlockBullet(type);
    }

    private bool HasCards(Projectile type) => Find(type)?.ProgressionData.HasCards == true;

    private BulletStatisticsData EnsureStatistics(Projectile type) =>
        Statistics.FindOrAdd(record => record.Type == type, () => new(type));

    private BulletStatisticsData? Find(Projectile type)
    {
        foreach (var record in Statistics)
        {
            if (record.Type == type)
                return record;
        }

        return null;
    }
}
