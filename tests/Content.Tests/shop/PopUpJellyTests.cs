using Quorvix.LocalServices;

namespace Quorvix.Pelmora.Content.Tests;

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
        var window = DeferringShell.On(Test.Host);
        OodRequirements.NewSession();

        // Before the tutorial's last hint no offer pops up; after it, another offer may be next in line.
        Ood.ExpectNext();
        Progress.TutorialProgressManager.SetHasSeenSkipBulletHint();
        OodRequirements.LastSeenIndex = 1;
        Ood.ExpectNext();
        Assert.Equal(0, window.Waiting);

        // Offline, or too soon after the last pop-up, no offer comes at all.
        OodRequirements.LastSeenIndex = 0;
        Services.Network.Health = ServiceHealth.Offline;
        Ood.ExpectNext();
        Services.Network.Health = ServiceHealth.Working;
        OodRequirements.UpdateLastSeenTime();
        Ood.ExpectNext();
        Assert.Equal(0, window.Waiting);

        PassTime(TimeSpan.FromSeconds(301));
        Ood.ExpectNext();
        Assert.Equal(1, window.Waiting);
        window.RunAside();
        Assert.True(Characters.IsModelled(jelly), $"{jelly} was not worked out ahead.");
    }

    // The pack's tiles of its character, gun and hat stood empty for the pop-up's first two seconds while their photographs
    // were taken. They are asked for with its jelly, and those of an offer that is not next are not.
    [Fact]
    public void The_starter_packs_tile_pictures_are_asked_for_when_the_pack_is_the_next_pop_up()
    {
        Character jelly = Assert.Single(Product(ShopRotation.StarterPackId).Payout.Unlockables.OfType<UnlockableCharacter>()).Character;
        bool taken = ModelPicture.AreTaken;
        ModelPicture.AreTaken = false;
        try
        {
            Progress.TutorialProgressManager.SetHasSeenSkipBulletHint();
            OodRequirements.NewSession();
            OodRequirements.LastSeenIndex = 1;
            ModelPicture.TakeExpected();
            Ood.ExpectNext();
            Test.Run(0.5f);
            Assert.Empty(ModelPicture.TakeExpected());

            OodRequirements.LastSeenIndex = 0;
            PassTime(TimeSpan.FromSeconds(301));
            Ood.ExpectNext();
            Test.Run(0.5f);
            string[] names = [.. ModelPicture.TakeExpected().Select(picture => picture.Name)];
            Assert.Contains(names, name => name.StartsWith($"{jelly} Portrait", StringComparison.Ordinal));
            Assert.Contains(names, name => name.StartsWith("Guns/", StringComparison.Ordinal));
            Assert.Contains(names, name => name.EndsWith(" Hat", StringComparison.Ordinal));
        }
        finally
        {
            ModelPicture.AreTaken = taken;
        }
    }

    // Built in the frames after the one that opened it, the calendar's last prize held them for a third of a second as the
    // curtain rose on a new session. When the calendar is the pop-up that comes first, its prize is worked out aside, and
    // the starter pack's character is left alone.
    [Fact]
    public void The_calendars_prize_is_worked_out_aside_when_the_calendar_pops_up_first()
    {
        var prize = Assert.IsType<UnlockableCharacter>(Shop.SevenDayController.ShopProducts[^1].Payout.First).Character;
        var window = DeferringShell.On(Test.Host);
        Progress.TutorialProgressManager.SetHasSeenSkipBulletHint();
        Assert.True(OodRequirements.IsNewSession && OodRequirements.SevenDaysOfferAvailable(), "The calendar is not due.");

        Ood.ExpectNext();
        Assert.Equal(1, window.Waiting);
        window.RunAside();
        Assert.True(Characters.IsModelled(prize), $"{prize} was not worked out ahead.");
    }
}
