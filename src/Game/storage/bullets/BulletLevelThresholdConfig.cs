namespace Quorvix.Pelmora.Storage;

/// <summary>The cards that each bullet level takes.</summary>
public static class BulletLevelThresholdConfig
{
    /// <summary>By level, the cards needed to get there from the level before.</summary>
    public static IReadOnlyList<int> IndividualThresholds { get; } = [0, 5, 10, 15, 20, 30, 40, 50, 75, 100];

    /// <summary>By level, the cards needed in all.</summary>
    public static IReadOnlyList<int> TotalThresholds { get; } =
        [.. IndividualThresholds.Select((_, level) => IndividualThresholds.Take(level + 1).Sum())];

    public static int ThresholdCount => IndividualThresholds.Count;
    public static int MaxLevel => ThresholdCount - 1;
    public static int MaxTotal => TotalThresholds[MaxLevel];
}
