/*
 * Runs smoking, which has a duration but deals no damage: the data makes an agent, and the agent
 * hands itself to a receiver that is an ISmokedEffectReceiver.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>A singed character, which only smokes.</summary>
public sealed class PlayerSmokeEffect(int ticks) : PlayerStatusEffect(StatusEffectType.Smoking, ticks)
{
    public void Combine(SmokedEffectAgent agent) => LastAtLeast(agent.Ticks);

    /// <summary>
    /// Takes no health; a turn only yields a wait of zero seconds.
    /// </summary>
    protected override object? Tick() => Yielders.Seconds(0f);
}

public sealed class SmokedEffectData : StatusEffectData
{
    public int Ticks { get; set; }

    public override string Status => $"{Ticks}";

    public override IStatusEffectAgent GetAgent(IStatusEffectSender? sender) => new SmokedEffectAgent(Ticks);
}

public sealed record SmokedEffectAgent(int Ticks) : IStatusEffectAgent
{
    public void TryApply(IStatusEffectReceiver receiver) => (receiver as ISmokedEffectReceiver)?.TryApplySmoked(this);
}

public interface ISmokedEffectReceiver : IStatusEffectReceiver
{
    void TryApplySmoked(SmokedEffectAgent agent);
}
