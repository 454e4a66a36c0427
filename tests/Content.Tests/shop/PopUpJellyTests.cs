namespace Quorvix.Pelmora.Content.Tests;

// The jellies are kept in one cache for the whole process: no other test may work one out while this one looks.
[CollectionDefinition(nameof(PopUpJellies), DisableParallelization = true)]
public sealed class PopUpJellies;

[Collection(nameof(PopUpJellies))]
public sealed class PopUpJellyTests : ShopFixture
{
    public PopUpJellyTests() => StartInHub();

    // Built in the frame that opened the pop-up, the starter pack's jelly held that frame for a tenth of a second and more,
    // over a bare podium. A return to the hub has it worked out on another thread while the rewards show, when the pack is
    // the offer that comes next, and leaves it alone otherwise.
    [Fact]
    public void The_starter_packs_jelly_is_worked_out_aside_when_the_pack_is_the_next_pop_up()
    {
        Character jelly = Assert.Single(Product(ShopRotation.StarterPackId).Payout.Unlockables.OfType<UnlockableCharacter>()).Character;
        foreach (var other in new[] { Character.Wolf, Character.Cowboy, Character.FatCat, Character.OldMan1 })
            _ = Characters.ModelOf(other);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(Characters.IsModelled(jelly), $"{jelly} was worked out before the test.");
        var window = DeferringShell.On(Test.Host);
        OodRequirements.NewSession();

        // Before the tutorial's last hint no offer pops up; after it, another offer may be next in line.
        Ood.ExpectNext();
        Progress.TutorialProgressManager.SetHasSeenSkipBulletHint();
        OodRequirements.LastSeenIndex = 1;
        Ood.ExpectNext();
        window.RunAside();
        Assert.False(Characters.IsModelled(jelly), $"{jelly} was worked out for an offer that does not come next.");

        OodRequirements.LastSeenIndex = 0;
        Ood.ExpectNext();
        Assert.False(Characters.IsModelled(jelly), $"{jelly} was worked out in the frame.");
        window.RunAside();
        Assert.True(Characters.IsModelled(jelly), $"{jelly} was not worked out ahead.");
    }
}
