using static Quorvix.Engine.Rendering.Shapes;

namespace Quorvix.Pelmora.Content;

/// <summary>A lamplit timber town under a huge setting sun, with violet buttes on the horizon.</summary>
internal sealed class SunsetSaloonScenery : WorldScenery
{
    private static readonly Shape[] Street =
    [
        FrontierModels.FalseFront(new Vector3(7f, 5.6f, 5f), null, "SALOON"),
        FrontierModels.FalseFront(new Vector3(5.4f, 3.6f, 5f), Color.Rgb(0x4F8F9A), "STORE"),
        FrontierModels.FalseFront(new Vector3(5f, 3.2f, 5f), Color.Rgb(0xD99A3C), null),
        FrontierModels.FalseFront(new Vector3(6f, 5.6f, 5f), Color.Rgb(0x7A5A9E), "HOTEL"),
    ];

    public override IReadOnlyList<Shape> Scatter { get; } =
        [GroundModels.Pebble(1), GroundModels.Tuft(0.8f), GroundModels.Tuft(1.1f), GroundModels.Tuft(1f).Leaf(), .. Bare(4)];

    public override IReadOnlyList<Shape> Verge { get; } =
        [FrontierModels.Tumbleweed(), YardModels.Barrel(), YardModels.HayBale(), YardModels.Rails(4f), PlantModels.Cactus(2)];

    public override Shape Trail(Dice dice) => FrontierModels.Ruts(dice);

    /// <summary>A sand hill with dry grass on its flanks and sandstone breaking through round its foot.</summary>
    public override Shape Mound(Hill hill)
    {
        if (hill.Cliff)
            return hill.Model();

        var grass = Many(18, i => hill.Sit(i * 137.5f, 0.3f + 0.55f * ((i * 7) % 18) / 17f,
            (i % 3 == 0 ? GroundModels.Tuft(1f).Leaf() : GroundModels.Tuft(0.8f)).Scale(1.2f), 0.02f));
        var ledges = Many(5, i => hill.Sit(40f + i * 72f, 0.93f,
            PlantModels.Boulders(i + 3).Scale(0.7f, 0.45f, 0.7f).Turn(0f, i * 61f, 0f), 0.12f));
        return hill.Model() + grass + ledges;
    }

    public override void Lay(Landscape land)
    {
        land.Hang(SignModels.Orb(42f, 0xFFE9A0), land.Dice.Range(22f, 30f), 36f);
        land.Face(FrontierModels.WaterTower(), -20f, 34f);
        land.Face(FrontierModels.WaterTower(), 66f, 50f, scale: 1.2f);
        land.Arc(44f, 17, _ => land.Dice.Pick(Street));
        land.Strew([FrontierModels.Wagon()], tries: 10, reach: 38f);
        land.Strew([PlantModels.Cactus(1), PlantModels.Boulders(2).Scale(1.5f)], tries: 40, reach: 70f);
        land.Ring(120f, 11, i => GroundModels.Mesa(land.Dice.Range(4f, 11f), land.Dice.Range(12f, 20f), i));
        land.Ring(190f, 13, i => GroundModels.Mesa(land.Dice.Range(18f, 32f), land.Dice.Range(12f, 22f), i).Paint(0x7A5AF0));
    }

    protected override void AddPieces(PieceKit kit) => kit.AddFrontier();
}
