namespace Quorvix.Pelmora.Match;

/// <summary>The opponent's chances, in percent, of meaning a shot for the head, for the body, or to miss.</summary>
public readonly record struct ShotOdds(float Head, float Body, float Miss)
{
    private const float DistanceThatDoublesMisses = 40f;
    private const float NoShare = 0.0001f;

    public static ShotOdds Of(AiSkill skill, int difficulty) => new(
        skill.GetShotPercentage(difficulty, AiAimTarget.Head),
        skill.GetShotPercentage(difficulty, AiAimTarget.Body),
        skill.GetShotPercentage(difficulty, AiAimTarget.Miss));

    public ShotOdds AtDistance(float distance) => WithMiss(Miss * (1f + distance / DistanceThatDoublesMisses));

    /// <summary>Makes the hits more by a share, or fewer by a negative one.</summary>
    public ShotOdds Boosted(float boost) => WithMiss(100f - (100f - Miss) * (1f + boost));

    /// <param name="roll">From 1 to 100.</param>
    public AiAimTarget Pick(int roll) =>
        Head >= roll ? AiAimTarget.Head : Head + Body >= roll ? AiAimTarget.Body : AiAimTarget.Miss;

    // Head and body keep their ratio, and fill what the misses leave.
    private ShotOdds WithMiss(float miss)
    {
        miss = Mathx.Clamp(miss, 0f, 100f);
        float scale = Head + Body > NoShare ? (100f - miss) / (Head + Body) : 0f;
        return new(Head * scale, Body * scale, miss);
    }
}
