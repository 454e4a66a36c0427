namespace Quorvix.Pelmora.Damage;

/// <summary>Takes a whole number of points once a turn, but never the last one: a status effect does not decide a match.</summary>
public abstract class DamageOverTimeEffect(StatusEffectType type, int damage, int ticks, IDamageReceiver receiver, Color color)
    : PlayerStatusEffect(type, ticks)
{
    private const float SecondsAfterDamage = 0.5f;

    public int Damage { get; protected set; } = damage;

    /// <summary>Damages add up, and the longer duration counts.</summary>
    public virtual void Combine(DamageOverTimeAgent agent)
    {
        Damage += agent.Damage;
        LastAtLeast(agent.Ticks);
    }

    protected override object? Tick()
    {
        var amount = MathF.Min(Damage, MathF.Floor(receiver.GetHealth().CurrentHealth.Value) - 1f);
        if (amount <= 0f)
            return null;

        receiver.SendDamage(amount, -1, color);
        OnDamageDealt();
        return Yielders.Seconds(SecondsAfterDamage);
    }

    protected virtual void OnDamageDealt()
    {
    }
}
