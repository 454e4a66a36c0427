using System.Runtime.CompilerServices;

namespace Quorvix.Pelmora.Content.Tests.Worlds;

public sealed class WorldSceneryTests
{
    public static TheoryData<string> WithRocksOnTheVerge => [nameof(DesertDuelScenery), nameof(DryGulchScenery)];

    [Theory]
    [MemberData(nameof(WithRocksOnTheVerge))]
    public void A_worlds_own_pieces_go_with_its_scenery(string scenery)
    {
        WeakReference<Shape>[] verge = VergeOf(scenery);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.All(verge, piece => Assert.False(piece.TryGetTarget(out _)));
    }

    /// <summary>
    /// The stones that lie in the night's grass, strewn over it or set before the cameras, are no paler than its headstones:
    /// pebbles of a pale lavender glared like lumps of sugar on the moss near the lens.
    /// </summary>
    [Fact]
    public void The_nights_loose_stones_are_no_paler_than_its_headstones()
    {
        var scenery = WorldScenery.Of(World.World4);
        var stone = Content.Worlds.Themes[World.World4].Colors[Swatch.Stone];
        var pieces = scenery.Scatter.Concat(scenery.Foreground)
            .Select(shape => shape.Mesh.Vertices.ToArray().Where(vertex => vertex.Slot == Swatch.Stone + 1).ToList())
            .Where(piece => piece.Count > 0).ToList();
        // A headstone stands out of the grass; a stone lies low in it.
        var standing = pieces.Where(piece => piece.Max(vertex => vertex.Position.Y) > 0.3f).ToList();
        var lying = pieces.Except(standing).ToList();

        float headstones = Palest(standing), stones = Palest(lying);
        Assert.True(standing.Count > 0 && lying.Count > 0, $"{standing.Count} headstones, {lying.Count} stones.");
        Assert.True(stones <= headstones, $"A stone as light as {stones:0.00}, the palest headstone {headstones:0.00}.");

        float Palest(IEnumerable<List<Vertex>> group) =>
            group.SelectMany(piece => piece).Max(vertex => (vertex.Color * stone).Luminance);
    }

    /// <summary>
    /// Grass Lands' lane stands apart from the light flavour of every jelly: on a lane of the cream of the cottages' walls, the
    /// legs and feet of the beige and caramel jellies melted into the ground they stood on.
    /// </summary>
    [Fact]
    public void Grass_Lands_lane_stands_apart_from_every_jellys_light_flavour()
    {
        const float Apart = 18f;
        var swatches = Content.Worlds.Themes[World.World1].Colors;
        var lane = WorldScenery.Of(World.World1).Trail(new Dice(1)).Mesh.Vertices.ToArray()
            .Where(vertex => vertex.Slot != Vertex.GroundSlot && vertex.Normal.Y > 0.9f && MathF.Abs(vertex.Position.X) < 4f)
            .Select(vertex => vertex.Slot > 0 ? vertex.Color * swatches[(int)vertex.Slot - 1] : vertex.Color).ToList();
        var earth = new Color(lane.Average(c => c.R), lane.Average(c => c.G), lane.Average(c => c.B), 1f);

        var near = Figures.Keys.Select(character => (character, Apart: Difference(earth, Color.Rgb(Figures.Of(character).Light))))
            .Where(figure => figure.Apart < Apart).Select(figure => $"{figure.character} {figure.Apart:0.0}").ToList();
        Assert.True(lane.Count > 0 && near.Count == 0, $"The lane {earth} is near {string.Join(", ", near)}.");
    }

    // How far apart two colours look, as the distance between them in the lightness and two opponent axes of CIE Lab.
    private static float Difference(Color a, Color b)
    {
        var (x, y) = (Lab(a), Lab(b));
        return Vector3.Distance(x, y);

        static Vector3 Lab(Color c)
        {
            float r = Linear(c.R), g = Linear(c.G), b = Linear(c.B);
            float fx = F((0.4124f * r + 0.3576f * g + 0.1805f * b) / 0.9505f);
            float fy = F(0.2126f * r + 0.7152f * g + 0.0722f * b);
            float fz = F((0.0193f * r + 0.1192f * g + 0.9505f * b) / 1.089f);
            return new Vector3(116f * fy - 16f, 500f * (fx - fy), 200f * (fy - fz));
        }

        static float Linear(float v) => v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);

        static float F(float t) => t > 0.008856f ? MathF.Cbrt(t) : 7.787f * t + 16f / 116f;
    }

    // Out of line, so that nothing of the caller's frame still holds the scenery.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Shape>[] VergeOf(string scenery)
    {
        WorldScenery made = scenery == nameof(DesertDuelScenery) ? new DesertDuelScenery() : new DryGulchScenery();
        return [.. made.Verge.Select(piece => new WeakReference<Shape>(piece))];
    }
}
