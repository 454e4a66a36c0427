namespace Quorvix.Pelmora.Level;

/// <summary>A patch of fuel that a burning bullet sets alight. For some turns it then hurts whoever stands in it.</summary>
public sealed class PetrolPool : Component, IIgniteEffectReceiver, IDamageSender, ITriggerEnter, ITriggerExit
{
    private const float SecondsAfterDamage = 0.5f;

    private readonly Dictionary<Collider, IDamageReceiver> damageReceivers = [];
    private IParticleEffect? burnEffect;
    private int ticksLeft;

    /// <summary>Never raised: the pool holds no effects of its own.</summary>
    public event Action? OnActiveEffectsChange
    {
        add { }
        remove { }
    }

    public Transform EffectTarget { get; set; } = null!;

    /// <summary>The turns for which it burns.</summary>
    public int Ticks { get; set; }

    /// <summary>For each turn.</summary>
    public int Damage { get; set; }

    public bool IsBurning { get; private set; }

    public SceneObject Owner => SceneObject;
    public IEnumerable<IStatusEffect> ActiveEffects => [];

    public float GetDamage() => Damage;

    public void OnDamageDealt(IDamageReceiver? receiver, float damage)
    {
    }

    public void TryIgnite(IgniteEffectAgent agent)
    {
        if (IsBurning || !agent.CanIgnite)
            return;

        (IsBurning, ticksLeft) = (true, Ticks);
        burnEffect = ParticleEffectType.Burning.Begin(EffectTarget);
    }

    public void DebugIgnite() => TryIgnite(new IgniteEffectAgent(CanIgnite: true));

    public bool TryYieldStep(out Routine? wait)
    {
        wait = IsBurning ? StartRoutine(Step()) : null;
        return wait is not null;
    }

    public void OnTriggerEntered(Collider other)
    {
        if (other.TryFind<IDamageReceiver>(out var receiver))
            damageReceivers[other] = receiver;
    }

    public void OnTriggerExited(Collider other) => damageReceivers.Remove(other);

    protected override void OnCreate() => this.Prewarm(ParticleEffectType.Burning);

    protected override void OnEnable() => StatusEffectLocator.Service.AddReceiver(this);

    protected override void OnDisable() => StatusEffectLocator.Service.RemoveReceiver(this);

    protected override void OnDestroy() => StopBurning();

    private IEnumerator Step()
    {
        if (ticksLeft-- > 0 && damageReceivers.Count > 0)
        {
            // A blast without radius pushes nothing, and its origin is where the damage number shows.
            foreach (var victim in damageReceivers.Values.Distinct().ToArray())
                DamageLocator.Service.SingleTarget(
                    this, victim, new ExplosionData(victim.Transform.Position, Radius: 0f, Force: 0f));
            yield return Yielders.Seconds(SecondsAfterDamage);
        }

        if (ticksLeft < 1)
            StopBurning();
    }

    private void StopBurning()
    {
        IsBurning = false;
        burnEffect.IfAlive()?.Stop();
        burnEffect = null;
    }
}
