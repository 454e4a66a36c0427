/*
 * Deals this arrow's damage over time: the data makes an agent, the agent hands itself to a
 * receiver, and the effect starts from the agent's numbers with the turn logic of
 * DamageOverTimeEffect.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>What the flute's arrow leaves behind from its fourth evolution on.</summary>
public sealed class PlayerArrowFluteEvo4Effect(ArrowFluteEvo4EffectAgent agent, IDamageReceiver damageReceiver)
    : DamageOverTimeEffect(StatusEffectType.ArrowFluteEvo4, agent.Damage, agent.Ticks, damageReceiver, Color.Green);

public sealed class ArrowFluteEvo4EffectData : DamageOverTimeData
{
    public override IStatusEffectAgent GetAgent(IStatusEffectSender? sender) => new ArrowFluteEvo4EffectAgent(Damage, Ticks);
}

public sealed class ArrowFluteEvo4EffectAgent(int damage, int ticks) : DamageOverTimeAgent(damage, ticks)
{
    /// <summary>
    /// A receiver that lacks the interface is passed over without an error.
    /// </summary>
    public override void TryApply(IStatusEffectReceiver receiver) => (receiver as IArrowFluteEvo4EffectReceiver)?.TryApply(this);
}

public interface IArrowFluteEvo4EffectReceiver : IStatusEffectReceiver
{
    void TryApply(ArrowFluteEvo4EffectAgent agent);
}
