namespace Quorvix.Pelmora.Content;

/// <summary>
/// The ways in which a particle effect is built. Those from <see cref="WindTrail"/> on loop until they are stopped.
/// </summary>
public enum EffectRecipe
{
    Dust,
    Crumble,
    Shatter,
    Explosion,
    Firebomb,
    Mushroom,
    Geyser,
    Splash,
    Splat,
    Slash,
    JellyBurst,
    Muzzle,
    Shock,
    Charge,
    Boost,
    StarBurst,
    Rise,
    Word,
    Confetti,
    ConfettiRain,
    ConfettiPoppers,
    Counter,
    WindTrail,
    SmokeTrail,
    FireTrail,
    MagicTrail,
    Fuse,
    Fire,
    Smoulder,
    Fumes,
    Aura,
    Drips,
    Electric,
    Dizzy,
    Twinkle,
    Suction,
}
