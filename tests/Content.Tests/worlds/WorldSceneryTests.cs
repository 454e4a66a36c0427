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

    // Out of line, so that nothing of the caller's frame still holds the scenery.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Shape>[] VergeOf(string scenery)
    {
        WorldScenery made = scenery == nameof(DesertDuelScenery) ? new DesertDuelScenery() : new DryGulchScenery();
        return [.. made.Verge.Select(piece => new WeakReference<Shape>(piece))];
    }
}
