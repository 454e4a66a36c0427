namespace Quorvix.Pelmora.Damage;

/// <summary>Burning of either strength, which crackles as it hurts.</summary>
public abstract class FireEffect(StatusEffectType type, int ticks, int damage, IDamageReceiver receiver)
    : DamageOverTimeEffect(type, damage, ticks, receiver, Flame)
{
    private static readonly Color Flame = new(1f, 235f / 255f, 4f / 255f, 1f);

    private ISound? sound;

    public override void Init(Transform effectTarget)
    {
        base.Init(effectTarget);
        sound = GameAudio.GetBurningEffectSound(effectTarget);
    }

    /// <summary>Fires do not add up: the larger damage and the longer duration count.</summary>
    public override void Combine(DamageOverTimeAgent agent) => Feed(agent.Ticks, agent.Damage);

    public void Feed(int turns, int fuel)
    {
        Damage = Math.Max(Damage, fuel);
        LastAtLeast(turns);
    }

    public override void End()
    {
        base.End();
        sound?.Stop();
        sound?.Release();
        sound = null;
    }

    protected override void OnDamageDealt() => sound?.Play();
}
