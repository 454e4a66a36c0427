using static Quorvix.Engine.Rendering.Shapes;
using static Quorvix.Pelmora.Content.BuildingModels;

namespace Quorvix.Pelmora.Content;

/// <summary>A jungle river bank, with stepped temples, waterfalls and very large fish that leap for whatever moves.</summary>
internal sealed class PiranaPanicScenery : WorldScenery
{
    private const uint River = 0x1FA8A8;
    private const uint Foam = 0xCFFAF0;
    private const uint Mud = 0x7A6446;
    private const float AimingEdge = -9f;

    // Further right, the player's aiming view sees the bank behind the aim line, from its start by the launcher to the
    // opponent: a fish leaping there crossed the dots of the line.
    private const float BehindTheAim = 4f;

    // How far out the mesa of the fall reaches, as a share of its radius, at shares of its height, as its lathe draws it.
    private static readonly (float Share, float Reach)[] FallOutline =
        [(0f, 1.25f), (0.3f, 0.95f), (0.62f, 0.88f), (0.96f, 0.8f), (1f, 0.7f)];

    public override IReadOnlyList<Shape> Scatter { get; } =
    [
        GroundModels.Tuft().Scale(1.5f), GroundModels.Tuft(), GroundModels.Tuft(1.1f), GroundModels.Flower(0xFF6F4F),
        GroundModels.Pebble(1), .. Bare(2),
    ];

    public override IReadOnlyList<Shape> Verge { get; } =
        [TropicModels.Fern(1.5f), TropicModels.Fern(1.1f), TropicModels.Fern(0.9f), Reeds(), Mossy(2)];

    public override Shape Trail(Dice dice) => GroundModels.Boardwalk(dice);

    public override Shape Markings(Dice dice) =>
        base.Markings(dice) + GroundModels.Litter(dice, [0xC9B24A, 0x8F7A3A, 0xE0874A]) + Puddles(dice);

    /// <summary>
    /// A jungle rise has ferns and mossy stones round its foot and flowers on its shoulder: a bare one read as a green
    /// blanket over a lump.
    /// </summary>
    public override Shape Mound(Hill hill)
    {
        if (hill.Cliff)
            return hill.Model();

        // Low stones on the cameras' side, where a fern would stand in front of them.
        var foot = Many(9, i => hill.Sit(i * 40f + 15f, 0.97f + 0.05f * (i % 2),
            i % 3 == 1 || MathF.Sin(float.DegreesToRadians(i * 40f + 15f)) < -0.3f
                ? Mossy(i).Scale(0.4f)
                : TropicModels.Fern(0.8f + 0.15f * (i % 2)), 0.05f));
        var shoulder = Many(8, i => hill.Sit(i * 45f + 30f, 0.55f + 0.1f * (i % 2),
            GroundModels.Flower(i % 2 == 0 ? 0xFF6F4Fu : 0xFFD45E).Scale(1.3f), 0.02f));
        var flank = Many(7, i => hill.Sit(i * 20f + 200f, 0.78f, i % 2 == 0
            ? Mossy(i).Scale(0.3f)
            : GroundModels.Tuft().Scale(2.2f), 0.04f));
        return hill.Model() + foot + shoulder + flank;
    }

    public override void Lay(Landscape land)
    {
        var dice = land.Dice;
        land.Flood(Bank, x => Bank(x) + 20f, River, Foam);
        for (int i = 0; i < 9; i++)
        {
            float x = i * 9f - 36f + dice.Range(-2f, 2f);
            float z = Bank(x) + dice.Range(3f, 7f);

            // No fish leaps from the stretch of bank that the aiming view's left edge crosses, where the edge cut one in half,
            // nor from where it would leap through the aim line.
            if (MathF.Abs(x - AimingEdge) < 3f || x > BehindTheAim)
                continue;

            var leap = land.Put(Shape.Empty, x, z, turn: i % 2 * 180f);
            leap.AddPart("Leap", Piranha().Scale(2.5f).Up(3.2f).Turn(0f, 0f, i * 100f) + Piranha().Scale(1.9f).Up(3f)
                .Turn(0f, 0f, i * 100f + 170f)).AddSpin(Vector3.Back, seconds: 3f + 0.2f * i);
        }

        land.Face(Temple(), -14f, 58f);
        land.Face(Temple(), 48f, 68f);
        land.Put(Waterfall(), 14f, Bank(14f) + 25f);
        land.Strew([TropicModels.Palm(7f, 1.4f), TropicModels.Palm(5f, 1f),
            PlantModels.Tree(1).Scale(1.6f), TropicModels.Fern(3f)], 110, 66f);
        Shape[] grove = [PlantModels.FarTree(0, 12), PlantModels.FarTree(1, 12), PlantModels.FarTree(2, 12)];
        land.Ring(84f, 60, i => grove[i % grove.Length].Scale(dice.Range(2.4f, 3.4f)).Up(-3.5f).Shade(dice.Range(0.7f, 1f)));
        land.Ring(150f, 22, _ => GroundModels.Knoll(dice.Range(14f, 22f), dice.Range(20f, 36f)).Leaf(0.8f));
    }

    protected override void AddPieces(PieceKit kit)
    {
        kit.AddTropics();
        kit.Decor("Fern", () => TropicModels.Fern(1.6f));
        var rocks = new Lazy<Shape>(() => PlantModels.Boulders(3));
        var mossy = new Lazy<Shape>(() => Mossy(3));
        kit.Add("Boulders", site =>
        {
            site.Show(mossy.Value);
            site.Wrap(rocks.Value, GameMaterialType.HardObject);
        });
        kit.Add("PiranhaPool", site => PitHazards.Pool(
            site, HazardModels.StoneRing(2.25f, 0.36f), Color.Rgb(River), Piranha().Scale(0.7f).Turn(0f, 0f, 25f).Up(0.3f)));
    }

    private static float Bank(float x) =>
        14.5f + 0.8f * MathF.Sin(x / 4f) - MathF.Min(0.012f * MathF.Pow(MathF.Max(MathF.Abs(x) - 24f, 0f), 2f), 40f);

    /// <summary>Centred, and swimming along +X with its jaws open.</summary>
    private static Shape Piranha() => Join(
        Ball(0.7f, 0.55f, 0.3f, 8).Paint(0x7F9AD8).Band(-1f, -0.08f, 0xFF7A45),
        Ball(0.42f, 0.14f, 0.25f, 6).Turn(0f, 0f, -22f).At(0.62f, -0.33f, 0f).Paint(0xFF7A45),
        Ball(0.26f, 0.2f, 0.22f, 5).At(0.56f, -0.1f, 0f).Paint(0x7A1F3C),
        Many(3, i => GroundModels.Spike(0.06f, 0.24f, 3).At(0.62f + 0.15f * i, -0.27f - 0.06f * i, 0.2f - 0.06f * i)).MirrorZ()
            .Paint(0xFFFFFF).Glow(0.5f),
        (Extrude(0.06f, new Outline((-0.55f, 0f), (-1.15f, 0.45f), (-1f, 0f), (-1.15f, -0.45f)), 0f)
            + Extrude(0.06f, new Outline((0.25f, 0.45f), (-0.25f, 0.85f), (-0.4f, 0.35f)), 0f)).Paint(0xF0503C),
        (Dot(0.15f, 8).Paint(0xFFF6B0).Glow(0.5f) + Dot(0.07f, 6).At(0.03f, 0f, -0.01f).Paint(HazardModels.Dark))
            .At(0.32f, 0.2f, -0.28f).MirrorZ());

    /// <summary>
    /// The river bank's boulders, a red laterite weathered in patches, dark and wet along their foot under a pale tide line,
    /// with moss on their crowns and a fern at their foot: in the world's stone they read as olive khaki lumps on the grass.
    /// </summary>
    private static Shape Mossy(int seed) => Join(
        PlantModels.BareBoulders(seed).Gradient(0x9A4E3C, 0xD88D68).Mottle(0.22f, 0.32f, 7)
            .Band(-1f, 0.22f, 0x5E3A36).Band(0.22f, 0.28f, 0xF2C8A8),
        Ball(0.5f, 0.13f, 0.46f, 8).At(-0.1f, 1.02f, 0.04f).Leaf(0.95f),
        Ball(0.3f, 0.1f, 0.26f, 7).At(0.28f, 0.96f, -0.22f).Leaf(1.05f),
        Ball(0.26f, 0.08f, 0.24f, 6).At(0.85f, 0.5f, -0.3f).Leaf(0.95f),
        TropicModels.Fern(0.7f).At(-0.55f, 0f, -0.55f));

    /// <summary>
    /// Muddy hollows on the cameras' side, each holding a puddle of river water with a lily pad or two and stepping stones
    /// round it: the bottom of the picture otherwise showed an unbroken lawn.
    /// </summary>
    private static Shape Puddles(Dice dice) => Many(9, i =>
    {
        float radius = dice.Range(0.9f, 1.6f);
        var hollow = GroundModels.Patch(radius * 1.35f, i + 120).Up(0.011f).Paint(Mud).Mottle(0.08f, 1.5f, i);
        var rim = Many(4, j => Disc(dice.Range(0.14f, 0.24f), sides: 7).Scale(1.3f, 1f, 1f)
            .Turn(0f, j * 90f + dice.Range(-30f, 30f), 0f).At(radius * 1.2f, 0.014f, 0f)
            .Turn(0f, j * 90f + dice.Range(0f, 60f), 0f)).Stone(0.95f);
        float water = radius * (i % 3 == 2 ? 0.55f : 1f);
        var wet = GroundModels.Patch(water, i + 140).Up(0.013f).Paint(River).Shade(0.85f).Glow(0.25f)
            + Many(1 + i % 2, j => Disc(0.2f, sides: 8).Scale(1f, 1f, 0.85f).At(water * 0.45f, 0.016f, 0f)
                .Turn(0f, j * 140f + i * 50f, 0f)).Leaf(1.1f);
        return (hollow + rim + wet).At(dice.Range(-24f, 24f), 0f, dice.Range(-9.5f, -4.2f));
    });

    private static Shape Reeds() =>
        Many(5, i => (GroundModels.Spike(0.05f, 2f, 3).Leaf(1.1f) + Slab(0.12f, 0.4f, 0.12f).Up(1.45f).Wood(0.65f))
        .Scale(0.7f + 0.08f * i).Turn(0f, 0f, 10f).At(-0.2f, 0f, 0f).Turn(0f, i * 72f, 0f));

    // Each tier is weathered sandstone with a carved terracotta frieze round it, sunk in the shadow of a dark joint, and
    // moss along its ledge: the tiers in one khaki read as a plain stack of boxes, and a thin frieze in a light
    // terracotta faded into the sandstone in the haze.
    private static Shape Temple() => Join(
        Many(5, i => Box(19f - 3f * i, 1.9f, 15f - 2.4f * i, 0.2f).Up(0.9f + 1.9f * i)
            .Paint(0xD9B47E).Mottle(0.12f, 1.1f, i).Shade(0.9f + i % 2 * 0.1f)
            .Band(1.9f * i + 0.36f, 1.9f * i + 0.5f, 0x30221E).Band(1.9f * i + 0.5f, 1.9f * i + 1.3f, 0x8E3322)
            .Band(1.9f * i + 1.3f, 1.9f * i + 1.4f, 0x30221E).Band(1.9f * i + 1.65f, 1.9f * i + 2f, 0x4E8E40)),
        Many(19, i => Slab(3f, 0.5f, 2f).At(0f, 0.25f + 0.5f * i, -8f + 0.31f * i).Wall(1f - i % 2 * 0.12f)),
        Box(4.4f, 2.8f, 3.6f).Up(10.8f).Wall(),
        Box(5.4f, 0.7f, 4.4f).Up(12.4f).Accent(),
        Quad(1.6f, 2f).At(0f, 10.5f, -1.85f).Paint(0x2E3A38));

    // Creepers hang in leafy ropes down the cliff on either side of the fall, and ferns crowd its brink: bare, the cliff
    // read as a grey block of stone in the jungle.
    private static Shape Creepers()
    {
        const float Top = 9.6f;
        var vines = Many(10, i =>
        {
            float x = (i % 5 * 0.85f + 2.6f) * (i < 5 ? -1f : 1f);
            float length = 3.5f + 4f * Noise.Hash(i, 3);
            Vector3 At(float t) => Front(x + 0.3f * MathF.Sin(t * 4f + i), Top - t * length) + Vector3.Back * 0.55f;
            var rope = Tube(At, _ => 0.07f, steps: 10, sides: 4).Leaf(0.7f);
            var leaves = Many(5, j => Ball(0.34f, 0.2f, 0.24f, 5).Turn(0f, 0f, 40f * Noise.Hash(i, j) - 20f)
                .At(At((j + 0.5f) / 5f) + Vector3.Back * 0.12f).Leaf(0.85f + 0.25f * Noise.Hash(j, i)));
            return rope + leaves;
        });
        var brink = Many(8, i =>
        {
            float x = (i % 4 * 1.2f + 2.4f) * (i < 4 ? -1f : 1f);
            return TropicModels.Fern(1.6f + 0.5f * Noise.Hash(i, 9)).At(Front(x, Top) + Vector3.Back * 0.3f);
        });
        return vines + brink;

        // The front of the mesa that the fall pours over, 8 m in radius and 10 m high, at that x and height.
        static Vector3 Front(float x, float y)
        {
            float share = Math.Clamp(y / 10f, 0f, 1f);
            int step = Math.Max(1, Array.FindIndex(FallOutline, point => point.Share >= share));
            var (low, high) = (FallOutline[step - 1], FallOutline[step]);
            float reach = float.Lerp(low.Reach, high.Reach, (share - low.Share) / (high.Share - low.Share));
            var (along, across) = (8f * reach, 5.6f * reach);
            return new Vector3(x, y, -across * MathF.Sqrt(MathF.Max(0f, 1f - x * x / (along * along))));
        }
    }

    // The fall churns into a heap of foam of uneven puffs, with spray thrown up before it: four even balls in a row read as
    // a white fence at its foot.
    private static Shape Waterfall() => Join(
        GroundModels.Mesa(8f, 10f, 5),
        GroundModels.Knoll(6.4f, 1.8f).Up(9.8f).Leaf(),
        Creepers(),
        Many(5, i => Slab(0.8f, 10.4f, 1.2f).Turn(14f, 0f, 0f).At(i * 0.8f - 1.6f, 5f, -5.9f - 0.15f * (i % 2))
            .Paint(i % 2 == 0 ? 0x8FE6F0u : Foam)).Glow(0.5f),
        Many(7, i => Ball(0.75f + 0.4f * Noise.Hash(i, 2), sides: 7).Scale(1f, 0.75f, 1f)
            .At(i * 0.75f - 2.25f, 0.2f + 0.3f * Noise.Hash(i, 4), -7.6f - 0.45f * (i % 2))).Paint(0xFFFFFF).Glow(0.5f),
        Many(5, i => Ball(0.26f + 0.14f * Noise.Hash(i, 6), sides: 5)
            .At(i * 1.1f - 2.2f, 1.2f + 0.5f * Noise.Hash(i, 8), -8.3f - 0.3f * (i % 2))).Paint(Foam).Glow(0.6f));
}
