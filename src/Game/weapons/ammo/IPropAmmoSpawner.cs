namespace Quorvix.Pelmora.Weapons;

/// <summary>A place where bullets enter the arena as props.</summary>
public interface IPropAmmoSpawner
{
    bool PlayerSpawner { get; }

    Task<IPropAmmo> SpawnAsync(Projectile key);

    /// <summary>Answers fewer props than asked for when too few kinds have a cost in the range.</summary>
    Task<IPropAmmo[]> SpawnRandomAsync(int amount, SlotRule.BulletType slotType, int minCost, int maxCost);

    /// <summary>The prop is the caller's: the arena does not count it among its free ones.</summary>
    IPropAmmo Spawn(Template template);
}
