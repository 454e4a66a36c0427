namespace Quorvix.Pelmora.Weapons;

/// <summary>Chooses the bullet for a turn from a player's inventory.</summary>
public interface IAmmoSelector
{
    IPropAmmo? GetSelectedAmmo();

    IPropAmmo[] GetAmmoSelection();

    Task<IPropAmmo[]> FetchAmmoAsync(IReadOnlyList<SlotRule> slotRules);

    Task ConsumeAmmo(IPropAmmo ammo);

    /// <summary>Fetches the inventory first if there is none yet.</summary>
    Task<IPropAmmo?> SelectAmmoAsync(IReadOnlyList<SlotRule> slotRules);

    Task<IPropAmmo?> SelectAmmoAsync(IPropAmmo[]? ammoSelection);
}
