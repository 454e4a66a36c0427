namespace Quorvix.Pelmora.Damage;

/// <summary>Has the effects that a scene will need made as soon as the scene is.</summary>
public sealed class GameParticleWarmer : Component
{
    public ParticleWarmer[] ParticleTypes { get; set; } = [];

    protected override void OnCreate()
    {
        foreach (ParticleWarmer entry in ParticleTypes)
            ParticleLocator.Service?.Prewarm(entry.EffectType, entry.Amount, secureAmount: true);
    }
}

/// <summary>How many instances of an effect to have ready.</summary>
public readonly record struct ParticleWarmer(ParticleEffectType EffectType, int Amount);
