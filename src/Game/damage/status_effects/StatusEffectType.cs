namespace Quorvix.Pelmora.Damage;

/// <summary>The lasting effects that a bullet or a hazard leaves on a character.</summary>
public enum StatusEffectType
{
    None = 0,
    ArrowFluteEvo4 = 1,
    ArrowFluteEvo5 = 2,
    Bleed = 3,
    BombEvo4 = 4,
    BombEvo5 = 5,
    Burning = 6,
    Curse = 7,
    Electrified = 8,
    Flammable = 9,
    HeavyBurning = 10,
    MiniNukeEvo4 = 11,
    MiniNukeEvo5 = 12,
    MjolnirEvo4 = 13,
    MjolnirEvo5 = 14,
    Poison = 15,
    Smoking = 16,
}
