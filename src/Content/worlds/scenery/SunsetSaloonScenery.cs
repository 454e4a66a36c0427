using static Quorvix.Engine.Rendering.Shapes;

namespace Quorvix.Pelmora.Content;

/// <summary>A lamplit timber town under a huge setting sun, with violet buttes on the horizon.</summary>
internal sealed class SunsetSaloonScenery : WorldScenery
{
    private const uint RedRock = 0xA35A45;
    private const uint PaleStrata = 0xD29A78;
    private const uint RedEarth = 0xD08A5C;
    private const uint PaleDrift = 0xF2CC9A;

    // Red sandstone laid down in paler strata, like the buttes on the horizon: rocks in the stone swatch were nearly the
    // colour of the ground and read as lumps of it. Dry grass grows against them, outside what the rocks wrap.
    private Shape Rocks => field ??=
        (Rock(0.8f, 3).Up(0.35f) + Rock(0.42f, 4, 6).At(0.85f, 0.15f, -0.3f))
            .Paint(RedRock).Stripes(7, PaleStrata).Mottle(0.12f, 0.5f, 4).ShadeFoot(0.7f);

    private Shape RocksAndGrass => field ??= Join(
        Rocks,
        GroundModels.Tuft(0.8f).Scale(1.5f).At(-0.85f, 0f, -0.45f),
        GroundModels.Tuft(1f).Leaf().Scale(1.3f).At(1.35f, 0f, -0.55f),
        GroundModels.Pebble(2).Scale(1.4f).At(0.3f, 0f, -1.05f));

    // A street of as many trades as there are fronts in a view, in turns of peaked and square fronts, laid in one round so
    // that no front stands beside its twin: four picked at random showed the same hotel and store two or three times over.
    private Shape[] Street => field ??=
    [
        FrontierModels.FalseFront(new Vector3(7f, 5.6f, 5f), null, "SALOON"),
        FrontierModels.FalseFront(new Vector3(5.4f, 3.6f, 5f), Color.Rgb(0x4F8F9A), "STORE", square: true),
        FrontierModels.FalseFront(new Vector3(6f, 5.6f, 5f), Color.Rgb(0x7A5A9E), "HOTEL"),
        FrontierModels.FalseFront(new Vector3(5.6f, 4.4f, 5f), Color.Rgb(0x8E9A9E), "BANK", square: true),
        FrontierModels.FalseFront(new Vector3(5f, 3.2f, 5f), Color.Rgb(0xD99A3C), null),
        FrontierModels.FalseFront(new Vector3(5.2f, 3.4f, 5f), Color.Rgb(0x6E8A4E), "JAIL", square: true),
        FrontierModels.FalseFront(new Vector3(6.4f, 4f, 5f), Color.Rgb(0xB8604A), "STABLE"),
        FrontierModels.FalseFront(new Vector3(5.8f, 3.6f, 5f), Color.Rgb(0x4F6FA8), "BARBER", square: true),
    ];

    public override IReadOnlyList<Shape> Scatter { get; } =
    [
        GroundModels.Pebble(1), GroundModels.Pebble(4), GroundModels.Tuft(0.8f), GroundModels.Tuft(1.1f),
        GroundModels.Tuft(1f).Leaf(), GroundModels.Tuft(1.1f).Leaf(0.8f), GroundModels.Tuft(1.05f).Leaf(1.1f).Scale(1.3f),
        .. Bare(4),
    ];

    public override IReadOnlyList<Shape> Verge { get; } =
        [FrontierModels.Tumbleweed(), YardModels.Barrel(), YardModels.HayBale(), YardModels.Rails(4f), PlantModels.Cactus(2),
            PlantModels.Bush(5, 0xFFD45E).Scale(0.7f)];

    public override Shape Trail(Dice dice) => FrontierModels.Ruts(dice);

    /// <summary>
    /// Worn patches strewn with straw and grit on the cameras' side, with hollows of red earth and drifts of pale sand
    /// among them: worn patches alone left the bottom of the picture one even brown under the brown street. None of the worn
    /// patches is as dark as on grass, where one reads as shade: in the dust it read as a stain.
    /// </summary>
    public override Shape Markings(Dice dice) => base.Markings(dice)
        + GroundModels.Litter(dice, [0xD9B36A, 0x9A6A4A, 0xB88A5A], darkest: 0.84f)
        + Many(16, i => GroundModels.Patch(dice.Range(1.3f, 2.6f), i + 90)
            .At(dice.Range(-26f, 26f), 0.012f + i * 0.0003f, dice.Range(-10f, -2.6f))
            .Paint(i % 2 == 0 ? RedEarth : PaleDrift).Mottle(0.08f, 1.2f, i));

    /// <summary>
    /// A sand hill mottled by the wind, redder in its hollows and pale on its crest, with ripples across its flanks, dry grass,
    /// little cacti and shelves of striped sandstone on them and more sandstone breaking through round its foot: an even one
    /// read as a smooth brown blanket.
    /// </summary>
    public override Shape Mound(Hill hill)
    {
        if (hill.Cliff)
            return hill.Model();

        var ripples = hill.Ripples(6, 0.09f).GroundColored().Shade(0.72f);
        var grass = Many(36, i => hill.Sit(i * 137.5f, 0.3f + 0.62f * ((i * 7) % 36) / 35f,
            (i % 3 == 0 ? GroundModels.Tuft(1f).Leaf() : GroundModels.Tuft(0.8f)).Scale(1.3f), 0.02f));
        // Each turned to hold its arms across the view, out along the duel and back the other way every other time: turned
        // round at random, one of them pointed an arm nearly at the camera.
        var cacti = Many(4, i => hill.Sit(i * 90f + 50f, 0.66f + 0.1f * (i % 2),
            PlantModels.Cactus(i + 3, sides: 6).Scale(0.3f).Turn(0f, 180f * (i % 2) + 4f * (i % 3) - 4f, 0f), 0.03f));
        var grit = Many(10, i => hill.Sit(i * 36f + 5f, 0.45f + 0.05f * (i % 5), GroundModels.Pebble(i).Scale(1.5f), 0.02f));
        var ledges = Many(5, i => hill.Sit(40f + i * 72f, 0.93f,
            PlantModels.Boulders(i + 3).Scale(0.7f, 0.45f, 0.7f).Turn(0f, i * 61f, 0f), 0.12f));
        var shelves = Many(6, i => hill.Sit(i * 60f + 10f, 0.55f + 0.14f * (i % 2),
            Rock(0.55f, i + 7, 6).Scale(1.5f, 0.45f, 1f).Turn(0f, i * 43f, 0f).Up(0.1f)
                .Paint(RedRock).Stripes(3, PaleStrata).ShadeFoot(0.75f), 0.08f));
        var drift = new Color(1.16f, 1.08f, 0.98f, 1f);
        var body = hill.Solid().Gradient(new Color(0.76f, 0.64f, 0.6f, 1f), new Color(1.12f, 1.07f, 0.96f, 1f))
            .Band(hill.Height * 0.3f, hill.Height * 0.36f, drift).Band(hill.Height * 0.62f, hill.Height * 0.67f, drift)
            .GroundColored().Mottle(0.14f, 1.2f, 3);
        return body + ripples + grass + cacti + grit + ledges + shelves;
    }

    public override void Lay(Landscape land)
    {
        land.Hang(SignModels.Orb(42f, 0xFFE9A0), land.Dice.Range(22f, 30f), 36f);
        land.Face(FrontierModels.WaterTower(), -20f, 34f);
        land.Face(FrontierModels.WaterTower(), 66f, 50f, scale: 1.2f);
        int first = land.Dice.Index(Street.Length);
        land.Arc(44f, 17, i => Street[(first + i) % Street.Length]);
        land.Strew([FrontierModels.Wagon()], tries: 10, reach: 38f);
        land.Strew([PlantModels.Cactus(1), PlantModels.Boulders(2).Scale(1.5f)], tries: 40, reach: 70f, across: true);
        land.Ring(120f, 11, i => Butte(land.Dice.Range(4f, 11f), land.Dice.Range(12f, 20f), i));
        land.Ring(190f, 13, i => GroundModels.Mesa(land.Dice.Range(18f, 32f), land.Dice.Range(12f, 22f), i).Paint(0x7A5AF0));
    }

    protected override void AddPieces(PieceKit kit)
    {
        kit.AddFrontier();
        kit.Add("Boulders", site =>
        {
            site.Show(RocksAndGrass);
            site.Wrap(Rocks, GameMaterialType.HardObject);
        });
        kit.Block("Wall", new Vector3(0.9f, 2.4f, 3.6f), AdobeWall, GameMaterialType.HardObject);
    }

    /// <summary>
    /// A near butte in a dusky rose with pale strata, between the town's browns and the violet of the far ones: in the
    /// world's stone the nearer skyline was one more brown behind the brown street.
    /// </summary>
    private static Shape Butte(float radius, float height, int seed)
    {
        var strata = new Color(1.2f, 1.05f, 1.25f, 1f);
        return GroundModels.Mesa(radius, height, seed).Paint(new Color(0.95f, 0.72f, 1.12f, 1f))
            .Band(0.45f * height, 0.6f * height, strata).Band(0.76f * height, 0.84f * height, strata);
    }

    /// <summary>
    /// Sun-dried blocks in the town's plaster colour under a plank coping: dressed stone nearly the colour of the ground read
    /// as a bare plinth.
    /// </summary>
    private static Shape AdobeWall(Vector3 size, Color? color)
    {
        bool across = size.Z > size.X;
        var (length, thickness) = across ? (size.Z, size.X) : (size.X, size.Z);
        var blocks = BuildingModels.Courses(length, thickness, size.Y, 0.16f,
                (block, column, row) => block.Wall(0.8f + 0.2f * Noise.Hash(column, row)))
            .Mottle(0.06f, 0.4f, 5).ShadeFoot(0.78f);
        var coping = Box(length + 0.16f, 0.16f, thickness + 0.2f, 0.04f).Up(size.Y - 0.08f);
        var wall = blocks + (color is { } own ? coping.Paint(own) : coping.Wood(0.9f));
        return across ? wall.Turn(0f, 90f, 0f) : wall;
    }
}
