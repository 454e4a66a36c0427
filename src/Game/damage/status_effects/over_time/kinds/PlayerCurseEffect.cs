/*
 * Carries a curse from its data through an agent to a receiver; the effect adds only a type and a
 * colour to DamageOverTimeEffect.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>A cursed character.</summary>
public sealed class PlayerCurseEffect(CurseEffectAgent agent, IDamageReceiver damageReceiver)
    : DamageOverTimeEffect(StatusEffectType.Curse, agent.Damage, agent.Ticks, damageReceiver, Color.Green);

public sealed class CurseEffectData : DamageOverTimeData
{
    public override IStatusEffectAgent GetAgent(IStatusEffectSender? sender) => new CurseEffectAgent(Damage, Ticks);
}

public sealed class CurseEffectAgent(int damage, int ticks) : DamageOverTimeAgent(damage, ticks)
{
    /// <summary>
    /// A receiver that is not an ICurseEffectReceiver is passed over without an error.
    /// </summary>
    public override void TryApply(IStatusEffectReceiver receiver) => (receiver as ICurseEffectReceiver)?.TryApplyCurse(this);
}

public interface ICurseEffectReceiver : IStatusEffectReceiver
{
    void TryApplyCurse(CurseEffectAgent agent);
}
