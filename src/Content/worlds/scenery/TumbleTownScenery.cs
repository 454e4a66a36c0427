using static Quorvix.Engine.Rendering.Shapes;
using static Quorvix.Pelmora.Content.BuildingModels;

namespace Quorvix.Pelmora.Content;

/// <summary>A town of pastel tenements that all lean, and the cranes that try to keep up with the falling.</summary>
internal sealed class TumbleTownScenery : WorldScenery
{
    private static readonly uint[] Plaster = [0xE88C78, 0x7DB4E6, 0xF2CB6E, 0x8FCBA4, 0xC3A0DC];
    private const uint Brick = 0xCF6F54;

    public override IReadOnlyList<Shape> Scatter { get; } =
    [
        Slab(0.3f, 0.13f, 0.16f).Up(0.08f).Paint(Brick), CityModels.Scrap(0.3f, 0.22f, 0xF4F0E6), GroundModels.Pebble(1),
        GroundModels.Tuft(1f).Leaf(), GroundModels.Tuft(0.9f).Leaf(), .. Bare(8),
    ];

    // A bench where a lamp post stood: the arenas stand their own lamps at the kerb, and with those of the verge three or
    // four lamps in a row at one side of the picture read as copied.
    public override IReadOnlyList<Shape> Verge { get; } =
        [CityModels.TrafficCone(), CityModels.Dustbin(), CityModels.Hydrant(), Rubble(),
            PlantModels.Bush(1), YardModels.Bench()];

    /// <summary>
    /// Warm sandstone flagstones in their joints, some of them laid in terracotta or ochre and some worn paler, so the
    /// pavement is never one wide grey before the fighters.
    /// </summary>
    public override Shape Markings(Dice dice) => CityModels.Joints(2.4f, 0.06f).GroundColored().Shade(0.8f)
        + Many(25 * 14, i =>
        {
            var (column, row) = (i % 25 - 12, i / 25 - 6);
            float wear = Noise.Hash(column, row);
            if (wear is > 0.3f and < 0.55f)
                return Shape.Empty;
            var flag = Terrain(2.32f, 2.32f, 2.32f).At(column * 2.4f, 0.006f, row * 2.4f);
            return wear switch
            {
                < 0.15f => flag.Paint(0xD0957A).Shade(0.94f + 0.3f * wear),
                < 0.3f => flag.Paint(0xDDB680).Shade(0.9f + 0.3f * wear),
                _ => flag.GroundColored().Shade(0.9f + 0.2f * wear),
            };
        });

    /// <summary>
    /// A rise in the town is a lawn inside a kerb, mown in stripes, with tufts and a few daisies on it: a heap of pavement
    /// reads as a grey blob, and bare or evenly green turf as a green one. A big lawn grows as thickly as a small one, or it
    /// reads as a green blob again.
    /// </summary>
    public override Shape Mound(Hill hill)
    {
        if (hill.Cliff)
            return hill.Model();

        int tufts = Math.Max(16, (int)(0.9f * hill.Radius * (hill.Depth ?? hill.Radius)));
        var growth = Many(tufts, i => hill.Sit(i * 137.5f, 0.25f + 0.6f * (i * 0.618f % 1f), i % 4 == 0
            ? GroundModels.Flower(i % 8 == 0 ? 0xFFFFFFu : 0xFFE36Bu)
            : GroundModels.Tuft(1f).Leaf(i % 2 == 0 ? 0.9f : 1.05f).Scale(1.3f), 0.02f));
        return Mown(hill.Model().Leaf(), hill.Radius) + hill.Kerb(0.16f).Stone(1.1f) + growth;
    }

    /// <summary>
    /// Cuts the lawn into broad strips across the duel, a little lighter and darker in turn, as a mower leaves them: narrow
    /// strips of a stronger shade curved over a big rise like the rind of a watermelon.
    /// </summary>
    private static Shape Mown(Shape lawn, float radius)
    {
        const float Width = 1.6f;
        int count = (int)MathF.Ceiling(2f * radius / Width);
        var strips = new Shape[count];
        for (int i = 0; i < count - 1; i++)
        {
            var (strip, rest) = lawn.Split(Vector3.UnitX, (i + 1) * Width - radius);
            strips[i] = strip.Shade(i % 2 == 0 ? 0.95f : 1.04f);
            lawn = rest;
        }

        strips[count - 1] = lawn.Shade(count % 2 == 1 ? 0.95f : 1.04f);
        return Join(strips);
    }

    public override Shape Trail(Dice dice) => CityModels.Road(0x6B6C85, 0xFFF3D0, 0xE9E6EE);

    public override void Lay(Landscape land)
    {
        var dice = land.Dice;
        foreach (float bearing in (float[])[-16f, 42f, -62f])
            land.Face(Crane(), bearing + dice.Range(-5f, 5f), 62f);
        land.Arc(47f, 21, i =>
            Leaning(new Vector3(6f, 2.2f * dice.Between(3, 5) + 0.6f, 5f), Color.Rgb(Plaster[i % 5]), dice));
        land.Strew([CityModels.Car(0xE8705F), CityModels.Car(0x6FB0E8), PlantModels.Tree(1), Rubble().Scale(2f)], 36, 40f);
        land.Ring(115f, 34, i => CityModels
            .FarTower(new Vector3(10f, dice.Range(12f, 26f), 9f), Color.Rgb(Plaster[i % 5]), 0xFFFFFF, 0.2f)
            .Turn(0f, 0f, dice.Range(-13f, 13f)).Up(-1.5f));
        land.Ring(200f, 14, _ => GroundModels.Knoll(55f, dice.Range(14f, 24f)).Leaf());
    }

    protected override void AddPieces(PieceKit kit)
    {
        kit.AddStreet();
        kit.AddGallows();
        kit.AddHoverDuck();
        kit.Houses(CityModels.Tenement);
        kit.Block("Wall", new Vector3(0.9f, 2.4f, 3.6f), GardenWall, GameMaterialType.HardObject);
        kit.Add("Leaner", site =>
            site.Show(CityModels.Tenement(site.Piece.Size ?? new Vector3(5.4f, 7.2f, 4.4f), site.Piece.Color)
                .Turn(0f, 0f, MathF.CopySign(8f, site.Piece.X))));
    }

    /// <summary>
    /// A yard wall rendered in a town plaster over a brick plinth, under a white coping, with the render knocked off near
    /// one end down to the bricks: courses of grey dressed stone read as a grey box among the pastel tenements, and the
    /// pale opponent who stood before one was lost against it.
    /// </summary>
    private static Shape GardenWall(Vector3 size, Color? color)
    {
        const float Plinth = 0.54f;
        bool across = size.Z > size.X;
        var (length, thickness) = across ? (size.Z, size.X) : (size.X, size.Z);
        float top = size.Y - 0.22f;
        var render = Box(length - 0.04f, top - Plinth, thickness, 0.05f).Up(Plinth + (top - Plinth) / 2f);
        var plinth = Slab(length, Plinth, thickness - 0.04f).Up(Plinth / 2f).Paint(0x8E5A4C);
        var bare = Bond(0.5f * length, 2, 0f) + Slab(0.5f * length - 0.2f, 0.4f, 0.03f).At(-0.08f, 0.19f, -0.005f).Paint(0x8E5A4C);
        var bricks = Bond(length, 3, 0f) + bare.At(0.2f * length, top - 0.75f, 0f);
        var wall = Join(
            render.Paint(color ?? Color.Rgb(Plaster[2])).ShadeFoot(0.9f),
            plinth,
            bricks.At(0f, 0f, -thickness / 2f) + bricks.Turn(0f, 180f, 0f).At(0f, 0f, thickness / 2f),
            Box(length + 0.24f, 0.22f, thickness + 0.24f, 0.06f).Up(size.Y - 0.11f).Paint(0xF8F4EC),
            Slab(length + 0.06f, 0.05f, thickness + 0.06f).Up(top - 0.04f).Paint(0xD8D2C8));
        return across ? wall.Turn(0f, 90f, 0f) : wall;

        // Bricks in stretcher bond facing -Z, proud of the wall by a finger.
        static Shape Bond(float width, int rows, float from)
        {
            const float Long = 0.46f;
            const float High = 0.17f;
            int columns = Math.Max(1, (int)(width / (Long + 0.04f)));
            return Many(rows * columns, i =>
            {
                var (column, row) = (i % columns, i / columns);
                float x = (column + 0.5f + row % 2 * 0.5f) * width / columns - width / 2f;
                return x > width / 2f - 0.2f ? Shape.Empty : Slab(Long, High - 0.03f, 0.05f)
                    .At(x, from + (row + 0.5f) * High + 0.02f, -0.02f)
                    .Paint(Brick).Shade(0.84f + 0.22f * Noise.Hash(column, row));
            });
        }
    }

    private static Shape Leaning(Vector3 size, Color color, Dice dice) =>
        CityModels.Tenement(size, color).Turn(0f, dice.Range(-20f, 20f), dice.Range(5f, 13f) * (dice.Roll(0.5f) ? 1f : -1f));

    private static Shape Rubble() => Many(9, i => Slab(0.6f, 0.28f, 0.34f).Turn(0f, i * 50f, i * 9f % 30f)
        .At(0.7f - 0.075f * i, 0.1f + 0.06f * i, 0f).Turn(0f, i * 137f, 0f).Paint(Brick)
        .Shade(0.85f + 0.3f * Noise.Hash(i)));

    private static Shape Crane() => Join(
        (Lattice(0.8f, 0.8f, 16f, 8, 0.2f) + Lattice(0.5f, 0.3f, 17f, 9, 0.16f).AlongX().At(-4f, 15f, 0f)).Paint(0xFFC233),
        Box(2.2f, 1.8f, 2f).At(0.6f, 13.6f, -0.5f).Paint(0xE8584F),
        Slab(2f, 1.8f, 1.4f).At(-3.6f, 14.2f, 0f).Stone(0.8f),
        (Slab(0.12f, 4f, 0.12f).Up(13f) + Ball(1.2f, sides: 9).Up(10.4f)).At(11.5f, 0f, 0f).Paint(HazardModels.Dark));
}
