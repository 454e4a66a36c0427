namespace Quorvix.Pelmora.Match;

/// <summary>What the AI aims for at each of its eight difficulties. The remote configuration can replace the table.</summary>
public sealed class AiSkill
{
    public SkillLevel[] AiSkillLevels { get; init; } =
    [
        new(1, 14, 34, 52),
        new(2, 22, 49, 29),
        new(3, 30, 50, 20),
        new(4, 36, 47, 17),
        new(5, 40, 44, 16),
        new(6, 42, 44, 14),
        new(7, 45, 43, 12),
        new(8, 48, 42, 10),
    ];

    /// <summary>
    /// Reads a remote table as it stands, however many difficulties it holds: those past its end use its last row. An
    /// unreadable one, or one without a row or with a null row, is logged, and the defaults hold.
    /// </summary>
    public static AiSkill Parse(string? text)
    {
        AiSkill skill = RemoteText.ParseJson<AiSkill>(text);
        if (skill.AiSkillLevels.Length > 0 && !skill.AiSkillLevels.Contains(null))
            return skill;

        Log.Error("json Not parsed: " + text);
        return new AiSkill();
    }

    /// <summary>The share, 0 to 1, of shots meant for a target, by index into the table.</summary>
    public float GetShotPercentageRaw(int level, AiAimTarget target)
    {
        var (_, head, body, miss) = AiSkillLevels[Math.Clamp(level, 0, AiSkillLevels.Length - 1)];
        float total = head + body + miss;
        if (total <= 0)
        {
            Log.Error("No shoot percentages in AI Brain Data");
            return 1;
        }

        return target switch
        {
            AiAimTarget.Head => head,
            AiAimTarget.Body => body,
            AiAimTarget.Miss => miss,
            _ => 1,
        } / total;
    }

    /// <summary>The whole percentage of shots meant for a target at a difficulty of 1 to 8.</summary>
    public float GetShotPercentage(int level, AiAimTarget target) =>
        MathF.Round(GetShotPercentageRaw(level - 1, target) * 100, MidpointRounding.ToEven);
}
