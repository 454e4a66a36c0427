namespace Quorvix.Pelmora.Devtools;

/// <summary>The debug ammo: while it is on, inventories are filled with these bullets and energy is free.</summary>
public static class DebugConfig
{
    public static bool UseDebugAmmo { get; set; }
    public static Projectile SlotOneAmmo { get; set; } = Projectile.MiniNuke;
    public static Projectile SlotTwoAmmo { get; set; } = Projectile.ArrowFlute;
    public static Projectile SlotThreeAmmo { get; set; } = Projectile.Mjolnir;
    public static Projectile SlotFourAmmo { get; set; } = Projectile.EnergyDisk;

    /// <summary>The bullet of a slot; the fourth also serves every later slot.</summary>
    public static Projectile GetSlotAmmo(int slotIndex) => slotIndex switch
    {
        0 => SlotOneAmmo,
        1 => SlotTwoAmmo,
        2 => SlotThreeAmmo,
        _ => SlotFourAmmo,
    };
}
