/*
 * Offers heavy burning to a receiver, and does nothing when that is not an
 * IHeavyBurningEffectReceiver.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>A character ablaze, which ends and keeps off ordinary burning.</summary>
public sealed class PlayerHeavyBurningEffect(int ticks, int damage, IDamageReceiver damageReceiver)
    : FireEffect(StatusEffectType.HeavyBurning, ticks, damage, damageReceiver);

public sealed class HeavyBurningEffectAgent(int damage, int ticks) : DamageOverTimeAgent(damage, ticks)
{
    public override void TryApply(IStatusEffectReceiver receiver) =>
        (receiver as IHeavyBurningEffectReceiver)?.TryApplyBurning(this);
}

public interface IHeavyBurningEffectReceiver : IStatusEffectReceiver
{
    /// <summary>
    /// Shares its name with the method of IBurningEffectReceiver; the agent's type alone tells the
    /// two overloads apart.
    /// </summary>
    void TryApplyBurning(HeavyBurningEffectAgent agent);
}
