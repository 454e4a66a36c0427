namespace Quorvix.Pelmora.Rewards;

/// <summary>Turns experience into a level, a progress within it and a world. Levels count from 0 but for the one shown.</summary>
public sealed class ProgressRoadService(ProgressRoadDataLibrary library)
{
    private readonly RoadDataEntry[] data = [.. library.Data];
    private readonly Progress progress = StorageLocator.Service.Progress;

    public WorldProgressManager WorldProgress => progress.WorldProgressManager;
    public XpProgressManager XpProgress => progress.XpProgressManager;

    public int GetMaxLevelIndex() => data.Length - 1;

    public RoadDataEntry GetLevel(int index) => data[Math.Clamp(index, 0, GetMaxLevelIndex())];

    public int GetXpNeededToLevel(int levelIndex) => GetLevel(levelIndex).XpNeeded;

    public int GetLevelIndexByXp(int xp)
    {
        for (int next = 1; next < data.Length; next++)
        {
            if (xp < data[next].XpNeeded)
                return next - 1;
        }

        return GetMaxLevelIndex();
    }

    public int CurrentLevelForUi() => GetLevelIndexByXp(XpProgress.Xp) + 1;

    public (int Current, int Span) CurrentXpProgress() => GetLevelProgressByXp(XpProgress.Xp);

    /// <summary>How far into its level the experience is. A threshold fills the level that ends there.</summary>
    public (int Current, int Span) GetLevelProgressByXp(int xp) => ProgressIn(GetLevelIndexByXp(Math.Max(xp, 0) - 1), xp);

    /// <summary>How far into its level the experience is. A threshold starts the next level.</summary>
    public (int Current, int Span) GetLevelProgressByXpInclusive(int xp) => ProgressIn(GetLevelIndexByXp(xp), xp);

    /// <summary>How full a level's stretch of the road is, 0 to 1. The last level has no stretch.</summary>
    public float GetProgressForLevel(int index, int xp)
    {
        int start = GetXpNeededToLevel(index);
        int end = GetXpNeededToLevel(index + 1);
        return start == end ? 0 : Math.Clamp(((float)xp - start) / (end - start), 0, 1);
    }

    public World CurrentWorld() => GetWorldByXp(XpProgress.Xp);

    public World GetWorldByXp(int xp)
    {
        if (!progress.TutorialProgressManager.CompletedTutorial)
            return World.Tutorial;

        return data.TakeWhile(entry => entry.XpNeeded <= xp)
            .Select(entry => entry.ProgressRoadData.Unlockable)
            .OfType<UnlockableWorld>()
            .LastOrDefault()?.World ?? World.World1;
    }

    public bool IsCurrentOrClaimedWorld(World world) => WorldProgress.HasClaimed(world) || world == CurrentWorld();

    /// <summary>The stretch of experience whose steps the road has yet to grant.</summary>
    public bool TryGetUnclaimedXp(out int from, out int to)
    {
        from = XpProgress.ClaimedXp;
        to = XpProgress.Xp;
        return from < to;
    }

    public bool HaveClaimedLevel(int level) => WorldProgress.ClaimedLevels.Contains(level);

    /// <summary>Every player owns the first world, even before it is written down.</summary>
    public World GetLastClaimedWorld() => WorldProgress.ClaimedWorlds.LastOrDefault(World.World1);

    public World GetLastSeenWorld() => WorldProgress.LastSeenWorld;

    public void UpdateLastSeenXp() => XpProgress.LastSeenXp = XpProgress.Xp;

    public void UpdateLastSeenWorld() => WorldProgress.LastSeenWorld = GetLastClaimedWorld();

    // Past the last threshold the bar stays full. The first level is measured from no experience at all.
    private (int Current, int Span) ProgressIn(int level, int xp)
    {
        if (level == GetMaxLevelIndex())
            return (1, 1);

        int start = level == 0 ? 0 : data[level].XpNeeded;
        return (xp - start, data[level + 1].XpNeeded - start);
    }
}
