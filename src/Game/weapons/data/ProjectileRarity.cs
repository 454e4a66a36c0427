namespace Quorvix.Pelmora.Weapons;

/// <summary>How rare a kind of bullet is.</summary>
public enum ProjectileRarity
{
    None = 0,
    Common = 1,
    Rare = 2,
    Epic = 3,
    Legendary = 4,
}
