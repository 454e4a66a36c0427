using static Quorvix.Pelmora.Content.WeaponPaint;
using static Quorvix.Pelmora.Content.WeaponShapes;

namespace Quorvix.Pelmora.Content;

/// <summary>The model of every kind of bullet: centred on the origin, in metres, flying along +Z.</summary>
public static partial class BulletModels
{
    // Enough for both duellists' bullets, the props of an arena and their pieces; the rest go when no bullet holds them.
    private static readonly RecentCache<Projectile, Shape> built = new(kept: 24, Build);

    /// <summary>The kinds that are one thing, each with the length of its longest side.</summary>
    private static readonly Dictionary<Projectile, (float Size, Func<Shape> Draw)> plain = new()
    {
        [Projectile.Anvil] = (0.8f, Anvil),
        [Projectile.Arrow] = (1f, Arrow),
        [Projectile.Axe] = (0.85f, Axe),
        [Projectile.BasketBall] = (0.55f, BasketBall),
        [Projectile.BowlingBall] = (0.55f, BowlingBall),
        [Projectile.Brick] = (0.6f, Brick),
        [Projectile.BrownBottle] = (0.7f, () => Bottle(0xB0601C, Gold)),
        [Projectile.BuzzSaw] = (0.78f, BuzzSaw),
        [Projectile.Can] = (0.5f, Can),
        [Projectile.Cane] = (1f, Cane),
        [Projectile.Chainsaw] = (1f, Chainsaw),
        [Projectile.Cleaver] = (0.85f, Cleaver),
        [Projectile.Crutch] = (1f, Crutch),
        [Projectile.Dart] = (0.7f, Dart),
        [Projectile.Dynamite] = (0.7f, Dynamite),
        [Projectile.DynamitePack] = (0.7f, DynamitePack),
        [Projectile.ExplosiveBarrel] = (0.7f, ExplosiveBarrel),
        [Projectile.Flute] = (0.85f, () => Flute(Pine, Walnut)),
        [Projectile.FryingPan] = (0.85f, FryingPan),
        [Projectile.FuelCan] = (0.65f, FuelCan),
        [Projectile.GolfBall] = (0.42f, GolfBall),
        [Projectile.GreenBottle] = (0.7f, () => Bottle(Green, Orange)),
        [Projectile.Hockey] = (0.95f, HockeyStick),
        [Projectile.Icecream] = (0.7f, Icecream),
        [Projectile.Katana] = (1.1f, Katana),
        [Projectile.Knife] = (0.85f, Knife),
        [Projectile.Match] = (0.7f, Matchstick),
        [Projectile.MolotovCocktail] = (0.8f, HotSauce),
        [Projectile.MouseCursor] = (0.65f, MouseCursor),
        [Projectile.Phone] = (0.58f, Phone),
        [Projectile.Pinata] = (0.75f, Pinata),
        [Projectile.Pitchfork] = (1.1f, Pitchfork),
        [Projectile.PoisonDart] = (0.7f, PoisonDart),
        [Projectile.PufferFish] = (0.65f, PufferFish),
        [Projectile.Rapier] = (1.1f, Rapier),
        [Projectile.RevolverPartBullet] = (0.26f, () => Slug(Gold, Copper)),
        [Projectile.Rose] = (0.85f, Rose),
        [Projectile.RubberBullet] = (0.45f, () => Slug(Blue, Orange)),
        [Projectile.RubberDuck] = (0.6f, RubberDuck),
        [Projectile.Shoe] = (0.62f, Shoe),
        [Projectile.Shotgun] = (0.95f, Shotgun),
        [Projectile.ShotgunPartBullet] = (0.16f, () => Shapes.Ball(5, sides: 10).Plated(Gold).Glow(0.3f)),
        [Projectile.Shovel] = (1.05f, Shovel),
        [Projectile.Shuriken] = (0.66f, Shuriken),
        [Projectile.Skewer] = (0.95f, Skewer),
        [Projectile.Spear] = (1.15f, Spear),
        [Projectile.SteelBullet] = (0.52f, () => Slug(Brass, Steel)),
        [Projectile.Table] = (0.8f, Table),
        [Projectile.TutorialIntro] = (0.6f, BoxingGlove),
        [Projectile.WitchBroom] = (1.1f, WitchBroom),
    };

    /// <summary>
    /// How much stouter a rod-like kind is drawn on its cards, across its length: at card size its true rails and shafts are
    /// hairlines. Only the picture is stouter; the bullet in the arena keeps its own build.
    /// </summary>
    private static readonly Dictionary<Projectile, float> cardGirth = new()
    {
        [Projectile.Arrow] = 1.6f,
        [Projectile.Crutch] = 2.1f,
        [Projectile.Dart] = 1.8f,
        [Projectile.Katana] = 1.4f,
        [Projectile.Pitchfork] = 1.5f,
        [Projectile.PoisonDart] = 1.7f,
        [Projectile.Rapier] = 1.5f,
        [Projectile.Rose] = 1.3f,
        [Projectile.Shovel] = 1.35f,
        [Projectile.Skewer] = 1.8f,
        [Projectile.Spear] = 1.5f,
        [Projectile.WitchBroom] = 1.4f,
    };

    /// <summary>The kinds that evolve: the base kind, the first of its four further kinds, and the look by tier.</summary>
    private static readonly (Projectile Base, Projectile Second, float Size, Func<int, Shape> Draw)[] evolving =
    [
        (Projectile.ArrowFlute, Projectile.ArrowFlute2, 1f, ArrowFlute),
        (Projectile.Bomb, Projectile.Bomb2, 0.65f, Bomb),
        (Projectile.Boomerang, Projectile.Boomerang2, 0.72f, Boomerang),
        (Projectile.EnergyDisk, Projectile.EnergyDisk2, 0.6f, EnergyDisk),
        (Projectile.MiniNuke, Projectile.MiniNuke2, 0.72f, MiniNuke),
        (Projectile.Mjolnir, Projectile.Mjolnir2, 0.75f, StormMallet),
        (Projectile.Revolver, Projectile.Revolver2, 0.7f, Revolver),
        (Projectile.Stiletto, Projectile.Stiletto2, 0.6f, Stiletto),
    ];

    /// <summary>The kinds that come apart, each drawn at its true size as its pieces in their places.</summary>
    private static readonly Dictionary<Projectile, Lazy<Piece[]>> assemblies = new()
    {
        [Projectile.Armchair] = Assembled(Armchair),
        [Projectile.Barrel] = Assembled(Barrel),
        [Projectile.BrickStarfighter] = Assembled(ToySpaceship),
        [Projectile.Chair] = Assembled(Chair),
        [Projectile.ChampagneBottle] = Assembled(ChampagneBottle),
        [Projectile.Crate] = Assembled(Crate),
        [Projectile.DinnerTable] = Assembled(DinnerTable),
        [Projectile.ToasterAndBread] = Assembled(Toaster),
    };

    public static void Register(ContentCatalog catalog)
    {
        catalog.Library<ProjectileSpriteLibrary>().AddAll(EnumKeys.All<Projectile>(), Icon);
    }

    public static Shape Of(Projectile kind) => built[kind];

    /// <summary>What a kind comes apart into, if anything, with the place of each piece in the whole.</summary>
    public static IReadOnlyList<(Projectile Kind, Vector3 Position)> Pieces(Projectile whole) =>
        assemblies.TryGetValue(whole, out var pieces)
            ? [.. pieces.Value.Select(piece => (piece.Kind, piece.Shape.Bounds.Center))]
            : [];

    /// <summary>The model is made again on another thread before the picture is taken, as the cache may have let it go.</summary>
    public static Sprite Icon(Projectile kind)
    {
        Shape? made = null;
        float girth = cardGirth.GetValueOrDefault(kind, 1f);
        var placement = Matrix4x4.CreateScale(girth, girth, 1f);
        return ModelPicture.Icon($"Bullets/{kind}",
            () => [new ModelPart(Take(ref made).Mesh, Materials.Toy) { Placement = placement }], Framing(kind),
            groundwork: () => made = Of(kind));

        Shape Take(ref Shape? held)
        {
            var shape = held ?? Of(kind);
            held = null;
            return shape;
        }
    }

    /// <summary>Long things lie on the diagonal, flat things show their side, and the rest is seen from a corner.</summary>
    private static PictureFraming Framing(Projectile kind)
    {
        var diagonal = new PictureFraming { Yaw = 76, Pitch = 12, Roll = -38 };
        var size = Of(kind).Bounds.Size;
        return kind switch
        {
            Projectile.Anvil or Projectile.Brick or Projectile.BrickStarfighter => new() { Yaw = 58, Pitch = 30, Roll = -12 },
            Projectile.Stiletto or (>= Projectile.Stiletto2 and <= Projectile.Stiletto5) => diagonal with { Roll = 30 },
            Projectile.MolotovCocktail or Projectile.Hockey => diagonal with { Roll = 20 },
            Projectile.MouseCursor or Projectile.FryingPan or Projectile.Mjolnir or Projectile.MiniNuke
                or (>= Projectile.Mjolnir2 and <= Projectile.MiniNuke5) => diagonal,
            _ when size.Z > 1.65f * MathF.Max(size.X, size.Y) => diagonal,
            _ when size.X < 0.5f * size.Z => new() { Yaw = 70, Pitch = 12, Roll = -10 },
            _ => new() { Yaw = 52, Pitch = 20, Roll = -6 },
        };
    }

    private static Shape Build(Projectile kind)
    {
        const float GrowthPerTier = 0.04f;
        if (plain.TryGetValue(kind, out var model))
            return model.Draw().Fit(model.Size).Centered();
        if (assemblies.TryGetValue(kind, out var pieces))
            return Shapes.Join(pieces.Value.Select(piece => piece.Shape));

        foreach (var (first, second, size, draw) in evolving)
        {
            int tier = kind == first ? 0 : kind - second + 1;
            if (kind == first || tier is >= 1 and <= 4)
                return draw(tier).Fit(size * (1 + GrowthPerTier * tier)).Centered();
        }
        return assemblies.Values.SelectMany(whole => whole.Value).FirstOrDefault(piece => piece.Kind == kind)?.Shape.Centered()
            ?? throw new ArgumentOutOfRangeException(nameof(kind), kind, "This kind of bullet has no model.");
    }

    private static Lazy<Piece[]> Assembled(Func<IEnumerable<Piece>> draw) => new(() =>
    {
        Piece[] pieces = [.. draw()];
        var center = Shapes.Join(pieces.Select(piece => piece.Shape)).Bounds.Center;
        return [.. pieces.Select(piece => piece with { Shape = piece.Shape.At(-center).Scale(Centimetre) })];
    });

    private sealed record Piece(Projectile Kind, Shape Shape);
}
