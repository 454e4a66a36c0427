namespace Quorvix.Pelmora.Weapons;

/// <summary>The style of damage that the screens show for a bullet.</summary>
public enum ProjectileType
{
    None = 0,
    Blunt = 1,
    Stab = 2,
    Explosive = 3,
}
