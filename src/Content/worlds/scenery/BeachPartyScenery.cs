using static Quorvix.Engine.Rendering.Shapes;
using static Quorvix.Pelmora.Content.BuildingModels;

namespace Quorvix.Pelmora.Content;

/// <summary>White sand and a turquoise sea, with palms, parasols, sailing boats and a lighthouse.</summary>
internal sealed class BeachPartyScenery : WorldScenery
{
    private const uint White = 0xFFFBF2;
    private const uint HutStripes = 0x9EE0E6;
    private const uint Sandstone = 0xE6B98E;
    private const uint WetRock = 0x9C6F55;
    private const uint SeaRock = 0xC68668;
    private const uint Barnacle = 0xF0E2CC;
    private const uint PackedSand = 0xEFC983;
    private const uint Weed = 0x5E7A3A;

    // Rose-brown rock worn smooth by the sea and speckled with grit, with a dark wet foot and a fringe of weed where the tide
    // has been: grey stone reads as a stand-in on white sand, and tan as a lump of the sand itself; laid down in paler
    // strata, it was Sunset Saloon's rock brought to the beach. Shells, a starfish, wrack and barnacles lie against it,
    // outside what the rocks wrap.
    private Shape Rocks => field ??=
        (Rock(0.8f, 3).Up(0.35f) + Rock(0.42f, 4, 6).At(0.85f, 0.15f, -0.3f))
            .Paint(SeaRock).Mottle(0.26f, 0.2f, 6).ShadeFoot(0.72f).Band(0.18f, 0.27f, Weed).Band(-1f, 0.18f, WetRock);

    private Shape RocksAndShells => field ??= Join(
        Rocks,
        Join(Rocks.Mesh.Vertices.ToArray().Select(vertex => vertex.Position).Where(corner => corner.Y is > 0.2f and < 0.45f)
            .Distinct().Where((_, i) => i % 3 == 0).Select(corner => Ball(0.06f, sides: 4).At(corner))).Paint(Barnacle),
        Many(5, i => Ball(0.16f, 0.05f, 0.1f, 5).Turn(0f, i * 71f, 0f).At(MathF.Cos(i * 1.3f) * 0.95f, 0.03f,
            MathF.Sin(i * 1.3f) * 0.75f - 0.15f)).Paint(Weed),
        GroundModels.Spike(0.12f, 0.1f, 6).Paint(0xFFD6E0).At(-0.5f, 0f, -0.98f),
        GroundModels.Spike(0.09f, 0.09f, 6).Paint(White).At(0.3f, 0f, -1.02f),
        Starfish().Scale(1.2f).Turn(0f, 35f, 0f).At(1.45f, 0f, -0.7f));

    public override IReadOnlyList<Shape> Scatter { get; } =
    [
        Starfish(), GroundModels.Tuft(1f).Leaf(0.8f).Scale(1.1f, 1.4f, 1.1f), GroundModels.Tuft(0.85f), GroundModels.Pebble(3),
        GroundModels.Spike(0.11f, 0.1f, 6).Paint(0xFFD6E0), GroundModels.Spike(0.09f, 0.09f, 6).Paint(White), .. Bare(8),
    ];

    // Boards stand in the sand in pairs of two colours, one turned from the other so that no view sees both edge on, and
    // castles come in two builds, where one board and one castle stood three or four times in a view.
    public override IReadOnlyList<Shape> Verge { get; } =
    [
        TropicModels.Palm(4.6f, 1f), TropicModels.Parasol(0xFF7F9E), TropicModels.Parasol(0x4FB8F5),
        Surfboard() + Surfboard(0xFFD45E, 0x3FA8E8).Turn(0f, 45f, 0f).At(0.6f, 0f, 0.2f),
        TropicModels.BeachBall(), SandCastle().Scale(0.6f), Towers().Scale(0.6f),
    ];

    public override Shape Trail(Dice dice) => GroundModels.Boardwalk(dice);

    /// <summary>
    /// Striped towels spread on the cameras' side, with a dark ring of damp sand and a shell or two beside each, and the
    /// wind's ripples and the bathers' footprints between them: the bottom of the picture was an unbroken stretch of pale
    /// sand.
    /// </summary>
    public override Shape Markings(Dice dice) => base.Markings(dice) + Towels(dice)
        + GroundModels.Ripples(dice, 60, 26f, -10f, -2.6f)
        + Many(3, i => GroundModels.Footprints(dice.Range(14f, 22f), i).Turn(0f, dice.Range(-30f, 30f), 0f)
            .At(dice.Range(-16f, 16f), 0.007f, dice.Range(-8.5f, -3f)));

    private static Shape Towels(Dice dice) => Many(8, i =>
    {
        var color = Color.Lerp(ParticleEffects.PartyColors[i % ParticleEffects.PartyColors.Length], Color.White, 0.2f);
        var towel = Many(5, stripe => Terrain(0.3f, 1.8f, 2f).At((stripe - 2) * 0.3f, 0f, 0f)
            .Paint(stripe % 2 == 0 ? color : Color.Rgb(White)));
        var damp = GroundModels.Patch(1.1f, i + 60).Scale(1f, 1f, 1.3f).GroundColored().Shade(0.9f);
        var shells = GroundModels.Spike(0.11f, 0.1f, 6).Paint(0xFFD6E0).At(0.9f, 0f, -0.7f)
            + (i % 2 == 0 ? Starfish().At(-0.85f, 0f, 0.8f) : GroundModels.Spike(0.09f, 0.09f, 6).Paint(White).At(-0.8f, 0f, 0.6f));
        return (damp.Up(0.008f) + towel.Up(0.014f) + shells).Turn(0f, dice.Range(-35f, 35f) + i % 2 * 90f, 0f)
            .At(dice.Range(-24f, 24f), 0f, dice.Range(-9.5f, -3.6f));
    });

    /// <summary>
    /// A wind-mottled dune, warm gold in its hollows, with clumps of beach grass on its flanks, a bucket, spade and ball left on the cameras' side, and shells
    /// and a starfish washed up round its foot: an even one read as a smooth pale blanket.
    /// </summary>
    public override Shape Mound(Hill hill)
    {
        if (hill.Cliff)
            return hill.Model();

        var grass = Many(14, i => hill.Sit(i * 137.5f, 0.3f + 0.5f * ((i * 5) % 14) / 13f,
            GroundModels.Tuft(1f).Leaf(i % 2 == 0 ? 0.95f : 1.1f).Scale(1.4f, 1.8f, 1.4f), 0.03f));
        var shore = Many(6, i => hill.Sit(25f + i * 60f, 0.88f + 0.06f * (i % 2), i % 3 == 0
            ? Starfish().Scale(1.4f).Turn(0f, i * 40f, 0f)
            : GroundModels.Spike(0.13f, 0.11f, 6).Paint(i % 2 == 0 ? 0xFFD6E0 : White), 0.02f));
        var toys = hill.Sit(290f, 0.58f, Bucket().Scale(1.7f), 0.04f) + hill.Sit(278f, 0.62f, Spade().Scale(1.7f), 0.03f)
            + hill.Sit(235f, 0.7f, TropicModels.BeachBall().Scale(0.55f), 0.03f);
        var ripples = hill.Ripples(8, 0.11f).GroundColored().Shade(0.76f);
        var body = hill.Solid().Gradient(new Color(0.9f, 0.78f, 0.6f, 1f), new Color(1.05f, 1f, 0.88f, 1f))
            .GroundColored().Mottle(0.1f, 1.5f, 5);
        return body + ripples + grass + shore + toys;
    }

    public override void Lay(Landscape land)
    {
        land.Flood(Shore, _ => 420f, 0x22BEDC, 0xD5FBFF);
        land.Face(Island() + Lighthouse().Up(2f), 46f, 92f);
        land.Face(Island() + TropicModels.Palm(6f, 1.5f).At(2f, 2f, 0f).Around(3), -17f, 80f);
        for (int i = 0; i < 7; i++)
        {
            land.Face(Shape.Empty, i * 22f - 66f + land.Dice.Range(-6f, 6f), land.Dice.Range(48f, 75f))
                .AddPart("Boat", Sailboat(ParticleEffects.PartyColors[i % 6])).AddBob(0.25f, 2.6f + 0.2f * i);
        }

        land.Strew([TropicModels.Palm(6f, 1.4f), TropicModels.Palm(4.5f, 0.8f), TropicModels.Parasol(0xFFC94D)], 90, 60f);
        land.Ring(210f, 8, i => GroundModels.Peak(land.Dice.Range(22f, 40f), land.Dice.Range(9f, 20f), i).Leaf(0.9f));
    }

    protected override void AddPieces(PieceKit kit)
    {
        kit.AddTropics();

        // A beach hut is striped in a holiday colour: weathered boards read as a grey shed on the sand.
        kit.Houses((size, color) => TropicModels.Hut(size, color, stripes: HutStripes));
        kit.AddStreet();
        // The board and its rack stand apart from the car in what they wrap: wrapped together, the ends of the board drew a
        // slope of thin air down to the bonnet and the boot, on which a body came to rest above them.
        kit.Add("Car", site =>
        {
            site.Show(SurfCar);
            site.Wrap(Car, GameMaterialType.Metal);
            site.Wrap(RoofBoard, GameMaterialType.Wood);
        });
        kit.AddHoverDuck();
        kit.Decor("Parasol", () => TropicModels.Parasol(0xFFC94D));
        kit.Decor("Road", () => CityModels.Road(0x85849A, 0xFFE066, White));
        // Boards in three holiday colours, so that two or three stood side by side read as a rack and not one board copied.
        kit.Shattering("Surfboard", [Surfboard, () => Surfboard(0xFF8FA8, 0xFFE066), () => Surfboard(0xFFD45E, 0x3FA8E8)],
            Breakage.Wood);
        kit.Shattering("SandCastle", SandCastle, Breakage.Pottery with { Sound = GameMaterialType.SoftObject });
        kit.Add("Boulders", site =>
        {
            site.Show(RocksAndShells);
            site.Wrap(Rocks, GameMaterialType.HardObject);
        });
        kit.Block("Wall", new Vector3(0.9f, 2.4f, 3.6f), SeaWall, GameMaterialType.HardObject);
        kit.Hovering("HoverBall", () => TropicModels.BeachBall().Scale(1.2f), GameMaterialType.SoftObject);
    }

    /// <summary>
    /// A sea wall of sandstone blocks, dark and wet along its foot, under a whitewashed coping with a painted rim: courses
    /// of grey dressed stone read as a grey box on the sand.
    /// </summary>
    private static Shape SeaWall(Vector3 size, Color? color)
    {
        bool across = size.Z > size.X;
        var (length, thickness) = across ? (size.Z, size.X) : (size.X, size.Z);
        var blocks = Courses(length, thickness, size.Y, 0.3f,
                (block, column, row) => block.Paint(Sandstone).Shade(0.9f + 0.18f * Noise.Hash(column, row)))
            .Mottle(0.08f, 0.4f, 3).Band(-1f, 0.22f, WetRock);
        var coping = Box(length + 0.2f, 0.2f, thickness + 0.2f, 0.08f).Up(size.Y - 0.2f).Paint(White)
            + Box(length + 0.24f, 0.1f, thickness + 0.24f, 0.04f).Up(size.Y - 0.05f).Accent(color);
        var wall = blocks + coping;
        return across ? wall.Turn(0f, 90f, 0f) : wall;
    }

    private static Shape Bucket() => Join(
        Cone(0.17f, 0.3f, 0.22f, 0.02f, 10).Up(0.15f).Paint(0x4FB8F5),
        Torus(0.22f, 0.025f, sides: 12).Up(0.3f).Paint(0xFFE066));

    // Stuck in the sand at a slant, blade down.
    private static Shape Spade() => (Slab(0.05f, 0.45f, 0.04f).Up(0.3f).Paint(0xFFC94D)
        + Slab(0.2f, 0.2f, 0.03f).Up(0.04f).Paint(0xF0584F)).Turn(0f, 30f, 14f);

    private static Shape Starfish() => Extrude(0.05f, Outline.Star(5, 0.2f, 0.08f), 0f).AlongZ().Up(0.05f).Paint(0xFF8A66);

    /// <summary>The bay bends round both ends of the stage, so that the aiming view has the sea in it too.</summary>
    private static float Shore(float x) =>
        14.5f + 0.7f * MathF.Sin(x / 3f) - MathF.Min(0.02f * MathF.Pow(MathF.Max(MathF.Abs(x) - 24f, 0f), 2f), 60f);

    private static Shape Island() => GroundModels.Knoll(13f, 1.6f).GroundColored() + GroundModels.Knoll(8f, 2.8f).Leaf();

    private static Shape Lighthouse() => Join(
        Cone(2.2f, 11f, 1.3f, 0f, 12).Up(5.5f).Paint(White).Stripes(5, 0xF0584F),
        Cylinder(1.9f, 0.3f, 0f, 12).Up(11f).Paint(HazardModels.Dark),
        Cylinder(1f, 1.6f, 0f, 8).Up(11.9f).Paint(0xFFE98A).Glow(),
        GroundModels.Spike(1.6f, 1.4f, 12).Up(12.7f).Paint(0xF0584F));

    private static Shape Sailboat(Color sail) => Join(
        Extrude(1.3f, new Outline((-1.6f, -0.3f), (1.5f, -0.3f), (2.3f, 0.7f), (-2f, 0.7f)), 0.1f).Paint(White),
        Extrude(0.08f, new Outline((-1.9f, 1f), (0f, 1f), (0f, 5f)), 0f).Paint(White).Stripes(5, sail).Glow(0.3f),
        Extrude(0.08f, new Outline((0.2f, 1f), (1.9f, 1f), (0.2f, 4.2f)), 0f).Paint(sail).Glow(0.3f));

    private static Shape Surfboard() => Surfboard(0x4FD0C8, 0xFF7F5A);

    /// <summary>
    /// A car in a beach colour with a surfboard strapped on its roof rack: the street's yellow taxi stood on the beach road as
    /// if come from Tumble Town.
    /// </summary>
    private Shape SurfCar => field ??= Car + RoofBoard;

    private Shape Car => field ??= CityModels.Car(0xFF9A7A);

    private Shape RoofBoard => field ??= Join(
        Slab(0.08f, 0.06f, 1.5f).At(0.2f, 1.78f, 0f).Row(2, 1f, 0f, 0f).At(-0.5f, 0f, 0f).Paint(0x6A6478),
        // Tipped a little towards the cameras, whose eyes are hardly above the roof: laid flat, it showed only its edge.
        (Ball(1.5f, 0.08f, 0.42f, 10).Paint(0xFFE066) + Ball(0.14f, 0.085f, 0.425f, 10).Paint(0x3FA8E8))
            .Turn(-16f, 0f, 0f).At(0.2f, 1.9f, 0f));

    private static Shape Surfboard(uint board, uint stripe) =>
        Ball(0.42f, 1.35f, 0.08f, 8).Up(1f).Paint(board).Band(1.2f, 1.7f, White)
            .Band(1.35f, 1.55f, stripe).Turn(6f, 0f, 8f);

    /// <summary>
    /// A keep between three turrets, packed in bucket rings, with battlements, a dark arched door and slit windows: plain
    /// cones on a block of sand read as a stand-in.
    /// </summary>
    private static Shape SandCastle()
    {
        var body = (Slab(1.5f, 0.7f, 1.1f).Up(0.35f) + Turret().Scale(1.5f) + Turret().At(0.75f, 0f, 0.55f).MirrorX().MirrorZ()
            + Many(5, i => Slab(0.16f, 0.14f, 0.16f).At(-0.6f + 0.3f * i, 0.77f, -0.47f))
            + Many(5, i => Slab(0.16f, 0.14f, 0.16f).At(-0.6f + 0.3f * i, 0.77f, 0.47f)))
            .Paint(PackedSand).Stripes(9, 0xE2B770).ShadeFoot(0.8f);
        var openings = Join(
            Extrude(0.04f, new Outline((-0.17f, 0f), (0.17f, 0f), (0.17f, 0.3f), (0f, 0.44f), (-0.17f, 0.3f)), 0f).At(0f, 0f, -0.57f),
            Slab(0.07f, 0.2f, 0.04f).At(0f, 1.05f, -0.41f),
            Slab(0.06f, 0.16f, 0.04f).At(0.75f, 0.55f, -0.83f).MirrorX()).Paint(0x7A5234);
        return body + openings
            + Extrude(0.03f, new Outline((0f, 0f), (0.5f, 0.15f), (0f, 0.35f)), 0f).Up(1.85f).Accent();
    }

    /// <summary>
    /// Three towers turned out of a bucket, big, middling and small, with a shell pressed into the biggest: the verge's one
    /// castle stood three times in a view read as copied.
    /// </summary>
    private static Shape Towers() =>
        (Turret().Scale(1.4f) + Turret().Scale(1.05f).At(0.55f, 0f, 0.2f) + Turret().Scale(0.8f).At(-0.45f, 0f, 0.3f))
            .Paint(PackedSand).Stripes(6, 0xE2B770).ShadeFoot(0.8f)
        + GroundModels.Spike(0.1f, 0.09f, 6).Turn(-90f, 0f, 0f).At(0f, 0.5f, -0.4f).Paint(0xFFD6E0)
        + Extrude(0.03f, new Outline((0f, 0f), (0.45f, 0.13f), (0f, 0.3f)), 0f).Up(1.8f).Accent();

    private static Shape Turret() => Lathe(new Outline((0.32f, 0f), (0.25f, 0.85f), (0.34f, 0.85f), (0f, 1.3f)), 6);
}
