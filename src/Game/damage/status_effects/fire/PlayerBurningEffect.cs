/*
 * Offers ordinary burning to a receiver, and does nothing when that is not an
 * IBurningEffectReceiver.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>A character on fire.</summary>
public sealed class PlayerBurningEffect(int ticks, int damage, IDamageReceiver damageReceiver)
    : FireEffect(StatusEffectType.Burning, ticks, damage, damageReceiver);

/// <summary>
/// Damage comes before ticks here, the reverse of PlayerBurningEffect; swapped ints would still
/// compile.
/// </summary>
public sealed class BurningEffectAgent(int damage, int ticks) : DamageOverTimeAgent(damage, ticks)
{
    public override void TryApply(IStatusEffectReceiver receiver) => (receiver as IBurningEffectReceiver)?.TryApplyBurning(this);
}

public interface IBurningEffectReceiver : IStatusEffectReceiver
{
    void TryApplyBurning(BurningEffectAgent agent);
}
