namespace Quorvix.Pelmora.HubScreens;

/// <summary>The stat lines of a bullet. Their names are part of their texts' keys.</summary>
[Flags]
public enum BulletInfoSpecialStats
{
    None = 0,
    Max = 1 << 0,
    Blunt = 1 << 1,
    Stab = 1 << 2,
    Explosive = 1 << 3,
    Multi = 1 << 4,
    Bonus = 1 << 5,
    EvoDamage = 1 << 6,
    EvoPerfect = 1 << 7,
    EvoLifesteal = 1 << 8,
    EvoRadius = 1 << 9,
    EvoPoison = 1 << 10,
    EvoBleeding = 1 << 11,
    EvoBurning = 1 << 12,
    EvoElectrified = 1 << 13,
    EvoAdditionalCharge = 1 << 14,
    EvoHeavyBurning = 1 << 15,
    EvoCurse = 1 << 16,
    EvoTinnitus = 1 << 17,
}
