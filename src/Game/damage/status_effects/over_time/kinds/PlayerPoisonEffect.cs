/*
 * Carries poison from its data through an agent to a receiver that supports it;
 * DamageOverTimeEffect then takes the health turn by turn.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>A poisoned character.</summary>
public sealed class PlayerPoisonEffect(PoisonEffectAgent agent, IDamageReceiver damageReceiver)
    : DamageOverTimeEffect(StatusEffectType.Poison, agent.Damage, agent.Ticks, damageReceiver, Color.Green);

public sealed class PoisonEffectData : DamageOverTimeData
{
    public override IStatusEffectAgent GetAgent(IStatusEffectSender? sender) => new PoisonEffectAgent(Damage, Ticks);
}

public sealed class PoisonEffectAgent(int damage, int ticks) : DamageOverTimeAgent(damage, ticks)
{
    /// <summary>
    /// The cast gives null for a receiver that cannot be poisoned, and the call is then skipped.
    /// </summary>
    public override void TryApply(IStatusEffectReceiver receiver) => (receiver as IPoisonEffectReceiver)?.TryApplyPoison(this);
}

public interface IPoisonEffectReceiver : IStatusEffectReceiver
{
    void TryApplyPoison(PoisonEffectAgent agent);
}
