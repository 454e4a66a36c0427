using System.Text.Json.Serialization;

namespace Quorvix.Pelmora.Storage;

/// <summary>A bullet's cards and level. Cards only add up: evolving takes none away.</summary>
public sealed class BulletProgressionData
{
    // Clamped because it indexes the threshold tables, whatever a damaged save holds.
    [JsonPropertyName("level")]
    public int CurrentLevel { get; set => field = Math.Clamp(value, 0, MaxLevel); }

    [JsonPropertyName("cardAmount")]
    public int CurrentCardAmount { get; set; }

    public bool EverVisited { get; set; }

    public int MaxLevel => BulletLevelThresholdConfig.MaxLevel;
    public int MaxTotal => BulletLevelThresholdConfig.MaxTotal;
    public IReadOnlyList<int> BulletLevelTotalThresholds => BulletLevelThresholdConfig.TotalThresholds;
    public IReadOnlyList<int> BulletLevelIndividualThresholds => BulletLevelThresholdConfig.IndividualThresholds;
    public bool HasCards => CurrentCardAmount > 0;
    public int RemainingPoints => MaxTotal - CurrentCardAmount;

    /// <summary>The cards that the next level takes. There is none at the highest level.</summary>
    public int CurrentEvolutionThreshold => BulletLevelIndividualThresholds[CurrentLevel + 1];

    public int GetRemainingPoints() => Math.Max(0, RemainingPoints);

    public bool HasEnoughToBeMaxed() => RemainingPoints < 1;

    public BulletLevel GetCurrentStar() => (BulletLevel)CurrentLevel;

    public BulletLevel GetNextStar() => (BulletLevel)Math.Min(CurrentLevel + 1, MaxLevel);

    /// <summary>The cards gathered towards the next level and the cards it takes; (1, 0) at the highest level.</summary>
    public (int Current, int Needed) GetCurrentUpgradeNumbers() => CurrentLevel == MaxLevel
        ? (1, 0)
        : (CurrentCardAmount - BulletLevelTotalThresholds[CurrentLevel], CurrentEvolutionThreshold);

    public (bool CanEvolve, bool IsCurrent, bool IsAhead, bool IsMaxed) GetStates(int index)
    {
        Log.Error("States unstable until we migrate to the new bar-based system");
        return (CanEvolveBullet(), CurrentLevel == index, CurrentLevel < index, CurrentLevel == MaxLevel);
    }

    public bool CanEvolveBullet() => CurrentLevel < MaxLevel && CurrentCardAmount >= BulletLevelTotalThresholds[CurrentLevel + 1];

    /// <summary>Raises the level by one, if the cards allow it.</summary>
    public bool EvolveBullet()
    {
        if (!CanEvolveBullet())
            return false;

        CurrentLevel++;
        return true;
    }

    /// <summary>Adds cards up to the maximum, and answers how many it took.</summary>
    /// <param name="projectile">The kind that owns this record, for the analytics and the hub's badge.</param>
    public int EarnCards(int amount, Projectile projectile)
    {
        bool couldEvolve = CanEvolveBullet();
        if (amount > 0 && CurrentCardAmount == 0)
            AnalyticsLocator.Service.BulletUpgrade(projectile.ToString(), 1);

        int added = Math.Min(amount, RemainingPoints);
        CurrentCardAmount += added;

        if (!couldEvolve && (AdsValidation.NextBulletLevelAd(projectile) || CanEvolveBullet()))
            NotificationLocator.Service.BulletNews.Add(projectile);
        return added;
    }

    /// <summary>A hook for the debug menu. It has no effect: every unlocked bullet is usable.</summary>
    public void DebugSetUsableLevel()
    {
    }

    /// <summary>A hook for the debug menu. It has no effect: levels come only from cards.</summary>
    public void DebugSetMaxLevel()
    {
    }

    /// <summary>Opening any bullet clears the news of all of them.</summary>
    public void SetSeen()
    {
        EverVisited = true;
        NotificationLocator.Service.BulletNews.Clear();
    }
}
