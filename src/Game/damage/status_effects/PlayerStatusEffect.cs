namespace Quorvix.Pelmora.Damage;

/// <summary>A status effect on one character: a count of turns, and particles that follow the body until it has run out.</summary>
public abstract class PlayerStatusEffect(StatusEffectType type, int ticks) : IStatusEffect
{
    private const int PrewarmCount = 2;

    private IParticleEffect? particleEffect;
    private bool isCompleted;

    public StatusEffectType Type => type;

    public int TicksLeft { get; private set; } = ticks;

    public static void PrewarmVisuals(StatusEffectType type) => ParticleLocator.Service?.Prewarm(ParticlesOf(type), PrewarmCount);

    public virtual void Init(Transform effectTarget) =>
        particleEffect = ParticleLocator.Service?.PlayFollowTransform(ParticlesOf(type), effectTarget);

    public IEnumerator Step()
    {
        if (TicksLeft > 0)
        {
            if (Tick() is { } tick)
                yield return tick;
            TicksLeft--;
        }

        if (TicksLeft < 1)
            End();
    }

    public bool IsCompleted() => isCompleted;

    /// <summary>Completes the effect. Its particles go back to the pool and on to someone else, so they are stopped only once.</summary>
    public virtual void End()
    {
        isCompleted = true;
        particleEffect.IfAlive()?.Stop();
        particleEffect = null;
    }

    protected void LastAtLeast(int turns) => TicksLeft = Math.Max(TicksLeft, turns);

    /// <summary>Acts for one turn, and answers what to wait for, if anything.</summary>
    protected virtual object? Tick() => null;

    private static ParticleEffectType ParticlesOf(StatusEffectType type) => type switch
    {
        StatusEffectType.ArrowFluteEvo4 => ParticleEffectType.ArrowFluteDotEvo4,
        StatusEffectType.ArrowFluteEvo5 => ParticleEffectType.ArrowFluteDotEvo5,
        StatusEffectType.Bleed => ParticleEffectType.Bleeding,
        StatusEffectType.BombEvo4 => ParticleEffectType.BombDotEvo4,
        StatusEffectType.BombEvo5 => ParticleEffectType.BombDotEvo5,
        StatusEffectType.Burning => ParticleEffectType.Burning,
        StatusEffectType.Curse => ParticleEffectType.Curse,
        StatusEffectType.Electrified => ParticleEffectType.Electrified,
        StatusEffectType.Flammable => ParticleEffectType.PetrolSoaked,
        StatusEffectType.HeavyBurning => ParticleEffectType.BurningHeavy,
        StatusEffectType.MiniNukeEvo4 => ParticleEffectType.NukeDotEvo4,
        StatusEffectType.MiniNukeEvo5 => ParticleEffectType.NukeDotEvo5,
        StatusEffectType.MjolnirEvo4 => ParticleEffectType.MjolnirDotEvo4,
        StatusEffectType.MjolnirEvo5 => ParticleEffectType.MjolnirDotEvo5,
        StatusEffectType.Poison => ParticleEffectType.Poison,
        StatusEffectType.Smoking => ParticleEffectType.PlayerSmoke,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
