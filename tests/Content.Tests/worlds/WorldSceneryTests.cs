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

    // Out of line, so that nothing of the caller's frame still holds the scenery.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Shape>[] VergeOf(string scenery)
    {
        WorldScenery made = scenery == nameof(DesertDuelScenery) ? new DesertDuelScenery() : new DryGulchScenery();
        return [.. made.Verge.Select(piece => new WeakReference<Shape>(piece))];
    }
}
