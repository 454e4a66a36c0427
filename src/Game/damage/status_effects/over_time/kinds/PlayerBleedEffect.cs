/*
 * Carries bleeding from tuning data through an agent to a receiver that supports it; the effect
 * then takes health by the rules of DamageOverTimeEffect.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>A character that leaks jelly.</summary>
public sealed class PlayerBleedEffect(BleedEffectAgent agent, IDamageReceiver damageReceiver)
    : DamageOverTimeEffect(StatusEffectType.Bleed, agent.Damage, agent.Ticks, damageReceiver, Color.Red);

public sealed class BleedEffectData : DamageOverTimeData
{
    public override IStatusEffectAgent GetAgent(IStatusEffectSender? sender) => new BleedEffectAgent(Damage, Ticks);
}

public sealed class BleedEffectAgent(int damage, int ticks) : DamageOverTimeAgent(damage, ticks)
{
    /// <summary>
    /// The cast gives null for a receiver that cannot bleed, and the call is then skipped.
    /// </summary>
    public override void TryApply(IStatusEffectReceiver receiver) => (receiver as IBleedEffectReceiver)?.TryApplyBleed(this);
}

public interface IBleedEffectReceiver : IStatusEffectReceiver
{
    void TryApplyBleed(BleedEffectAgent agent);
}
