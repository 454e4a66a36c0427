namespace Quorvix.Pelmora.Weapons;

/// <summary>Turns a bullet's active evolution steps, the first <c>count</c> of its list, into the numbers of a match.</summary>
public static class EvoCalculation
{
    /// <summary>How many steps are active at a level.</summary>
    public static int ActiveCount(int level, EvolutionData[]? evoData) => Math.Clamp(level + 1, 0, evoData?.Length ?? 0);

    /// <summary>The active steps of one type.</summary>
    public static List<EvolutionData> IsValid(int count, EvolutionData[]? evoData, EvoType requiredType) =>
        [.. (evoData ?? []).Take(count).Where(step => step.EvoType == requiredType)];

    public static float EvoDamageMultiplier(int count, EvolutionData[]? evoData, bool validPerfectHit) =>
        1 + Share(count, evoData, EvoType.Damage) + (validPerfectHit ? Share(count, evoData, EvoType.Perfect) : 0);

    public static float EvoRadiusMultiplier(int count, EvolutionData[]? evoData) => 1 + Share(count, evoData, EvoType.Radius);

    public static int AdditionalSecondaryCharges(int count, EvolutionData[]? evoData) =>
        Sum(count, evoData, EvoType.AdditionalSecondaryCharges);

    public static bool HasPerfectExecution(int count, EvolutionData[]? evoData) => IsValid(count, evoData, EvoType.Perfect).Count > 0;

    /// <summary>The share of the damage dealt that heals the shooter.</summary>
    public static float LifestealShare(int count, EvolutionData[]? evoData) => Share(count, evoData, EvoType.Lifesteal);

    private static float Share(int count, EvolutionData[]? evoData, EvoType type) => 0.01f * Sum(count, evoData, type);

    private static int Sum(int count, EvolutionData[]? evoData, EvoType type) => IsValid(count, evoData, type).Sum(step => step.Value);
}
