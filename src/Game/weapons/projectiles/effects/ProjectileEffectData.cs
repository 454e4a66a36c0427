/*
 * Holds which particle effect belongs to which moment of one bullet, fixed once it is initialised.
 * ProjectileEffects reads single entries when a moment comes and walks All once, to prewarm them.
 */
namespace Quorvix.Pelmora.Weapons;

/// <summary>A bullet's table of particle effects.</summary>
public sealed record ProjectileEffectData
{
    public const int MaxStages = 3;

    public ParticleEffectType Launch { get; init; }
    public ParticleEffectType HitEnvironment { get; init; }
    public ParticleEffectType HitPlayer { get; init; }
    public ParticleEffectType HitPlayerTextEffect { get; init; }
    public ParticleEffectType ShootSecondary { get; init; }
    public ParticleEffectType BreakEffect { get; init; }
    public ParticleEffectType BounceToActivate { get; init; }
    public ParticleEffectType[] StageEffects { get; init; } = [];
    public ParticleEffectType ShakeEffect { get; init; }
    public ParticleEffectType SecondaryEnviormentEffect { get; init; }

    /// <summary>
    /// An effect added to the table must be listed here too, or it is not prewarmed from here. None
    /// and repeats are passed on as they are.
    /// </summary>
    public IEnumerable<ParticleEffectType> All =>
    [
        Launch, HitEnvironment, HitPlayer, HitPlayerTextEffect, ShootSecondary, BreakEffect, BounceToActivate, .. StageEffects,
        ShakeEffect, SecondaryEnviormentEffect,
    ];
}
