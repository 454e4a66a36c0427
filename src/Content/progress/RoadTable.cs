/*
 * Turns the JSON table of the progress road into the entries of the progress library. Register
 * hands the library a fill that takes its array from a Lazy, so the table is read when the value
 * is first asked for, and later fills get the same array. Describe makes one unlockable of each
 * row, and a single row that grants nothing fails the whole read.
 */
namespace Quorvix.Pelmora.Content;

/// <summary>Fills the progress road from its table, in which each step names the one thing that it grants.</summary>
public static class RoadTable
{
    private const string File = "progress/road.json";

    public static void Register(ContentCatalog catalog)
    {
        var steps = new Lazy<RoadDataEntry[]>(() => [.. ContentJson.Read<Step[]>(File).Select(step =>
            new RoadDataEntry(step.Xp, new ProgressRoadData { Unlockable = Describe(step) }))]);
        catalog.Library<ProgressRoadDataLibrary>().Fill(library => library.Data = steps.Value);
    }

    /// <summary>
    /// Arms are tried from the top and the first match wins: a step with both a Chest and 50 Coins
    /// grants the chest alone. Amounts of zero or less count as absent.
    /// </summary>
    private static UnlockableAsset Describe(Step step) => step switch
    {
        { World: not World.None } => new UnlockableWorld { World = step.World },
        { Bullet: not Projectile.None } => new UnlockableSpecialProjectile { Projectile = step.Bullet },
        { Accessory: not Accessory.None } => new UnlockableAccessory { Accessory = step.Accessory },
        { Character: not Character.None } => new UnlockableCharacter { Character = step.Character },
        { Chest: not ChestMainType.None } => new UnlockableChest { ChestType = step.Chest, ChestSubType = step.ChestKind },
        { Cards: > 0 } => new UnlockableEvolutionCardPack { Amount = step.Cards, ProjectileType = step.Of },
        { Coins: > 0 } => new UnlockableCurrency { CurrencyType = CurrencyType.Coin, Amount = step.Coins },
        { Gems: > 0 } => new UnlockableCurrency { CurrencyType = CurrencyType.Gem, Amount = step.Gems },
        { Tickets: > 0 } => new UnlockableCurrency { CurrencyType = CurrencyType.AdTicket, Amount = step.Tickets },
        _ => throw new ContentException($"content/{File}: the step at {step.Xp} xp grants nothing."),
    };

    /// <summary>
    /// ChestKind is read only beside a Chest and Of only beside Cards, so neither grants anything
    /// alone.
    /// </summary>
    private sealed record Step(
        int Xp,
        World World,
        Projectile Bullet,
        Accessory Accessory,
        Character Character,
        ChestMainType Chest,
        ChestSubType ChestKind,
        int Cards,
        Projectile Of,
        int Coins,
        int Gems,
        int Tickets);
}
