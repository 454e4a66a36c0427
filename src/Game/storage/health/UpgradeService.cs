using System.Diagnostics.CodeAnalysis;

namespace Quorvix.Pelmora.Storage;

/// <summary>The player's health, and the buying of more of it, by the <see cref="HealthLevelSchedule"/>.</summary>
public sealed class UpgradeService(HealthLevelSchedule healthSchedule)
{
    public const string HealthScheduleGuid = "Health Level Schedule";

    private static Progress Progress => StorageLocator.Service.Progress;
    private static UpgradeProgressManager UpgradeProgress => Progress.UpgradeProgressManager;

    private IReadOnlyList<HealthLevelData> Levels => healthSchedule.HealthLevels;

    public int LevelCount => Levels.Count;

    /// <summary>Loads the schedule, which stays loaded for the whole run.</summary>
    public static async Task<UpgradeService> CreateAsync()
    {
        var schedule = await new AssetManager<HealthLevelSchedule>(HealthScheduleGuid).LoadAssetAsync();
        return new UpgradeService(schedule ?? throw new StorageException("Failed to load " + HealthScheduleGuid, null));
    }

    /// <summary>The health of a level. A level beyond the schedule, as in a damaged save, counts as the nearest.</summary>
    public int GetHealth(int level) => Levels[Math.Clamp(level, 0, Levels.Count - 1)].Health;

    public int GetCurrentHealth() => GetHealth(UpgradeProgress.HealthLevel);

    public bool TryGetNextHealthLevel([NotNullWhen(true)] out HealthLevelData? data)
    {
        int level = UpgradeProgress.HealthLevel;
        data = level < Levels.Count - 1 ? Levels[level + 1] : null;
        return data is not null;
    }

    public HealthUpgradeStatus GetHealthUpgradeStatus() => GetHealthUpgradeStatus(out _);

    public HealthUpgradeStatus GetHealthUpgradeStatus(out HealthLevelData? data)
    {
        if (!TryGetNextHealthLevel(out data))
            return HealthUpgradeStatus.MaxReached;
        if (Progress.XpProgressManager.Xp < data.XpRequired)
            return HealthUpgradeStatus.InsufficientXp;

        return Progress.WalletManager.CanAfford(HealthLevelData.PriceType, data.Price)
            ? HealthUpgradeStatus.CanUpgrade
            : HealthUpgradeStatus.InsufficientCurrency;
    }

    public bool CanUpgradeHealth() => GetHealthUpgradeStatus() == HealthUpgradeStatus.CanUpgrade;

    public bool TryUpgradeHealth()
    {
        if (GetHealthUpgradeStatus(out var next) != HealthUpgradeStatus.CanUpgrade || next is null)
            return false;

        // The wallet saves as it spends: held back, the price and the level reach the disk in one write.
        using (Preferences.SaveTogether())
        {
            Progress.WalletManager.SpendCurrency(HealthLevelData.PriceType, next.Price);
            UpgradeProgress.UpgradeHealth();
            Progress.SetAndSaveLocal();
        }

        AnalyticsLocator.Service.HpUpgrade();
        return true;
    }

    /// <summary>The highest level that so much experience reaches.</summary>
    public int GetMaxHealthLevel(int xp)
    {
        for (int level = 1; level < Levels.Count; level++)
        {
            if (Levels[level].XpRequired > xp)
                return level - 1;
        }

        return Levels.Count - 1;
    }
}
