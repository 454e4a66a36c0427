/*
 * Runs the fifth evolution's charge with a type and receiver interface separate from the fourth's,
 * while DamageOverTimeEffect supplies the turns and the combining.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>The charge that the hammer leaves at its fifth evolution.</summary>
public sealed class PlayerMjolnirEvo5Effect(MjolnirEvo5EffectAgent agent, IDamageReceiver damageReceiver)
    : DamageOverTimeEffect(StatusEffectType.MjolnirEvo5, agent.Damage, agent.Ticks, damageReceiver, Color.Green);

public sealed class MjolnirEvo5EffectData : DamageOverTimeData
{
    /// <summary>
    /// Both arguments are ints, so their order matters: damage for each tick, then the number of
    /// ticks.
    /// </summary>
    public override IStatusEffectAgent GetAgent(IStatusEffectSender? sender) => new MjolnirEvo5EffectAgent(Damage, Ticks);
}

public sealed class MjolnirEvo5EffectAgent(int damage, int ticks) : DamageOverTimeAgent(damage, ticks)
{
    public override void TryApply(IStatusEffectReceiver receiver) => (receiver as IMjolnirEvo5EffectReceiver)?.TryApply(this);
}

public interface IMjolnirEvo5EffectReceiver : IStatusEffectReceiver
{
    void TryApply(MjolnirEvo5EffectAgent agent);
}
