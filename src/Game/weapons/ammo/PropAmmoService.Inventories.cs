namespace Quorvix.Pelmora.Weapons;

// The players' inventories, filled slot by slot to a list of rules.
public sealed partial class PropAmmoService
{
    private const int MostRefills = 10;
    private const int PropsPerRefill = 2;
    private const float SecondsAfterRefill = 0.5f;
    private const float SecondsAfterFilling = 0.1f;

    private readonly List<List<IPropAmmo?>> inventories = [];
    private IPropAmmo? previousBullet;

    public void ClearInventory() => inventories.Clear();

    /// <summary>
    /// The arena has gone, and every prop with it. Forgets them all, which would otherwise keep the arena alive until the next
    /// match looks for free props.
    /// </summary>
    public void ForgetArena()
    {
        ClearInventory();
        ammo.Clear();
        previousBullet = null;
    }

    public void UseBullet(IPropAmmo prop, int playerIndex)
    {
        previousBullet = prop;
        Remove(prop);
    }

    /// <summary>A slot that could not be filled is missing from the answer.</summary>
    public async Task<IPropAmmo[]> GetInventoryAsync(int playerIndex, IReadOnlyList<SlotRule> rules)
    {
        ValidateInventory(playerIndex, rules);
        await FillInventory(playerIndex, rules);
        await Wait.Seconds(SecondsAfterFilling);
        return rules is [{ OverrideProjectile: not Projectile.None }, ..]
            ? [.. Held(playerIndex)]
            : GetSortedInventory(playerIndex);
    }

    /// <summary>Gives the player an inventory with one slot for each rule.</summary>
    public void ValidateInventory(int playerIndex, IReadOnlyList<SlotRule> rules)
    {
        while (inventories.Count <= playerIndex)
            inventories.Add([]);

        var slots = inventories[playerIndex];
        while (slots.Count > rules.Count)
            slots.RemoveAt(slots.Count - 1);
        while (slots.Count < rules.Count)
            slots.Add(null);
    }

    public async Task FillInventory(int playerIndex, IReadOnlyList<SlotRule> rules)
    {
        var inventory = inventories[playerIndex];
        for (var slot = 0; slot < rules.Count; slot++)
        {
            if (DebugConfig.UseDebugAmmo)
                inventory[slot] = await GetOrSpawnAmmo(DebugConfig.GetSlotAmmo(slot));
            else if (!inventory[slot].IsValid() && rules[slot].OverrideProjectile != Projectile.None)
                inventory[slot] = await GetOrSpawnAmmo(rules[slot].OverrideProjectile);
            else
                await FillInventorySlot(inventory, slot, rules[slot], playerIndex);
        }
    }

    /// <summary>Takes the nearest fitting prop, spawning more a few times if need be. A failure is only logged.</summary>
    public async Task FillInventorySlot(List<IPropAmmo?> inventory, int slot, SlotRule rule, int playerIndex)
    {
        if (inventory[slot] is { } held && !held.IsValid())
            Remove(held);

        try
        {
            for (var refills = 0; inventory[slot] is null; refills++)
            {
                var candidates = SortListForClosest(ActorLocator.Service.Units[playerIndex].Owner.Transform.Position);
                var maxCost = playerIndex == 0 ? rule.Max : EnergyLocator.Service.NextTurnEnergy(playerIndex);
                inventory[slot] = GetAmmo(inventory, candidates, rule.Min, maxCost);
                inventory[slot]?.OnSelected();
                if (inventory[slot] is not null || refills == MostRefills)
                    return;

                Log.Info("No valid ammo, spawning more");
                await spawners[playerIndex].SpawnRandomAsync(PropsPerRefill, rule.SlotType, rule.Min, rule.Max);
                await Wait.Seconds(SecondsAfterRefill);
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    /// <summary>Takes the first candidate that is affordable, of a kind not yet held, and not the one used last.</summary>
    public IPropAmmo? GetAmmo(IReadOnlyList<IPropAmmo?> inventory, IEnumerable<IPropAmmo> candidates, int minCost, int maxCost)
    {
        var chosen = candidates.FirstOrDefault(prop => prop.IsValid() && prop != previousBullet
            && prop.Projectile.Data.Cost >= minCost && prop.Projectile.Data.Cost <= maxCost
            && inventory.All(held => held?.Projectile.Projectile != prop.Projectile.Projectile));
        if (chosen is not null)
            Remove(chosen);
        return chosen;
    }

    public IPropAmmo[] GetSortedInventory(int playerIndex) =>
    [
        .. Held(playerIndex)
            .OrderBy(prop => prop.Projectile.Data.Cost)
            .ThenBy(prop => prop.Projectile.GetPreviewMaxDamage())
            .ThenBy(prop => prop.Projectile.Projectile),
    ];

    private IEnumerable<IPropAmmo> Held(int playerIndex) =>
        inventories.ElementAtOrDefault(playerIndex)?.OfType<IPropAmmo>() ?? [];

    private void RemoveFromInventories(IPropAmmo prop)
    {
        foreach (var slots in inventories)
        {
            while (slots.IndexOf(prop) is >= 0 and var slot)
                slots[slot] = null;
        }
    }
}
