/*
 * Links the bomb's tuning data to a running effect: GetAgent packs damage and ticks, TryApply
 * offers them to a receiver, and DamageOverTimeEffect does the work of each turn.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>What the bomb leaves behind from its fourth evolution on.</summary>
public sealed class PlayerBombEvo4Effect(BombEvo4EffectAgent agent, IDamageReceiver damageReceiver)
    : DamageOverTimeEffect(StatusEffectType.BombEvo4, agent.Damage, agent.Ticks, damageReceiver, Color.Green);

public sealed class BombEvo4EffectData : DamageOverTimeData
{
    public override IStatusEffectAgent GetAgent(IStatusEffectSender? sender) => new BombEvo4EffectAgent(Damage, Ticks);
}

public sealed class BombEvo4EffectAgent(int damage, int ticks) : DamageOverTimeAgent(damage, ticks)
{
    /// <summary>
    /// Nothing happens, and nothing is reported, when the receiver lacks the interface.
    /// </summary>
    public override void TryApply(IStatusEffectReceiver receiver) => (receiver as IBombEvo4EffectReceiver)?.TryApply(this);
}

public interface IBombEvo4EffectReceiver : IStatusEffectReceiver
{
    void TryApply(BombEvo4EffectAgent agent);
}
