namespace Quorvix.Pelmora.Tests.Presentation;

public sealed class BlueprintSpawnIdsTests
{
    // A player flicks from one character to the next, and the second is built first: the first must not then take the
    // place from it.
    [Fact]
    public void A_request_that_was_overtaken_stays_so_after_the_newer_one_has_ended()
    {
        var ids = new BlueprintSpawnIds();
        int older = ids.GetId(), newer = ids.GetId();
        ids.Add(older);
        ids.Add(newer);
        Assert.Equal((true, false), (ids.ShouldDespawn(older), ids.ShouldDespawn(newer)));

        ids.Remove(newer);
        Assert.Equal((true, true, 1), (ids.ShouldDespawn(older), ids.ShouldDespawn(newer), ids.ActiveIds));
    }
}
