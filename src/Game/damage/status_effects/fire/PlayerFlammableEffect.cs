namespace Quorvix.Pelmora.Damage;

/// <summary>A character soaked in petrol: harmless until it is set alight.</summary>
public sealed class PlayerFlammableEffect(FlammableEffectAgent first) : PlayerStatusEffect(StatusEffectType.Flammable, first.Ticks)
{
    /// <summary>What its burning will deal on each tick.</summary>
    public int Damage { get; private set; } = first.Damage;

    public void Combine(FlammableEffectAgent agent)
    {
        Damage = Math.Max(Damage, agent.Damage);
        LastAtLeast(agent.Ticks);
    }

    /// <summary>Ends the soaking, and answers a fire for the turns that it had left.</summary>
    public PlayerBurningEffect Ignite(IDamageReceiver damageReceiver)
    {
        End();
        return new PlayerBurningEffect(TicksLeft, Damage, damageReceiver);
    }
}

public sealed class FlammableEffectData : StatusEffectData
{
    public int Ticks { get; set; }

    public int Damage { get; set; }

    public override IStatusEffectAgent GetAgent(IStatusEffectSender? sender) => new FlammableEffectAgent(Ticks, Damage);
}

public sealed record FlammableEffectAgent(int Ticks, int Damage) : IStatusEffectAgent
{
    public void TryApply(IStatusEffectReceiver receiver) => (receiver as IFlammableEffectReceiver)?.TryApplyFlammable(this);
}

public interface IFlammableEffectReceiver : IStatusEffectReceiver
{
    void TryApplyFlammable(FlammableEffectAgent agent);
}
