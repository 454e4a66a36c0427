namespace Quorvix.Pelmora.Damage;

/// <summary>One application of an effect that takes some health on each of some turns.</summary>
public abstract class DamageOverTimeAgent(int damage, int ticks) : IStatusEffectAgent
{
    public int Damage => damage;

    public int Ticks => ticks;

    public abstract void TryApply(IStatusEffectReceiver receiver);
}
