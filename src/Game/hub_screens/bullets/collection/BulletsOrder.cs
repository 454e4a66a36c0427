namespace Quorvix.Pelmora.HubScreens;

/// <summary>Where each kind stands in the bullet collection.</summary>
public static class BulletsOrder
{
    /// <summary>The kinds that come after all others.</summary>
    public static IReadOnlyList<string> SpecialBulletsOrder { get; } =
        ["MiniNuke", "ArrowFlute", "Mjolnir", "EnergyDisk", "Bomb", "Boomerang", "Revolver", "Stiletto"];

    /// <summary>Every kind that is a whole bullet, in the collection's order.</summary>
    public static IEnumerable<Projectile> Listed => Enum.GetValues<Projectile>()
        .Where(kind => !((string[])["Part", "None", "Tutorial"]).Any(kind.ToString().Contains))
        .OrderBy(kind => SpecialBulletsOrder.ToList().IndexOf(kind.ToString()));

    /// <summary>The first group that holds the kind; none and -1 if there is none.</summary>
    public static BulletGroup? GetEnvironmentBulletGroup(Projectile kind, BulletGroupCollection collection, out int index)
    {
        index = Array.FindIndex(collection.BulletGroups, group => group.Projectiles.Contains(kind));
        return index < 0 ? null : collection.BulletGroups[index];
    }
}
