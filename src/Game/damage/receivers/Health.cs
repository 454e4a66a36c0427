/*
 * Keeps current health and its share of the maximum as two observables, which each change writes
 * in turn, health first, so a listener to the share already sees the new health.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>Health between zero and a maximum. Every change is announced, also one of nothing.</summary>
public sealed class Health(float maxHealth, float currentHealth) : IHealth
{
    public Observable<float> MaxHealth { get; } = new(maxHealth);

    public Observable<float> CurrentHealth { get; } = new(currentHealth);

    public Observable<float> CurrentHealthPercentage { get; } = new(Share(currentHealth, maxHealth));

    /// <summary>
    /// Blocks AddHealth, healing included, but not SetHealthPercentage or Reset.
    /// </summary>
    public bool Invulnerable { get; set; }

    public bool HasHealth => CurrentHealth.Value > 0f;

    public void AddHealth(float amount)
    {
        if (Invulnerable)
            return;

        // Overshoot is cut off: 20 health with an amount of -50 ends at 0.
        var value = Mathx.Clamp(CurrentHealth.Value + amount, 0f, MaxHealth.Value);
        CurrentHealth.Value = value;
        CurrentHealthPercentage.Value = Share(value, MaxHealth.Value);
    }

    public void SetHealthPercentage(float value)
    {
        CurrentHealth.Value = MaxHealth.Value * value;
        CurrentHealthPercentage.Value = Mathx.Clamp01(value);
    }

    public void Reset() => SetHealthPercentage(1f);

    /// <summary>
    /// A maximum of zero gives 0 rather than a division by zero.
    /// </summary>
    private static float Share(float value, float max) => max > 0f ? value / max : 0f;
}
