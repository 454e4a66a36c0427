namespace Quorvix.Pelmora.Weapons;

/// <summary>What may fill one slot of an inventory.</summary>
public sealed record SlotRule
{
    public enum BulletType
    {
        Special = 0,
        Environment = 1,
        Any = 2,
    }

    public BulletType SlotType { get; set; }

    /// <summary>The lowest cost.</summary>
    public int Min { get; set; }

    /// <summary>The highest cost.</summary>
    public int Max { get; set; }

    /// <summary>A kind that takes the slot whatever it costs, or None.</summary>
    public Projectile OverrideProjectile { get; set; }
}
