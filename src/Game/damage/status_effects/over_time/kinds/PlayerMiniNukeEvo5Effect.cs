/*
 * Runs the fifth evolution's fallout under its own effect type, from data to agent to receiver;
 * the damage of each turn comes from DamageOverTimeEffect.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>The fallout of the mini nuke's fifth evolution.</summary>
public sealed class PlayerMiniNukeEvo5Effect(MiniNukeEvo5EffectAgent agent, IDamageReceiver damageReceiver)
    : DamageOverTimeEffect(StatusEffectType.MiniNukeEvo5, agent.Damage, agent.Ticks, damageReceiver, Color.Green);

public sealed class MiniNukeEvo5EffectData : DamageOverTimeData
{
    /// <summary>
    /// Each call makes a new agent with its own copy of both numbers, damage first and ticks
    /// second.
    /// </summary>
    public override IStatusEffectAgent GetAgent(IStatusEffectSender? sender) => new MiniNukeEvo5EffectAgent(Damage, Ticks);
}

public sealed class MiniNukeEvo5EffectAgent(int damage, int ticks) : DamageOverTimeAgent(damage, ticks)
{
    public override void TryApply(IStatusEffectReceiver receiver) => (receiver as IMiniNukeEvo5EffectReceiver)?.TryApply(this);
}

public interface IMiniNukeEvo5EffectReceiver : IStatusEffectReceiver
{
    void TryApply(MiniNukeEvo5EffectAgent agent);
}
