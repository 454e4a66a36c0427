/*
 * Checks how things break. Solid models are cut into shards whose volumes are compared with the
 * whole, and crates placed in a running game are broken together to see that their effects were
 * prepared. The game's log serves as evidence for the second part.
 */
using Quorvix.Pelmora.Content;

namespace Quorvix.Pelmora.Tests;

public sealed class BreakableTests : PieceFixture
{
    private static readonly Dictionary<string, Func<Shape>> Solids = new()
    {
        ["pot"] = YardModels.Pot,
        ["bottle"] = () => YardModels.Bottle(0x4FB36B),
        ["cask"] = YardModels.Cask,
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_thing_breaks_into_shards_closed_over_their_cuts_that_make_up_the_whole(string name)
    {
        Shape whole = Solids[name]();
        Shape[] shards = Wreckage.Shards(whole);

        // Away from the origin an open shard, or one seen from inside, sums to something else.
        var away = new Vector3(3f, 5f, 7f) * whole.Bounds.Size.Length();
        Assert.All(shards, shard => Assert.InRange(Volume(shard.At(away)) / Volume(shard), 0.999, 1.001));
        // Shards that overlap or leave a gap would move this ratio away from one; a thousandth is
        // allowed for rounding.
        Assert.InRange(shards.Sum(shard => Volume(shard)) / Volume(whole), 0.999, 1.001);
    }

    [Fact]
    public void Props_that_break_in_one_moment_find_their_clouds_made()
    {
        DestructibleProp[] crates = [.. Enumerable.Range(0, 4).Select(i => Place("Crate", x: i * 3f).Require<DestructibleProp>())];
        Game.Run(1f);

        foreach (DestructibleProp crate in crates)
            crate.Break(Vector3.Up);
        Game.Run(0.2f);

        // The crates must really have broken, or the absence of the log message would prove
        // nothing.
        Assert.All(crates, crate => Assert.True(crate.DidBreak));
        Assert.DoesNotContain(Game.Entries, entry => entry.Message.EndsWith("was not prewarmed", StringComparison.Ordinal));
    }

    private static double Volume(Mesh mesh) => MeshVolume.Of(mesh);
}
