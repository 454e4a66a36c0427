namespace Quorvix.Pelmora.HubScreens;

/// <summary>The lines into which a bullet's damage is broken down.</summary>
[Flags]
public enum BulletInfoDamageMultiplierStats
{
    None = 0,
    Head = 1 << 0,
    Chest = 1 << 1,
    Legs = 1 << 2,
    Bounce = 1 << 3,
    Special = 1 << 4,
}
