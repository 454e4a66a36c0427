/*
 * Applies each kind of effect with fixed figures by calling the same TryApply methods that real
 * agents reach, so merging, soot and smoke behave as they do in play. The calls act on whatever
 * the character already has, so the order in which they are tried changes the outcome.
 */
namespace Quorvix.Pelmora.Damage;

// For trying each effect out.
public sealed partial class PlayerStatusEffectHandler
{
    public void DebugApplyArrowFluteEvo4() => TryApply(new ArrowFluteEvo4EffectAgent(5, 5));

    public void DebugApplyArrowFluteEvo5() => TryApply(new ArrowFluteEvo5EffectAgent(5, 5));

    public void DebugApplyBleed() => TryApplyBleed(new BleedEffectAgent(5, 5));

    public void DebugApplyBombEvo4() => TryApply(new BombEvo4EffectAgent(5, 5));

    public void DebugApplyBombEvo5() => TryApply(new BombEvo5EffectAgent(5, 5));

    public void DebugApplyCurse() => TryApplyCurse(new CurseEffectAgent(5, 5));

    public void DebugApplyElectrified() => TryApplyElectrified(new ElectrifiedEffectAgent(5, 5));

    public void DebugApplyMiniNukeEvo4() => TryApply(new MiniNukeEvo4EffectAgent(5, 5));

    public void DebugApplyMiniNukeEvo5() => TryApply(new MiniNukeEvo5EffectAgent(5, 5));

    public void DebugApplyMjolnirEvo4() => TryApply(new MjolnirEvo4EffectAgent(5, 5));

    public void DebugApplyMjolnirEvo5() => TryApply(new MjolnirEvo5EffectAgent(5, 5));

    public void DebugApplyPoison() => TryApplyPoison(new PoisonEffectAgent(5, 5));

    public void DebugApplyFlammable() => TryApplyFlammable(new FlammableEffectAgent(5, 5));

    /// <summary>
    /// Does nothing unless petrol is still running, so DebugApplyFlammable has to come first.
    /// </summary>
    public void DebugIgnite() => TryIgnite(new IgniteEffectAgent(CanIgnite: true));

    /// <summary>
    /// Damage comes first and turns second: 10 damage for 3 turns.
    /// </summary>
    public void DebugBurning() => TryApplyBurning(new BurningEffectAgent(10, 3));

    /// <summary>
    /// The agent's type selects the overload that replaces a normal fire.
    /// </summary>
    public void DebugHeavyBurning() => TryApplyBurning(new HeavyBurningEffectAgent(10, 3));

    public void DebugApplySmoked() => TryApplySmoked(new SmokedEffectAgent(2));
}
