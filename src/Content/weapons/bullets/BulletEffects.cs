namespace Quorvix.Pelmora.Content;

/// <summary>The particle effects of a bullet.</summary>
public sealed record BulletEffects
{
    public ParticleEffectType Trail { get; init; }

    /// <summary>Played at the tap. It takes the trail's place, unless it is a gun's flash.</summary>
    public ParticleEffectType Tap { get; init; }
    public ParticleEffectType Scenery { get; init; }
    public ParticleEffectType Splat { get; init; }

    /// <summary>The word over a headshot.</summary>
    public ParticleEffectType Word { get; init; }
    public ParticleEffectType Break { get; init; }

    /// <summary>Follows a bullet that its first bounce has woken.</summary>
    public ParticleEffectType Woken { get; init; }
    public ParticleEffectType Shake { get; init; }

    /// <summary>Marks an evolved look, at rest and in flight.</summary>
    public ParticleEffectType Aura { get; init; }

    /// <summary>These effects, with those that an evolved look has of its own in their place.</summary>
    public BulletEffects Under(BulletEffects? look) => look is null ? this : this with
    {
        Trail = Or(look.Trail, Trail),
        Tap = Or(look.Tap, Tap),
        Break = Or(look.Break, Break),
        Aura = Or(look.Aura, Aura),
    };

    private static ParticleEffectType Or(ParticleEffectType own, ParticleEffectType inherited) =>
        own == ParticleEffectType.None ? inherited : own;
}
