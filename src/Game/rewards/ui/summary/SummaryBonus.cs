using static Quorvix.Pelmora.Rewards.ChestMainType;
using static Quorvix.Pelmora.Rewards.ChestSubType;

namespace Quorvix.Pelmora.Rewards;

/// <summary>The extra that a regular chest's summary offers: rolled when the summary opens, granted only if it is claimed.</summary>
public sealed class SummaryBonus
{
    private const int LevelOfOrdinaryBonuses = 4;

    private readonly ChestSubType rolledSubType;

    private SummaryBonus(List<ChestContentEntry> entries, ChestMainType chest, ChestSubType rolledSubType) =>
        (Entries, Chest, this.rolledSubType) = (entries, chest, rolledSubType);

    public List<ChestContentEntry> Entries { get; }

    /// <summary>The chest that it comes in, unless it is a lone <see cref="Currency"/>.</summary>
    public ChestMainType Chest { get; }

    public ChestContentCurrency? Currency => Entries is [ChestContentCurrency currency] ? currency : null;

    /// <summary>The kind of chest that is rolled for a chest's bonus, if it has one.</summary>
    public static ChestMainType? RolledFor(ChestMainType chest) => chest switch
    {
        RegularSmall => RewardedVideoClassic,
        RegularMedium => RewardedVideoMega,
        RegularLarge => RewardedVideoUltra,
        _ => null,
    };

    public static SummaryBonus? Roll(ChestMainType chest, ChestSubType subType)
    {
        if (RolledFor(chest) is not { } rolled)
            return null;
        ChestSubType rolledSubType =
            ProgressRoadLocator.Service.HaveClaimedLevel(LevelOfOrdinaryBonuses) ? subType
                : RewardedVideoSummaryBonusFirstUnlock;
        List<ChestContentEntry> entries = CalculateChestContents.CalculateContent(rolled, rolledSubType);
        return entries.Count > 0 ? new SummaryBonus(entries, ShownFor(chest, subType), rolledSubType) : null;
    }

    public IReward[] BuildRewards() => Currency is { } currency
        ? new RewardBuilder().WithChestContentEntry(currency).Build()
        : new RewardBuilder().WithChest(Chest, rolledSubType, 0, Entries, withSummary: false, winstreak: false).Build();

    private static ChestMainType ShownFor(ChestMainType chest, ChestSubType subType) => (chest, subType) switch
    {
        (RegularSmall or RegularMedium, ProgressRoadA or ProgressRoadB) => ChestMainType.None,
        (RegularMedium, ProgressRoadC) => RegularSmall,
        _ => RegularMedium,
    };
}
