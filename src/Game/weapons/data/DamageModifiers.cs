namespace Quorvix.Pelmora.Weapons;

/// <summary>A bullet's damage factor for each body zone.</summary>
public sealed class DamageModifiers
{
    public float Head { get; set; } = 1.5f;
    public float Chest { get; set; } = 1;
    public float Arm { get; set; } = 1;
    public float Leg { get; set; } = 0.5f;
    public float Other { get; set; } = 1;
}
