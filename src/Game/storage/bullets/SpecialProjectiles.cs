using static Quorvix.Pelmora.Weapons.Projectile;

namespace Quorvix.Pelmora.Storage;

/// <summary>The bullet kinds that the player collects, and their evolved looks.</summary>
public static class SpecialProjectiles
{
    /// <summary>The kinds that carry cards and levels, in the collection's order.</summary>
    public static IReadOnlyList<Projectile> All { get; } =
    [
        MiniNuke, ArrowFlute, Mjolnir, EnergyDisk, Revolver, Bomb, Boomerang, Anvil, Armchair, Arrow, Barrel, BasketBall,
        Brick, BuzzSaw, Can, Chainsaw, Chair, Cleaver, Dynamite, ExplosiveBarrel, FryingPan, GolfBall, GreenBottle, Hockey,
        Icecream, Knife, MolotovCocktail, Phone, Pinata, Pitchfork, Rapier, RubberDuck, Shoe, Shovel, Skewer, Spear,
        SteelBullet, MouseCursor, Shuriken, Axe, Cane, Dart, Rose, WitchBroom, Crutch, Katana, BrickStarfighter,
        ToasterAndBread,
    ];

    /// <summary>The evolved kinds, whose cards and shots count on their base kind.</summary>
    public static IReadOnlyList<Projectile> Evo { get; } =
    [
        MiniNuke2, MiniNuke3, MiniNuke4, MiniNuke5,
        ArrowFlute2, ArrowFlute3, ArrowFlute4, ArrowFlute5,
        Mjolnir2, Mjolnir3, Mjolnir4, Mjolnir5,
        EnergyDisk2, EnergyDisk3, EnergyDisk4, EnergyDisk5,
        Revolver2, Revolver3, Revolver4, Revolver5,
        Bomb2, Bomb3, Bomb4, Bomb5,
        Boomerang2, Boomerang3, Boomerang4, Boomerang5,
        Stiletto2, Stiletto3, Stiletto4, Stiletto5,
    ];

    /// <summary>The kinds left out of every choice and list.</summary>
    public static IReadOnlyList<Projectile> UnderDeveloppment { get; } = [Stiletto];
}
