/*
 * Decides whether an application strengthens an effect that is still running or starts a new one.
 * Most kinds go through Combine to MergeOrStart, which calls the create function only when no
 * effect of that class is running. Fire, petrol and smoke depend on one another: petrol feeds a
 * fire, a spark turns petrol into fire, a heavy fire displaces a normal one, and each fire that
 * takes hold leaves soot and smoke.
 */
namespace Quorvix.Pelmora.Damage;

// What each kind of application does to the effects that the character has.
public sealed partial class PlayerStatusEffectHandler
{
    private const int SmokeTicksAfterBurning = 20;

    public void TryApply(ArrowFluteEvo4EffectAgent agent) =>
        Combine(agent, () => new PlayerArrowFluteEvo4Effect(agent, damageReceiver));

    public void TryApply(ArrowFluteEvo5EffectAgent agent) =>
        Combine(agent, () => new PlayerArrowFluteEvo5Effect(agent, damageReceiver));

    public void TryApplyBleed(BleedEffectAgent agent) => Combine(agent, () => new PlayerBleedEffect(agent, damageReceiver));

    public void TryApply(BombEvo4EffectAgent agent) =>
        Combine(agent, () => new PlayerBombEvo4Effect(agent, damageReceiver));

    public void TryApply(BombEvo5EffectAgent agent) =>
        Combine(agent, () => new PlayerBombEvo5Effect(agent, damageReceiver));

    public void TryApplyCurse(CurseEffectAgent agent) => Combine(agent, () => new PlayerCurseEffect(agent, damageReceiver));

    public void TryApplyElectrified(ElectrifiedEffectAgent agent) => Combine(agent, () => new PlayerElectrifiedEffect(agent, damageReceiver));

    public void TryApply(MiniNukeEvo4EffectAgent agent) =>
        Combine(agent, () => new PlayerMiniNukeEvo4Effect(agent, damageReceiver));

    public void TryApply(MiniNukeEvo5EffectAgent agent) =>
        Combine(agent, () => new PlayerMiniNukeEvo5Effect(agent, damageReceiver));

    public void TryApply(MjolnirEvo4EffectAgent agent) =>
        Combine(agent, () => new PlayerMjolnirEvo4Effect(agent, damageReceiver));

    public void TryApply(MjolnirEvo5EffectAgent agent) =>
        Combine(agent, () => new PlayerMjolnirEvo5Effect(agent, damageReceiver));

    public void TryApplyPoison(PoisonEffectAgent agent) => Combine(agent, () => new PlayerPoisonEffect(agent, damageReceiver));

    /// <summary>Petrol on a burning character only feeds the fire.</summary>
    public void TryApplyFlammable(FlammableEffectAgent agent)
    {
        // Either strength of fire will do. Feed takes the larger figures and does not add them: a
        // fire with 3 turns left, given petrol of 5 turns, burns for 5.
        if ((Running<PlayerBurningEffect>() ?? Running<FireEffect>()) is { } fire)
            fire.Feed(agent.Ticks, agent.Damage);
        else
            MergeOrStart(soaking => soaking.Combine(agent), () => new PlayerFlammableEffect(agent));
    }

    public void TryIgnite(IgniteEffectAgent agent)
    {
        // A spark needs both a sender that could ignite and petrol that has not run out.
        if (!agent.CanIgnite || Running<PlayerFlammableEffect>() is not { } soaking)
            return;

        TryApplyBurned();
        MergeOrStart(fire => fire.Feed(soaking.TicksLeft, soaking.Damage), () => soaking.Ignite(damageReceiver));
        // Petrol goes last, after its turns and damage have passed to the fire; removing it also
        // stops its particles.
        Remove(StatusEffectType.Flammable);
    }

    public void TryApplyBurning(BurningEffectAgent agent)
    {
        // A heavy fire swallows a normal one whole: its figures, soot and smoke are all left out.
        if (Running<PlayerHeavyBurningEffect>() is not null)
            return;

        TryApplyBurned();
        Combine(agent, () => new PlayerBurningEffect(agent.Ticks, agent.Damage, damageReceiver));
    }

    public void TryApplyBurning(HeavyBurningEffectAgent agent)
    {
        // The normal fire is ended and its remaining turns are dropped, not carried over. The key
        // is checked first because Remove announces a change even when it finds nothing.
        if (slots.ContainsKey(StatusEffectType.Burning))
            Remove(StatusEffectType.Burning);

        TryApplyBurned();
        Combine(agent, () => new PlayerHeavyBurningEffect(agent.Ticks, agent.Damage, damageReceiver));
    }

    public void TryApplySmoked(SmokedEffectAgent agent) =>
        MergeOrStart(smoke => smoke.Combine(agent), () => new PlayerSmokeEffect(agent.Ticks));

    /// <summary>
    /// How figures add up is left to the effect's own Combine, which for fires keeps the larger
    /// ones.
    /// </summary>
    private void Combine<T>(DamageOverTimeAgent agent, Func<T> create)
        where T : DamageOverTimeEffect => MergeOrStart(effect => effect.Combine(agent), create);

    private void TryApplyBurned()
    {
        Visuals.SetMaterialColorEffect(SoftbodyEffectColors.EffectColors.Soot);
        // Smoke that is already running is left as it is, so a repeated burn does not merge
        // another 20 ticks into it.
        if (Running<PlayerSmokeEffect>() is null)
            TryApplySmoked(new SmokedEffectAgent(SmokeTicksAfterBurning));
    }
}
