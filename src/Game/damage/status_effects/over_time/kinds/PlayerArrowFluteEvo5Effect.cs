/*
 * Keeps the fifth evolution's damage over time apart from the fourth's, with its own effect type,
 * agent and receiver interface; the turns themselves run in DamageOverTimeEffect.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>What the flute's arrow leaves behind at its fifth evolution.</summary>
public sealed class PlayerArrowFluteEvo5Effect(ArrowFluteEvo5EffectAgent agent, IDamageReceiver damageReceiver)
    : DamageOverTimeEffect(StatusEffectType.ArrowFluteEvo5, agent.Damage, agent.Ticks, damageReceiver, Color.Green);

public sealed class ArrowFluteEvo5EffectData : DamageOverTimeData
{
    /// <summary>
    /// The agent copies both numbers, so a later change to the data leaves it as it was.
    /// </summary>
    public override IStatusEffectAgent GetAgent(IStatusEffectSender? sender) => new ArrowFluteEvo5EffectAgent(Damage, Ticks);
}

public sealed class ArrowFluteEvo5EffectAgent(int damage, int ticks) : DamageOverTimeAgent(damage, ticks)
{
    public override void TryApply(IStatusEffectReceiver receiver) => (receiver as IArrowFluteEvo5EffectReceiver)?.TryApply(this);
}

public interface IArrowFluteEvo5EffectReceiver : IStatusEffectReceiver
{
    void TryApply(ArrowFluteEvo5EffectAgent agent);
}
