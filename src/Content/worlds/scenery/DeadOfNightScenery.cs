using static Quorvix.Engine.Rendering.Shapes;
using static Quorvix.Pelmora.Content.BuildingModels;

namespace Quorvix.Pelmora.Content;

/// <summary>Midnight under a full moon: grinning pumpkins, crooked houses, bats and a castle on its crag.</summary>
internal sealed class DeadOfNightScenery : WorldScenery
{
    private const uint Moonlight = 0xFFF8D8;

    public override IReadOnlyList<Shape> Scatter { get; } =
    [
        GroundModels.Tuft(), GroundModels.Tuft(), GroundModels.Tuft(1.2f), GroundModels.Pebble(1).Shade(0.7f),
        GroundModels.Toadstool().Glow(0.8f), .. Bare(3),
    ];

    public override IReadOnlyList<Shape> Verge { get; } =
        [HauntedModels.Pumpkin(), HauntedModels.Pumpkin().Scale(1.4f), HauntedModels.DeadTree(2), PlantModels.Stump()];

    /// <summary>
    /// Autumn leaves in the pumpkins' orange, rust and a bruised violet on the cameras' side, where the bottom of the picture
    /// was one dark teal.
    /// </summary>
    public override Shape Markings(Dice dice) =>
        base.Markings(dice) + GroundModels.Litter(dice, [0xE0823A, 0xA4573A, 0x8A63B0, 0xF2B14A]);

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
