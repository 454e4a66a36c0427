namespace Quorvix.Pelmora.Weapons;

/// <summary>Turns a bullet's active evolution steps, the first <c>count</c> of its list, into the numbers of a match.</summary>
public static class EvoCalculation
{
    private const float LifestealDelay = 1.3f;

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

    /// <summary>Heals the attacker, a moment later, by its steps' share of the damage just dealt.</summary>
    public static void TryLifesteal(int count, EvolutionData[]? evoData, IDamageReceiver attacker, float damage)
    {
        float share = Share(count, evoData, EvoType.Lifesteal);
        if (share != 0)
            StealLifeAsync(attacker, damage * share).Forget();
    }

    private static async Task StealLifeAsync(IDamageReceiver attacker, float heal)
    {
        // The hearts pour into the player's health: an opponent that heals itself must not seem to heal the player.
        if (attacker.Transform.Find<AILiveHelper>() is null)
            XpGameplayLocator.Service.Lifesteal();
        await Yielders.Delay(LifestealDelay);

        // The same blast may have killed the shooter, whom healing would revive.
        if (!attacker.IsAlive() || !attacker.GetHealth().HasHealth)
            return;

        // The number tells the health the heal gave back: a shooter already whole gains nothing and shows none.
        var health = attacker.GetHealth().CurrentHealth;
        var before = health.Value;
        attacker.SendDamage(-heal, -1, default);
        var gained = health.Value - before;
        if (gained > 0f)
        {
            var at = attacker.Transform.Position;
            DamageNumbersServiceLocator.Service.RegisterDamage(attacker.Id, at, gained, isHeadshot: false);
        }
    }

    private static float Share(int count, EvolutionData[]? evoData, EvoType type) => 0.01f * Sum(count, evoData, type);

    private static int Sum(int count, EvolutionData[]? evoData, EvoType type) => IsValid(count, evoData, type).Sum(step => step.Value);
}
