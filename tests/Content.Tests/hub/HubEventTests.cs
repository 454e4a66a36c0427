/*
 * Covers the hub's event button and overlay, the daily pinata, and how the hub's tiles and streak
 * tooltip are laid out. The event tests record finished matches with Play before entering the hub,
 * then read the button's text and the overlay's status together through Shown. Six matches bring
 * up an event: first one for Bunny2 that counts wins, then one for FatCat1 that runs on time.
 * Unlocking Bunny2 beforehand leads straight to the second. Results recorded while the hub is open
 * are followed by Hub.ForceRefresh before the button is read again.
 */
using UiB = Quorvix.Pelmora.HubScreens.HubEventOverlayWidget.UiB;

namespace Quorvix.Pelmora.Content.Tests;

public sealed class HubEventTests : InTheHub
{
    private static HubEventButtonWidget Button => Hub.GetEventButtonWidget();
    private static HubEventOverlayWidget Overlay => Hub.Bindings.Get<HubEventOverlayWidget>(HubView.UiB.HubEventOverlayWidget);
    private static (string, HubEventStatus) Shown =>
        (TextOf(Button, HubEventButtonWidget.UiB.StatusTextOutline), Overlay.CurrentStatus);
    private static bool TopBarIsWhole =>
        ((TopBarView)Views.Require<ITopBarView>()).Bindings.Get<SceneObject>(TopBarView.UiB.TopBarLeft).ActiveSelf;

    /// <summary>
    /// Each row removes one condition: five matches are one too few although prizes remain, and six
    /// are enough but every scheduled reward is already owned.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void Without_an_event_there_is_no_button_and_nothing_opens(int played, bool ownsEveryPrize)
    {
        Play(played, victory: false);
        if (ownsEveryPrize)
            Array.ForEach(HubEvents.Schedule().Entries, entry => Characters.UnlockCharacter(entry.Reward));
        EnterHub();

        Hub.OpenHubEventForOOD();
        Test.Run(1f);

        Assert.Equal((false, false, true), (Button.SceneObject.ActiveSelf, Overlay.SceneObject.ActiveSelf, TopBarIsWhole));
    }

    [Fact]
    public void A_wins_event_counts_from_its_start_and_its_prize_is_saved_with_hat_and_gun()
    {
        Play(6, victory: false);
        // This win precedes the event, so the count must still read 0/3 on entering the hub.
        Play(1, victory: true);
        EnterHub();
        Assert.Equal(("0/3", HubEventStatus.InProgress), Shown);
        Assert.True(Button.Notification!.ActiveSelf);

        Tap(Button);
        // Claiming at 0/3 must neither close the overlay nor unlock the character.
        Claim();
        Assert.Equal((true, false), (Overlay.SceneObject.ActiveSelf, Characters.IsUnlocked(Character.Bunny2)));
        Test.Press(Key.Escape);
        // One win more than needed shows that the text stops at 3/3 instead of reading 4/3.
        Play(4, victory: true);
        Hub.ForceRefresh();
        Assert.Equal(("3/3", HubEventStatus.Claimable), Shown);
        Assert.False(Button.Notification.ActiveSelf);

        Hub.OpenHubEventForOOD();
        Claim();
        CharacterProgressManager saved = Reloaded.CharacterProgressManager;
        Assert.Equal(Character.Bunny2, saved.Selected);
        Assert.True(saved.IsUnlocked(Accessory.Bow) && saved.IsUnlocked(Weapon.WeaponSlimeLauncherGold));
        Assert.Equal(3, SitThroughRewards());
        // Claiming the first prize makes room for the next event, which must be the only active
        // one.
        Assert.Equal(Character.FatCat1, Assert.Single(Progress.EventProgressManager.ActiveEvents).Reward);
        Assert.True(TopBarIsWhole && Button.Notification.ActiveSelf);
    }

    [Fact]
    public void A_claim_pressed_before_the_wins_are_in_shakes_the_wins_and_leaves_the_panel_open()
    {
        Play(6, victory: false);
        EnterHub();
        Tap(Button);
        Transform wins = Overlay.Bindings.Get<SceneObject>(UiB.StatusOutline).Transform;
        // Measures the tilt from upright in either direction: an angle of 359 degrees becomes -1
        // and so counts as 1, not as a nearly full turn.
        float Tilt() => MathF.Abs(MathF.IEEERemainder(wins.LocalEuler.Z, 360f));
        Assert.True(Tilt() < 0.01f);

        Overlay.Bindings.Get<Button>(UiB.ClaimButton).Click();
        float largest = 0f;
        // The condition keeps the largest tilt seen so far, and the wait ends once that passes 2
        // degrees, within half a second. The second that follows lets the shake settle before the
        // angle is checked again.
        Test.RunUntil(() => (largest = MathF.Max(largest, Tilt())) > 2f, 0.5f);
        Test.Run(1f);
        Assert.True(Tilt() < 0.01f, $"left at {Tilt()} degrees");
        Assert.Equal((true, HubEventStatus.InProgress), (Overlay.SceneObject.ActiveSelf, Overlay.CurrentStatus));
    }

    [Fact]
    public void A_time_event_counts_down_until_it_can_be_claimed()
    {
        Play(6, victory: false);
        // With the first event's prize already owned, the hub offers the timed event instead.
        Characters.UnlockCharacter(Character.Bunny2);
        EnterHub();
        Test.Run(2f);
        Assert.Equal(("11h 59m", HubEventStatus.InProgress), Shown);

        // Of the twelve hours about 28 seconds are left after this jump, given the 2 seconds
        // already run, so the text falls to two digits of seconds. The later 30 seconds carry it
        // past zero.
        PassTime(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(30));
        Test.Run(1f);
        Assert.Matches(@"^\d\ds$", Shown.Item1);
        Test.Run(30f);

        Assert.Equal(("Claim!", HubEventStatus.Claimable), Shown);
        Assert.Equal("", TextOf(Overlay, UiB.StatusOutline));
        // Only two units are written, each padded to two digits: 2 days 5 hours gives 02d 05h, and
        // 59 minutes 1 second gives 59m 01s.
        Assert.Equal(["02d 05h", "59m 01s"],
            new[] { new TimeSpan(2, 5, 0, 0), new TimeSpan(0, 59, 1) }.Select(Timer.DurationText));
    }

    [Fact]
    public void Claiming_an_event_whose_prize_came_from_elsewhere_removes_only_that_event()
    {
        Play(6, victory: false);
        EnterHub();
        Tap(Button);
        // The prize is unlocked while the overlay is already open on its event, so the claim meets
        // a character the player owns.
        Characters.UnlockCharacter(Character.Bunny2);

        Claim();
        // A second claim finds no active event and must not bring one in or fail.
        Claim();
        Assert.Empty(Progress.EventProgressManager.ActiveEvents);
        Hub.ForceRefresh();
        // After the refresh the timed event is active but has only begun, so this claim must leave
        // it in place.
        Claim();

        Assert.Equal(Character.FatCat1, Assert.Single(Progress.EventProgressManager.ActiveEvents).Reward);
        Assert.False(RewardLocator.Service.IsPresenting);
    }

    /// <summary>
    /// Minutes are ignored: from hour 10, 13:59 counts as three hours and is not due, while 14:59
    /// counts as four and is. Day 101 at the same hour is a full day later. Day 1 has a lower
    /// number than the stored day 100 and is due as well.
    /// </summary>
    [Theory]
    [InlineData(100, 13, false)]
    [InlineData(100, 14, true)]
    [InlineData(101, 10, true)]
    [InlineData(1, 10, true)]
    public void A_pinata_of_day_100_at_ten_is_refreshed_four_whole_hours_later(int day, int hour, bool due) => Assert.Equal(
        due, HubDailyPinata.CheckRefreshTime(
            new DateTime(2026, 1, 1, hour, 59, 0).AddDays(day - 1), dayOfYear: 100, hour: 10, timeLimitInHours: 4));

    [Fact]
    public void The_pinata_pays_once_for_a_watched_advertisement_and_comes_back()
    {
        OpenShop();
        Progress.XpProgressManager.Xp = Progress.XpProgressManager.LastSeenXp = Progress.XpProgressManager.ClaimedXp = 1000;
        EnterHub();
        var pinata = Hub.SceneObject.FindInChildren<HubDailyPinataButton>(includeInactive: true)!;
        int cards = Cards(Progress);
        Assert.True(pinata.SceneObject.ActiveSelf);

        // A failed advertisement must cost the player nothing: the tile stays up, the pinata
        // remains available and the card total is unchanged.
        Services.Network.Health = LocalServices.ServiceHealth.Failing;
        Test.Finish(pinata.OnClicked());
        Assert.NotEmpty(Test.TakeErrors());
        Assert.Equal((true, true, cards), (pinata.SceneObject.ActiveSelf, HubDailyPinata.DailyPinata(), Cards(Progress)));

        Services.Network.Health = LocalServices.ServiceHealth.Working;
        // The advertisement is not ready the moment the service recovers, so the tap waits until
        // it can be shown.
        Test.RunUntil(() => AdsValidation.DailyPinataAd(notClaimedToday: true));
        Tap(pinata);
        // A further click while the first is being handled completes at once, so it cannot start a
        // second payment.
        Assert.True(pinata.OnClicked().IsCompleted);
        Test.RunUntil(() => RewardLocator.Service.IsPresenting);
        Assert.True(Cards(Reloaded) > cards);
        Assert.False(HubDailyPinata.DailyPinata());

        PassTime(TimeSpan.FromHours(4));
        Assert.True(HubDailyPinata.DailyPinata());
    }

    // The button's picture of the event's character takes as long to make as the player's own, whose model and skin are
    // worked out while the game loads: it is asked for then too, rather than as the hub comes up.
    [Fact]
    public void The_running_event_s_character_is_pictured_ahead_while_the_game_loads()
    {
        Play(6, victory: false);
        EventSchedule.Entry first = HubEvents.Schedule().Entries[0];
        Progress.EventProgressManager.AddEvent(new EventData(first.Reward, first.GetWinsMarker(0)));
        // Discards pictures asked for earlier, so that what is taken at the end was requested
        // during the loading below.
        ModelPicture.TakeExpected();

        Start();
        Test.RunUntil(() => Views.Get<ILoadingView>() is { IsVisible: true });
        Test.Run(0.5f);

        Assert.Contains(ModelPicture.TakeExpected(), picture => picture.Name.StartsWith($"{first.Reward} Portrait", StringComparison.Ordinal));
    }

    // Hung above the streak, its explanation lay over the event buttons of the row above it. Beside the row it points
    // across at the stars, and leaves every button of the hub in view, in the longer languages too.
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ru")]
    public void The_streaks_explanation_points_at_the_stars_and_leaves_the_buttons_in_view(string language)
    {
        using IDisposable lettering = LetteredAsDrawn();
        EnterHub();
        TranslationTable.Current.SetLanguage(language);
        // All four event buttons up, as in a save that has a running event, the week of gifts and an offer.
        SceneObject[] events = [.. new[] { HubView.UiB.EventButtonWidget, HubView.UiB.SevenDayButtonWidget, HubView.UiB.OfferChainButtonWidget }
            .Select(key => Hub.Bindings.Get<SceneObject>(key)), Hub.SceneObject.FindInChildren<HubDailyPinataButton>(includeInactive: true)!.SceneObject];
        Array.ForEach(events, button => button.SetActive(true));
        var streak = Hub.Bindings.Get<CurrentWinstreakWidget>(HubView.UiB.CurrentWinstreakWidgetMainHubVariant);
        streak.Tooltip.Show();
        // The tooltip is measured only once fully faded in, and after a layout pass, since the
        // language and the newly shown tiles both affect the rectangles.
        Test.RunUntil(() => streak.Tooltip.CanvasGroup.Alpha == 1f);
        Layout.Flush();

        Rect note = streak.Tooltip.SceneObject.RectTransform.ScreenRect;
        Rect row = streak.SceneObject.RectTransform.ScreenRect;
        SceneObject[] others = [.. new[] { HubView.UiB.PlayButton, HubView.UiB.LevelsButton, HubView.UiB.CharacterProgress }
            .Select(key => Hub.Bindings.Get<SceneObject>(key))];
        Assert.All([.. events, .. others], button =>
        {
            Assert.False(note.Overlaps(button.RectTransform.ScreenRect), $"The explanation {note} lies over {button.Name} {button.RectTransform.ScreenRect}.");
        });
        // Beside means wholly to the left of the row, with the row's middle height inside the
        // explanation's own span.
        Assert.True(note.Max.X <= row.Min.X && note.Min.Y < row.Center.Y && row.Center.Y < note.Max.Y,
            $"The explanation {note} does not stand beside the row {row}.");
        // The right edge needs no check, as the explanation already ends before the row begins.
        Assert.True(note.Min.X >= 0f && note.Min.Y >= 0f && note.Max.Y <= Screen.Height, $"The explanation {note} leaves the screen.");
    }

    // Once the pinata was taken the three tiles left showed a hole: the lone one in a corner, with an empty cell beside it.
    // It stands over the middle of the pair below; a tile alone still keeps to the screen's edge.
    [Fact]
    public void Of_three_event_tiles_the_lone_one_stands_over_the_middle_of_the_pair_and_a_tile_alone_at_the_edge()
    {
        EnterHub();
        SceneObject[] tiles = [.. ((HubView.UiB[])[HubView.UiB.EventButtonWidget, HubView.UiB.SevenDayButtonWidget,
            HubView.UiB.OfferChainButtonWidget]).Select(key => Hub.Bindings.Get<SceneObject>(key)),
            Hub.SceneObject.FindInChildren<HubDailyPinataButton>(includeInactive: true)!.SceneObject];
        // Shows the first so many tiles, hides the rest and returns their rectangles in the order
        // of the array, so index 0 is the lone tile when three are up.
        Rect[] Laid(int shown)
        {
            foreach ((int i, SceneObject tile) in tiles.Index())
                tile.SetActive(i < shown);
            Layout.Flush();
            return [.. tiles.Take(shown).Select(tile => tile.RectTransform.ScreenRect)];
        }

        Rect[] three = Laid(3);
        // With the pair centred at 100 and 200, the lone tile must be centred at 150, give or take
        // half a unit.
        Assert.Equal((three[1].Center.X + three[2].Center.X) / 2f, three[0].Center.X, tolerance: 0.5f);
        Assert.True(three[0].Min.Y > three[1].Max.Y && three[1].Center.Y == three[2].Center.Y,
            $"The tiles stand at {string.Join(", ", three)}.");
        // The pair's second tile marks the edge column, so a tile on its own must share its
        // centre.
        Assert.Equal(three[2].Center.X, Laid(1)[0].Center.X, tolerance: 0.5f);
    }

    /// <summary>
    /// Takes the progress as a parameter so that the live state and the reloaded one can be counted
    /// alike.
    /// </summary>
    private static int Cards(Progress progress) =>
        SpecialProjectiles.All.Sum(bullet => progress.BulletManager.GetStatisticsForBullet(bullet).ProgressionData.CurrentCardAmount);

    /// <summary>
    /// Records results straight into the statistics without playing a match, so an open hub is not
    /// told of them.
    /// </summary>
    private static void Play(int matches, bool victory)
    {
        for (int i = 0; i < matches; i++)
            Progress.GameplayStatsManager.CompletedGame(victory);
    }

    private void Claim() => Tap(Overlay.Bindings.Get<Button>(UiB.ClaimButton));
}
