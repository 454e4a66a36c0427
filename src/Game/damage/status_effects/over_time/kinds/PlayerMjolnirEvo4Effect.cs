/*
 * Takes the hammer's tuned damage and ticks to a receiver by way of an agent; the effect made from
 * them differs from its siblings in type, not in how a turn works.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>The charge that the hammer leaves from its fourth evolution on.</summary>
public sealed class PlayerMjolnirEvo4Effect(MjolnirEvo4EffectAgent agent, IDamageReceiver damageReceiver)
    : DamageOverTimeEffect(StatusEffectType.MjolnirEvo4, agent.Damage, agent.Ticks, damageReceiver, Color.Green);

public sealed class MjolnirEvo4EffectData : DamageOverTimeData
{
    public override IStatusEffectAgent GetAgent(IStatusEffectSender? sender) => new MjolnirEvo4EffectAgent(Damage, Ticks);
}

public sealed class MjolnirEvo4EffectAgent(int damage, int ticks) : DamageOverTimeAgent(damage, ticks)
{
    /// <summary>
    /// The typed overload is called only if the receiver has this interface.
    /// </summary>
    public override void TryApply(IStatusEffectReceiver receiver) => (receiver as IMjolnirEvo4EffectReceiver)?.TryApply(this);
}

public interface IMjolnirEvo4EffectReceiver : IStatusEffectReceiver
{
    void TryApply(MjolnirEvo4EffectAgent agent);
}
