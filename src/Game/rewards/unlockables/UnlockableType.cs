namespace Quorvix.Pelmora.Rewards;

/// <summary>The kinds of thing that can be granted. Saves and data store the numbers, so they never move.</summary>
public enum UnlockableType
{
    None = 0,
    Accessory = 1,
    Character = 2,
    CharacterSkin = 3,
    Chest = 4,
    Currency = 5,
    GunSkin = 6,
    SpecialProjectile = 7,
    World = 8,
    Special = 9,
    Projectile = 10,
    EvolutionCard = 11,
    UpgradeCard = 12,
    Xp = 13,
    Weapon = 14,
}
