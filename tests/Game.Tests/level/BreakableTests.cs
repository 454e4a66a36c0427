namespace Quorvix.Pelmora.Tests;

public sealed class BreakableTests : PieceFixture
{
    [Fact]
    public void Props_that_break_in_one_moment_find_their_clouds_made()
    {
        DestructibleProp[] crates = [.. Enumerable.Range(0, 4).Select(i => Place("Crate", x: i * 3f).Require<DestructibleProp>())];
        Game.Run(1f);

        foreach (DestructibleProp crate in crates)
            crate.Break(Vector3.Up);
        Game.Run(0.2f);

        Assert.All(crates, crate => Assert.True(crate.DidBreak));
        Assert.DoesNotContain(Game.Entries, entry => entry.Message.EndsWith("was not prewarmed", StringComparison.Ordinal));
    }
}
