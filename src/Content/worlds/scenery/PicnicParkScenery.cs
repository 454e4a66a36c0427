using static Quorvix.Engine.Rendering.Shapes;
using static Quorvix.Pelmora.Content.BuildingModels;

namespace Quorvix.Pelmora.Content;

/// <summary>A park in autumn, laid for a picnic of giants, with balloons and a big wheel beyond the trees.</summary>
internal sealed class PicnicParkScenery : WorldScenery
{
    private const uint White = 0xFFFBF2;
    private const uint Red = 0xF0606A;
    private const uint Wicker = 0xDDA55C;
    private const uint Creeper = 0xF0654A;

    public override IReadOnlyList<Shape> Scatter { get; } =
    [
        GroundModels.Tuft(), GroundModels.Tuft(), GroundModels.Tuft(1.06f), GroundModels.Flower(0xFFFFFF),
        CityModels.Scrap(0.2f, 0.15f, 0xF09A3C), CityModels.Scrap(0.2f, 0.15f, 0xE0603C),
    ];

    // Balloons are tied only where a layout puts them: strewn along the verge, they crowded in behind the fighters.
    public override IReadOnlyList<Shape> Verge { get; } =
        [PlantModels.Tree(2), PlantModels.Bush(1, 0xE8384F), Apple(), Melon(), Cupcake(), PlantModels.Bush(3, 0xE8384F), Ant()];

    /// <summary>
    /// The stripes that the mower has left, and on the cameras' side worn patches under the fallen leaves of the park's
    /// trees, where the bottom of the picture was one bright lawn.
    /// </summary>
    public override Shape Markings(Dice dice) =>
        Terrain(2.5f, 44f, 44f).Up(0.006f).Row(14, 5f, 0f, 0f).GroundColored().Shade(0.92f)
        + GroundModels.Litter(dice, [0xE8873A, 0xD9583A, 0xF2C14A, 0xB8642E]);

    /// <summary>One long gingham cloth.</summary>
    public override Shape Trail(Dice dice) => Many(48 * 5, i => Terrain(0.8f, 0.8f, 1f)
        .At(i / 5 * 0.8f - 18.8f, 0.02f, i % 5 * 0.8f - 1.6f).Paint((i / 5 % 2 + i % 5 % 2) switch
        {
            0 => 0xE8747Au,
            1 => 0xF7B9B5u,
            _ => White,
        }));

    public override void Lay(Landscape land)
    {
        BigWheel(land.Face(WheelStand(), 44f, 80f));
        BigWheel(land.Face(WheelStand(), -14f, 90f));
        land.Face(Basket(), 18f, 27f, scale: 3.4f);
        land.Face(Basket(), 66f, 42f, scale: 3.4f);
        for (int i = 0; i < 5; i++)
        {
            land.Face(Shape.Empty, i * 31f - 58f, 110f, y: land.Dice.Range(13f, 19f))
                .AddPart("Balloon", HotAirBalloon(i % 2 == 0 ? Red : 0x5FB0F0)).AddBob(1.5f, 7f + i);
        }

        land.Strew([Apple().Scale(2.4f), Melon().Scale(2.6f), Cupcake().Scale(2.4f)], tries: 14, reach: 42f, facing: true);
        land.Strew([PlantModels.Tree(1), PlantModels.Tree(2, 0xDD8058), PlantModels.Tree(3, 0xEBCB6E)], tries: 70, reach: 62f);
        Shape[] grove = [PlantModels.FarTree(0, 12, 0xE3A565), PlantModels.FarTree(1, 12, 0xDD7A52),
            PlantModels.FarTree(2, 12, 0xEBC563), PlantModels.FarTree(3, 12, 0xB9B45A)];
        // Close enough that the crowns touch and stand on their trunks: spaced out, they read as beads hung in the haze.
        land.Ring(100f, 84, i => grove[(i * 7 + i / 3) % grove.Length].Scale(land.Dice.Range(1.8f, 2.6f)).Up(-0.7f)
            .Shade(land.Dice.Range(0.85f, 1.1f)));
        // Two rolling rows of downs beyond the trees, each darker than the one before it so that the haze leaves them an
        // edge: one pale row melted into a pale sky.
        land.Ring(165f, 15, _ => GroundModels.Knoll(50f, land.Dice.Range(11f, 19f)).GroundColored().Shade(0.8f));
        land.Ring(240f, 12, _ => GroundModels.Knoll(72f, land.Dice.Range(26f, 38f)).GroundColored().Shade(0.66f));
    }

    protected override void AddPieces(PieceKit kit)
    {
        var squashy = Breakage.Pottery with { Sound = GameMaterialType.SoftObject };
        kit.Solid("Basket", Basket, GameMaterialType.Wood);
        kit.Decor("Balloons", Balloons);
        kit.Decor("Ant", Ant);

        // A creeper turned for the autumn up a cottage's front, so that a pale fighter before the cream wall stands out.
        kit.Add("Climber", site =>
        {
            var size = site.Piece.Size ?? new Vector3(2.4f, 5f, 0f);
            site.Show(PlantModels.Climber(size.X, size.Y, leaves: Creeper));
        });
        kit.Houses(Cottage, gabled: true);
        kit.Decor("Parasol", () => TropicModels.Parasol(Red));
        kit.Shattering("Apple", Apple, squashy, face => face.Paint(0xFFF0C4));
        kit.Shattering("Melon", Melon, squashy, face => face.Paint(0xFF6B78));
        kit.Shattering("Cupcake", Cupcake, squashy, face => face.Paint(0xF2C98C));
        kit.Block("Sandwich", new Vector3(1.6f, 2f, 3f), Sandwich, GameMaterialType.SoftObject);
    }

    /// <summary>
    /// A cottage roofed in the red gingham of the picnic cloths, its tiles red, white and the pink where the two cross: under
    /// the plain red tiles of the first world's cottages, a house here stood as if brought over from its lanes.
    /// </summary>
    private static Shape Cottage(Vector3 size, Color? color)
    {
        Color[] gingham = [Color.Rgb(Red), Color.Rgb(0xF7B2B0), Color.Rgb(White)];
        return Walls(size, color) + Roof(size, color, (course, tile) => gingham[course % 2 + tile % 2]);
    }

    private static Shape Basket() => Join(
        Box(2f, 1.1f, 1.3f, 0.12f).Taper(1.15f).Up(0.55f).Paint(Wicker).Stripes(7, 0xC2873F),
        Box(2.45f, 0.16f, 1.6f).Up(1.12f).Paint(0xB0753A),
        Tube(t => new Vector3(MathF.Cos(t * MathF.PI), 1.1f + 1.1f * MathF.Sin(t * MathF.PI), 0f), _ => 0.08f, 10, 5)
            .Paint(Wicker),
        Extrude(0.04f, new Outline((-0.8f, 1.22f), (-0.25f, 0.5f), (0.3f, 1.22f)), 0f)
            .At(0f, 0f, -0.82f).Paint(Red).Stripes(5, White),
        Apple().Scale(0.6f).At(0.45f, 1.1f, -0.2f),
        Capsule(0.16f, 1.3f, 6).Turn(0f, 0f, 25f).At(-0.45f, 1.45f, 0.3f).Paint(0xF0C070));

    /// <summary>
    /// Broad at the shoulders and narrower to its foot, sunk about its stalk, with a stout stalk and a broad leaf: a faceted
    /// ball with a stalk as thin as a twig read at a match's distance as a red stone.
    /// </summary>
    private static Shape Apple() => Join(
        Lathe(new Outline((0f, 0.06f), (0.28f, 0f), (0.5f, 0.16f), (0.58f, 0.46f), (0.52f, 0.8f), (0.3f, 0.96f), (0.1f, 0.9f),
            (0f, 0.86f)).Rounded(closed: false), 12).Gradient(0xD8383F, 0xFF6F5A).Glossy(0.6f),
        Beam(0.1f, Vector3.Up * 0.84f, new Vector3(0.07f, 1.2f, 0f)).Wood(0.6f),
        Ball(0.3f, 0.05f, 0.15f, 5).Turn(0f, -20f, 25f).At(0.3f, 1.1f, -0.05f).Paint(0x6BC24F));

    private static Shape Melon() => Join(
        Slice(1f, 0.3f).Paint(0x4FA84F),
        Slice(0.9f, 0.33f).Paint(0xF2F7CF),
        Slice(0.82f, 0.36f).Up(0.01f).Paint(0xFF6B78),
        Many(5, i => Dot(0.05f, 5).At(0f, -0.5f, -0.19f).Turn(0f, 0f, i * 30f - 60f)).Paint(HazardModels.Dark)).Up(0.96f);

    private static Shape Slice(float radius, float thickness) => Extrude(thickness,
        new Outline(Enumerable.Range(0, 9)
            .Select(i => -radius * new Vector2(MathF.Cos(i * MathF.PI / 8f), MathF.Sin(i * MathF.PI / 8f)))), 0f);

    private static Shape Cupcake() => Join(
        Cone(0.4f, 0.55f, 0.55f, 0f, 10).Up(0.27f).Faceted().Paint(0x7FC4F0),
        Many(3, i => Ball(0.6f - 0.17f * i, 0.22f, 0.6f - 0.17f * i, 7).Up(0.65f + 0.22f * i)).Paint(0xFFC4DC),
        Ball(0.13f, sides: 5).Up(1.38f).Paint(0xE8384F));

    // Two crusted slices with a domed top, a frilled leaf of lettuce, tomato rounds and cheese that hang over the edges and a
    // pick through the top: even layers of one size read as a stack of coloured mattresses.
    private static Shape Sandwich(Vector3 size, Color? color)
    {
        float x = size.X, h = size.Y, z = size.Z;
        Shape Bread(float bottom) => Box(x, 0.27f * h, z, 0.12f).Up(bottom + 0.135f * h).Paint(0xD9974A)
            + Box(x * 0.9f, 0.28f * h, z * 0.94f, 0.05f).Up(bottom + 0.135f * h).Paint(0xF5DDA6);
        Shape Lettuce(float y, int seed) => Box(x * 1.04f, 0.05f * h, z * 1.04f, 0.02f).Up(y).Paint(0x7FCF5A)
            + Many(8, i => Ball(0.26f, 0.06f, 0.2f, 6).Turn(0f, 0f, 14f * Noise.Hash(i, seed) - 7f)
                .At(x * 0.52f * (i % 2 * 2 - 1), y - 0.02f, z * (i / 2 * 0.25f - 0.38f))).Paint(0x6BC24F);
        return Join(
            Bread(0f),
            Lettuce(0.3f * h, 1),
            Many(3, i => Cylinder(0.3f, 0.07f * h, sides: 9).At(x * 0.36f * (i % 2 * 2 - 1), 0.36f * h, z * (i * 0.3f - 0.3f)))
                .Paint(0xF0605A),
            Box(x * 1.02f, 0.05f * h, z * 0.98f, 0.01f).Turn(0f, 9f, 0f).Up(0.42f * h).Paint(0xFFD23F),
            Box(x * 1.03f, 0.08f * h, z * 1.02f, 0.03f).Up(0.49f * h).Paint(0xF5A0A8),
            Lettuce(0.55f * h, 2),
            Bread(0.58f * h),
            Ball(x * 0.47f, 0.1f * h, z * 0.47f, 10).Up(0.85f * h).Paint(0xD9974A).Glossy(0.3f),
            Beam(0.025f, new Vector3(0f, 0.8f * h, 0f), new Vector3(0f, 1.22f * h, 0f)).Wood(1.1f),
            Ball(0.11f, sides: 7).Up(1.2f * h).Paint(0x7A9A3A).Glossy(0.5f));
    }

    // Round, glossy segments and a pair of eyes make it a cartoon ant: with five-sided ones and no face it was a heap of dark
    // lumps beside the cube it carries.
    private static Shape Ant() => (Many(3, i => Ball(i == 1 ? 0.15f : 0.22f, sides: 8).At(i * 0.33f - 0.33f, 0.36f, 0f))
            + Many(3, i => Beam(0.04f, Vector3.Up * 0.35f, new Vector3(i * 0.3f - 0.3f, 0f, 0.32f))).MirrorZ()
            + Beam(0.03f, new Vector3(-0.36f, 0.5f, 0.05f), new Vector3(-0.55f, 0.8f, 0.15f)).MirrorZ()).Paint(0x5A3548).Glossy(0.5f)
        + (Ball(0.07f, sides: 6).Paint(White) + Ball(0.038f, sides: 5).At(-0.045f, 0f, 0f).Paint(0x24124D))
            .At(-0.5f, 0.44f, 0.1f).MirrorZ()
        + Cube(0.32f).Turn(0f, 20f, 10f).At(0.1f, 0.72f, 0f).Paint(White);

    private static Shape Balloons() => Many(3, i =>
    {
        var knot = new Vector3(i * 0.5f - 0.5f, 2.3f + i % 2 * 0.5f, 0f);
        var balloon = Ball(0.34f, 0.42f, 0.34f, 11) + Cone(0.08f, 0.12f, sides: 6).Up(-0.47f);
        return Beam(0.02f, Vector3.Zero, knot - new Vector3(0f, 0.45f, 0f)).Paint(White)
            + balloon.At(knot).Paint(ParticleEffects.PartyColors[i]).Glow(0.2f);
    });

    private static Shape HotAirBalloon(uint color) =>
        TropicModels.Gored(new Outline((0.7f, 1.4f), (2.6f, 4f), (3f, 5.6f), (2.1f, 7.4f), (0f, 8.1f)), 10, _ => color)
            .Glow(0.3f)
        + Slab(1.1f, 0.9f, 1.1f).Up(0.5f).Paint(Wicker);

    private static Shape WheelStand() =>
        Beam(0.5f, new Vector3(5f, 0f, 0.8f), new Vector3(0f, 10f, 0.8f)).MirrorX().Paint(White);

    private static void BigWheel(SceneObject stand) => stand.AddPart("Wheel",
        (Torus(8f, 0.2f) + Torus(5f, 0.12f) + Slab(16f, 0.16f, 0.16f).Around(5)).AlongZ().Paint(White) + Many(10, i =>
            Ball(0.95f, sides: 6).At(8f, 0f, -0.4f).Turn(0f, 0f, i * 36f).Paint(ParticleEffects.PartyColors[i % 5])),
        Vector3.Up * 10f).AddSpin(Vector3.Forward, seconds: 50f);
}
