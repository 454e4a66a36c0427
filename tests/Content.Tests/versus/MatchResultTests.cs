/*
 * Runs the match result screen in a launched game and checks what it pays, what it saves and how
 * it is laid out and animated. Many tests go through Result, which stores a verdict, plays out a
 * history and starts the game on the result screen; they then press buttons and step the time
 * themselves. Row turns the streak's stars into a short string, and OnDisk reads the progress back
 * from the saved file. Two tests build a counter on its own instead, and one looks at the streak's
 * row in the hub.
 */
using System.Text.Json;
using Quorvix.Engine.Desktop;
using Quorvix.LocalServices;

namespace Quorvix.Pelmora.Content.Tests;

public sealed class MatchResultTests : AroundAMatch
{
    // On disk, as the game is played: the tickets paid for a streak must reach it with the streak that they keep.
    public MatchResultTests()
        : base(onDisk: true)
    {
    }

    [Fact]
    public void A_victory_that_earned_no_experience_is_claimed_and_paid_once()
    {
        MatchResultView result = Result("WW", won: true);
        // The reward is already in the wallet while the screen shows, so the claim must leave this
        // balance as it is and only bring the last seen amount up to it.
        int paid = Wallet.GetCurrency(CurrencyType.Coin);

        Press(result.ClaimButton);
        // This second click follows at once, with no step between, to show that a double press
        // does not pay twice.
        result.ClaimButton.Click();
        Test.Finish(result.WaitForOutcome(), limitSeconds: 2.6f);

        Assert.Equal((paid, paid), (Wallet.GetCurrency(CurrencyType.Coin), Wallet.GetLastSeen(CurrencyType.Coin)));
        // The first win is the tutorial's and earns no star, so two wins make a row of one.
        Assert.Equal("*....", Row(result));
    }

    [Fact]
    public void A_failed_advertisement_leaves_the_offer_open_and_tickets_then_keep_the_streak()
    {
        MatchResultView result = Result("WWWWL", won: false, tickets: 2);
        Assert.Equal("***x.", Row(result));

        Press(result.KeepWinstreakAdButton);
        // The service goes down only after the press and is up again before the tickets are tried,
        // so only the advertisement meets the failure.
        Services.Network.Health = ServiceHealth.Offline;
        Test.RunUntil(() => result.KeepWinstreakAdButton.SceneObject.ActiveInHierarchy);
        Services.Network.Health = ServiceHealth.Working;
        Assert.NotEmpty(Test.TakeErrors());
        Assert.Equal(0, Stats.CurrentWinstreak);

        List<(int Tickets, int Streak)> onDisk = [];
        // The handler reads the file at the moment the wallet changes. It must still hold both old
        // values, 2 tickets and a streak of 0: had the payment been saved by then, a game that
        // stopped there would have lost the tickets without regaining the streak. Afterwards the
        // file holds both new values, 0 and 3. The single entry also shows that the wallet changed
        // once.
        Wallet.OnCurrencyChanged += _ => onDisk.Add(OnDisk());
        Press(result.KeepWinstreakTicketButton);
        Assert.Equal((3, 0, "***.."), (Stats.CurrentWinstreak, Wallet.GetCurrency(CurrencyType.AdTicket), Row(result)));
        Assert.Equal([(2, 0)], onDisk);
        Assert.Equal((0, 3), OnDisk());
        Assert.False(result.KeepWinstreakButtons.ActiveSelf);
    }

    /// <summary>
    /// Six wins are the tutorial's and five more, which fill the row of five. The second case adds
    /// a loss, to show that the chest of a full streak is paid after a defeat too.
    /// </summary>
    [Theory]
    [InlineData("WWWWWW", Context.Victory)]
    [InlineData("WWWWWWL", Context.Defeat)]
    public void A_full_streak_pays_one_chest_and_the_screen_comes_back_to_its_own_stage(string history, Context stage)
    {
        MatchResultView result = Result(history, won: stage == Context.Victory);
        // The outcome is asked for before the rewards are tapped away and finished only at the
        // end, so it spans the rewards and the claim.
        Task outcome = result.WaitForOutcome();

        Test.RunUntil(() => RewardLocator.Service.IsPresenting);
        TapThroughRewards();
        Press(result.ClaimButton);

        // The rewards are presented in between, so this checks that the stage is set back to the
        // verdict's own context and not left on theirs.
        Assert.Equal(stage, UI3DLocator.Service.CurrentContext);
        Assert.Equal((1, 1), (Stats.TotalWinstreaksClaimed, Stats.VictoryChestsOpened));
        Test.Finish(outcome);
    }

    [Fact]
    public void The_victorys_confetti_goes_with_its_screen_instead_of_falling_on_over_the_next()
    {
        MatchResultView result = Result("WW", won: true);
        ParticleEffect? confetti = null;
        // The effect found here is kept in a variable, so that the same one can be asked after its
        // screen is hidden. Looking it up again by IsPlaying could not tell a stopped effect from
        // a missing one.
        Test.RunUntil(() => (confetti = SceneLoader.FindAll<ParticleEffect>().FirstOrDefault(effect =>
            effect.Key == ParticleEffectType.VictoryScreenConfetti && effect.IsPlaying())) is not null);
        Test.Run(0.5f);

        Views.Hide(result);
        Test.Step();

        Assert.False(confetti!.IsPlaying());
    }

    [Fact]
    public void The_winner_goes_as_the_screen_starts_to_fade_and_the_way_on_does_not_wait_for_the_fade()
    {
        MatchResultView result = Result("WW", won: true);
        var winner = PlayerBlueprintSpawner.GetOrCreatePlayerSpawner(UI3DLocator.Service.VictoryContext.Data.SpawnPoints[0]);
        var screen = result.SceneObject.Require<CanvasGroup>();
        Assert.NotNull(winner.GetFirst());
        Press(result.ClaimButton);

        // The wait ends as soon as the fade has begun. The check that some of the screen is still
        // visible proves that the winner went during the fade and not after it.
        Test.RunUntil(() => screen.Alpha < 1f);
        Assert.True(screen.Alpha > 0f, "The screen had gone before its fade could be seen.");
        Assert.Null(winner.GetFirst());
    }

    // The road that follows the result opened on empty plates, their pictures taken only once it showed.
    [Fact]
    public void The_pictures_of_the_steps_that_the_road_opens_on_are_asked_for_while_the_result_shows()
    {
        // As in a run without a window, the plates show their pictures as soon as they have them; pictures that an earlier
        // drawing took are not asked for again.
        bool taken = ModelPicture.AreTaken;
        // The flag is static and shared with other tests, so its old value is put back in the
        // finally block even when an assertion fails.
        ModelPicture.AreTaken = false;
        try
        {
            // What this call returns is dropped. The pictures compared below come from the second
            // call, made while the result shows and the road is still hidden.
            ModelPicture.TakeExpected();
            MatchResult.StoreResult(hitBonus: 0, resultBonus: 0, true, finisherBonus: 0, playerExploded: false);
            // The verdict is stored by hand because Result takes no prepare step. With 40
            // experience and 10 of it claimed, 30 are left to claim, and the road follows the
            // result.
            StartAfter("WW", prepare: () => (Progress.XpProgressManager.Xp, Progress.XpProgressManager.ClaimedXp) = (40, 10));
            var result = (MatchResultView)UntilShown<IMatchResultView>();
            var road = (ProgressRoadView)Views.Require<IProgressRoadView>();
            string[] expected = [.. ModelPicture.TakeExpected().Select(picture => picture.Name)];
            Assert.False(road.IsVisible);

            Press(result.ClaimButton);
            Test.RunUntil(() => road.IsVisible);
            Test.Run(0.5f);
            // Only pictures inside the scroll view's viewport count, as plates further along the
            // road are not what it opens on.
            Rect sight = road.Bindings.Get<ScrollView>(ProgressRoadView.UiB.ScrollView).Viewport.ScreenRect;
            ModelPicture[] shown = [.. road.SceneObject.FindAllInChildren<Image>()
                .Where(image => image.SceneObject.ActiveInHierarchy && image.RectTransform.ScreenRect.Overlaps(sight))
                .Select(image => image.Sprite?.Texture).OfType<ModelPicture>().Distinct()];
            // A known chest must be among the pictures, or the next check could pass on an empty
            // list.
            Assert.Contains("Chests/Small", shown.Select(picture => picture.Name));
            Assert.Empty(shown.Where(picture => !picture.IsTaken).Select(picture => picture.Name).Except(expected));
        }
        finally
        {
            ModelPicture.AreTaken = taken;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_verdict_pops_in_whole_from_its_first_frame(bool won)
    {
        MatchResult.StoreResult(hitBonus: 0, resultBonus: 0, won, finisherBonus: 0, playerExploded: false);
        StartAfter(won ? "WW" : "WL");
        MatchResultView? result = null;
        // Either banner ends the wait, so the loop below starts on the step in which the verdict
        // is first seen active. Each round measures before it steps, which makes frame 0 that very
        // frame.
        Test.RunUntil(() => (result = Views.Get<IMatchResultView>() as MatchResultView) is { VictoryBanner.ActiveInHierarchy: true }
            or { DefeatBanner.ActiveInHierarchy: true });

        Label word = (won ? result!.VictoryBanner : result!.DefeatBanner).FindAllInChildren<Label>().Single();
        for (int frame = 0; frame < 60; frame++, Test.Step())
        {
            Rect seen = word.SceneObject.RectTransform.ScreenRect;
            Assert.True(seen.Min.X >= 0f && seen.Max.X <= Screen.Width && seen.Max.Y <= Screen.Height,
                $"The word runs off the screen {frame} frames in: {seen}.");
        }
    }

    /// <summary>
    /// Both counts write to the same label. At 0.9 seconds the first stands near 1000 * 0.9 / 10 =
    /// 90, as the second is still in its delay. The second runs from 1 to 1.8 seconds, so at 2.9
    /// the label must read 10; a first count still running would show about 290.
    /// </summary>
    [Fact]
    public void A_counter_goes_on_until_the_next_count_starts_and_ends_on_its_target()
    {
        var counter = Counter(out Label text);

        counter.StartRoutine(counter.StartCounterSequence(0, 1000, startDelay: 0f, duration: 10f));
        counter.StartRoutine(counter.StartCounterSequence(7, 10, startDelay: 1f, duration: 0.8f));
        Test.Run(0.9f);
        Assert.InRange(int.Parse(text.Text), 80, 95);

        Test.Run(2f);
        Assert.Equal("10", text.Text);
    }

    // The longer languages broke the note onto a second line, which reached down over the button once it had popped in. Made
    // wide enough for them, the shorter lines sat in a bubble twice their width that ran out over the fighter's cake.
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    [InlineData("de")]
    [InlineData("zh")]
    [InlineData("ko")]
    [InlineData("pt")]
    public void The_streaks_explanation_is_as_wide_as_its_words_and_leaves_the_earnings_the_stars_and_the_claim_button_in_view(string language)
    {
        InLanguage(language, () =>
        {
            MatchResultView result = Result("WWWW", won: true);
            TooltipWidget tip = result.CurrentWinstreak.Tooltip;
            // The button grows as it appears, so its rectangle is compared only once it is at
            // least 480 wide.
            Test.RunUntil(() => tip.CanvasGroup.Alpha == 1f && result.ClaimButton.SceneObject.ActiveInHierarchy
                && result.ClaimButton.SceneObject.RectTransform.ScreenRect.Width >= 480f);

            Rect note = tip.SceneObject.RectTransform.ScreenRect;
            Vector2 words = tip.Text.TextSize;
            // One line is about as tall as its font size and two are about twice that, so 1.5
            // tells them apart: at size 28 the limit is 42.
            Assert.True(words.Y < 1.5f * tip.Text.DrawnFontSize, $"\"{tip.Text.Text}\" takes two lines.");
            Assert.True(note.Width <= words.X + 80f, $"The explanation is {note.Width:0} wide for {words.X:0} of words.");
            Assert.True(note.Min.X >= 0f && note.Max.X <= Screen.Width - Ui.Margin && note.Min.Y >= 0f,
                $"The explanation runs into the screen's margin: {note}.");
            Assert.All(
                [result.CoinTally.SceneObject, result.XpTally.SceneObject, result.ClaimButton.SceneObject, result.CurrentWinstreak.SceneObject],
                covered => Assert.False(note.Overlaps(covered.RectTransform.ScreenRect), $"The explanation lies over {covered.Name}."));
        });
    }

    /// <summary>
    /// Gives each translated language twice, once for a victory and once for a defeat. MemberData
    /// finds it by name, and xUnit needs it public and static.
    /// </summary>
    public static TheoryData<string, bool> Outcomes()
    {
        var outcomes = new TheoryData<string, bool>();
        foreach (string language in TranslationContentTests.Translated)
        {
            outcomes.Add(language, true);
            outcomes.Add(language, false);
        }

        return outcomes;
    }

    // The fighter's cake stands to the left of the column: in the longest languages the explanation, shown under the row
    // after three wins or tapped open under a broken streak, ran out over the cake's rim, and on two lines it would reach
    // down over the claim button.
    [Theory]
    [MemberData(nameof(Outcomes))]
    public void The_streaks_explanation_leaves_the_fighters_cake_and_the_claim_button_in_view(string language, bool won)
    {
        InLanguage(language, () =>
        {
            MatchResultView result = Result(won ? "WWWW" : "WWWWL", won);
            TooltipWidget tip = result.CurrentWinstreak.Tooltip;
            if (!won)
                Press(result.CurrentWinstreak);
            Test.RunUntil(() => tip.CanvasGroup.Alpha == 1f && result.ClaimButton.SceneObject.ActiveInHierarchy
                && result.ClaimButton.SceneObject.RectTransform.ScreenRect.Width >= 480f);

            Rect note = tip.SceneObject.RectTransform.ScreenRect;
            Rect cake = CakeOnScreen();
            Rect claim = result.ClaimButton.SceneObject.RectTransform.ScreenRect;
            // The words must keep a readable size, so that a long language cannot pass the checks
            // below by shrinking its text.
            Assert.True(tip.Text.DrawnFontSize >= 28f, $"\"{tip.Text.Text}\" is set at {tip.Text.DrawnFontSize:0.#}.");
            Assert.True(note.Min.X >= cake.Max.X + 8f, $"The explanation {note} lies over the cake {cake}.");
            Assert.True(note.Max.X <= Screen.Width - Ui.Margin, $"The explanation {note} runs into the screen's margin.");
            Assert.False(note.Overlaps(claim), $"The explanation {note} lies over the claim button {claim}.");
        });
    }

    // The cake with its plate as the stage's camera shows it: its rim all round, at the top and at the foot.
    private static Rect CakeOnScreen()
    {
        Transform set = UI3DLocator.Service.Stage.StageOne.Transform;
        Bounds cake = set.FindDescendant("Cake")!.SceneObject.Require<MeshRenderer>().Bounds;
        // Picks the perspective camera that draws the 3D stage. First throws when there is none,
        // so a changed stage fails here and not with a wrong rectangle.
        Camera camera = Camera.DrawnCameras.First(drawn => !drawn.IsOrthographic && drawn.Layers.Contains(GameLayers.UI3D));
        // The corners start inside out, so that the first projected point replaces both.
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        // Projects 64 points of the rim at the top and again at the foot, and keeps the smallest
        // rectangle around all 128. Step 16, for instance, is a quarter turn, which lies the full
        // Z extent from the centre. The corners of the bounds would not do, as they stick out past
        // a round cake.
        for (int step = 0; step < 64; step++)
        {
            float angle = step * MathF.Tau / 64f;
            var round = new Vector3(MathF.Cos(angle) * cake.Extents.X, 0f, MathF.Sin(angle) * cake.Extents.Z);
            foreach (float y in (float[])[cake.Min.Y, cake.Max.Y])
            {
                Vector2 at = camera.WorldToScreen(new Vector3(cake.Center.X, y, cake.Center.Z) + round).XY;
                (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
            }
        }

        return Rect.FromCorners(min, max);
    }

    // The offer to keep a broken streak stood so near the button under it that the two read as one block.
    [Theory]
    [InlineData("en")]
    [InlineData("pt")]
    public void The_offer_to_keep_the_streak_stands_clear_of_the_row_above_and_the_button_below(string language)
    {
        InLanguage(language, () =>
        {
            MatchResultView result = Result("WWWWL", won: false, tickets: 2);
            SceneObject keep = result.KeepWinstreakButtons;
            Test.RunUntil(() => keep.ActiveInHierarchy && result.ClaimButton.SceneObject.ActiveInHierarchy
                && result.ClaimButton.SceneObject.RectTransform.ScreenRect.Width >= 480f);
            // The wait above watches the size of the claim button alone, so this second lets the
            // offer and the row settle before they are measured.
            Test.Run(1f);

            // Screen heights grow upwards: the button below the offer has the smaller Y, and the
            // row above it the larger.
            Rect offer = keep.RectTransform.ScreenRect;
            Rect claim = result.ClaimButton.SceneObject.RectTransform.ScreenRect;
            Rect streak = result.CurrentWinstreak.SceneObject.RectTransform.ScreenRect;
            Assert.True(claim.Max.Y + 24f <= offer.Min.Y, $"The offer {offer} stands on the claim button {claim}.");
            Assert.True(offer.Max.Y + 16f <= streak.Min.Y, $"The offer {offer} stands on the streak's row {streak}.");
        });
    }

    // The screen in a language, its words set in the system's own typeface so that their real widths are laid out.
    private static void InLanguage(string language, Action test)
    {
        using IDisposable lettering = Lettering.Use(new SystemTypeface());
        // The typeface and the language are set before the test starts its game, so the screen is
        // laid out with them from the start. The typeface is given back when the method ends, also
        // after a failed assertion.
        TranslationTable.Current.SetLanguage(language);
        test();
    }

    [Fact]
    public void A_counter_allocates_nothing_in_the_frames_that_show_a_number_it_has_shown()
    {
        var counter = Counter(out Label text);
        // Three steps over 60 seconds leave the number at 0 for the whole test: after two seconds
        // the count has reached only 0.1. The first second lets the counter show its 0 before
        // anything is measured.
        counter.StartRoutine(counter.StartCounterSequence(0, 3, startDelay: 0f, duration: 60f));
        Test.Run(1f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Test.Run(1f);
        // The difference is taken before the assertion runs, so what the assertion itself
        // allocates is not counted.
        Assert.Equal((0L, "0"), (GC.GetAllocatedBytesForCurrentThread() - before, text.Text));
    }

    /// <summary>
    /// The tutorial's win is left out again: three wins show two stars, and eight show a full row
    /// while the prize waits. Once that prize is claimed, five of the seven are used up and two
    /// stars remain. The pulse is expected at four stars as well as at five.
    /// </summary>
    [Theory]
    [InlineData("WWW", false, "**...", false)]
    [InlineData("WWWWW", false, "****.", true)]
    [InlineData("WWWWWWWW", false, "*****", true)]
    [InlineData("WWWWWWWW", true, "**...", false)]
    public void The_hubs_row_is_full_while_a_prize_waits_and_else_counts_on_from_the_last_full_row(
        string history, bool claimed, string row, bool pulsing)
    {
        StartAfter(history, prepare: () =>
        {
            // The claim is made before the progress is saved and the game starts, so the hub opens
            // with it done. The assertion makes sure that there was a prize to claim.
            if (claimed)
                Assert.True(Stats.TryClaimWinstreak());
        });
        var hub = (HubView)UntilShown<IHubView>();
        Test.Run(1f);

        var widget = hub.Bindings.Get<CurrentWinstreakWidget>(HubView.UiB.CurrentWinstreakWidgetMainHubVariant);
        Assert.Equal((row, pulsing), (Row(widget), widget.PinataPulseAnimation.Enabled));
    }

    /// <summary>
    /// Builds a counter without a screen and hands out its label, so that a test can read the
    /// number shown. The label is in CounterTexts before the counter joins its object.
    /// </summary>
    private static MatchResultXpCounter Counter(out Label text)
    {
        var owner = new SceneObject("Counter");
        owner.Add<Animator>();
        text = Ui.Element("Text").Add(new Label());
        return owner.Add(new MatchResultXpCounter { CounterTexts = [text] });
    }

    private static string Row(MatchResultView result) => Row(result.CurrentWinstreak);

    /// <summary>
    /// Writes one character for each counter: x for a failed one, a star for one at full strength
    /// and a dot otherwise. Failure is tested first, and a star still fading in reads as a dot.
    /// </summary>
    private static string Row(CurrentWinstreakWidget widget) => string.Concat(widget.WinstreakCounters
        .Select(counter => counter.FailImage.ActiveSelf ? 'x' : counter.StarCanvasGroup.Alpha == 1f ? '*' : '.'));

    /// <summary>
    /// Stores the verdict before the game starts, since the game comes up on the result screen. The
    /// last letter of the history is the same match and must agree with won: the history sets the
    /// streak, the stored result the verdict.
    /// </summary>
    private MatchResultView Result(string history, bool won, int tickets = 0)
    {
        MatchResult.StoreResult(hitBonus: 0, resultBonus: 0, won, finisherBonus: 0, playerExploded: false);
        StartAfter(history, tickets);
        return (MatchResultView)UntilShown<IMatchResultView>();
    }

    private void TapThroughRewards()
    {
        var view = (RewardView)Views.Require<IRewardView>();
        for (int taps = 0; RewardLocator.Service.IsPresenting; taps++)
        {
            // A presentation that never ends fails the test after 200 taps instead of looping for
            // ever.
            Assert.InRange(taps, 0, 200);
            // The current reward is looked up in each round, as a tap may have brought up the
            // next. A choice and a chest summary have buttons of their own; anything else is
            // tapped at a point on the screen.
            SceneObject? button = RewardLocator.Service.Current switch
            {
                ChoiceReward => view.Bindings.Get<ChoiceRewardWidget>(RewardView.UiB.ChoiceRewardLeft)
                    .Bindings.Get<SceneObject>(ChoiceRewardWidget.UiB.ClaimButton),
                ChestSummaryPresentation => view.Bindings.Get<RewardSummaryWidget>(RewardView.UiB.RewardSummaryWidget)
                    .Bindings.Get<SceneObject>(RewardSummaryWidget.UiB.Back),
                _ => null,
            };
            // A button that cannot be clicked yet gives no point, so the round taps nothing, waits
            // and tries again.
            if ((button == null ? new Vector2(Screen.Width / 2f, Screen.Height * 0.42f) : InterfaceProbe.ClickPoint(button)) is { } point)
                Test.Click(point);
            Test.Run(0.4f);
        }
    }

    private (int Tickets, int Streak) OnDisk()
    {
        // A new store is opened on the file at each call, so the values are those written to disk
        // and not those the game holds in memory. It needs the data folder that the constructor
        // asks for with onDisk.
        var saved = new PreferenceStore(Path.Combine(DataFolder!, "preferences.json"));
        using var wallet = JsonDocument.Parse(saved.Get("ProgressWallet")!);
        using var stats = JsonDocument.Parse(saved.Get("GameplayStats")!);
        return (wallet.RootElement.GetProperty("adTickets").GetInt32(), stats.RootElement.GetProperty("currentWinstreak").GetInt32());
    }
}
