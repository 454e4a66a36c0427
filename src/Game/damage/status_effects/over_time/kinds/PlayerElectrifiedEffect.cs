/*
 * Carries electrification from its data through an agent to a receiver; the effect fixes the type
 * and the red colour sent with the damage, and DamageOverTimeEffect runs the turns.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>A character under current.</summary>
public sealed class PlayerElectrifiedEffect(ElectrifiedEffectAgent agent, IDamageReceiver damageReceiver)
    : DamageOverTimeEffect(StatusEffectType.Electrified, agent.Damage, agent.Ticks, damageReceiver, Color.Red);

public sealed class ElectrifiedEffectData : DamageOverTimeData
{
    public override IStatusEffectAgent GetAgent(IStatusEffectSender? sender) => new ElectrifiedEffectAgent(Damage, Ticks);
}

public sealed class ElectrifiedEffectAgent(int damage, int ticks) : DamageOverTimeAgent(damage, ticks)
{
    /// <summary>
    /// The call is skipped when the receiver is not an IElectrifiedEffectReceiver.
    /// </summary>
    public override void TryApply(IStatusEffectReceiver receiver) => (receiver as IElectrifiedEffectReceiver)?.TryApplyElectrified(this);
}

public interface IElectrifiedEffectReceiver : IStatusEffectReceiver
{
    void TryApplyElectrified(ElectrifiedEffectAgent agent);
}
