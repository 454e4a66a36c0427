/*
 * Plays matches from setup to the end and checks what the player sees, what is paid and what is
 * recorded. Most tests start a duel with fixed bullets or the tutorial, wait for the local
 * player's turn, and then click, drag or kill to bring about the moment in question. Conditions
 * are awaited with RunUntil, while fixed stretches of time let animations settle. Progress has to
 * be set before the match starts where a rule depends on it. Player 0 is the local player and
 * player 1 the opponent.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class MatchFlowTests : MatchFixture
{
    [Theory]
    [InlineData(1, true, 20)]
    [InlineData(0, false, 0)]
    public void A_match_that_is_played_out_pays_and_is_recorded(int loser, bool won, int xp)
    {
        Start(Duel());
        UntilOwnTurn();
        Click(Bar.CurrentCard.Button);
        // With two players, 1 - loser is the other one: loser 1 makes the local player the winner.
        Avatar winner = Players[1 - loser].GetAvatar();
        var winnersEffects = winner.Require<PlayerStatusEffectHandler>();
        winnersEffects.DebugApplyCurse();
        winnersEffects.DebugBurning();
        Players[loser].GetAvatar().Require<PlayerStatusEffectHandler>().DebugApplyPoison();
        var view = (HealthBarView)ViewLocator.Service.Require<IHealthBarView>();
        HealthBarWidget[] bars = [view.PlayerHealthBar, view.OpponentHealthBar];
        // Both bars must show an icon now, or the later check that none is left would pass without
        // proving anything.
        Assert.All(bars, bar => Assert.Contains(bar.Icons.Values, icon => icon.ActiveSelf));
        Assert.Equal(1f, Coat());
        Kill(loser);
        Game.RunUntil(() => Machine.CurrentState is StandardModePostGameState);
        Assert.True(winner.Health.Invulnerable);
        Assert.Equal("Celebration", winner.Animations.Animator.OverrideInput.Clip?.Name);

        // The winner is filmed without the skulls of a curse that has no turn left to run, and it has begun to shake off
        // the soot of its burn at the deciding death, so that it cheers in its own colour. Neither bar keeps the icons of
        // what has ended with the match, the winner's nor the burst loser's.
        Assert.Empty(winnersEffects.ActiveEffects);
        Assert.All(bars, bar => Assert.DoesNotContain(bar.Icons.Values, icon => icon.ActiveSelf));
        // The coat was at 1 before the kill, so a value of at most 0.5 shows that the fading is
        // well under way by the time the celebration plays.
        Assert.InRange(Coat(), 0f, 0.5f);
        Game.RunUntil(() => HasEnded);

        Assert.Equal((1, won ? 1 : 0), (Progress.GameplayStatsManager.GamesPlayed, Progress.GameplayStatsManager.GamesWon));
        Assert.Equal(xp, Progress.XpProgressManager.Xp);
        Assert.Equal(won, MatchResult.HasWinningResult);
        // The one shot is the click made above; the deciding death is dealt directly and fires
        // nothing.
        Assert.Equal(1, Progress.BulletManager.GetStatisticsForBullet(Projectile.RubberDuck).TimesShot);

        // Reads the value from the renderer at each call, so the same function serves before and
        // after the fade.
        float Coat() => winner.SoftbodyEntity.Visuals.MeshRenderer.Overrides.GetFloat("_Effect_Visibility");
    }

    [Fact]
    public void Quitting_costs_the_win_streak_and_earns_nothing()
    {
        // Gives a streak of 1 that can be lost. The game count of 1 expected below is this win, so
        // the match that is quit adds nothing to it.
        Progress.GameplayStatsManager.CompletedGame(victory: true);
        Start(Duel());
        UntilOwnTurn();
        Click(((Component)ViewLocator.Service.Require<IGameplayOptionsView>()).FindInChildren<Button>()!);
        Game.RunUntil(() => HasEnded, 3f);
        // Time for the scene to be cleared after the end, before the search for fighters that were
        // left behind.
        Game.Run(2f);

        Assert.Equal((1, 0), (Progress.GameplayStatsManager.GamesPlayed, Progress.GameplayStatsManager.CurrentWinstreak));
        Assert.False(MatchResult.HasResult);
        Assert.Empty(SceneLoader.FindAll<Avatar>());
    }

    [Fact]
    public void A_match_that_cannot_be_set_up_ends_without_an_intro()
    {
        Start(Duel(LevelType.None));
        // Reaching the intro stops the wait as well, so a wrong start shows up as a failed
        // assertion on HasEnded instead of a timeout.
        Game.RunUntil(() => HasEnded || Machine.CurrentState is StandardModeIntroState);

        Assert.True(HasEnded);
        Assert.Contains("no arena", Assert.Single(Game.TakeErrors()).ToString());
    }

    [Fact]
    public void The_burst_that_ends_a_match_is_ready_before_the_match_starts()
    {
        // No match is started: the fixture's scenes alone have to get the effect ready within half
        // a second.
        Game.Run(0.5f);

        Assert.True(ParticleLocator.Service!.IsEffectPrewarmed(ParticleEffectType.JellyExplosion));
    }

    [Fact]
    public void The_bullets_are_loaded_even_when_the_first_turn_is_skipped()
    {
        Start(Duel());
        Game.RunUntil(() => Machine.CurrentState is StandardModeIntroState);

        // Down for the first turn's checks, and up again before the match looks for a winner.
        IHealth health = Players[1].GetAvatar().Health;
        health.SetHealthPercentage(0f);
        Game.RunUntil(() => Machine.CurrentState is StandardModeTurnState);
        // Healed once the turn state has begun, so that the turn is skipped but nobody counts as
        // beaten.
        health.Reset();
        UntilOwnTurn();

        // The skipped turn is counted as well, so the first turn with a shot is the second.
        Assert.Equal(2, Records.Get<StandardModeTurnFacade>().TotalTurns);
        Click(Bar.CurrentCard.Button);
        // No time is run after the click, so the shot can only be complete here if its bullet was
        // already loaded.
        Assert.True(Local.FlowController!.WaitForCompletion.IsCompleted);
    }

    [Fact]
    public void The_opponent_fires_its_bullets_in_their_order_one_a_turn_and_then_starts_again()
    {
        // Four different bullets make a wrong order visible; the local player gets four equal
        // ones, which cannot be mistaken for a change in the sequence.
        Projectile[] order = [Projectile.Knife, Projectile.Chair, Projectile.Arrow, Projectile.RubberDuck];
        static BulletSelection Slots(IEnumerable<Projectile> kinds) => new([.. kinds.Select(kind => new BulletBlueprint(kind, 0))]);
        Start(new StandardModeBlackboardFactory().WithEditorContext(
            new LevelAssetKey(LevelType.DesertDuel_Arena_Tutorial),
            [Slots(Enumerable.Repeat(Projectile.RubberDuck, order.Length)), Slots(order)]));
        Game.RunUntil(() => Machine.CurrentState is StandardModeIntroState);
        var ai = (StandardModeAIPlayer)Players[1];
        var fired = new List<Projectile>();
        bool wasAfterShot = false;
        // Runs until five shots are noted, one more than there are slots, so that the return to
        // the first bullet is seen.
        while (fired.Count <= order.Length)
        {
            Game.RunUntil(() => Local.FlowController?.AwaitsShot == true || HasJustShot(), 60f);

            // Nobody may fall before the opponent has come round to its first bullet again.
            foreach (IStandardModePlayer player in Players)
                player.GetAvatar().Health.Reset();
            // The local player has to shoot too, or the turn would not pass on to the opponent.
            if (Local.FlowController?.AwaitsShot == true)
            {
                Game.Run(1f);
                Click(Bar.CurrentCard.Button);
                continue;
            }

            // The state can change before the projectile is among the actors, so its kind is read
            // only once it is found there.
            Game.RunUntil(() => Flying() != null);
            fired.Add(Flying()!.Projectile);
        }

        Assert.Equal([.. order, order[0]], fired);

        // Told apart by the owner, since a bullet of the local player may be among the actors too.
        ProjectileBase? Flying() => ActorLocator.Service.LevelActors.OfType<ProjectileBase>()
            .FirstOrDefault(projectile => projectile.OwnerReceiver == ai.GetAvatar().Require<PlayerDamageReceiver>());

        bool HasJustShot()
        {
            bool isAfterShot = ai.AiAvatarController?.State == AiAvatarController.AiState.AfterShot;
            (bool justShot, wasAfterShot) = (isAfterShot && !wasAfterShot, isAfterShot);
            return justShot;
        }
    }

    [Fact]
    public void Skips_cost_a_ticket_each_and_a_turn_allows_two()
    {
        Progress.GameplayStatsManager.CompletedGame(victory: true);
        Progress.GameplayStatsManager.CompletedGame(victory: true);
        Progress.TutorialProgressManager.AddTimesSkippedBullet();
        // Earning the difference leaves exactly 3 tickets, whatever the progress started with.
        Progress.WalletManager.EarnCurrency(CurrencyType.AdTicket, 3 - Progress.WalletManager.GetCurrency(CurrencyType.AdTicket));
        Start(Duel());
        for (int skips = 0; skips < 2; skips++)
        {
            UntilOwnTurn();
            Click(Bar.SkipButton);
        }

        UntilOwnTurn();
        // Two skips move the ammunition on by 2 and leave 3 - 2 = 1 ticket. The button is
        // therefore hidden by the limit of the turn, not for want of a ticket.
        Assert.Equal((2, 1), (Local.AmmoController.Offset, Progress.WalletManager.GetCurrency(CurrencyType.AdTicket)));
        Assert.False(Bar.SkipButton.SceneObject.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_press_on_a_waiting_card_fires_nothing_and_points_to_the_card_that_fires(int wins)
    {
        for (int won = 0; won < wins; won++)
            Progress.GameplayStatsManager.CompletedGame(victory: true);
        // The hint is marked as seen and tickets are at hand, so that the number of wins alone
        // decides whether the skip button is there.
        Progress.TutorialProgressManager.SetHasSeenSkipBulletHint();
        Progress.WalletManager.EarnCurrency(CurrencyType.AdTicket, 3 - Progress.WalletManager.GetCurrency(CurrencyType.AdTicket));
        Start(Duel());
        UntilOwnTurn();
        // This is the card that fires, not the one pressed: its growth is the pointer the test
        // looks for.
        var container = Bar.Cards[0].Bindings.Get<RectTransform>(BulletSlotWidget.UiB.Container);
        float largest = 1f;

        Game.Click(((RectTransform)Bar.Cards[1].Button.Transform).ScreenRect.Center);
        // The scale may rise and fall again within these 0.2 seconds, so the largest value is kept
        // instead of the last.
        for (int frame = 0; frame < 10; frame++)
        {
            Game.Run(0.02f);
            largest = MathF.Max(largest, container.LocalScale.X);
        }

        Assert.True(Local.FlowController!.AwaitsShot);
        bool hasSkip = Bar.SkipButton.SceneObject.ActiveInHierarchy;
        Assert.Equal(wins > 1, hasSkip);
        // One answer excludes the other: with two wins the tooltip of the skip button shows and
        // the card stays still, with none the card swells by more than 2 percent.
        Assert.Equal((hasSkip, !hasSkip), (Bar.SkipTooltip.CanvasGroup.Alpha > 0f, largest > 1.02f));
    }

    [Fact]
    public void A_look_at_a_distant_opponent_comes_back_to_aiming()
    {
        Start(Duel(LevelType.GrassLands_Arena_Farhills));
        UntilOwnTurn();
        var controls = (Component)ViewLocator.Service.Require<IControlsView>();
        Click(controls.Require<BindingRegistry>().Get<Button>(ControlsView.UiB.CheckOpponentButton));
        // Checked with no time run after the click: looking away must stop a shot at once.
        Assert.False(Local.FlowController!.AwaitsShot);

        // Nothing is pressed to come back, so the view has to return to aiming by itself.
        UntilOwnTurn();
        Click(Bar.CurrentCard.Button);
        Assert.True(Local.FlowController.WaitForCompletion.IsCompleted);
    }

    [Fact]
    public void A_bullet_with_a_second_action_flies_slower_only_when_the_players_stand_close_on_the_ground()
    {
        var records = new StandardModeBlackboardFactory().WithProgressContext(out PlayerBlueprint[] blueprints);
        // The selection is replaced before Start creates the records, so the match is built with
        // these two bullets.
        blueprints[0].BulletSelection = new([new BulletBlueprint(Projectile.MiniNuke, 0), new BulletBlueprint(Projectile.RubberDuck, 0)]);
        Start(records);
        UntilOwnTurn();
        ProjectileBase nuke = Local.AmmoController.Inventory[0].Projectile;
        ProjectileBase duck = Local.AmmoController.Inventory[1].Projectile;
        var proxy = new StandardModePlayerProxy(Players);

        // Height does not count: a player on a ledge is as close as one beside it.
        foreach ((float apart, float above, ProjectileBase bullet, float expected) in (ValueTuple<float, float, ProjectileBase, float>[])
            [(14.9f, 4f, nuke, 0.7f), (15f, 0f, nuke, 1f), (9f, 0f, duck, 1f)])
        {
            // The factors 0.6 and 0.8 make the distance on the ground equal to apart, as 0.36 +
            // 0.64 = 1. In the first case the players are 14.9 apart on the ground but about 15.4
            // in a straight line, so counting the height would give 1 instead of 0.7. The second
            // case shows that 15 itself no longer counts as close.
            Players[0].SceneObject.Transform.Position = Vector3.Zero;
            Players[1].SceneObject.Transform.Position = new Vector3(apart * 0.6f, above, apart * 0.8f);
            Assert.Equal(expected, proxy.GetProjectileSpeedMultiplier(bullet));
        }
    }

    [Fact]
    public void The_tutorial_wants_an_aim_before_the_shot_and_pays_no_experience()
    {
        BeginTutorial();
        var controls = (ControlsView)ViewLocator.Service.Require<IControlsView>();
        // The hint is still hidden at this point, so the search has to include inactive objects.
        SceneObject aimZone = controls.FindInChildren<AimZoneHint>(includeInactive: true)!.SceneObject;

        // The early press is answered by where to drag, which the drag then puts away.
        Vector2 card = ((RectTransform)Bar.CurrentCard.Button.Transform).ScreenRect.Center;
        Game.Click(card);
        Game.Run(0.1f);
        Assert.True(Local.FlowController!.AwaitsShot);
        Assert.True(aimZone.ActiveSelf);

        // This drag is the aim that the tutorial waits for; the same press on the card then fires.
        Game.Drag(new(1200, 400), new(1200, 600));
        Game.Run(0.5f);
        Assert.False(aimZone.ActiveSelf);
        Game.Click(card);
        Kill(1);
        Game.RunUntil(() => HasEnded);
        Assert.True(Progress.TutorialProgressManager.GetTutorialCompleted());
        // A finished tutorial leaves no result and no experience, although the opponent was
        // beaten.
        Assert.Equal((0, false), (Progress.XpProgressManager.Xp, MatchResult.HasResult));
    }

    [Fact]
    public void A_press_on_the_own_half_before_the_first_aim_shows_where_to_drag()
    {
        Start(Duel());
        UntilOwnTurn();
        var controls = (ControlsView)ViewLocator.Service.Require<IControlsView>();
        SceneObject aimZone = controls.FindInChildren<AimZoneHint>(includeInactive: true)!.SceneObject;
        // A point left of the middle and away from the controls that the other tests drag on, kept
        // so that both presses land on the same spot.
        var ownHalf = new Vector2(Screen.Width * 0.3f, Screen.Height * 0.4f);

        Game.Click(ownHalf);
        Game.Run(0.1f);
        Assert.True(aimZone.ActiveSelf);

        // Once the player has aimed, the same press is no longer taken for not knowing how.
        Game.Drag(new(1200, 400), new(1200, 450));
        Game.Run(0.5f);
        Game.Click(ownHalf);
        Game.Run(0.1f);
        Assert.False(aimZone.ActiveSelf);
        Assert.True(Local.FlowController!.AwaitsShot);
    }

    [Theory]
    [InlineData(-0.95f)]
    [InlineData(0f)]
    [InlineData(0.95f)]
    public void Any_aim_that_turns_the_tutorials_guide_green_hits_the_dummy_directly(float shareOfTolerance)
    {
        BeginTutorial();
        var guide = SceneLoader.FindFirst<TutorialAimHelp>()!;
        // Shares of -0.95 and 0.95 test just inside both edges of the tolerance, 0 the middle.
        float fromUp = Vector3.Angle(Vector3.Up, guide.Transform.Forward) + shareOfTolerance * guide.MaxAngleDiff;
        // The drag makes the aim count as the player's own; SetAim then puts it at the exact
        // angle.
        Game.Drag(new(1200, 400), new(1200, 500));
        // SetAim takes 1 for straight up and 0 for straight down, so an angle of 90 degrees from
        // up becomes 0.5.
        Local.GetAvatar().SetAim(1f - fromUp / 180f);
        Game.Run(1f);

        ProjectileBase bullet = Local.AmmoController.GetCurrentAmmo().Projectile;
        bool touchedScenery = false;
        // Subscribed before the shot, so that a touch right after the start is not missed. The
        // flag stays set once any scenery was met.
        bullet.OnColliderTrigger += (other, _) => touchedScenery |= GameLayers.Scenery.Contains(other.SceneObject.Layer);
        Game.Click(((RectTransform)Bar.CurrentCard.Button.Transform).ScreenRect.Center);
        // The hit has to come within 3 seconds, and health below full is taken as the sign of it.
        Game.RunUntil(() => Players[1].GetAvatar().Health.CurrentHealthPercentage.Value < 1f, 3f);
        Assert.False(touchedScenery);
    }

    [Fact]
    public void The_tutorials_reminder_to_fire_waits_for_the_aim_to_be_on_the_guide()
    {
        BeginTutorial();
        var view = (TutorialView)ViewLocator.Service.Require<ITutorialView>();
        SceneObject ask = view.Bindings.Get<SceneObject>(TutorialView.UiB.BubbleFirstBullet);
        SceneObject remind = view.Bindings.Get<SceneObject>(TutorialView.UiB.BubbleInactivity);
        var guide = SceneLoader.FindFirst<TutorialAimHelp>()!;
        float onGuide = 1f - Vector3.Angle(Vector3.Up, guide.Transform.Forward) / 180f;
        // Three times the tolerance towards straight up, clearly off the guide.
        float offGuide = onGuide + 3f * guide.MaxAngleDiff / 180f;

        Game.Drag(new(1200, 400), new(1200, 500));
        Local.GetAvatar().SetAim(offGuide);
        // Waits longer than the reminder needs, so that only the wrong aim can be holding it back.
        Game.Run(view.InactivitySeconds + 1f);
        Assert.Equal((true, false), (ask.ActiveSelf, remind.ActiveSelf));

        Local.GetAvatar().SetAim(onGuide);
        // One second is enough here, since the time of inactivity has already run out.
        Game.Run(1f);
        Assert.Equal((false, true), (ask.ActiveSelf, remind.ActiveSelf));

        // Pulled off the guide again, the player is asked to line up once more.
        Local.GetAvatar().SetAim(offGuide);
        Game.Run(1f);
        Assert.Equal((true, false), (ask.ActiveSelf, remind.ActiveSelf));
    }

    [Fact]
    public void The_tutorial_says_to_drag_only_once_the_how_to_panel_is_put_away()
    {
        Start(new StandardModeBlackboardFactory().WithTutorialContext());
        Button next = ((OverlayAnimationView)ViewLocator.Service.Require<IOverlayAnimationView>()).ContinueButton;
        Game.RunUntil(() => Local.FlowController != null);
        var controls = (ControlsView)ViewLocator.Service.Require<IControlsView>();
        SceneObject words = controls.Transform.FindDescendant(ControlsView.AimWordsObject)!.SceneObject;

        // Up to the panel, and while it stands, nothing asks for a drag that could not aim.
        Game.RunUntil(() => next.SceneObject.ActiveInHierarchy || words.ActiveInHierarchy, 30f);
        Assert.False(words.ActiveInHierarchy);
        Game.Run(1f);
        Assert.False(words.ActiveInHierarchy);

        Click(next);
        UntilOwnTurn();
        Assert.True(words.ActiveInHierarchy);
    }

    [Fact]
    public void A_drag_begun_as_the_how_to_panel_is_put_away_aims_and_counts()
    {
        // Returns right after the click on the panel's button, without waiting for the turn.
        BeginTutorial(untilOwnTurn: false);
        Quaternion before = Local.GetAvatar().CurrentAimRotation;

        // The player goes straight from "Got it!" to the aim while the panel still fades, and drags on past it.
        Game.Run(0.1f);
        // Ninety frames let the drag go on after the panel has faded, though it began beneath it.
        Game.Drag(new(1200, 380), new(1200, 500), frames: 90);
        Assert.NotEqual(before, Local.GetAvatar().CurrentAimRotation);

        Game.Click(((RectTransform)Bar.CurrentCard.Button.Transform).ScreenRect.Center);
        // A completed shot proves that the drag was accepted as the aim the tutorial asks for, not
        // merely that it turned the fighter.
        Assert.True(Local.FlowController!.WaitForCompletion.IsCompleted);
    }

    [Fact]
    public void The_banner_waits_for_a_burst_that_is_still_under_way()
    {
        Start(Duel());
        UntilOwnTurn();
        Avatar victim = Players[1].GetAvatar();
        int head = victim.SoftbodyEntity.ParticleRegister.GetFirstParticleIndexOfGroupType(ParticleGroupType.Head);
        // A strong push to the side from the victim's own centre, allowed to tear the body loose,
        // together with damage of 500 to the head sets off a real burst rather than a plain death.
        var push = new ExplosionData(victim.CenterOfMass.CenterOfMass, 2f, 30f, Vector4.UnitX, CanSetSoftbodyFree: true);
        DamageLocator.Service.SingleTarget(DamageSender.Create(500f), victim.SoftbodyEntity, head, push);
        // The closing sequence is started directly beside the running match, so that it begins
        // while the burst is still going on.
        Records.Get<StandardModePlayerFacade>().PostGameAsync(winnerIndex: 0, Machine.DestroyToken).Forget();

        Game.RunUntil(() => ViewLocator.Service.Require<IBannerView>().ActiveBanners.Value > 0);
        // By the time a banner is up, the burst has to be over and time has to run at normal speed
        // again.
        Assert.Equal((true, 1f), (victim.HasExploded, Time.Scale));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_hub_hears_of_a_burst_only_when_it_was_the_players_own(int loser, bool kept)
    {
        Start(Duel());
        UntilOwnTurn();
        Avatar victim = Players[loser].GetAvatar();
        int head = victim.SoftbodyEntity.ParticleRegister.GetFirstParticleIndexOfGroupType(ParticleGroupType.Head);
        var push = new ExplosionData(victim.CenterOfMass.CenterOfMass, 2f, 30f, Vector4.UnitX, CanSetSoftbodyFree: true);
        DamageLocator.Service.SingleTarget(DamageSender.Create(500f), victim.SoftbodyEntity, head, push);
        Records.Get<StandardModePlayerFacade>().PostGameAsync(winnerIndex: 1 - loser, Machine.DestroyToken).Forget();

        Game.RunUntil(() => MatchResult.HasResult);
        // The victim bursts in both cases, so PlayerExploded can differ only by whose body it was.
        Assert.True(victim.HasTriggeredExplode);
        Assert.Equal((loser == 1, kept), (MatchResult.HasWinningResult, MatchResult.PlayerExploded));
    }

    [Fact]
    public void The_numbers_of_the_last_blows_leave_as_the_camera_turns_to_the_winner()
    {
        Start(Duel());
        UntilOwnTurn();
        Click(Bar.CurrentCard.Button);
        Kill(1);
        // The blast has to fall between the turn and the end of the match, so the test stops in
        // exactly this state.
        Game.RunUntil(() => Machine.CurrentState is StandardModePostTurnState);

        // A blast among the pieces of the loser, as the turn ends.
        var numbers = (DamageNumbersService)DamageNumbersServiceLocator.Service;
        numbers.RegisterDamage(Players[1].GetAvatar().Require<PlayerDamageReceiver>().Id, Vector3.Up, 40f, isHeadshot: false);
        Game.RunUntil(() => Machine.CurrentState is StandardModePostGameState);
        for (int frame = 0; frame < 60; frame++)
        {
            // Checked on each of 60 frames, because a number that lingers for a moment would be
            // missed by a single look at the end.
            Game.Step();
            Assert.Empty(numbers.Pool.UsedItems);
        }
    }

    [Fact]
    public void A_press_cuts_the_end_of_a_match_short_only_once_its_banner_has_stood_two_seconds()
    {
        Start(Duel());
        UntilOwnTurn();
        Click(Bar.CurrentCard.Button);
        Kill(1);
        Game.RunUntil(() => ViewLocator.Service.Require<IBannerView>().ActiveBanners.Value > 0);
        float shown = Time.Elapsed;
        // Space is pressed over and over from the moment the banner shows. Presses in the first
        // two seconds must do nothing and the next one must end the state, hence 2 to 2.2 seconds.
        // The cap of 600 keeps the loop from running for ever if no press is taken.
        for (int frame = 0; frame < 600 && Machine.CurrentState is StandardModePostGameState; frame++)
            Game.Press(Key.Space);

        Assert.InRange(Time.Elapsed - shown, 2f, 2.2f);
    }

    [Fact]
    public void The_bullets_that_the_hub_puts_into_a_prepared_match_are_played_with()
    {
        var records = new StandardModeBlackboardFactory().WithProgressContext(out PlayerBlueprint[] blueprints);
        // One bullet instead of four, put in after the progress has been read, so finding it in
        // play shows that the later change is the one that counts.
        blueprints[0].BulletSelection = new([new BulletBlueprint(Projectile.Chair, 0)]);
        Start(records);
        UntilOwnTurn();

        Assert.Equal(Projectile.Chair, Local.AmmoController.GetCurrentProjectile());
    }

    private void BeginTutorial(bool untilOwnTurn = true)
    {
        Start(new StandardModeBlackboardFactory().WithTutorialContext());
        Button next = ((OverlayAnimationView)ViewLocator.Service.Require<IOverlayAnimationView>()).ContinueButton;
        Game.RunUntil(() => Local.FlowController != null);
        Game.Run(1f);
        // The panel's button has to be on screen before it can be clicked, and the second of
        // waiting lets it settle.
        Game.RunUntil(() => next.SceneObject.ActiveInHierarchy);
        Game.Run(1f);
        Click(next);
        if (untilOwnTurn)
            UntilOwnTurn();
    }

    [Fact]
    public void The_arena_is_drawn_once_behind_the_black_screen_before_the_intro_shows_it()
    {
        // The function is called only when something is drawn ahead. Machine is still null here
        // and is set by Start.
        var window = new Window(() => (Machine.CurrentState!.GetType(), Players.Count));
        // Put in place before Start, so that a drawing during setup is noted.
        Game.Host.Shell = window;
        Start(Duel());
        Game.RunUntil(() => HasEnded || Machine.CurrentState is StandardModeIntroState);

        // Exactly one entry, made in the setup state with both players present: drawing earlier,
        // later or twice would fail.
        Assert.Equal([(typeof(StandardModeSetupState), 2)], window.DrawnAhead);
    }

    /// <summary>Notes what the match looked like each time it was drawn ahead.</summary>
    private sealed class Window(Func<(Type State, int Players)> look) : IShell
    {
        public List<(Type State, int Players)> DrawnAhead { get; } = [];

        public string Clipboard { get; set; } = "";

        public void Minimise()
        {
        }

        public void OpenLink(Uri address)
        {
        }

        /// <summary>
        /// Adds an entry per call, so the length of the list is also the number of drawings.
        /// </summary>
        public void DrawAhead() => DrawnAhead.Add(look());
    }
}
