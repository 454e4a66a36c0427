using static Quorvix.Engine.Rendering.Shapes;
using static Quorvix.Pelmora.Content.BuildingModels;

namespace Quorvix.Pelmora.Content;

/// <summary>High noon among yellow dunes: giant cacti, white mud houses and pyramids.</summary>
internal sealed class DesertDuelScenery : WorldScenery
{
    private const uint Shadow = 0x5A4048;
    private const uint Ochre = 0xC47C48;
    private const uint PaleBand = 0xF0CA92;

    // The earth-red skirt of a whitewashed house, with a trim on top, behind a fighter's body: white walls down to the
    // ground swallowed a pale jelly standing in front of them.
    private const uint Dado = 0xC98B62;

    private static readonly Color Under = new(0.72f, 0.8f, 0.84f, 1f);

    // Ochre sandstone worn by the wind into paler bands, a shade deeper than the sand: rocks in the stone swatch were
    // nearly the colour of the dunes and read as lumps of them. A barrel cactus and dry grass grow against them, outside
    // what the rocks wrap.
    private Shape Rocks => field ??=
        (Rock(0.8f, 5).Scale(1.05f, 1.15f, 1f).Up(0.35f) + Rock(0.42f, 6, 6).At(0.9f, 0.15f, -0.3f))
            .Paint(Ochre).Stripes(6, PaleBand).Mottle(0.1f, 0.45f, 3).ShadeFoot(0.72f);

    private Shape RocksAndCactus => field ??= Join(
        Rocks,
        BarrelCactus().Scale(1.35f).At(-0.95f, 0f, -0.55f),
        GroundModels.Tuft(0.9f).Scale(1.5f).At(1.4f, 0f, -0.5f),
        GroundModels.Tuft(0.9f).Scale(1.1f).At(-0.3f, 0f, -1.05f),
        GroundModels.Pebble(2).Scale(1.3f).At(0.55f, 0f, -1f));

    // Sparser than a meadow, but never so sparse that the sand before the fighters lies bare.
    public override IReadOnlyList<Shape> Scatter { get; } =
    [
        GroundModels.Pebble(1), GroundModels.Pebble(3), Rock(0.2f, 4, sides: 5).Up(0.05f).Paint(Ochre), GroundModels.Tuft(0.9f),
            GroundModels.Tuft(0.9f), GroundModels.Tuft(0.8f).Scale(1.4f), BarrelCactus(), .. Bare(5),
    ];

    /// <summary>No cactus taller than the arenas' own: one behind the player rose into his health bar in the aiming view.</summary>
    public override IReadOnlyList<Shape> Verge => field ??=
        [PlantModels.Cactus(1), PlantModels.Cactus(2), PricklyPear(), Agave(), Agave(), Rocks];

    /// <summary>
    /// Ripples that the wind has left in the sand, each a shadowed trough under a sunlit crest, lying thickest on the
    /// cameras' side, where the sand fills the bottom of the picture: troughs alone, a shade darker, left the sand before
    /// the fighters a flat yellow, and so did ripples strewn as thinly there as behind the duel.
    /// </summary>
    public override Shape Markings(Dice dice) =>
        GroundModels.Ripples(dice, 90, 30f, -16f, 16f) + GroundModels.Ripples(dice, 70, 24f, -9.5f, -2.4f) + Gravel(dice);

    /// <summary>
    /// Beds of ochre gravel that the wind has swept bare of sand, strewn with chips of the sandstone: without them the desert
    /// was one yellow from the fighters' feet to the pyramids. The chips are many, small and of three stones, and cover
    /// the whole bed: a few in its middle left a smooth orange blot near the camera, which read as a stain in the sand.
    /// </summary>
    private static Shape Gravel(Dice dice) => Many(12, i =>
    {
        float radius = dice.Range(1.3f, 2.6f);
        uint[] stones = [Ochre, 0xA9653F, PaleBand];
        var bed = GroundModels.Patch(radius, i + 80).Up(0.0032f + 0.00008f * i).Paint(0xDDA66C);
        var chips = Many(20, j => Rock(0.06f + 0.035f * (j % 3), i * 20 + j, sides: 3).Up(0.02f)
            .At(radius * 1.05f * (2f * Noise.Hash(j, i) - 1f), 0f, radius * 0.7f * (2f * Noise.Hash(i, j) - 1f))
            .Paint(stones[j % stones.Length]).Shade(0.78f + 0.2f * Noise.Hash(j, i + 5)));
        return (bed + chips).At(dice.Range(-24f, 24f), 0f, i < 8 ? dice.Range(-10f, -3f) : dice.Range(4f, 14f));
    });

    /// <summary>
    /// A dune with dry grass and little barrel cacti on its flanks, as thickly on a big one as on a small one, and sandstone
    /// breaking through round its foot.
    /// </summary>
    public override Shape Mound(Hill hill)
    {
        if (hill.Cliff)
            return hill.Model();

        int tufts = Math.Max(14, (int)(0.6f * hill.Radius * (hill.Depth ?? hill.Radius)));
        var growth = Many(tufts, i => hill.Sit(i * 137.5f, 0.3f + 0.55f * (i * 0.618f % 1f),
            i % 4 == 0 ? BarrelCactus().Scale(1.3f) : GroundModels.Tuft(0.9f).Scale(1.3f), 0.02f));
        var ledges = Many(4, i => hill.Sit(70f + i * 90f, 0.92f,
            Rocks.Scale(0.6f, 0.4f, 0.6f).Turn(0f, i * 53f + 20f, 0f), 0.1f));
        return hill.Model() + growth + ledges;
    }

    public override void Lay(Landscape land)
    {
        foreach (var (bearing, size) in ((float, float)[])[(-14f, 17f), (8f, 23f), (48f, 24f), (64f, 15f), (-58f, 22f)])
            land.Face(Pyramid(), bearing + land.Dice.Range(-4f, 4f), 125f, size);
        land.Strew([Adobe(new Vector3(6f, 3.4f, 4.4f), null), Adobe(new Vector3(4.6f, 5.4f, 4.4f), null)],
            10, 50f, facing: true);
        // The nearest stand behind the player in the aiming view, where a taller one rose into his health bar.
        land.Strew([PlantModels.Cactus(3).Scale(1.4f), PlantModels.Cactus(4).Scale(1.3f), TropicModels.Palm(5f, 0.8f)],
            50, 60f, across: true);
        land.Ring(82f, 16, _ => Dune(land.Dice.Range(20f, 30f), land.Dice.Range(3f, 6.5f)));
        // The far dunes in a deeper apricot, so that they stand back from the near ones in their own layer.
        land.Ring(175f, 16, _ => Dune(land.Dice.Range(45f, 65f), land.Dice.Range(10f, 19f))
            .Gradient(0xC98A62, 0xF2C890).Slot(-1));
        // Mesas beyond the dunes so that the skyline keeps an edge in the blue haze: dunes alone met the sky in one pale band.
        land.Ring(255f, 12, i => FarMesa(land.Dice.Range(28f, 42f), land.Dice.Range(16f, 26f), i));
    }

    protected override void AddPieces(PieceKit kit)
    {
        kit.AddFrontier();
        kit.Houses(Adobe);
        kit.Decor("Palm", () => TropicModels.Palm(5f, 1f));
        kit.Decor("PricklyPear", PricklyPear);
        kit.Block("Wall", new Vector3(0.9f, 2.4f, 3.6f), SandstoneWall, GameMaterialType.HardObject);
        kit.Add("Boulders", site =>
        {
            site.Show(RocksAndCactus);
            site.Wrap(Rocks, GameMaterialType.HardObject);
        });
    }

    /// <summary>
    /// Red sandstone in paler strata, which the haze turns to a dusty rose: in a shade of the sand the haze greyed the mesas
    /// into flat slate slabs behind the pyramids.
    /// </summary>
    private static Shape FarMesa(float radius, float height, int seed) => GroundModels.Mesa(radius, height, seed)
        .Paint(0xB8643F).Band(0.45f * height, 0.6f * height, 0xDC9C70).Band(0.76f * height, 0.84f * height, 0xDC9C70);

    /// <summary>
    /// Courses of the ochre sandstone, each block a tone of its own between the deep and the pale stone and worn pale along
    /// its top, under the town's tiled coping: dressed stone in the stone swatch was the colour of the sand behind it and read
    /// as a block of the dunes, and a pale band across the middle of every block read end-on as a stack of wafers.
    /// </summary>
    private static Shape SandstoneWall(Vector3 size, Color? color)
    {
        bool across = size.Z > size.X;
        var (length, thickness) = across ? (size.Z, size.X) : (size.X, size.Z);
        var blocks = Courses(length, thickness, size.Y, 0.2f, (block, column, row) =>
            {
                var tone = Color.Lerp(Color.Rgb(Ochre), Color.Rgb(PaleBand), 0.1f + 0.4f * Noise.Hash(column, row));
                var top = block.Bounds.Max.Y;
                return block.Paint(tone).Band(top - 0.1f, float.MaxValue, Color.Lerp(tone, Color.Rgb(PaleBand), 0.55f))
                    .Mottle(0.08f, 0.4f, column + row);
            })
            .ShadeFoot(0.74f);
        var coping = Box(length + 0.2f, 0.2f, thickness + 0.2f, 0.06f).Up(size.Y - 0.1f).Accent(color);
        var wall = blocks + coping;
        return across ? wall.Turn(0f, 90f, 0f) : wall;
    }

    private static Shape Dune(float radius, float height) =>
        GroundModels.Knoll(radius, height).Warp(point => point + Vector3.Right * (1.6f * point.Y))
            .Gradient(0xD9AE86, 0xFFFFFF).GroundColored();

    private static Shape Pyramid() => GroundModels.Spike(1.25f, 1f, 4).Turn(0f, 20f, 0f).Faceted().Paint(0xF0B860)
        .Stripes(10, 0xE0A350).Band(0.85f, 1.1f, 0xFFE98A);

    /// <summary>A ribbed little ball with a flower on top, low enough to be strewn by the hundred.</summary>
    private static Shape BarrelCactus() =>
        Ball(0.13f, 0.15f, 0.13f, sides: 7).Up(0.11f).Gradient(Under, Color.White).Leaf(0.92f).ShadeFoot(0.8f)
        + Ball(0.045f, 0.03f, 0.045f, sides: 4).Up(0.26f).Paint(0xFF6F91);

    private static Shape Agave() => Many(9, i =>
        GroundModels.Spike(0.14f, 1.1f, 3).Turn(0f, 0f, 15f + i % 3 * 22f).Turn(0f, i * 83f, 0f)).Paint(0x6FB8A0).ShadeFoot();

    private static Shape PricklyPear() => Many(4, i => (Ball(0.32f, 0.42f, 0.12f, 6).Leaf(1f + 0.06f * i)
            + Ball(0.08f, sides: 4).Up(0.45f).Paint(0xFF6F91))
        .Up(i == 0 ? 0f : 0.65f).Turn(0f, i * 15f, i == 0 ? 0f : (i - 2) * 48f).Up(0.35f));

    private static Shape Adobe(Vector3 size, Color? color)
    {
        var window = Extrude(0.1f, Arch(0.95f, 1.15f), 0f).Accent(color)
            + Extrude(0.14f, Arch(0.65f, 0.9f), 0f).Up(0.1f).Paint(Shadow);
        return Join(
            Box(size.X, size.Y + 0.6f, size.Z, 0.25f, 2).Up(size.Y / 2f - 0.3f).Band(-1f, 1.5f, Dado).Wall(0.96f)
                .ShadeFoot(0.82f),
            Slab(size.X + 0.12f, 0.12f, size.Z + 0.12f).Up(1.5f).Accent(color, 0.8f),
            Dome(size.Z * 0.3f, 10).At(size.X * 0.18f, size.Y, 0.3f).Accent(color),
            Slab(0.18f, 0.18f, size.Z + 0.9f).Up(size.Y - 0.55f).Row((int)size.X, 0.9f, 0f, 0f).Wood(0.8f),
            Extrude(0.2f, Arch(1.2f, 2.1f), 0f).At(0f, 0f, -size.Z / 2f).Accent(color, 0.9f),
            Many(size.Y > 5f ? 2 : 1, i => window.At(size.X * 0.3f, 1.2f + 2.2f * i, -size.Z / 2f).MirrorX()
                + window.At(0f, 1.2f + 2.2f * i, -size.X / 2f).Turn(0f, 90f, 0f).MirrorX()));
    }
}
