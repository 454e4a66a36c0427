/*
 * Plays the progress road in a launched game: how gained experience claims steps and pays their
 * rewards, what the reward panels show, what the advertisement buys, and where plates, boards and
 * marker stand on screen. Every test goes through Build, directly or by a helper, because it boots
 * the game and makes the view that the rest works on. Build swaps the road for the first world and
 * the given rewards, or keeps the catalog's road when asked. A test then sets experience or
 * language, starts a sequence or shows the view, steps the game and reads the result. Widget 0 is
 * the first world, so widget 1 is the first reward passed to Build.
 */
using UiB = Quorvix.Pelmora.Rewards.ProgressRoadView.UiB;

namespace Quorvix.Pelmora.Content.Tests;

public sealed class RoadScreenTests : LaunchedGame
{
    private static readonly UnlockableAsset Apple = new UnlockableAccessory { Accessory = Accessory.Apple };
    private static readonly UnlockableAsset Fish = new UnlockableAccessory { Accessory = Accessory.Fish };
    private static readonly UnlockableAsset Anvil = new UnlockableSpecialProjectile { Projectile = Projectile.Anvil };

    /// <summary>
    /// Null until Build sets it, so Build has to run before any helper that reads it.
    /// </summary>
    private ProgressRoadView view = null!;

    /// <summary>
    /// Holds step indices, the first world being 0. OpenRoadAt marks steps as claimed by adding to
    /// this list, which works only while it is the manager's own list and not a copy.
    /// </summary>
    private static List<int> Claimed => Progress.WorldProgressManager.ClaimedLevels;

    /// <summary>
    /// The steps stand at 100, 250 and 500. Going from 120 to 180 passes none, and from 90 to 260
    /// passes the first two. From 100 to 250 shows the bounds: the step stood on at the start is
    /// not claimed again, while the one reached exactly at the end is.
    /// </summary>
    [Theory]
    [InlineData(120, 180, new int[0])]
    [InlineData(90, 260, new[] { 1, 2 })]
    [InlineData(100, 250, new[] { 2 })]
    [InlineData(0, 9000, new[] { 1, 2, 3 })]
    public void Gained_experience_claims_the_steps_that_it_passes(int from, int to, int[] levels)
    {
        Build(Apple, Anvil, Fish);

        Test.Finish(view.XpSequenceAsync(from, to), limitSeconds: 60f);

        Assert.Equal(levels, Claimed);
        // The claimed experience moves to the end value even where no step was passed, and the
        // sequence has closed its view and left no reward waiting by the time its task ends.
        Assert.Equal((to, false, false), (Progress.XpProgressManager.ClaimedXp, view.IsVisible, RewardLocator.Service.HasRewards));
    }

    [Fact]
    public void An_entry_that_grants_nothing_does_not_shift_the_claims()
    {
        // The null sits at index 1, at 100 experience, and Apple at index 2, at 250. Reaching 260
        // passes both, so the claim must read 2: counting just the entries that grant something
        // would have recorded 1 for Apple.
        Build(null, Apple, Fish);

        Test.Finish(view.XpSequenceAsync(0, 260));

        Assert.Equal([2], Claimed);
        Assert.Equal((true, false), (Owns(Accessory.Apple), Owns(Accessory.Fish)));
        Assert.Contains("at index 1", Assert.Single(Test.TakeErrors()).ToString());
    }

    [Fact]
    public void A_sequence_that_fails_gives_the_input_back_and_its_repeat_pays_nothing_twice()
    {
        Build(Anvil, new UnlockableCharacter { Character = (Character)9999 }, Fish);
        // No character has the value 9999, which makes the second reward fail after the anvil has
        // been paid. The task is expected to fault, so it is waited for until it completes and its
        // exception is read from it afterwards.
        Task failing = view.XpSequenceAsync(0, 600);
        Test.RunUntil(() => failing.IsCompleted);
        Test.Run(1f);
        Assert.Equal((true, false, false), (failing.Exception != null, view.IsVisible, BlockingScreen.IsBlocking));

        Test.Finish(view.XpSequenceAsync(0, 600));

        // Both runs cover 0 to 600 and so pass the anvil's step twice; a single card shows that
        // the repeat did not pay it again.
        Assert.Equal(1, Progress.BulletManager.GetStatisticsForBullet(Projectile.Anvil).ProgressionData.CurrentCardAmount);
        Assert.True(Owns(Accessory.Fish));
        Test.TakeErrors();
    }

    [Fact]
    public void The_steps_are_made_ahead_over_the_frames_after_the_road_is_built_and_none_in_that_frame()
    {
        Build(keepRoad: true);
        UiB[] pools = [UiB.StartLevelPool, UiB.WorldLevelPool, UiB.CurrencyLevelPool, UiB.EvolutionLevelPool,
            UiB.ChestLevelPool, UiB.SpecialProjectileLevelPool, UiB.AccessoryLevelPool, UiB.CharacterLevelPool];
        // Counts the steps lying ready in the pools, whatever their kind.
        int Parked() => pools.Sum(key => view.Bindings.Get<ProgressRoadLevelWidgetPool>(key).Transform.ChildCount);
        int steps = AssetLibraryLocator.Service.Require<ProgressRoadDataLibrary>().Data.Length;

        List<int> made = [Parked()];
        // Ends once steps + 1 widgets are parked. The second condition caps the wait at about one
        // frame a step, so a road that stops making them fails the checks below instead of looping
        // for good.
        while (made[^1] <= steps && made.Count <= steps)
        {
            Test.Step();
            made.Add(Parked());
        }

        // The first step is made twice: once as the road's start and once in the pool of its kind.
        Assert.Equal(0, made[0]);
        Assert.Equal(steps + 1, made[^1]);
        // The largest growth in one frame may be a quarter of the road at most. With 40 steps that
        // is 10 a frame, so the 41 widgets need at least five frames; making them all at once
        // would fail.
        Assert.InRange(made.Zip(made.Skip(1), (before, after) => after - before).Max(), 1, steps / 4);
    }

    [Fact]
    public void The_steps_where_the_road_travels_to_have_their_pictures_before_it_gets_there()
    {
        Build(keepRoad: true);
        RoadDataEntry[] entries = AssetLibraryLocator.Service.Require<ProgressRoadDataLibrary>().Data;
        // One point past a step two thirds along the road, far from its start. Xp and ClaimedXp
        // are set alike, so no reward is due when the view opens.
        int xp = entries[entries.Length * 2 / 3].XpNeeded + 1;
        (Progress.XpProgressManager.Xp, Progress.XpProgressManager.ClaimedXp) = (xp, xp);

        Views.Show(view);
        // Kept to two frames on purpose: a longer wait would also pass if the picture came after
        // the road had arrived.
        Test.Step(2);

        // The last widget that starts at or below the experience is the stretch in which the
        // player stands.
        ProgressRoadLevelWidget there = view.GetAllWidgets().Last(widget => widget.PreviousXp <= xp);
        ProgressRoadLevel level = there.RoadLevel!;
        Assert.NotNull(level.Bindings.Get<Image>(level.Keys.Reward).Sprite);
    }

    [Fact]
    public void A_road_that_is_shown_in_its_first_frame_has_the_bullets_of_its_worlds()
    {
        Build(new UnlockableWorld { World = World.World2 }, Apple, Fish);

        Task onboarding = view.OnboardingSequenceAsync();
        // The counts below are taken without another step, so bullets that were filled in a frame
        // later would be missed.
        UntilShown<IProgressRoadView>();

        Assert.Equal(
            [WorldBullets.Of(World.World1).All.Length, WorldBullets.Of(World.World2).All.Length],
            view.GetAllWidgets().Take(2).Select(step => step.FindAllInChildren<ProgressRoadWorldProjectileWidget>().Length));
        Test.Finish(onboarding);
        // The onboarding claims the starting world, index 0, which the experience sequences in the
        // other tests do not list among their claims.
        Assert.Equal([0], Claimed);
    }

    [Fact]
    public void A_new_jelly_brings_only_the_gear_that_was_missing_and_is_shown_after_it()
    {
        Build(new UnlockableCharacter { Character = Character.Wolf }, Apple, Fish);
        CharacterData wolf = AssetLibraryLocator.Service.Require<CharacterDataLibrary>().Get(Character.Wolf);
        // Owned beforehand, so the wolf's hat must bring no presentation of its own, while the
        // weapon, still missing, must be presented before the wolf.
        Progress.CharacterProgressManager.UnlockAccessory(wolf.DefaultAccessory);
        List<Type> shown = [];

        Task sequence = view.XpSequenceAsync(0, 120);
        // Notes the type of the current presentation whenever it changes. Gaps with none are
        // passed over, and two of the same type in a row would be noted once.
        Test.RunUntil(() =>
        {
            if (RewardLocator.Service.Current?.GetType() is { } now && now != shown.LastOrDefault())
                shown.Add(now);
            return sequence.IsCompleted;
        }, limitSeconds: 60f);

        Assert.Equal([typeof(WeaponRewardPresentation), typeof(CharacterRewardPresentation)], shown);
        var owned = Progress.CharacterProgressManager;
        Assert.True(owned.IsUnlocked(Character.Wolf) && owned.IsUnlocked(wolf.DefaultWeapon));
    }

    [Fact]
    public void A_bullet_still_in_the_making_is_passed_over_unclaimed_and_tells_nothing()
    {
        Build(new UnlockableSpecialProjectile { Projectile = Projectile.Stiletto }, Apple, Fish);

        Test.Finish(view.XpSequenceAsync(0, 260), limitSeconds: 60f);
        Views.Show(view);
        UntilShown<IProgressRoadView>();
        Tap(1);

        // The experience goes past the unfinished bullet's step at 100 and claims Apple's at 250.
        // Step 1 stays out of the list although ClaimedXp moves on to 260, so it remains
        // unclaimed.
        Assert.Equal([2], Claimed);
        Assert.Equal(260, Progress.XpProgressManager.ClaimedXp);
        Assert.DoesNotContain(Projectile.Stiletto, Progress.BulletManager.GetUnlockedSpecialBullets());
        Assert.False(view.Bindings.Get<RewardInfoOverlayWidget>(UiB.RewardInfoOverlayWidget).IsShowing);
    }

    [Fact]
    public void A_hat_is_told_by_its_name_its_own_text_and_its_picture()
    {
        Build(Anvil, Fish, Apple);
        Views.Show(view);
        UntilShown<IProgressRoadView>();
        var info = view.Bindings.Get<RewardInfoOverlayWidget>(UiB.RewardInfoOverlayWidget);
        // Opens and closes the anvil's panel first, so that the hat's panel has to replace what
        // the bullet's left behind in the same widget.
        Tap(1);
        Test.Press(Key.Escape);
        Test.RunUntil(() => !info.IsShowing);

        Tap(2);

        Assert.Equal(
            (GameLocalization.Accessories.GetName(Accessory.Fish), GameLocalization.ProgressRoad.AccessoryInfoBody()),
            (Text(RewardInfoOverlayWidget.UiB.TitleOutline), Text(RewardInfoOverlayWidget.UiB.BodyText)));
        // A hat is shown as a flat picture, so the 3D context stays the road's own. A bullet's
        // panel switches it to ProgressRoadOverlay instead.
        Assert.Equal((true, Context.ProgressRoad), (view.IsVisible, UI3DLocator.Service.CurrentContext));
        Image picture = info.Bindings.Get<Image>(RewardInfoOverlayWidget.UiB.Icon);
        Assert.True(picture.SceneObject.ActiveInHierarchy && picture.Sprite is not null, "The hat's panel shows no picture.");

        Test.Press(Key.Escape);
        Test.RunUntil(() => !info.IsShowing);
        // Asks ActiveSelf, since ActiveInHierarchy would also be false if merely a parent of the
        // picture were switched off.
        Assert.False(picture.SceneObject.ActiveSelf, "The hat's picture outlived its panel.");

        string Text(Enum key) => info.Bindings.Get<Label>(key).Text;
    }

    // The panel under a reward's picture faded up at its full size, while the picture over it popped.
    [Fact]
    public void A_rewards_panel_pops_up_with_an_overshoot_each_time_it_opens()
    {
        Build(Anvil, Fish, Apple);
        Views.Show(view);
        UntilShown<IProgressRoadView>();
        var info = view.Bindings.Get<RewardInfoOverlayWidget>(UiB.RewardInfoOverlayWidget);
        Transform box = info.Bindings.Get<Transform>(RewardInfoOverlayWidget.UiB.OverlayFrame);
        CanvasGroup panel = info.Bindings.Get<CanvasGroup>(RewardInfoOverlayWidget.UiB.RewardInfoOverlayWidget);

        // The second pass opens the same panel for the hat after it was closed for the anvil,
        // which catches a pop that plays the first time alone or a scale that is not reset.
        foreach (int level in (int[])[1, 2])
        {
            ProgressRoadLevel step = view.GetAllWidgets()[level].RoadLevel!;
            Click(step.Bindings.Get<SceneObject>(step.Keys.RewardBackPlate));
            (float least, float most) = (float.MaxValue, 0f);
            for (int frame = 0; frame * Host.FrameSeconds < 0.5f; frame++)
            {
                Test.Step();
                // Frames in which the panel is still invisible are left out, because its scale
                // there is not seen by the player.
                if (panel.Alpha > 0f)
                    (least, most) = (MathF.Min(least, Scale()), MathF.Max(most, Scale()));
            }

            Assert.True(least < 0.8f && most > 1.02f, $"The panel came up from {least:0.00} to at most {most:0.00} of its size.");
            // The half second measured above must also be enough for the scale to settle back at
            // 1.
            Assert.Equal(1f, Scale(), 3);
            Test.Press(Key.Escape);
            Test.RunUntil(() => !info.IsShowing);
        }

        float Scale() => box.LocalScale.X;
    }

    [Fact]
    public void A_bullet_shown_over_its_panel_shrinks_away_as_the_panel_fades_and_pops_in_with_an_overshoot()
    {
        Build(Anvil, Fish, Apple);
        Views.Show(view);
        UntilShown<IProgressRoadView>();
        var info = view.Bindings.Get<RewardInfoOverlayWidget>(UiB.RewardInfoOverlayWidget);
        CanvasGroup panel = info.Bindings.Get<CanvasGroup>(RewardInfoOverlayWidget.UiB.RewardInfoOverlayWidget);
        // The bullet hangs on the overlay context's first spawn point, so that transform's world
        // scale is taken for the bullet's size.
        Transform bullet = UI3DLocator.Service.ProgressRoadOverlayContext.Data.SpawnPoints[0].Transform;

        ProgressRoadLevel step = view.GetAllWidgets()[1].RoadLevel!;
        Click(step.Bindings.Get<SceneObject>(step.Keys.RewardBackPlate));
        // Measuring starts when the context switches, since the spawn point's scale before then
        // says nothing about the pop.
        Test.RunUntil(() => UI3DLocator.Service.CurrentContext == Context.ProgressRoadOverlay);
        float most = 0f;
        for (int frame = 0; frame * Host.FrameSeconds < 0.5f; frame++)
        {
            most = MathF.Max(most, bullet.WorldScale.X);
            Test.Step();
        }

        // The size at rest, read after the pop has had half a second. The limits below are shares
        // of it and so do not depend on how large the bullet is: at a rest of 2, the overshoot
        // must pass 2.1.
        float rest = bullet.WorldScale.X;
        Assert.Equal(1f, panel.Alpha);
        Assert.True(most > rest * 1.05f, $"The bullet popped in to {most / rest:0.00} of its size, without an overshoot.");

        Test.Press(Key.Escape);
        float largest = 0f;
        Test.RunUntil(() =>
        {
            // Sizes count from the first frame in which the panel is no longer opaque, up to and
            // including the one in which it is gone.
            if (panel.Alpha < 1f)
                largest = MathF.Max(largest, bullet.WorldScale.X);
            return panel.Alpha <= 0f;
        });

        // Its panel gone, the bullet must be hardly more than a speck: it never swells back through its overshoot first.
        Assert.True(largest <= rest * 1.001f, $"The bullet grew to {largest / rest:0.00} of its size as its panel faded.");
        Assert.True(bullet.WorldScale.X < rest * 0.15f, $"The bullet still stands at {bullet.WorldScale.X / rest:0.00} of its size when its panel has gone.");
        Test.RunUntil(() => !info.IsShowing);
        Assert.Equal(Context.ProgressRoad, UI3DLocator.Service.CurrentContext);
    }

    [Fact]
    public void A_chest_step_shows_its_chest_at_three_quarters_from_the_first_frame_it_is_drawn()
    {
        Build(new UnlockableChest { ChestType = ChestMainType.RegularMedium }, Apple, Fish);
        Views.Show(view);
        UntilShown<IProgressRoadView>();
        ProgressRoadLevel step = view.GetAllWidgets()[1].RoadLevel!;
        Click(step.Bindings.Get<SceneObject>(step.Keys.RewardBackPlate));

        SoftbodyVisuals? chest = null;
        // Stops at the first frame in which the chest is visible, so the scale checked next is the
        // one it is first drawn at. The same check a second later shows that it does not grow or
        // shrink from there.
        Test.RunUntil(() => (chest = SceneLoader.FindAll<SoftbodyChest>().SingleOrDefault()?.Require<SoftbodyVisuals>()) is { IsVisible: true });
        Assert.Equal(0.75f, chest!.Scale.X, 3);
        Test.Run(1f);
        Assert.Equal(0.75f, chest.Scale.X, 3);
    }

    // The experience bought ends on the step itself, where the player's marker still stands at the start of the next stretch.
    [Fact]
    public void The_advertisement_buys_the_missing_experience_and_the_road_comes_back_with_the_marker_on_the_step()
    {
        PressTheAdvertisementTenShort();
        // The wait for the presentation to begin is needed: without it the next wait would be over
        // at once, before any reward had come up.
        Test.RunUntil(() => RewardLocator.Service.IsPresenting);
        Test.RunUntil(() => !RewardLocator.Service.IsPresenting);
        Test.Run(1f);

        // The ten points bought lift 240 to 250, which reaches the second reward's step exactly
        // and pays the hat.
        Assert.Equal((250, 250, true), (Progress.XpProgressManager.Xp, Progress.XpProgressManager.ClaimedXp, Owns(Accessory.Fish)));
        Assert.Equal((true, 4), (view.IsVisible, view.GetAllWidgets().Count));
        // The marker stands on the widget whose stretch starts at 250, not at the end of the one
        // before it.
        ProgressRoadLevelWidget marked = Assert.Single(view.GetAllWidgets(), widget => widget.Marker.SceneObject.ActiveSelf);
        Assert.Equal((250, "250"), (marked.PreviousXp, marked.MarkerText.Text));
    }

    [Fact]
    public void Experience_bought_by_an_advertisement_is_saved_when_the_player_left_the_road_meanwhile()
    {
        PressTheAdvertisementTenShort();
        // Leaves the road before the advertisement has paid out, so the experience arrives with no
        // road in view.
        Views.Hide(view);
        Test.RunUntil(() => !view.IsVisible);
        // Read after the view has gone, so a save made while it was closing cannot satisfy the
        // check at the end.
        float left = Progress.LastLocalSaveTime;
        Test.RunUntil(() => Progress.XpProgressManager.Xp == 250);
        Test.Run(0.1f);

        // The experience is banked at 250, but ClaimedXp stays at 240: the step's reward is
        // neither claimed nor presented while the player is away from the road.
        Assert.Equal((240, false), (Progress.XpProgressManager.ClaimedXp, RewardLocator.Service.IsPresenting));
        Assert.True(Progress.LastLocalSaveTime > left);
    }

    [Fact]
    public void The_road_fades_out_with_its_steps_and_gives_them_back_once_it_is_gone()
    {
        Build(Apple, Anvil, Fish);
        Views.Show(view);
        UntilShown<IProgressRoadView>();

        Views.Hide(view);
        Test.RunUntil(() => !view.IsVisible);
        // All four steps are still held in the frame in which the view turns invisible. Giving
        // them back any earlier would empty the road while it was still fading.
        Assert.Equal(4, view.GetAllWidgets().Count);

        Test.Run(2f);
        Assert.Empty(view.GetAllWidgets());
    }

    // The road ten experience short of its next step, and the advertisement that buys them pressed.
    private void PressTheAdvertisementTenShort()
    {
        Build(Apple, Fish, Anvil);
        // The next step, the hat's, stands at 250. Both values are 240, so nothing is waiting to
        // be claimed when the road opens.
        Progress.XpProgressManager.Xp = Progress.XpProgressManager.ClaimedXp = 240;
        Views.Show(view);
        UntilShown<IProgressRoadView>();
        Click(view, UiB.AdsProgressRoad);
    }

    /// <summary>
    /// The French text expects a no-break space before its colon, so a plain space there fails
    /// although it looks the same.
    /// </summary>
    [Theory]
    [InlineData("en", "300 Coins")]
    [InlineData("ru", "Монеты: 300")]
    [InlineData("fr", "Pièces\u00A0: 300")]
    public void A_currency_step_writes_its_amount_the_way_the_language_does(string language, string label)
    {
        Build(new UnlockableCurrency { CurrencyType = CurrencyType.Coin, Amount = 300 }, Apple, Fish);
        TranslationTable.Current.SetLanguage(language);
        Views.Show(view);
        UntilShown<IProgressRoadView>();

        ProgressRoadLevel step = view.GetAllWidgets()[1].RoadLevel!;
        Assert.Equal(label, step.Bindings.Get<OutlinedTextField>(step.Keys.Name!).Text);
    }

    [Theory]
    [InlineData("ru")]
    [InlineData("it")]
    [InlineData("es")]
    public void A_long_chest_name_breaks_into_lines_that_keep_the_full_size_of_the_plate_text_and_clear_of_the_chest(string language)
    {
        (ProgressRoadLevel step, Label name) =
            ShowSecondStepIn(language, new UnlockableChest { ChestType = ChestMainType.RegularMedium });
        // The drawn size equals the skin's body size only if the label was not shrunk to fit, so
        // the name has to find its room by breaking into lines.
        Assert.Equal((Skin.BodyText, false), (name.DrawnFontSize, name.Overflows));
        // One line stands about one body size high, so more than one and a half means at least two
        // lines.
        Assert.True(name.TextSize.Y > 1.5f * Skin.BodyText, $"\"{name.Text}\" stays on one line.");
        Rect chest = step.Bindings.Get<Image>(step.Keys.Reward).RectTransform.ScreenRect;
        // Heights count upwards: the foot of the chest's picture must be at or above the head of
        // the name's box.
        Assert.True(chest.Y >= name.RectTransform.ScreenRect.Max.Y, $"\"{name.Text}\" runs over the chest.");
    }

    // A name that filled the plate's width ran its letters' outline into the plate's rim.
    [Theory]
    [InlineData("ru", 15000)]
    [InlineData("de", 150000)]
    public void A_long_name_on_a_plate_keeps_its_size_and_stays_clear_of_the_plate_sides(string language, int coins)
    {
        (ProgressRoadLevel step, Label name) =
            ShowSecondStepIn(language, new UnlockableCurrency { CurrencyType = CurrencyType.Coin, Amount = coins });
        float plate = step.Transform.FindDescendant("Plate")!.SceneObject.RectTransform.Width;
        Assert.Equal((Skin.BodyText, false), (name.DrawnFontSize, name.Overflows));
        // Leaves 32 units of the plate's width free, which is 16 on either side of a centred name.
        Assert.True(name.TextSize.X <= plate - 32f, $"\"{name.Text}\" is {name.TextSize.X} wide on a plate of {plate}.");
    }

    // Right after an early match the bar's head is near the screen's left edge, and the stars, scattered about where they
    // rise, flew in from past it.
    [Theory]
    [InlineData(0)]
    [InlineData(260)]
    public void The_stars_of_gained_experience_rise_on_screen_behind_the_bars_head(int from)
    {
        Build(Apple, Anvil, Fish);
        // Gains of 30 from 0 and from 260 end at 30 and 290 and pass no step, so no reward breaks
        // into the sequence while the stars are measured.
        Task sequence = view.XpSequenceAsync(from, from + 30);
        Test.RunUntil(() => view.IsVisible);
        Test.Run(0.2f);
        Layout.Flush();

        RectTransform viewport = view.Bindings.Get<ScrollView>(UiB.ScrollView).Viewport;
        ProgressRoadLevelWidget step = view.GetAllWidgets().Last(widget => widget.PreviousXp <= from);
        float fill = step.ProgressAt(from);
        // Both points are brought into the viewport's own space, so they can be compared with each
        // other and with its left edge however far the road has scrolled.
        float head = viewport.PointToLocal(step.SliderRect.WorldPointAt(new Vector2(fill, 0.5f))).X;
        float stars = viewport.PointToLocal(view.StarsRiseAt(step.SliderRect, fill)).X;
        Assert.True(stars >= viewport.Rect.Min.X + 140f, $"The stars rise {stars - viewport.Rect.Min.X:0} px from the left edge.");
        // Together with the check above, this means that the bar's head has to stand at least 140
        // + 120 = 260 from the left edge when the stars rise.
        Assert.True(head - stars >= 120f, $"The stars rise only {head - stars:0} px behind the head.");
        Test.Finish(sequence, limitSeconds: 60f);
    }

    // The road opens with the experience's marker in the middle of the screen, wherever the steps' plates then stand: it
    // had moved the marker aside by up to two fifths of the screen to keep a plate whole at an edge.
    [Theory]
    [InlineData(140)]
    [InlineData(629)]
    [InlineData(999)]
    public void The_road_opens_with_the_marker_in_the_middle_of_the_screen(int xp)
    {
        Build(keepRoad: true);
        (Progress.XpProgressManager.Xp, Progress.XpProgressManager.ClaimedXp) = (xp, xp);
        Views.Show(view);
        UntilShown<IProgressRoadView>();
        Test.Run(1f);
        Layout.Flush();

        Rect screen = view.Bindings.Get<ScrollView>(UiB.ScrollView).Viewport.ScreenRect;
        ProgressRoadLevelWidget marked = Assert.Single(view.GetAllWidgets(), widget => widget.Marker.SceneObject.ActiveSelf);
        Assert.Equal(screen.Center.X, ((RectTransform)marked.Marker).ScreenRect.Center.X, tolerance: 2f);
    }

    // At the start the road stands still while the marker moves on, and at the end it comes to a stop as the marker
    // reaches the last step: at the start the screen's right edge cut the third step's plate, and at the end its left edge
    // cut a plate in two. Every plate, with the tick at its corner, and the start's badge and board are there whole in sight
    // or wholly out of it.
    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    [InlineData(7899)]
    [InlineData(7900)]
    public void The_road_opens_at_either_end_with_no_plate_cut_by_the_screens_edges(int xp)
    {
        OpenRoadAt(xp);

        Rect screen = view.Bindings.Get<ScrollView>(UiB.ScrollView).Viewport.ScreenRect;
        foreach (ProgressRoadLevelWidget step in view.GetAllWidgets())
        {
            ProgressRoadLevel level = step.RoadLevel!;
            Rect plate = level.Bindings.Get<SceneObject>(level.Keys.RewardBackPlate).RectTransform.ScreenRect;
            SceneObject tick = level.Bindings.Get<SceneObject>(level.Keys.Completed);
            // The tick at the plate's corner widens the part that must stay whole, but just on
            // steps where it is shown.
            float right = tick.ActiveInHierarchy ? MathF.Max(plate.Max.X, tick.RectTransform.ScreenRect.Max.X) : plate.Max.X;
            List<(float Min, float Max)> parts = [(plate.Min.X, right)];
            // The board is a part of its own: an edge may fall in the gap between it and the plate
            // without cutting either.
            if (level is ProgressRoadSectionLevel)
                parts.Add((Board(level).ScreenRect.Min.X, Board(level).ScreenRect.Max.X));
            foreach ((float min, float max) in parts)
            {
                foreach (float edge in (float[])[screen.Min.X, screen.Max.X])
                {
                    // An edge cuts a part when it lies more than a pixel inside both of its sides.
                    // For a part from 100 to 300, an edge at 200 fails and one at 299.5 passes.
                    Assert.False(min < edge - 1f && edge + 1f < max,
                        $"The edge at {edge:0} cuts step {step.Level} ({min:0} to {max:0}).");
                }
            }
        }
    }

    // Near the road's end the strip stood still while the marker moved on, past the screen's middle and under the ad button
    // in the band's right corner, which hid the experience that it offers to top up. The button stood half the screen's
    // margin off its bottom edge.
    [Theory]
    [InlineData(7850)]
    [InlineData(7899)]
    public void Near_the_roads_end_the_ad_button_leaves_the_markers_experience_in_sight(int xp)
    {
        OpenRoadAt(xp);

        SceneObject ad = view.Bindings.Get<SceneObject>(UiB.AdsProgressRoad);
        Assert.True(ad.ActiveInHierarchy, "The road offers no ad for the step before its last.");
        ProgressRoadLevelWidget marked = Assert.Single(view.GetAllWidgets(), widget => widget.Marker.SceneObject.ActiveSelf);
        // The number's parent is the tag drawn around it, so the button must clear the whole tag
        // and not just the digits.
        Rect tag = ((RectTransform)marked.MarkerText.Transform.Parent!).ScreenRect;
        Rect button = ad.RectTransform.ScreenRect;
        Assert.False(tag.Overlaps(button), $"The ad button ({button.Min.X:0} to {button.Max.X:0}) covers the marker ({tag.Min.X:0} to {tag.Max.X:0}).");
        Assert.True(button.Min.Y >= Ui.Margin - 1f && button.Max.X <= Screen.Width - Ui.Margin + 1f,
            $"The ad button {button} stands in the screen's margin.");
    }

    // A world of two bullets has a board of one column, narrower than the name over its cards: the board ran into the next
    // step's plate.
    [Fact]
    public void A_world_of_two_bullets_keeps_its_board_clear_of_the_next_steps_plate()
    {
        Build(new UnlockableWorld { World = World.World3 }, Apple, Fish);
        Views.Show(view);
        UntilShown<IProgressRoadView>();
        Layout.Flush();

        var world = (ProgressRoadSectionLevel)view.GetAllWidgets()[1].RoadLevel!;
        // Counts active cards alone, so a card kept on the board but switched off does not hide
        // that this world has two bullets.
        Assert.Equal(2, world.FindAllInChildren<ProgressRoadWorldProjectileWidget>().Count(card => card.SceneObject.ActiveSelf));
        float boardEnd = Board(world).ScreenRect.Max.X;
        ProgressRoadLevel next = view.GetAllWidgets()[2].RoadLevel!;
        Rect plate = next.Bindings.Get<SceneObject>(next.Keys.RewardBackPlate).RectTransform.ScreenRect;
        Assert.True(plate.Min.X - boardEnd >= 16f, $"The board ends {plate.Min.X - boardEnd:0} px before the next plate.");
    }

    // The whole road, opened where the player's experience stands, with everything up to there claimed.
    private void OpenRoadAt(int xp)
    {
        Build(keepRoad: true);
        RoadDataEntry[] entries = AssetLibraryLocator.Service.Require<ProgressRoadDataLibrary>().Data;
        (Progress.XpProgressManager.Xp, Progress.XpProgressManager.ClaimedXp) = (xp, xp);
        // Claims each step whose need is at or below the experience, by its index, before the view
        // is shown. Otherwise the road would open with passed steps still unclaimed, and without
        // their ticks.
        Claimed.AddRange(Enumerable.Range(0, entries.Length).Where(level => entries[level].XpNeeded <= xp));
        Views.Show(view);
        UntilShown<IProgressRoadView>();
        Test.Run(1f);
        Layout.Flush();
    }

    // The board's own edge is its padding past the widest of its heading and its cards.
    private static RectTransform Board(ProgressRoadLevel section) =>
        (RectTransform)section.Bindings.Get<SceneObject>(ProgressRoadSectionLevel.UiB.Special).Transform.Parent!.Parent!;

    private static bool Owns(Accessory hat) => Progress.CharacterProgressManager.IsUnlocked(hat);

    /// <summary>
    /// Presses a step's plate and lets a second pass for its panel to open. Tests that measure the
    /// opening itself click the plate directly, since this wait would run past the pop.
    /// </summary>
    private void Tap(int level)
    {
        ProgressRoadLevel step = view.GetAllWidgets()[level].RoadLevel!;
        Click(step.Bindings.Get<SceneObject>(step.Keys.RewardBackPlate));
        Test.Run(1f);
    }

    /// <summary>A road of the first world and three steps, at 100, 250 and 500.</summary>
    // The road of one reward between two bullets, shown in a language, with the reward's step laid out.
    private (ProgressRoadLevel Step, Label Name) ShowSecondStepIn(string language, UnlockableAsset reward)
    {
        // The reward becomes step 1, at 100 experience. The language is set before the view is
        // shown, and the layout is flushed at the end so that callers read sizes that match the
        // final text.
        Build(reward, Apple, Fish);
        TranslationTable.Current.SetLanguage(language);
        Views.Show(view);
        UntilShown<IProgressRoadView>();

        ProgressRoadLevel step = view.GetAllWidgets()[1].RoadLevel!;
        Label name = step.Bindings.Get<Label>(step.Keys.Name!);
        Layout.Flush();
        return (step, name);
    }

    private void Build(params UnlockableAsset?[] rewards) => Build(keepRoad: false, rewards);

    /// <summary>
    /// Boots to the hub with the tutorials marked as done, hides the hub and leaves a fresh road
    /// view in the view field, not yet shown. The marks are set after the services exist and before
    /// the boot scene loads, so the game starts as for a player who has finished them.
    /// </summary>
    private void Build(bool keepRoad, params UnlockableAsset?[] rewards)
    {
        ServiceInitializer.OnBeforeSceneLoad();
        Progress.TutorialProgressManager.SetHasSeenWelcomeSequence();
        Progress.TutorialProgressManager.SetTutorialCompleted();
        Progress.TutorialProgressManager.SetProgressRoadOnboarded();
        SceneLoader.LoadNow(SceneNames.Boot);
        Views.Hide(UntilShown<IHubView>());
        Test.Run(3f);

        var library = AssetLibraryLocator.Service.Require<ProgressRoadDataLibrary>();
        if (!keepRoad)
        {
            // Keeps the first world's entry and pairs the rewards with 100, 250 and 500 in order.
            // The pairing stops at the shorter list, so two rewards give steps at 100 and 250 and
            // a fourth would be dropped. A null reward keeps its place as an entry that unlocks
            // nothing.
            library.Data = [library.Data[0], .. rewards.Zip([100, 250, 500], (reward, xp) => new RoadDataEntry(xp, new() { Unlockable = reward! }))];
            // The service is made anew from the changed library, so that claims and rewards follow
            // the same entries as the view.
            ProgressRoadLocator.Set(new ProgressRoadService(library));
        }

        // Removes the road view that the game may already hold, before the new one is made from
        // the template, so the tests and the game work with the same view.
        Views.ForceDestroy<IProgressRoadView>();
        view = new Template("Road", RoadScreen.View).Instantiate().Require<ProgressRoadView>();
    }
}
