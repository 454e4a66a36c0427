/*
 * Turns the tuned damage and ticks into an agent of the chosen level, whose type then decides
 * which burning overload the character's handler runs; an undefined level throws.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>Sets a character on fire.</summary>
public sealed class BurningEffectData : DamageOverTimeData
{
    public enum Level
    {
        Normal = 0,
        Heavy = 1,
    }

    public Level BurningLevel { get; set; }

    public override IStatusEffectAgent GetAgent(IStatusEffectSender? sender) => BurningLevel switch
    {
        Level.Normal => new BurningEffectAgent(Damage, Ticks),
        Level.Heavy => new HeavyBurningEffectAgent(Damage, Ticks),
        _ => throw new NotImplementedException($"There is no burning of level {BurningLevel}."),
    };
}
