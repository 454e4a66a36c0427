/*
 * Supplies the data that the bullet screens are built from. Register puts sprites and the
 * evolution slot template into the catalog, while the other methods build a new object on each
 * call. Tooltips draws on Groups, so a projectile added to a group also gets a tooltip entry.
 */
namespace Quorvix.Pelmora.Content;

/// <summary>The data behind the bullet screens: texts, icons, groups and prices.</summary>
public static class BulletScreenContent
{
    /// <summary>The address of the template of a row of evolution slots.</summary>
    public const string EvolutionSlots = "Bullet Evolution Slots";

    public static void Register(ContentCatalog catalog)
    {
        // Stab and Explosive have their own sprites; every other type, including one added later,
        // falls to the mallet.
        catalog.Library<ProjectileTypeSpriteLibrary>().AddAll(EnumKeys.All<ProjectileType>(), type => type switch
        {
            ProjectileType.Stab => Art.Sword,
            ProjectileType.Explosive => Art.Blast,
            _ => Art.Load("bullets/mallet"),
        });
        catalog.Add(EvolutionSlots, () => new Template(EvolutionSlots, EvolutionSlotRow.Build));
    }

    /// <summary>
    /// ToDictionary throws on a repeated key, so a projectile may stand only once across the
    /// special list and all the groups.
    /// </summary>
    internal static BulletTooltipData Tooltips() => new()
    {
        Tooltips = SpecialProjectiles.All.Concat(Groups().BulletGroups.SelectMany(group => group.Projectiles))
            .ToDictionary(kind => kind, kind => new BulletInfo { BaseProjectile = kind }),
    };

    /// <summary>
    /// The fallback is held apart from the list, under Projectile.None.
    /// </summary>
    internal static BulletIconCollection Icons() => new()
    {
        Icons =
        [
            new(Projectile.ArrowFlute, Art.Music),
            new(Projectile.Mjolnir, Art.Bolt),
            new(Projectile.EnergyDisk, Art.Skip),
            new(Projectile.Revolver, Art.Target),
            new(Projectile.Boomerang, Art.Refresh),
        ],
        IconFallback = new(Projectile.None, Art.Blast),
    };

    /// <summary>
    /// Each group is a text key followed by its projectiles, here 5, 5 and 4.
    /// </summary>
    internal static BulletGroupCollection Groups() => new()
    {
        BulletGroups =
        [
            new("Views/Bullets/Group/Home",
                Projectile.Table, Projectile.DinnerTable, Projectile.ChampagneBottle, Projectile.BrownBottle, Projectile.Flute),
            new("Views/Bullets/Group/Shed",
                Projectile.Crate, Projectile.DynamitePack, Projectile.Match, Projectile.FuelCan, Projectile.Shotgun),
            new("Views/Bullets/Group/Oddities",
                Projectile.RubberBullet, Projectile.PoisonDart, Projectile.PufferFish, Projectile.BowlingBall),
        ],
    };

    /// <summary>
    /// Turns the price table into pairs, keeping the order of the ordered dictionary; the section
    /// size passes through unchanged.
    /// </summary>
    internal static BulletUnlockData Unlocks()
    {
        var table = ContentJson.Read<UnlockTable>("progress/bullet_unlocks.json");
        return new() { SectionSize = table.SectionSize, GetAll = [.. table.Prices.Select(entry => (entry.Key, entry.Value))] };
    }

    private sealed record UnlockTable(int SectionSize, OrderedDictionary<Projectile, int> Prices);
}
