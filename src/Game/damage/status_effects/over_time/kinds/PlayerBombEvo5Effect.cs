/*
 * Gives the fifth evolution its own effect type and receiver interface, so that a receiver can
 * tell it from the fourth; the damage logic is all in DamageOverTimeEffect.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>What the bomb leaves behind at its fifth evolution.</summary>
public sealed class PlayerBombEvo5Effect(BombEvo5EffectAgent agent, IDamageReceiver damageReceiver)
    : DamageOverTimeEffect(StatusEffectType.BombEvo5, agent.Damage, agent.Ticks, damageReceiver, Color.Green);

public sealed class BombEvo5EffectData : DamageOverTimeData
{
    /// <summary>
    /// The sender is not used: damage and ticks come from the data alone.
    /// </summary>
    public override IStatusEffectAgent GetAgent(IStatusEffectSender? sender) => new BombEvo5EffectAgent(Damage, Ticks);
}

public sealed class BombEvo5EffectAgent(int damage, int ticks) : DamageOverTimeAgent(damage, ticks)
{
    public override void TryApply(IStatusEffectReceiver receiver) => (receiver as IBombEvo5EffectReceiver)?.TryApply(this);
}

public interface IBombEvo5EffectReceiver : IStatusEffectReceiver
{
    void TryApply(BombEvo5EffectAgent agent);
}
