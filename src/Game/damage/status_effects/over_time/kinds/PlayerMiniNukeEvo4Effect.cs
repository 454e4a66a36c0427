/*
 * Turns tuned damage and ticks into an agent that offers itself to a receiver; the effect built
 * from that agent leaves each turn, and the adding up of repeats, to DamageOverTimeEffect.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>The fallout of the mini nuke's fourth evolution.</summary>
public sealed class PlayerMiniNukeEvo4Effect(MiniNukeEvo4EffectAgent agent, IDamageReceiver damageReceiver)
    : DamageOverTimeEffect(StatusEffectType.MiniNukeEvo4, agent.Damage, agent.Ticks, damageReceiver, Color.Green);

public sealed class MiniNukeEvo4EffectData : DamageOverTimeData
{
    public override IStatusEffectAgent GetAgent(IStatusEffectSender? sender) => new MiniNukeEvo4EffectAgent(Damage, Ticks);
}

public sealed class MiniNukeEvo4EffectAgent(int damage, int ticks) : DamageOverTimeAgent(damage, ticks)
{
    /// <summary>
    /// A receiver without the interface gets nothing, and the caller is not told.
    /// </summary>
    public override void TryApply(IStatusEffectReceiver receiver) => (receiver as IMiniNukeEvo4EffectReceiver)?.TryApply(this);
}

public interface IMiniNukeEvo4EffectReceiver : IStatusEffectReceiver
{
    void TryApply(MiniNukeEvo4EffectAgent agent);
}
