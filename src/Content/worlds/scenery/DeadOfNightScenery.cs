using static Quorvix.Engine.Rendering.Shapes;
using static Quorvix.Pelmora.Content.BuildingModels;

namespace Quorvix.Pelmora.Content;

/// <summary>Midnight under a full moon: grinning pumpkins, crooked houses, bats and a castle on its crag.</summary>
internal sealed class DeadOfNightScenery : WorldScenery
{
    private const uint Moonlight = 0xFFF8D8;
    private const uint Heather = 0x7A56B0;
    private const uint HeatherTip = 0xA987D6;
    private const uint Stem = 0x2E5636;

    // The dark evergreen of heather's own leaves, under its flowers.
    private const uint HeatherLeaf = 0x3C5A44;
    private const uint Moss = 0x5C8C3A;
    private const uint Flame = 0xFFB347;

    // Old wax, yellowed: the bone white of new candles glared in the lens of the camera nearest them.
    private const uint Wax = 0xE8D6A8;

    // Pale trodden earth, lighter than the moss by far: a path of the houses' slate hardly showed on the grass.
    private const uint Trodden = 0xBE9E7E;

    // Pebbles no paler than the headstones: a pale lavender stone glared like a sugar cube on the moss near the lens.
    public override IReadOnlyList<Shape> Scatter { get; } =
    [
        GroundModels.Tuft(), GroundModels.Tuft(), GroundModels.Tuft(1.2f), GroundModels.Tuft(1.4f), HeatherTuft(),
        HeatherTuft(), GroundModels.Pebble(1).Shade(0.72f).Mottle(0.12f, 0.1f, 1),
        GroundModels.Pebble(3).Shade(0.8f).Mottle(0.12f, 0.1f, 3), GroundModels.Toadstool().Glow(0.8f), .. Bare(2),
    ];

    public override IReadOnlyList<Shape> Verge { get; } =
        [HauntedModels.Pumpkin(), HauntedModels.Pumpkin().Scale(1.4f), HauntedModels.DeadTree(2), PlantModels.Stump()];

    /// <summary>
    /// A little graveyard's worth on the cameras' side: sunken headstones furred with moss, wooden crosses, candles and
    /// small lanterns of pumpkins alight among them, a skull in the grass, clumps of heather and low beds of it, so that the
    /// bottom of the picture is more than moss.
    /// </summary>
    public override IReadOnlyList<Shape> Foreground { get; } =
    [
        LittleHeadstone(1), LittleHeadstone(2), LittleCross(3), LittleCross(4), Candles(), Candles(),
        LittlePumpkin(), MossyStone(5), MossyStone(6), GrassSkull(), HeatherClump(), HeatherBed(7), HeatherBed(8),
    ];

    /// <summary>
    /// Small beds of moss in a lighter green over the grass, and a fall of leaves in the pumpkins' orange, rust and a bruised
    /// violet, on the cameras' side: the bottom of the picture was one grey-teal strewn with leaves as flat as paper. The
    /// heather grows in the foreground's beds, with stems and height: beds of it laid flat in mauve read as spilled paint.
    /// </summary>
    public override Shape Markings(Dice dice) => base.Markings(dice) + Many(28, i =>
            GroundModels.Patch(dice.Range(0.45f, 1.1f), i + 80).Turn(0f, dice.Range(0f, 180f), 0f)
                .At(dice.Range(-24f, 24f), 0.009f + i * 0.00016f, dice.Range(-10f, -3f))
                .Paint(Moss).Shade(dice.Range(0.85f, 1f)).Mottle(0.15f, 0.6f, i))
        + Many(110, i => Disc(dice.Range(0.08f, 0.13f), sides: 5).Scale(1.6f, 1f, 0.8f).Turn(0f, dice.Range(0f, 180f), 0f)
            .At(dice.Range(-22f, 22f), 0.016f, dice.Range(-10f, -2.4f)).Paint(Leaves[i % Leaves.Length])
            .Shade(dice.Range(0.7f, 0.9f)));

    private static readonly uint[] Leaves = [0xE0823A, 0xA4573A, 0x8A63B0, 0xF2B14A];

    public override Shape Trail(Dice dice) => GroundModels.Footpath(dice, Trodden);

    public override void Lay(Landscape land)
    {
        var craters = Many(5, i => Dot(2.5f + 4f * Noise.Hash(i), 14).At(7f + 3f * i, 0f, -2f).Turn(0f, 0f, i * 140f));
        var bats = Many(5, i => HauntedModels.Bat().Scale(6f + i).Turn(0f, 0f, i * 13f - 25f)
            .At(i * 19f - 44f, 30f * Noise.Hash(i, 3) - 15f, -4f));
        land.Hang(SignModels.Orb(30f, Moonlight) + craters.Paint(0xE8DFC0) + bats, land.Dice.Range(23f, 28f), 52f);
        land.Face(Castle(), -12f, 115f);
        land.Face(Castle(), 62f, 120f, scale: 0.9f);
        // Houses of four builds under roofs of violet, moss, dusk blue and wine, the tall and the low taking turns as the two
        // builds did: two builds under one violet roof read as one house copied along the skyline.
        land.Strew([HauntedModels.Manor(new Vector3(5f, 5.6f, 4.4f), null),
            HauntedModels.Manor(new Vector3(6f, 3.4f, 4.4f), Color.Rgb(0x3F6B4A)),
            HauntedModels.Manor(new Vector3(6.2f, 5.2f, 4.4f), Color.Rgb(0x2F4F86)),
            HauntedModels.Manor(new Vector3(4.8f, 3.4f, 4.2f), Color.Rgb(0x8A3A52))],
            tries: 16, reach: 55f, facing: true);
        land.Strew([HauntedModels.Pumpkin().Scale(2.6f)], tries: 12, reach: 45f, facing: true);
        land.Strew([HauntedModels.DeadTree(3).Scale(1.4f), PlantModels.Pine(4), PlantModels.Pine()], tries: 70, reach: 62f);
        land.Ring(88f, 16, _ =>
            GroundModels.Knoll(land.Dice.Range(20f, 28f), land.Dice.Range(3f, 7f)).GroundColored().Shade(0.7f));
        land.Ring(170f, 24, i => GroundModels.Peak(24f, land.Dice.Range(13f, 22f), i).Paint(0x241F55));
    }

    protected override void AddPieces(PieceKit kit)
    {
        kit.AddHaunts();
        kit.Houses(HauntedModels.Manor);
        kit.Block("Wall", new Vector3(0.9f, 2.4f, 3.6f), ChurchyardWall, GameMaterialType.HardObject);
        kit.Add("Pickets", site => site.Show(Pickets(site.Piece.Size?.X ?? 6f)));
    }

    /// <summary>
    /// A picket fence along X whose paint has weathered to the houses' slate, its pickets leaning each their own way and
    /// one in five gone: a cream fence in a row of even pickets glared white in the moonlight, brighter than the jellies.
    /// </summary>
    private static Shape Pickets(float length)
    {
        int count = (int)(length / 0.45f);
        var pickets = Many(count, i => Noise.Hash(i, 11) < 0.2f
            ? Shape.Empty
            : YardModels.Picket(1.15f - 0.25f * Noise.Hash(i, 12)).Turn(0f, 0f, 10f * Noise.Hash(i, 13) - 5f)
                .At((i - (count - 1) / 2f) * 0.45f, 0f, 0f).Wall(1.15f + 0.25f * Noise.Hash(i, 14)));
        var rails = Slab(length, 0.12f, 0.07f).At(0f, 0.55f, 0.07f).Row(2, 0f, 0.45f, 0f).Wood(0.9f);
        return (pickets + rails).Mottle(0.12f, 0.5f, 3).ShadeFoot(0.7f);
    }

    /// <summary>
    /// A churchyard wall of dark fieldstone under a coping furred with moss, with ivy trailing down its faces: courses of the
    /// pale stone read as a grey box between the fighters, as light as the ghosts and the pale jellies.
    /// </summary>
    private static Shape ChurchyardWall(Vector3 size, Color? color)
    {
        bool across = size.Z > size.X;
        var (length, thickness) = across ? (size.Z, size.X) : (size.X, size.Z);
        var stones = Courses(length, thickness, size.Y, 0.22f,
            (block, column, row) => block.Stone(0.52f + 0.16f * Noise.Hash(column, row)).Mottle(0.06f, 0.3f, column + row));
        var coping = Box(length + 0.2f, 0.24f, thickness + 0.2f, 0.08f).Up(size.Y - 0.12f).Accent(color, 0.85f);
        var moss = Many(4, i => Ball(0.3f + 0.1f * (i % 2), 0.06f, thickness * 0.5f, 7)
            .At((i - 1.5f) * length / 4.4f + 0.2f * Noise.Hash(i, 7), size.Y + 0.01f, 0f)).Leaf(0.8f);
        var ivy = Many(3, i =>
        {
            float x = (i - 1f) * length / 3.2f + 0.3f;
            float drop = size.Y * (0.45f + 0.2f * (i % 2));
            var stem = Tube(t => new Vector3(x + 0.12f * MathF.Sin(t * 7f + i), size.Y - 0.05f - t * drop, 0f),
                _ => 0.025f, steps: 6, sides: 3);
            var leaves = Many(5, j => Ball(0.11f, 0.09f, 0.03f, 5)
                .At(x + 0.12f * MathF.Sin(j * 1.4f + i) + (j % 2 == 0 ? 0.08f : -0.08f), size.Y - 0.1f - j * drop / 5f, 0f));
            return (stem + leaves).At(0f, 0f, -thickness / 2f - 0.04f);
        }).Leaf(1.1f);
        var wall = stones + coping + moss + ivy + ivy.Turn(0f, 180f, 0f);
        return across ? wall.Turn(0f, 90f, 0f) : wall;
    }

    /// <summary>
    /// A headstone a third of a grave's, sunk to its shoulders and leaning, darker than the graves, with moss on its crown: a
    /// narrow one in the pale stone read as a pill of soap when seen from its edge.
    /// </summary>
    private static Shape LittleHeadstone(int seed) =>
        (Extrude(0.12f, Arch(0.44f, 0.44f), 0.03f).ShadeFoot(0.55f).Mottle(0.2f, 0.15f, seed).Stone(0.82f)
            + Ball(0.17f, 0.05f, 0.08f, 6).At(-0.05f, 0.43f, 0f).Paint(Moss))
        .Turn(6f + 5f * Noise.Hash(seed), 0f, 18f * Noise.Hash(seed, 1) - 9f).Up(-0.04f);

    // Two weathered laths nailed across, leaning, with a tuft at the foot.
    private static Shape LittleCross(int seed) =>
        ((Slab(0.06f, 0.5f, 0.05f).Up(0.21f) + Slab(0.28f, 0.06f, 0.05f).Up(0.33f)).ShadeFoot(0.6f).Wood(0.95f)
            + GroundModels.Tuft(1.1f).At(0.05f, 0f, -0.05f))
        .Turn(8f * Noise.Hash(seed) - 2f, 0f, 22f * Noise.Hash(seed, 2) - 11f);

    // Stubs as thick as a wrist in a puddle of their wax, alight: lit, they read at night where a stone goes dark.
    private static Shape Candles() => Disc(0.16f, 7).Up(0.012f).Paint(Wax).Shade(0.85f)
        + Many(3, i => (Cylinder(0.04f, 0.07f + 0.05f * i, 0f, 5).Up(0.035f + 0.025f * i).Paint(Wax)
                + Lathe(new Outline((0f, 0f), (0.03f, 0.035f), (0f, 0.09f)), 4).Up(0.07f + 0.05f * i).Paint(Flame).Glow())
            .At(0.07f, 0f, 0f).Turn(0f, i * 130f, 0f));

    // A jack-o'-lantern the size of a fist, in a few faces: the verge's pumpkin shrunk cost as much as a dozen stones.
    private static Shape LittlePumpkin() =>
        Ball(0.2f, 0.15f, 0.2f, 7).Up(0.13f).Gradient(0xD9601E, 0xFFA23C).Glow(0.35f)
        + Slab(0.03f, 0.07f, 0.03f).Up(0.3f).Paint(0x5E9E4A)
        + (Dot(0.035f, 3).At(0.06f, 0.16f, 0f).MirrorX() + Slab(0.12f, 0.03f, 0.01f).Up(0.09f)).At(0f, 0f, -0.19f)
            .Paint(0xFFE27A).Glow();

    private static Shape MossyStone(int seed) => Rock(0.2f, seed, sides: 6).Up(0.05f).Stone(0.8f).Mottle(0.12f, 0.12f, seed)
        + Ball(0.15f, 0.05f, 0.13f, 6).At(0f, 0.18f, 0.03f).Paint(Moss);

    // Half sunk in the grass and looking up at the lens.
    private static Shape GrassSkull() => HazardModels.Skull().Scale(0.24f).Turn(-35f, 0f, 0f).Up(0.08f)
        + GroundModels.Tuft(1.2f).At(0.12f, 0f, 0.02f);

    /// <summary>
    /// A low cushion of heather a stride across: a mound of its dark leaves, darker at the foot, grown over with green stems
    /// that stand up out of it leaning each its own way, each flowering purple along its upper half and paler at the tip,
    /// taller towards the middle. A stem is two spikes, as a tuft's banded ones would cost ten times as much in a bed.
    /// </summary>
    private static Shape HeatherBed(int seed)
    {
        const float Radius = 0.42f;
        const float Height = 0.12f;
        var mound = Dome(Radius, sides: 7).Scale(1.2f, Height / Radius, 0.85f).Paint(HeatherLeaf).Mottle(0.18f, 0.2f, seed)
            .ShadeFoot(0.6f);
        var stems = Many(22, i =>
        {
            float share = MathF.Sqrt(Noise.Hash(i, seed)) * 0.9f;
            float tall = (0.3f - 0.12f * share) * (0.8f + 0.4f * Noise.Hash(i, seed + 1));
            float foot = Height * MathF.Sqrt(1f - share * share) - 0.03f;
            var stem = GroundModels.Spike(0.014f, tall, 3).Paint(Stem)
                + GroundModels.Spike(0.035f, tall * 0.55f, 3).Up(tall * 0.45f).Gradient(Heather, HeatherTip);
            return stem.Turn(0f, 60f * i, 24f * Noise.Hash(i, seed + 2) - 12f)
                .At(0f, foot, share * Radius).Turn(0f, i * 137.5f, 0f).Scale(1.2f, 1f, 0.85f);
        });
        return mound + stems;
    }

    private static Shape HeatherClump() =>
        Many(3, i => HeatherTuft().Scale(1.3f - 0.2f * i).At(0.16f * i - 0.16f, 0f, 0.08f * (i % 2)));

    // Green stems flowering purple along their upper half, paler at the tips: spikes purple from the foot up, and lit from
    // within, stood in the grass like crystals.
    private static Shape HeatherTuft() => Many(5, i => GroundModels.Spike(0.04f, 0.26f + 0.05f * (i % 3), 3)
            .Turn(0f, 0f, i == 0 ? 0f : 20f).At(i == 0 ? 0f : -0.04f, 0f, 0f).Turn(0f, i * 72f, 0f))
        .Paint(Stem).Band(0.12f, 0.24f, Heather).Band(0.24f, float.MaxValue, HeatherTip);

    private static Shape Castle() => GroundModels.Mesa(13f, 8f, 2).Shade(0.5f)
        + Slab(13f, 5f, 5f).Up(10f).Wall(0.8f) + Many(4, i =>
    {
        float height = 7f + i * 5 % 4 * 2.2f;
        return (Cylinder(1.5f, height, 0f, 7).Up(height / 2f).Wall(0.9f)
            + GroundModels.Spike(2.2f, 5f, 7).Up(height).Paint(0x6A4AA8)
            + Quad(0.8f, 1.4f).At(0f, height - 3f, -1.7f).Row(2, 0f, 2.6f, 0f).Paint(0xFFD23F).Glow())
            .At(i * 4.2f - 6.3f, 7.5f, -2f);
    });
}
