using static Quorvix.Engine.Rendering.Shapes;

namespace Quorvix.Pelmora.Content;

/// <summary>A sandy practice ground with tents and targets, among cacti and table mountains.</summary>
internal sealed class TrainingYardScenery : WorldScenery
{
    public override IReadOnlyList<Shape> Scatter { get; } =
    [
        GroundModels.Pebble(1), GroundModels.Tuft(0.92f), GroundModels.Tuft(1f).Leaf(), GroundModels.Tuft(1f).Scale(1.3f),
        GroundModels.Flower(0xFF9EC4), GroundModels.Flower(0xFFE066), .. Bare(3),
    ];

    /// <summary>
    /// Worn patches strewn with straw blown off the bales, and the wind's ripples, on the cameras' side: the first arena a
    /// player sees had bare pale sand across the bottom of the picture.
    /// </summary>
    public override Shape Markings(Dice dice) => base.Markings(dice) + GroundModels.Litter(dice, [0xE8C45A, 0xC99A48, 0xF2DE9A])
        + GroundModels.Ripples(dice, 50, 24f, -10f, -2.6f);

    public override IReadOnlyList<Shape> Verge { get; } =
        [PlantModels.Cactus(1), PlantModels.Cactus(2), PlantModels.Boulders(1), PlantModels.Bush(2), YardModels.HayBale()];

    public override void Lay(Landscape land)
    {
        land.Strew([Tent(null), Tent(Color.Rgb(0x5FA8D8)), Tent(Color.Rgb(0xF0B45A))], tries: 16, reach: 42f, facing: true);
        land.Strew([PlantModels.Cactus(3), PlantModels.Cactus(4).Scale(1.4f), PlantModels.Boulders(5).Scale(2f)], tries: 80,
            reach: 62f, across: true);
        // Knolls darker at their feet and dunes of a deeper apricot behind them: knolls in the even sand colour vanished into the
        // ground, and the first arena a player sees ran bare to the horizon between the mesas.
        land.Ring(85f, 15, _ => GroundModels.Knoll(land.Dice.Range(22f, 32f), land.Dice.Range(3f, 7f))
            .Gradient(0xC89A70, 0xFFFFFF).GroundColored());
        land.Ring(125f, 13, i => GroundModels.Mesa(land.Dice.Range(4f, 12f), land.Dice.Range(9f, 18f), i));
        land.Ring(145f, 14, _ => GroundModels.Knoll(land.Dice.Range(40f, 55f), land.Dice.Range(12f, 19f))
            .Gradient(0xA86A48, 0xE6B074).Slot(-1));
        land.Ring(205f, 13, i => FarMesa(land.Dice.Range(18f, 34f), land.Dice.Range(14f, 26f), i));
    }

    /// <summary>
    /// A far table mountain in a deeper terracotta than the near ones, with its pale strata: in the stone swatch the haze
    /// turned the farthest a cold blue-grey against the sky.
    /// </summary>
    private static Shape FarMesa(float radius, float height, int seed) => GroundModels.Mesa(radius, height, seed)
        .Gradient(0xA84A30, 0xD0744E).Band(0.45f * height, 0.6f * height, 0xF0C2A0).Band(0.76f * height, 0.84f * height, 0xF0C2A0);

    protected override void AddPieces(PieceKit kit) => kit.Add("Tent", site => site.Show(Tent(site.Piece.Color)));

    private static Shape Tent(Color? color)
    {
        const int Gores = 12;
        var profile = new Outline((2.3f, 0f), (2.15f, 2f), (2.55f, 1.9f), (2.55f, 2.2f), (1f, 3.2f), (0f, 4.4f));
        var gore = Lathe(profile, Gores * 2).Split(Vector3.UnitZ, 0f).Front
            .Split(Quaternion.Euler(0f, -360f / Gores, 0f) * Vector3.UnitZ, 0f).Back;
        return Many(Gores, i => (i % 2 == 0 ? gore.Accent(color) : gore.Paint(0xFFF6E4)).Turn(0f, i * 360f / Gores, 0f))
            + Extrude(0.3f, new Outline((-0.75f, 0f), (0.75f, 0f), (0f, 1.9f)), 0f).At(0f, 0f, -2.18f).Paint(0x5A3B4F)
            + Cylinder(0.04f, 1f, 0f, 4).Up(4.7f).Wood()
            + Extrude(0.03f, new Outline((0f, 0f), (0.9f, 0.22f), (0f, 0.45f)), 0f).Up(4.75f).Accent(color);
    }
}
