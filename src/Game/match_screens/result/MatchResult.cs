/*
 * Keeps one match's bonuses in a per-run slot until they are shown. StoreResult fills the slot,
 * the Has properties look at it without emptying it, and RetrieveResult turns it into lines with
 * running totals and then clears it. Whoever needs the winner or PlayerExploded must therefore
 * read them before retrieving.
 */
namespace Quorvix.Pelmora.MatchScreens;

/// <summary>Carries the last match's experience to the hub, which reads it once. It is never saved.</summary>
public static class MatchResult
{
    public const string HitBonusText = "Hit Bonus";
    public const string SplatshotBonusText = "Splatshot Bonus";
    public const string VictoryBonusText = "Victory Bonus";
    public const string EffortBonusText = "Effort Bonus";

    public static bool HasResult => Stored is not null;

    /// <summary>
    /// A stored result whose three bonuses are all zero answers false here while HasResult is still
    /// true. An empty slot matches none of the patterns and answers false too.
    /// </summary>
    public static bool HasNonZeroResult => Stored is { HitBonus: > 0 } or { ResultBonus: > 0 } or { FinisherBonus: > 0 };

    public static bool HasWinningResult => Stored is { IsWinner: true };

    /// <summary>The player lost, and burst.</summary>
    public static bool PlayerExploded
    {
        get => PerRun<Slot>.Instance.PlayerExploded;
        set => PerRun<Slot>.Instance.PlayerExploded = value;
    }

    private static Bonuses? Stored
    {
        get => PerRun<Slot>.Instance.Stored;
        set => PerRun<Slot>.Instance.Stored = value;
    }

    public static void StoreResult(int hitBonus, int resultBonus, bool isWinner, int finisherBonus, bool playerExploded)
    {
        // An unread result is logged and then replaced as a whole, not added to, so nothing of the
        // earlier match leaks into this one.
        if (HasResult)
            Log.Error("Storing result when previous result was not retrieved first, performing extra clearing");
        Stored = new Bonuses(hitBonus, resultBonus, isWinner, finisherBonus);
        PlayerExploded = playerExploded;
    }

    /// <summary>Answers the lines that earned something, and empties the slot.</summary>
    public static List<MatchResultPackage> RetrieveResult()
    {
        List<MatchResultPackage> lines = [];
        if (Stored is not { } result)
            return lines;

        // The order of these calls fixes the running totals. For a winner with a hit bonus of 30,
        // no finisher bonus and a result bonus of 50, the lines run from 0 to 30 and from 30 to
        // 80.
        AddLine(lines, HitBonusText, result.HitBonus);
        AddLine(lines, SplatshotBonusText, result.FinisherBonus);
        AddLine(lines, result.IsWinner ? VictoryBonusText : EffortBonusText, result.ResultBonus);
        Clear();
        return lines;
    }

    public static void Clear() => (Stored, PlayerExploded) = (null, false);

    private static void AddLine(List<MatchResultPackage> lines, string source, int amount)
    {
        // On an empty list LastOrDefault gives a default struct, whose AfterXp is 0, so the first
        // line starts from 0. Amounts of zero or less add no line, so the totals only rise.
        int before = lines.LastOrDefault().AfterXp;
        if (amount > 0)
            lines.Add(new MatchResultPackage(source, amount, before, before + amount));
    }

    private sealed record Bonuses(int HitBonus, int ResultBonus, bool IsWinner, int FinisherBonus);

    private sealed class Slot
    {
        public Bonuses? Stored { get; set; }
        public bool PlayerExploded { get; set; }
    }
}
