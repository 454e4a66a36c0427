using static Quorvix.Engine.Rendering.Shapes;
using static Quorvix.Pelmora.Content.BuildingModels;

namespace Quorvix.Pelmora.Content;

/// <summary>The cracked bed of a red canyon, with a mine railway, bleached bones and a train on a trestle overhead.</summary>
internal sealed class DryGulchScenery : WorldScenery
{
    private const uint Iron = 0x4F4A62;
    private const uint CanyonRed = 0xC76B4A;
    private const uint PaleStrata = 0xDE9268;
    private const uint CapRock = 0x9A5A48;
    private const uint Alkali = 0xEEDCC4;
    private const uint Shale = 0xA38A7E;
    private const float TrackLength = 21f;

    // Red rock in paler strata like the canyon's walls, darker at its foot, where the stone swatch alone read as a lump.
    private Shape Rocks => field ??=
        (Rock(0.8f, 4).Up(0.35f) + Rock(0.42f, 5, 6).At(0.85f, 0.15f, -0.3f))
            .Paint(CanyonRed).Stripes(6, PaleStrata).Mottle(0.1f, 0.45f, 6).ShadeFoot(0.72f);

    public override IReadOnlyList<Shape> Scatter { get; } =
        [GroundModels.Pebble(1), GroundModels.Pebble(2), GroundModels.Tuft(1f).Leaf(1.15f), .. Bare(5)];

    /// <summary>
    /// Knee-low things of the canyon floor on the cameras' side: red stones in the walls' strata, sage, dry grass and
    /// barrel cacti in flower, where the bottom of the picture was bare plates of mud. Ribs this small read as fish bones,
    /// and the verge's rocks, sage and tumbleweeds, shrunk and strewn by the dozen, cost as much as a house.
    /// </summary>
    public override IReadOnlyList<Shape> Foreground { get; } =
    [
        Stone(1), Stone(2), Scrub(5), Scrub(6).Scale(0.8f), BarrelCactus(), BarrelCactus().Scale(0.8f),
        DryStalks(), DryStalks(),
    ];

    public override IReadOnlyList<Shape> Verge => field ??=
        [FrontierModels.SteerSkull().Scale(1.1f), Hoodoo(1), Rocks,
            FrontierModels.Tumbleweed(), Ribs().Scale(0.5f), Sage(3), Sage(4).Scale(0.8f)];

    /// <summary>
    /// A butte has dry grass and pebbles along the edge of its top and slabs fallen from its face round its foot, where a
    /// bare one read as a stack of plain discs.
    /// </summary>
    public override Shape Mound(Hill hill)
    {
        if (!hill.Cliff)
            return hill.Model();

        var edge = Many(12, i => hill.Sit(i * 30f + 8f, 0.72f + 0.08f * (i % 2),
            i % 3 == 0 ? GroundModels.Pebble(i).Scale(1.6f) : GroundModels.Tuft(1f).Leaf(1.15f).Scale(1.4f), 0.02f));
        var fallen = Many(6, i => hill.Sit(i * 60f + 25f, 1.05f + 0.06f * (i % 2),
            Rock(0.42f - 0.08f * (i % 3), i + 3, 6).Scale(1.3f, 0.6f, 1f).Turn(0f, i * 53f, 0f).Up(0.12f)
                .ShadeFoot(0.8f).Stone(i % 2 == 0 ? 0.92f : 1.05f), 0.04f));
        return hill.Model() + edge + fallen + CrackedTop(hill);
    }

    // The butte's top is cracked into plates of dried mud, as the canyon's floor is: a smooth one read as a table top.
    private static Shape CrackedTop(Hill hill)
    {
        const int Plates = 16;
        float size = MathF.Min(hill.Radius, hill.Depth ?? hill.Radius) * 0.2f;
        return Many(Plates, i => hill.Sit(i * 137.5f, 0.62f * MathF.Sqrt((i + 0.5f) / Plates),
                Disc(size * (0.85f + 0.3f * Noise.Hash(i, 5)), 6).Turn(0f, i * 41f, 0f), -0.015f)
            .GroundColored().Shade(i % 3 == 0 ? 0.86f : 1.12f));
    }

    /// <summary>
    /// Plates of dried mud, darker in the hollows, with blown grit, dry stalks and chips of bone lying on them on the
    /// cameras' side, where the plates alone filled the bottom of the picture with one flat salmon. Here and there the
    /// plates are crusted with white alkali or are the grey-brown shale washed down from the walls, so that the floor is not
    /// one orange from the fighters' feet to the cliffs; a blue-grey shale read as cold lavender stains in the warm light.
    /// A hollow darkens its plates and keeps their cracks: worn patches laid over them read as flat brown stains without a
    /// crack in them.
    /// </summary>
    public override Shape Markings(Dice dice) =>
        GroundModels.Litter(dice, [0xF2E6CC, 0xB8895A, 0xD9A86A], worn: false).Up(0.004f)
        + Terrain(64f, 36f, 64f).Up(0.004f).GroundColored().Shade(0.74f) + Many(34 * 22, i =>
        {
            var (x, z) = ((i % 34 + i / 34 % 2 / 2f) * 1.94f - 32.5f, i / 34 * 1.68f - 17.6f);
            var plate = Disc(1.08f, 6).Turn(0f, 30f, 0f).At(x, 0.01f, z);
            float shade = dice.Range(0.97f, 1.05f);
            return Noise.At(x / 5f, z / 5f, 4) switch
            {
                > 0.5f => plate.Paint(Alkali).Shade(shade),
                < -0.5f => plate.Paint(Shale).Shade(shade),
                _ when Noise.At(x / 3.4f, z / 3.4f, 9) > 0.3f => plate.GroundColored().Shade(0.82f * shade),
                _ => plate.GroundColored().Shade(shade),
            };
        })
        .Warp(point => point + 0.7f * new Vector3(Noise.At(point / 1.7f, 1), 0f, Noise.At(point / 1.7f, 2)));

    /// <summary>
    /// A siding between buffer stops, short of the pits and coals behind the fighters: a line that ran on to the horizon
    /// crossed them on thin air.
    /// </summary>
    public override Shape Trail(Dice dice) => Slab(0.34f, 0.06f, 2.2f).Up(0.01f).Row(21, 1f, 0f, 0f).Wood()
        + Slab(TrackLength, 0.08f, 0.1f).At(0f, 0.05f, 0.7f).MirrorZ().Paint(0xA9A4B8)
        + BufferStop().At(TrackLength / 2f, 0f, 0f).MirrorX();

    // Low, so that a fighter thrown along the line flies over it: a sleeper across two posts, striped red and white on
    // both faces, and a strut behind.
    private static Shape BufferStop() => Join(
        Box(0.26f, 0.5f, 0.26f, 0.04f).At(0.05f, 0.25f, 0.7f).MirrorZ().Wood(0.8f),
        Box(0.3f, 0.24f, 2.2f, 0.05f).At(0.05f, 0.42f, 0f).Wood(1.1f),
        Many(10, i => Slab(0.04f, 0.2f, 0.42f).At(i < 5 ? -0.12f : 0.22f, 0.42f, (i % 5 - 2) * 0.42f)
            .Paint(i % 2 == 0 ? 0xE8483Cu : 0xFFF6E4)),
        Beam(0.14f, new Vector3(0.1f, 0.36f, 0.7f), new Vector3(0.75f, 0.02f, 0.7f)).MirrorZ().Wood(0.7f));

    public override void Lay(Landscape land)
    {
        var dice = land.Dice;
        land.Face(Trestle(train: true), 4f, 46f);
        land.Face(Trestle(train: false), 56f, 52f);
        land.Arc(66f, 19, i => Butte(dice.Range(8f, 11f), dice.Range(9f, 16f), i));
        land.Strew([Ribs()], tries: 6, reach: 40f, facing: true);
        land.Strew([Hoodoo(2).Scale(2f), Hoodoo(3).Scale(1.4f), Rocks.Scale(2f),
            HauntedModels.DeadTree(1)], 44, 48f);
        // The far wall of the canyon in a dusky rose shade, so that it stands back from the near one instead of running
        // into it, and the canyon is not one orange from end to end.
        land.Ring(125f, 20, i => Butte(dice.Range(16f, 24f), dice.Range(12f, 21f), i, FarRock));
        land.Strew([Sage(1), Sage(2).Scale(1.3f)], tries: 8, reach: 46f);
    }

    private const uint FarRock = 0xA86A72;

    // Low, wide brush in the world's dry green, the one cool colour growing on the canyon's floor.
    private static Shape Sage(int seed) => PlantModels.Bush(seed).Scale(0.8f, 0.6f, 0.8f);

    /// <summary>
    /// A mesa under an overhanging ledge of dark cap rock with clumps of sage scrub on its top: its bare top read as a flat
    /// orange disc, and the canyon as one orange from end to end.
    /// </summary>
    /// <param name="rock">Its own colour, with paler strata, for the far wall, which has no scrub.</param>
    private static Shape Butte(float radius, float height, int seed, uint? rock = null)
    {
        var mesa = GroundModels.Mesa(radius, height, seed);
        if (rock is { } own)
        {
            // Over the mesa's own strata, which stay paler.
            mesa = mesa.Paint(point => Color.Rgb(point.Y / height is > 0.45f and < 0.6f or > 0.76f and < 0.84f
                ? 0xC48C86 : own)).Slot(-1);
        }
        else
        {
            mesa = Layered(mesa, height, seed);
        }

        return Join(
            mesa,
            Lathe(new Outline((0.8f, -0.07f), (0.79f, 0.06f), (0.55f, 0.1f), (0f, 0.11f)), 8).Lumpy(0.08f, 0.5f, seed)
                .Scale(radius, height, radius * 0.7f).Faceted().Up(0.96f * height).Paint(0x6E4038).Mottle(0.1f, 2f, seed),
            rock is not null ? Shape.Empty : Many(4, i => Ball(0.12f * radius, 0.07f * radius, 0.12f * radius, 5)
                .At(0.45f * radius * MathF.Cos(i * 2.4f + seed), 1.07f * height, 0.3f * radius * MathF.Sin(i * 2.4f + seed))
                .Paint(i % 2 == 0 ? 0x93A884u : 0x7E9A5A)));
    }

    // A maroon foot of fallen scree, a bed of white sandstone and a band of lilac shale, as a canyon's walls are layered:
    // in the mesa's two reds the near wall was one orange from end to end.
    private static Shape Layered(Shape mesa, float height, int seed) => mesa.Paint(CanyonRed)
        .Band(-1f, 0.2f * height, 0x8E4A3E).Band(0.45f * height, 0.6f * height, 0xF2DCBC)
        .Band(0.76f * height, 0.84f * height, 0xA48496).Mottle(0.08f, 2f, seed).Slot(-1);

    protected override void AddPieces(PieceKit kit)
    {
        kit.AddFrontier();
        kit.Decor("Ribs", Ribs);
        kit.Decor("Mine", Mine);
        kit.Solid("Hoodoo", () => Hoodoo(1), GameMaterialType.HardObject);
        kit.Solid("MineCart", MineCart, GameMaterialType.Metal);
        kit.Block("Wall", new Vector3(0.9f, 2.4f, 3.6f), CribWall, GameMaterialType.HardObject);
    }

    /// <summary>
    /// A mine's retaining wall: courses of the canyon's stone, each block a shade of its own with a paler stratum through it,
    /// held between timber posts under a plank coping. Dressed stone in one red read as a plain box of the canyon floor.
    /// </summary>
    private static Shape CribWall(Vector3 size, Color? color)
    {
        const float Post = 0.26f;
        bool across = size.Z > size.X;
        var (length, thickness) = across ? (size.Z, size.X) : (size.X, size.Z);
        var blocks = Courses(length - 2f * Post, thickness - 0.06f, size.Y, 0.18f, (block, column, row) => block
                .Paint(CanyonRed).Stripes(3, PaleStrata).Shade(0.8f + 0.3f * Noise.Hash(column, row))
                .Mottle(0.08f, 0.4f, column + row))
            .ShadeFoot(0.72f);
        var posts = Box(Post, size.Y, thickness, 0.04f).At(length / 2f - Post / 2f, size.Y / 2f, 0f).MirrorX().Wood(0.72f);
        var coping = Box(length, 0.18f, thickness + 0.1f, 0.04f).Up(size.Y - 0.09f);
        var wall = blocks + posts + (color is { } own ? coping.Paint(own) : coping.Wood(0.95f));
        return across ? wall.Turn(0f, 90f, 0f) : wall;
    }

    // A column of soft rock narrowing upwards, waisted where softer layers have worn back and banded in the canyon's reds,
    // under a wider, darker cap of hard rock: lumps stacked on one another read as a pile of stones.
    private static Shape Hoodoo(int seed) =>
        Tube(t => new Vector3(0.1f * MathF.Sin(2.5f * t + seed), 2.95f * t, 0f),
                t => 0.92f * (1f - 0.42f * t) * (1f + 0.11f * MathF.Sin(16f * t + seed)), 10, 8)
            .Lumpy(0.07f, 0.45f, seed).Faceted().Paint(CanyonRed).Stripes(5, PaleStrata).Mottle(0.08f, 0.5f, seed)
            .ShadeFoot(0.8f)
        + Rock(0.78f, seed + 7, 8).Scale(1.1f, 0.45f, 1.05f).At(0.06f, 2.95f, 0f).Paint(CapRock);

    // A stone fallen from the walls, in their red with a paler stratum, darker at its foot.
    private static Shape Stone(int seed) => Rock(0.26f, seed, sides: 5).Up(0.1f).Paint(CanyonRed)
        .Band(0.12f, 0.18f, Color.Rgb(PaleStrata)).Mottle(0.1f, 0.3f, seed).ShadeFoot(0.72f);

    // Ribbed, squat and spined, with a crown of pink flowers: a cactus the height of a fighter's knee.
    private static Shape BarrelCactus() =>
        Lathe(new Outline((0.1f, -0.02f), (0.17f, 0.1f), (0.16f, 0.22f), (0.08f, 0.3f), (0f, 0.31f)), 8)
            .Warp(point => point * new Vector3(1f + 0.08f * MathF.Cos(8f * MathF.Atan2(point.Z, point.X)), 1f,
                1f + 0.08f * MathF.Cos(8f * MathF.Atan2(point.Z, point.X))))
            .Faceted().Gradient(0x5E7E3A, 0x8FAE5A).ShadeFoot(0.75f)
        + Many(3, i => Ball(0.045f, sides: 4).At(0.06f, 0.3f, 0f).Turn(0f, i * 120f, 0f)).Paint(0xFF8FB0).Glow(0.3f);

    // Sage scrub a hand high, in three tufts of few faces: the verge's sage shrunk cost as much as a dozen stones.
    private static Shape Scrub(int seed) => Many(3, i => Ball(0.17f - 0.03f * i, 0.13f - 0.02f * i, 0.17f - 0.03f * i, 5)
            .Lumpy(0.02f, 0.15f, seed + i).At(0.16f * MathF.Cos(i * 2.3f + seed), 0.1f, 0.12f * MathF.Sin(i * 2.3f + seed)))
        .Gradient(0x6E7E4A, 0xA8B27A).ShadeFoot(0.8f);

    // Dry grass gone to seed, pale and leaning every way.
    private static Shape DryStalks() => Many(3, i => GroundModels.Tuft(1.2f).Leaf(1.25f).Scale(1.4f - 0.2f * i)
        .At(0.14f * i - 0.14f, 0f, 0.07f * (i % 2)));

    private static Shape Ribs() => (Many(5, i => Tube(
            t => new Vector3(0f, 2.6f * MathF.Sin(t * 1.57f), -1.3f * MathF.Cos(t * 1.57f)), t => 0.08f + 0.07f * t, 3, 4)
        .MirrorZ().Scale(1f - 0.1f * Math.Abs(i - 1)).At(i * 0.75f - 1.5f, 0f, 0f))
        + Beam(0.28f, new Vector3(-1.9f, 2.6f, 0f), new Vector3(1.9f, 1.9f, 0f))).Paint(HazardModels.Bone);

    // Four wheels with hubs on two axles under an iron frame, and an iron lip round the tub: a roller the width of the cart
    // read as a black drum.
    private static Shape MineCart() => Join(
        Box(1.5f, 0.85f, 1.1f).Taper(1.25f).Up(0.72f).Accent(),
        (Slab(1.95f, 0.09f, 1.45f).Up(1.14f) + Slab(1.4f, 0.12f, 0.9f).Up(0.34f)).Paint(Iron),
        Cylinder(0.05f, 1.3f, 0f, 6).AlongZ().At(0.48f, 0.27f, 0f).MirrorX().Paint(Iron),
        (Cylinder(0.27f, 0.12f, 0f, 14).Paint(Iron) + Cylinder(0.1f, 0.18f, 0f, 7).Paint(0xD8B04A))
            .AlongZ().At(0.48f, 0.27f, 0.6f).MirrorX().MirrorZ(),
        Many(4, i => Rock(0.34f, i, 6).At(i * 0.36f - 0.54f, 1.2f, i % 2 * 0.3f - 0.15f)).Paint(0xFFCB45).Glow(0.2f));

    // A track on sleepers runs out of the dark and a lantern hangs by the door, so the opening reads as a tunnel and not as
    // a black board between two posts. The lantern has an iron hat and foot round a glass wider at the top, where a bare
    // ball of light on a wire read as a yellow speck beside the opponent.
    private static Shape Mine() => Join(
        Layered(GroundModels.Mesa(4.2f, 5.5f, 3), 5.5f, 3).At(0f, 0f, 2.6f),
        Slab(2.6f, 2.8f, 2.4f).Up(1.4f).Paint(0x2E2030),
        (Box(0.4f, 3f, 2.6f).At(1.4f, 1.5f, 0f).MirrorX() + Box(3.8f, 0.45f, 2.8f).Up(3f)).Wood(1.1f),
        Slab(1.5f, 0.08f, 0.24f).At(0f, 0.04f, -1.5f).Row(5, 0f, 0f, 0.55f).Wood(0.8f),
        Slab(0.07f, 0.08f, 3f).At(0.42f, 0.12f, -1.5f).MirrorX().Paint(0xA9A4B8),
        (Cylinder(0.025f, 0.2f, 0f, 4).Up(2.68f) + Cone(0.24f, 0.16f, 0.04f, 0f, 6).Up(2.52f)
            + Cylinder(0.19f, 0.07f, 0f, 6).Up(2.02f)).At(-1f, 0f, -1.5f).Paint(Iron),
        Cone(0.16f, 0.4f, 0.22f, 0f, 6).At(-1f, 2.25f, -1.5f).Paint(0xFFD27A).Glow(),
        SignModels.Board("MINE", 0.5f, 0xF2DDB5, 0x5A3038).Turn(0f, 0f, -5f).At(0f, 3.7f, -1.3f));

    // A puff of steam is a knot of round lumps: one ball of a few sides reads as a white hexagon in the sky.
    private static Shape Puff(float size) => Join(
        Ball(size, sides: 10), Ball(size * 0.7f, sides: 8).At(size * 0.75f, -size * 0.2f, 0f),
        Ball(size * 0.6f, sides: 8).At(-size * 0.7f, -size * 0.25f, size * 0.2f));

    /// <param name="train">Only one bridge carries the train: the same train on two reads as a copy.</param>
    private static Shape Trestle(bool train)
    {
        var wheels = Cylinder(0.55f, 2.2f, 0f, 8).AlongZ().Up(0.55f).Row(3, 1.4f, 0f, 0f).Paint(0xD8483F);
        var engine = Join(
            Cylinder(0.95f, 3.4f, 0f, 8).AlongX().At(-0.8f, 1.7f, 0f).Paint(Iron),
            Cone(0.3f, 1.4f, 0.7f, 0f, 8).At(-1.8f, 3.2f, 0f).Paint(Iron),
            Slab(1.8f, 2.6f, 2.1f).At(1.5f, 2.1f, 0f).Paint(0xD8483F).Band(2.2f, 2.9f, 0xFFE9A3),
            Many(3, i => Puff(0.6f + 0.25f * i).At(i * 1.5f - 1.5f, 4.6f + 0.6f * i, 0f)).Paint(0xFFFFFF).Glow(0.5f));
        var carriage = Slab(4.2f, 2f, 2f).Up(1.8f).Accent()
            + Quad(0.7f, 0.7f).At(0f, 2f, -1.05f).Row(4, 1f, 0f, 0f).Paint(0xFFE9A3);
        // The deck runs into a butte at either end, where it stopped in mid-air over the canyon floor.
        var bridge = Lattice(1.9f, 1f, 7f, 3, 0.25f).Row(7, 4.6f, 0f, 0f).Wood(0.8f) + Slab(34f, 0.5f, 2.8f).Up(7f).Wood()
            + Slab(34f, 0.12f, 0.12f).At(0f, 7.3f, 0.7f).MirrorZ().Paint(0xA9A4B8)
            + Butte(5f, 9f, 7).At(-19.2f, 0f, 0f) + Butte(5.4f, 9.8f, 12).At(19.4f, 0f, 0f);
        return train
            ? bridge + (engine + wheels + (carriage + wheels).At(7.4f, 0f, 0f).Row(2, 4.7f, 0f, 0f)).At(-5f, 7.25f, 0f)
            : bridge;
    }
}
