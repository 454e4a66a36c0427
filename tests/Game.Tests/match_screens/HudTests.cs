namespace Quorvix.Pelmora.Tests;

public sealed class HudTests : HudFixture
{
    [Fact]
    public void A_health_bar_follows_a_hit_at_once_and_its_shadow_after_a_pause()
    {
        HealthBarView view = Find<HealthBarView>();
        var health = new Health(100f, 80f);
        HealthBarWidget bar = view.OpponentHealthBar;
        bar.Data.Health.Value = health;
        Shown<HealthBarView>();
        float before = bar.CurrentHealthFill.FillAmount;
        Assert.Equal("80", bar.HealthText.Text);

        Time.Scale = 0.01f;
        health.AddHealth(-39.7f);
        Game.Run(0.4f);
        Assert.True(bar.CurrentHealthFill.FillAmount < before * 0.8f);
        Assert.Equal(before, bar.ShadowHealthFill.FillAmount);

        Game.Run(2f);
        Assert.Equal("41", bar.HealthText.Text);
        Assert.Equal(bar.CurrentHealthFill.FillAmount, bar.ShadowHealthFill.FillAmount, 1e-4f);
    }

    [Fact]
    public void The_number_of_an_empty_bar_stays_clear_of_the_level_badge()
    {
        HealthBarView view = Find<HealthBarView>();
        (HealthBarWidget Bar, PlayerNameTagWidget Tag)[] sides =
            [(view.PlayerHealthBar, view.PlayerNameTag), (view.OpponentHealthBar, view.OpponentNameTag)];
        foreach (var (bar, _) in sides)
        {
            bar.Data.Health.Value = new Health(120f, 0f);
            bar.SetHealthTextVisibility(true);
        }

        Shown<HealthBarView>();

        foreach (var (bar, tag) in sides)
        {
            var level = tag.Bindings.Get<RectTransform>(PlayerNameTagWidget.UiB.LevelOutline);
            Rect badge = InterfaceProbe.VisibleRect((RectTransform)level.Parent!);
            Rect[] number = [.. bar.HealthText.SceneObject.FindAllInChildren<Image>()
                .Select(image => InterfaceProbe.VisibleRect(image.RectTransform))
                .Where(rect => !rect.IsEmpty)];

            Assert.Equal("0", bar.HealthText.Text);
            Assert.NotEmpty(number);
            Assert.DoesNotContain(number, badge.Overlaps);
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(45f)]
    [InlineData(120f)]
    public void An_effect_icon_beside_the_heart_keeps_clear_of_it_whatever_the_number(float health)
    {
        HealthBarView view = Find<HealthBarView>();
        HealthBarWidget[] bars = [view.PlayerHealthBar, view.OpponentHealthBar];
        foreach (HealthBarWidget bar in bars)
        {
            bar.Data.Health.Value = new Health(120f, health);
            bar.SetHealthTextVisibility(true);
            bar.Icons[StatusEffectType.Smoking].SetActive(true);
        }

        Shown<HealthBarView>();

        foreach (HealthBarWidget bar in bars)
        {
            Rect icon = InterfaceProbe.VisibleRect((RectTransform)bar.Icons[StatusEffectType.Smoking].Transform);
            Image[] effects = [.. bar.ActiveEffectHolder.SceneObject.FindAllInChildren<Image>()];
            Rect[] heart = [.. bar.HealthText.SceneObject.FindAllInChildren<Image>()
                .Where(image => !effects.Contains(image))
                .Select(image => InterfaceProbe.VisibleRect(image.RectTransform))
                .Where(rect => !rect.IsEmpty)];

            Assert.False(icon.IsEmpty);
            Assert.NotEmpty(heart);
            Assert.DoesNotContain(heart, icon.Overlaps);
        }
    }

    // The intro brings in the hints on its own, before the bullet bar and the quit button: the help button waits for them.
    [Fact]
    public void The_help_button_shows_with_the_quit_button_and_not_with_the_hints_alone()
    {
        SceneObject help = Find<ControlsInfoButton>().Button.SceneObject;
        ViewLocator.Service.Hide(Find<GameplayOptionsView>());
        Shown<ControlsView>();
        Assert.Null(InterfaceProbe.ClickPoint(help));

        Shown<GameplayOptionsView>();
        Assert.NotNull(InterfaceProbe.ClickPoint(help));
    }

    [Fact]
    public void The_aim_hint_gives_way_to_the_opponent_hint_and_help_stays_until_the_next_press()
    {
        ControlsView view = Shown<ControlsView>();
        view.SetCheckOpponentHintVisible(true);
        view.SetAimHintVisible(true);
        Game.Run(0.5f);
        Assert.Contains(GameLocalization.GetTranslation("Views/Controls/CheckOpponent"), Texts());
        Assert.False(view.Bindings.Get<SceneObject>(ControlsView.UiB.AimHint).ActiveSelf);

        Shown<GameplayOptionsView>();
        ControlsInfoButton help = Find<ControlsInfoButton>();
        Click(help);
        Game.Run(0.5f);
        Assert.All(help.Targets, target => Assert.True(target.ActiveSelf));

        Game.Click(Screen.Size / 2f);
        Game.Run(0.5f);
        Assert.All(help.Targets, target => Assert.False(target.ActiveSelf));
        Assert.True(help.Button.Interactable);
    }

    // The aiming camera frames the opponent at the right edge, beyond the look button, on the ground or up on a roof
    // as high as the button (the screen counts up from the bottom): the bubble that names the button must leave that
    // place in sight, and the button and the opponent's health bar too, in the longer languages as well. It shows on every
    // turn, so it keeps to the right half: the middle, between the fighters, stays clear.
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    [InlineData("fr")]
    public void The_opponent_hint_keeps_clear_of_the_opponent_its_button_and_the_health_bar(string language)
    {
        GameLocalization.SetLanguage(language);
        ControlsView view = Shown<ControlsView>();
        view.SetCheckOpponentVisible(true);
        view.SetCheckOpponentHintVisible(true);
        Game.Run(0.5f);

        Rect bubble = Seen(view.Bindings.Get<TooltipWidget>(ControlsView.UiB.CheckOpponentTooltip));
        var opponent = new Rect(0.84f * Screen.Width, 0.43f * Screen.Height, 0.13f * Screen.Width, 0.4f * Screen.Height);
        (string, Rect)[] kept =
        [
            ("opponent", opponent),
            ("button", Seen(view.Bindings.Get<Button>(ControlsView.UiB.CheckOpponentButton))),
            ("health bar", Find<HealthBarView>().OpponentHealthBar.Trough.ScreenRect),
        ];

        Assert.Contains(GameLocalization.GetTranslation("Views/Controls/CheckOpponent"), Texts());
        Assert.True(bubble is { X: >= 0f, Y: >= 0f } && bubble.X + bubble.Width <= Screen.Width, $"The bubble at {bubble} is cut.");
        Assert.True(bubble.X >= Screen.Width / 2f, $"The bubble at {bubble} reaches into the middle.");
        foreach (var (name, rect) in kept)
            Assert.False(bubble.Overlaps(rect), $"The bubble at {bubble} covers the {name} at {rect}.");

        // Said in three lines at most, rather than squeezed a word to a line.
        Label text = view.Bindings.Get<TooltipWidget>(ControlsView.UiB.CheckOpponentTooltip).Text;
        float height = text.TextSize.Y;
        string said = text.Text;
        text.Text = said.Split(' ')[0];
        Assert.True(height <= 3.5f * text.TextSize.Y, $"'{said}' takes {height / text.TextSize.Y:0.#} lines.");

        static Rect Seen(Component part) => ((RectTransform)part.SceneObject.Transform).ScreenRect;
    }

    // A turn that starts from the last turn's high aim draws the line up under the look button, or under the bubble that
    // asks to click it: the button, with the hand and the bubble that point at it, slides along its row until the line's
    // dots show, stays there, and comes back once the line has gone.
    [Theory]
    [InlineData(-400f, -300f, 20f, 0.5f, false)] // a lob whose top ends just inside the button's near end, past the bubble's corner
    [InlineData(60f, -500f, 140f, 1.6f, true)] // a steep line right through it
    [InlineData(-330f, -500f, -270f, 1.6f, true)] // a steep line through the bubble beside it
    [InlineData(-160f, -500f, -60f, 1.6f, true)] // one through the bubble's near end, which the button cannot clear by sliding right
    public void The_look_button_and_its_bubble_slide_off_an_aim_line_that_runs_under_them(
        float fromX, float fromY, float toX, float toHeights, bool bubbleClears)
    {
        ControlsView view = Shown<ControlsView>();
        view.SetCheckOpponentVisible(true);
        view.SetCheckOpponentHintVisible(true);
        Game.Run(0.5f);
        RectTransform button = Placed(view.Bindings.Get<Button>(ControlsView.UiB.CheckOpponentButton));
        RectTransform hint = Placed(view.Bindings.Get<CanvasGroup>(ControlsView.UiB.CheckOpponentHint));
        RectTransform bubble = Placed(view.Bindings.Get<TooltipWidget>(ControlsView.UiB.CheckOpponentTooltip));
        RectTransform hand = (RectTransform)hint.FindChild("Hand")!.Children[0];
        Assert.True(CanvasGroup.AlphaOf(bubble) > 0.9f, "The bubble does not show.");
        Rect rest = button.ScreenRect;
        Camera camera = CameraLocator.Service.OutputCamera!;
        var line = new SceneObject("Aim Line").Add<LineRenderer>();
        for (int i = 0; i <= 24; i++)
        {
            float t = i / 24f;
            var onScreen = new Vector2(rest.X + float.Lerp(fromX, toX, t), rest.Y + float.Lerp(fromY, toHeights * rest.Height, t));
            line.Points.Add(camera.ScreenToWorld(new Vector3(onScreen, 10f)));
        }

        AimLines.Drawn.Add(line);
        try
        {
            Game.Run(0.6f);
            Rect moved = button.ScreenRect;
            Assert.Equal(rest.Y, moved.Y, 0.5f);
            Assert.True(moved.X >= Screen.Width * 0.4f && moved.X + moved.Width <= Screen.Width - Content.Ui.Margin, $"The button went to {moved}.");
            foreach (RectTransform part in bubbleClears ? (RectTransform[])[button, hand, bubble] : [button, hand])
            {
                foreach (Vector3 point in line.Points)
                {
                    Vector3 seen = camera.WorldToScreen(point);
                    Assert.False(part.ScreenRect.Grown(12f).Contains(new Vector2(seen.X, seen.Y)),
                        $"The line's dot at {seen} is behind {part.SceneObject.Name} at {part.ScreenRect}.");
                }
            }

            Assert.Equal(button.AnchoredPosition.X, hint.AnchoredPosition.X, 0.5f);

            // Once there it stands still while the line does, though the hand beside it bobs.
            (float least, float most) = (moved.X, moved.X);
            for (int frame = 0; frame < 60; frame++)
            {
                Game.Step();
                (least, most) = (MathF.Min(least, button.ScreenRect.X), MathF.Max(most, button.ScreenRect.X));
            }

            Assert.True(most - least < 2f, $"The button swayed between {least} and {most}.");

            AimLines.Drawn.Remove(line);
            Game.Run(0.8f);
            Assert.Equal(rest.X, button.ScreenRect.X, 1f);
        }
        finally
        {
            AimLines.Drawn.Remove(line);
        }

        static RectTransform Placed(Component part) => (RectTransform)part.SceneObject.Transform;
    }

    [Fact]
    public void Energy_counts_up_and_a_loss_during_the_count_stands()
    {
        EnergyView view = Shown<EnergyView>();
        view.SetMaxEnergy(7);
        view.AnimateEnergy(3);
        Game.RunUntil(() => Texts() is ["2"], limitSeconds: 2f);

        view.AnimateEnergy(1);
        Game.Run(2f);

        Assert.Equal(["1"], Texts());
        Assert.Equal(1f / 7f, view.Bindings.Get<Image>(EnergyView.UiB.MeterFill).FillAmount);
    }

    [Fact]
    public void Only_the_first_hit_of_the_players_turn_pays_and_a_boost_is_spent_where_it_applies()
    {
        var xp = new XpGameplayService();
        xp.SetXpBoost(20, charges: 1, onlyHeadshot: true);
        xp.PlayerHitOpponent(isHeadshot: true, isAoe: false, isAlive: true);
        foreach (bool isHeadshot in (bool[])[false, true, true])
        {
            xp.SetPlayerTurnState(true);
            xp.PlayerHitOpponent(isHeadshot, isAoe: false, isAlive: true);
            xp.PlayerHitOpponent(isHeadshot: true, isAoe: false, isAlive: true);
            xp.SetPlayerTurnState(false);
        }

        Assert.Equal((13, 20), xp.GetAccumulatedXp());
        Game.Run(3f);
        Assert.Equal(["3"], Texts());
        Game.Run(4f);
        Assert.Empty(Texts());
    }

    // The counter tells what it counts by the stars that burst at the hit and fly into it: they must be big enough to follow
    // over a splat on their way, and land in it.
    [Fact]
    public void The_stars_of_a_hit_fly_into_the_experience_counter_big_enough_to_follow()
    {
        XpGameplayView view = Find<XpGameplayView>();
        ParticleSystem stars = view.XpBlobParticleSystem;
        Curve sizeOverLife = stars.Require<ParticleRenderer>().SizeOverLife!;
        Rect counter = stars.Require<XpGameplayParticleDirection>().TargetUI.ScreenRect;
        var starts = new Dictionary<uint, Vector2>();
        var lasts = new Dictionary<uint, Vector2>();
        float smallestOnTheWay = float.MaxValue;
        view.DisplayXpGain(0, 3);
        for (int frame = 0; frame < 120; frame++)
        {
            Game.Step();
            Vector2 origin = ((RectTransform)stars.Transform).ScreenRect.Center;
            foreach (ref Particle star in stars.Particles)
            {
                Vector2 seen = origin + new Vector2(star.Position.X, star.Position.Y);
                Vector2 start = starts.TryAdd(star.Seed, seen) ? seen : starts[star.Seed];
                lasts[star.Seed] = seen;
                float left = Vector2.Distance(seen, counter.Center) / Vector2.Distance(start, counter.Center);
                if (left is > 0.3f and < 0.7f)
                    smallestOnTheWay = MathF.Min(smallestOnTheWay, star.Size * sizeOverLife.Evaluate(star.Age));
            }
        }

        Assert.NotEmpty(starts);
        Assert.True(smallestOnTheWay >= 48f, $"A star on its way is {smallestOnTheWay:0} pixels across.");
        Assert.All(lasts.Values, last => Assert.True(counter.Contains(last), $"A star ended at {last}, off the counter at {counter}."));
    }

    [Fact]
    public void A_result_is_read_once_as_a_running_total_and_a_second_one_replaces_it()
    {
        MatchResult.StoreResult(hitBonus: 1, resultBonus: 2, isWinner: false, finisherBonus: 3, playerExploded: true);
        MatchResult.StoreResult(hitBonus: 9, resultBonus: 20, isWinner: true, finisherBonus: 0, playerExploded: false);

        Assert.Single(Game.TakeErrors());
        Assert.Equal([new("Hit Bonus", 9, 0, 9), new("Victory Bonus", 20, 9, 29)], MatchResult.RetrieveResult());
        Assert.False(MatchResult.HasResult);
        Assert.Empty(MatchResult.RetrieveResult());
    }
}
