/*
 * Carries one participant's choice of bullet through a turn: the inventory is fetched from
 * PropAmmoService, one bullet is picked by the brain's chance, and ConsumeAmmo pays for it and
 * takes it out. The fetched selection is kept, and selecting by rules fetches only while it is
 * empty, so FetchAmmoAsync must be called to renew it.
 */
namespace Quorvix.Pelmora.Weapons;

/// <summary>The opponent's choice of bullet: mostly the dearest that it holds, now and then any.</summary>
public sealed class AiAmmoSelector(AIBrainData brainData, int playerIndex) : IAmmoSelector
{
    private IPropAmmo[] ammoSelection = [];
    private IPropAmmo? selectedAmmo;

    /// <summary>
    /// Needs a non-empty list in ascending order of cost. Ties are drawn by lot: with costs 2, 5, 5
    /// it is one of the two fives.
    /// </summary>
    public static IPropAmmo PickMostExpensiveBullet(List<IPropAmmo> sortedAmmoSelection) =>
        Chance.Pick(sortedAmmoSelection.FindAll(ammo => Cost(ammo) == Cost(sortedAmmoSelection[^1])));

    public static IPropAmmo PickRandomBullet(List<IPropAmmo> sortedAmmoSelection, bool excludeMostExpensive) =>
        Chance.Pick(excludeMostExpensive && sortedAmmoSelection.Count > 1 ? sortedAmmoSelection[..^1] : sortedAmmoSelection);

    public IPropAmmo? GetSelectedAmmo() => selectedAmmo;

    public IPropAmmo[] GetAmmoSelection() => ammoSelection;

    public async Task<IPropAmmo[]> FetchAmmoAsync(IReadOnlyList<SlotRule> slotRules)
    {
        IPropAmmo[] inventory;
        // The service leaves out slots that it could not fill, so a short answer means asking
        // again, a frame later, until there is a bullet for each rule.
        do
        {
            await Wait.NextFrame();
            inventory = await PropAmmoLocator.Service.GetInventoryAsync(playerIndex, slotRules);
        }
        while (inventory.Length < slotRules.Count);

        foreach (var ammo in inventory)
            ammo.Projectile.Level = 0;
        return ammoSelection = inventory;
    }

    public async Task<IPropAmmo?> SelectAmmoAsync(IReadOnlyList<SlotRule> slotRules) =>
        await SelectAmmoAsync(ammoSelection.Length > 0 ? ammoSelection : await FetchAmmoAsync(slotRules));

    public Task<IPropAmmo?> SelectAmmoAsync(IPropAmmo[]? ammoSelection) =>
        Task.FromResult(selectedAmmo = SelectAmmo(ammoSelection));

    public IPropAmmo? SelectAmmo(IPropAmmo[]? ammoSelection)
    {
        if (ammoSelection is null or [])
            return null;

        List<IPropAmmo> sorted = [.. ammoSelection.OrderBy(Cost)];
        // The random branch can hit the dearest too: at a chance of 0.8 and costs 2, 3, 5, the 5
        // is taken about 87 times in 100.
        return Chance.Value <= brainData.PickMostExpensiveBulletChance
            ? PickMostExpensiveBullet(sorted)
            : PickRandomBullet(sorted, excludeMostExpensive: false);
    }

    public async Task ConsumeAmmo(IPropAmmo ammo)
    {
        // Read before a promotion, because Replace destroys this prop. The cost paid is thus that
        // of the bullet chosen, while UseBullet receives the replacement, which Replace had left
        // among the free props.
        var (kind, data) = (ammo.Projectile.Projectile, ammo.Projectile.Data);
        EnergyLocator.Service.UseEnergy(playerIndex, data.Cost);
        if (data.Promotable && Evolve.CheckProjectilePoints(kind, data.Promote.PointsNeeded, isPlayerTurn: false))
            ammo = await PropAmmoLocator.Service.Replace(data.Promote.PromoteProjectile, ammo);
        PropAmmoLocator.Service.UseBullet(ammo, playerIndex);
    }

    private static int Cost(IPropAmmo ammo) => ammo.Projectile.Data.Cost;
}
