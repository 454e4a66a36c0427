namespace Quorvix.Pelmora.Content.Tests;

public sealed class VersusTests : AroundAMatch
{
    private static readonly Projectile[] Loadout = [Projectile.Knife, Projectile.RubberDuck, Projectile.Chair, Projectile.Arrow];

    [Theory]
    [InlineData(0, 4)]
    [InlineData(2, 3)]
    [InlineData(9, 1)]
    public void The_reel_stops_on_the_selection_and_hides_the_slots_that_it_cannot_fill(int spares, int chosen)
    {
        ReachHub("W");
        Progress.BulletManager.UnlockedSpecial = [.. Loadout.Take(chosen), .. SpecialProjectiles.All.Except(Loadout).Take(spares)];
        BulletSelectionVisualizer reel = Views.Require<IFindMatchView>().Visualizer;

        Test.Finish(reel.VisualizeSelectionAsync(Player(Loadout[..chosen]).BulletSelection, 0.5f));

        Assert.Equal(
            Loadout.Select((kind, slot) => slot < chosen ? BulletModels.Icon(kind) : null),
            reel.Slots.Select(slot => slot.Bindings.Get<CanvasGroup>(BulletSlotVisualizer.UiB.Container).Alpha == 1f
                ? slot.Bindings.Get<Image>(BulletSlotVisualizer.UiB.BulletImage).Sprite
                : null));
    }

    [Theory]
    [InlineData(1, 4, false)]
    [InlineData(3, 1, false)]
    [InlineData(4, 4, true)]
    public void The_reel_shows_spares_only_when_they_fill_every_slot(int spares, int chosen, bool spun)
    {
        ReachHub("W");
        Projectile[] others = [.. SpecialProjectiles.All.Except(Loadout).Take(spares)];
        Progress.BulletManager.UnlockedSpecial = [.. Loadout.Take(chosen), .. others];
        BulletSelectionVisualizer reel = Views.Require<IFindMatchView>().Visualizer;

        Task run = reel.VisualizeSelectionAsync(Player(Loadout[..chosen]).BulletSelection, 0.5f);
        var shown = new HashSet<Sprite?>();
        Test.RunUntil(() =>
        {
            shown.UnionWith(reel.Slots
                .Where(slot => slot.Bindings.Get<CanvasGroup>(BulletSlotVisualizer.UiB.Container).Alpha > 0f)
                .Select(slot => slot.Bindings.Get<Image>(BulletSlotVisualizer.UiB.BulletImage).Sprite));
            return run.IsCompleted;
        });

        Assert.Equal(spun, others.Any(kind => shown.Contains(BulletModels.Icon(kind))));
        Assert.Subset(new HashSet<Sprite?>((spun ? Loadout.Concat(others) : Loadout[..chosen]).Select(BulletModels.Icon)), shown);
    }

    // Some twenty bullets pass through the reel in its first two seconds, each a photograph of its model, and each card
    // stood empty until its picture was taken in the frame that first showed it. The hub asks for them all, at the form
    // that each bullet has at its level.
    [Fact]
    public void The_hub_asks_for_the_pictures_of_every_bullet_that_the_reel_may_show()
    {
        bool taken = ModelPicture.AreTaken;
        ModelPicture.AreTaken = false;
        try
        {
            Projectile[] plain = [.. SpecialProjectiles.All.Except([Projectile.MiniNuke]).Take(9)];
            StartAfter("W", prepare: () =>
            {
                Progress.BulletManager.UnlockedSpecial = [.. plain, Projectile.MiniNuke];
                Progress.BulletManager.GetStatisticsForBullet(Projectile.MiniNuke).ProgressionData.CurrentLevel = 6;
            });
            UntilShown<IHubView>();
            Test.Run(0.5f);

            var evolutions = AssetLibraryLocator.Service.Require<ProjectileEvolutionAssetLibrary>();
            Projectile[] shown = [.. plain, evolutions.GetProjectileEvolution(Projectile.MiniNuke, 6)];
            Assert.NotEqual(Projectile.MiniNuke, shown[^1]);
            Assert.Subset(
                new HashSet<Texture>(ModelPicture.TakeExpected()),
                new HashSet<Texture>(shown.Select(kind => BulletModels.Icon(kind)!.Texture)));
        }
        finally
        {
            ModelPicture.AreTaken = taken;
        }
    }

    // The reel cut the fraction off a bullet's damage that the versus card, a second later, rounded: an Arrow of 30 on the
    // reel was 31 on its card and in the match. An evolved bullet is read as the match plays it on both.
    [Fact]
    public void The_reel_stops_on_the_damage_that_the_versus_cards_show()
    {
        ReachHub("W");
        Projectile[] loadout = [Projectile.Arrow, Projectile.Knife, Projectile.RubberDuck, Projectile.MiniNuke];
        Progress.BulletManager.UnlockedSpecial = [.. loadout];
        Progress.BulletManager.GetStatisticsForBullet(Projectile.MiniNuke).ProgressionData.CurrentLevel = 6;
        PlayerBlueprint player = new(
            AvatarBlueprint.Local.FromProgress(), new BulletSelection([.. loadout.Select(BulletBlueprint.FromProgress)]), "");
        var tunings = AssetLibraryLocator.Service.Require<ProjectileDataAssetLibrary>();
        float[] damage = Test.Finish(Task.WhenAll(player.BulletSelection.Blueprints
            .Select(bullet => tunings.ReadAsync(bullet.Projectile, data => data.GetMaxDamage(bullet.Level)))));
        Assert.Contains(damage, figure => figure % 1f > 0.5f);
        Assert.NotEqual(Projectile.MiniNuke, player.BulletSelection.Blueprints[^1].Projectile);

        BulletSelectionVisualizer reel = Views.Require<IFindMatchView>().Visualizer;
        Test.Finish(reel.VisualizeSelectionAsync(player.BulletSelection, 0.5f));
        string[] reeled = [.. reel.Slots.Select(slot => slot.Bindings.Get<OutlinedTextField>(BulletSlotVisualizer.UiB.DamageOutline).Text)];
        VsView versus = Face(player, out _);

        Assert.Equal(Cards(versus).Select(card => card.DmgText.Text), reeled);
    }

    [Fact]
    public void After_six_games_the_search_waits_for_a_name_and_shows_it_as_typed()
    {
        ReachHub("WLLLLL");
        Task search = FindMatchView.FindMatchViewSequence(Player(Loadout), spawnPlayer: false);
        Test.Run(10f);
        Assert.False(search.IsCompleted);

        Test.Input.Type("<b>Bob");
        Test.Step();
        Test.Press(Key.Enter);
        Test.Finish(search);

        var name = ((FindMatchView)Views.Require<IFindMatchView>()).VsPlayerWidget.Bindings.Get<Label>(VsPlayerWidget.UiB.PlayerNameOutline);
        Assert.Equal(("<b>Bob", false), (name.Text, name.RichText));
    }

    [Fact]
    public void A_card_at_the_top_level_shows_its_last_evolution()
    {
        ReachHub("W");
        var evolutions = AssetLibraryLocator.Service.Require<ProjectileEvolutionAssetLibrary>();
        Projectile kind = SpecialProjectiles.All.First(kind => evolutions.GetProjectileEvolution(kind, 9) != kind);
        PlayerBlueprint player = Player(kind);
        player.BulletSelection.Blueprints[0].Level = 9;

        VsView versus = Face(player, out _);

        Assert.Same(BulletModels.Icon(evolutions.GetProjectileEvolution(kind, 9)), Cards(versus)[0].Image.Sprite);
    }

    [Theory]
    [InlineData("WWW", 2, 3, 2)]
    [InlineData("WWWW", 2, 4, 0)]
    [InlineData("WWWW", 1, 4, 1)]
    public void The_first_bullet_comes_along_only_when_it_was_paid_for(string history, int tickets, int bullets, int ticketsLeft)
    {
        ReachHub(history, tickets);
        PlayerBlueprint player = Player(Loadout);
        VsView versus = Face(player, out Task shown);

        Click(Cards(versus)[0].SceneObject);
        Test.Run(0.5f);
        Press(versus.ReadyButton);
        Test.Finish(shown);

        Assert.Equal(Loadout[^bullets..], player.BulletSelection.Blueprints.Select(bullet => bullet.Projectile));
        Assert.Equal(ticketsLeft, Wallet.GetCurrency(CurrencyType.AdTicket));
    }

    [Fact]
    public void The_ticket_counter_that_paying_for_a_card_brought_up_stays_behind_when_the_match_begins()
    {
        var versus = PayForTheFirstCardFromTheHub();
        Test.Run(0.3f);
        Assert.True(CounterKeeperLocator.Service!.IsShown(CurrencyType.AdTicket));

        Click(versus.ReadyButton.SceneObject);
        // It leaves with the versus screen, not alone over it until the curtain is down.
        Test.Run(0.1f);
        Assert.False(CounterKeeperLocator.Service!.IsShown(CurrencyType.AdTicket));
        Assert.Equal(0, Wallet.GetLastSeen(CurrencyType.AdTicket));

        IBlackoutView curtain = Views.Require<IBlackoutView>();
        Test.RunUntil(() => curtain.IsVisible);
        Test.RunUntil(() => !curtain.IsVisible);

        Assert.False(CounterKeeperLocator.Service!.IsShown(CurrencyType.AdTicket));
        Assert.Equal(0, Wallet.GetLastSeen(CurrencyType.AdTicket));
    }

    // The ticket counter stands further into the corner while the versus screen is up: it jumped back along the top as it
    // faded out with that screen. It leaves from where it stood.
    [Fact]
    public void The_ticket_counter_fades_out_with_the_versus_screen_where_it_stood()
    {
        var versus = PayForTheFirstCardFromTheHub();
        Test.Run(0.5f);
        CurrencyWidget counter = ((Component)Views.Require<ICurrenciesView>()).FindAllInChildren<CurrencyWidget>(includeInactive: true)
            .Single(widget => widget.CurrencyType == CurrencyType.AdTicket);
        var fade = counter.Require<CanvasGroup>();
        float stood = counter.SceneObject.RectTransform.ScreenRect.Center.X;

        Click(versus.ReadyButton.SceneObject);
        Test.RunUntil(() =>
        {
            Assert.Equal(stood, counter.SceneObject.RectTransform.ScreenRect.Center.X, tolerance: 0.5f);
            return fade.Alpha == 0f;
        }, 2f);
    }

    // The curtain that fell after the versus screen was a bare sunburst for as long as the arena took to load.
    [Fact]
    public void The_way_into_a_match_keeps_the_versus_emblem_on_the_curtain_and_a_later_fall_is_plain()
    {
        StartAfter("W");
        Press(((HubView)UntilShown<IHubView>()).Bindings.Get<Button>(HubView.UiB.PlayButton));
        var versus = (VsView)UntilShown<IVsView>();
        Test.Run(VsView.IntroSeconds);
        Click(versus.ReadyButton.SceneObject);
        var curtain = (BlackoutView)Views.Require<IBlackoutView>();
        var look = (CurtainLook)CurtainLookLocator.Service!;

        int frames = 0;
        Test.RunUntil(() => curtain.IsVisible);
        Test.RunUntil(() =>
        {
            Assert.True(look.Duel.ActiveInHierarchy, "The curtain into the match is a bare sunburst.");
            frames++;
            return !curtain.IsVisible;
        });
        Assert.True(frames > 10);
        Assert.False(look.Poster.ActiveSelf);

        Views.Show(curtain);
        Test.Run(1f);
        Assert.Equal((true, false), (look.Cloth.ActiveSelf, look.Duel.ActiveSelf));
    }

    [Fact]
    public void A_new_players_faded_first_card_says_why_it_is_locked_only_when_clicked()
    {
        ReachHub("W");

        VsView versus = Face(Player(Loadout), out _);
        Assert.Equal((0.3f, 0f), (Cards(versus)[0].CanvasGroup.Alpha, versus.BulletLockedTooltip.CanvasGroup.Alpha));

        // It is dimmed over a hollow that keeps its strength, so that the row still reads as four slots, the first one holding
        // a card out of reach rather than none.
        VSBulletWidget first = Cards(versus)[0];
        Image hollow = first.SceneObject.FindAllInChildren<Image>().Single(image => image.Sprite == Art.Well);
        float outer = CanvasGroup.AlphaOf(first.Transform);
        Assert.Equal((1.0, 0.3), (Math.Round(CanvasGroup.AlphaOf(hollow.Transform) / outer, 3), Math.Round(CanvasGroup.AlphaOf(first.PadLockImage.Transform) / outer, 3)));

        Click(Cards(versus)[0].SceneObject);
        Test.Run(0.5f);
        Assert.Equal(1f, versus.BulletLockedTooltip.CanvasGroup.Alpha);
    }

    [Fact]
    public void A_favourite_takes_the_third_slot_and_the_bullet_it_replaced_is_offered_back()
    {
        ReachHub("W");
        foreach (Projectile kind in SpecialProjectiles.All.Take(10))
        {
            Progress.BulletManager.UnlockBullet(kind);
            Progress.BulletManager.GetStatisticsForBullet(kind).ProgressionData.CurrentCardAmount = 1;
        }

        PlayerBlueprint player = Player(Loadout);
        VsView versus = Face(player, out _);
        VSBulletWidget slot = Cards(versus)[VsView.FavoriteIndex];

        Press(slot);
        Press(Cards(versus, VsPlayerWidget.UiB.FavoriteContainer)[0]);
        Press(slot);

        Projectile taken = player.BulletSelection.Blueprints[VsView.FavoriteIndex].Projectile;
        VSBulletWidget[] choices = Cards(versus, VsPlayerWidget.UiB.FavoriteContainer);
        Assert.DoesNotContain(taken, Loadout);
        Assert.DoesNotContain(choices, choice => choice.SameBullet(taken));
        Assert.Contains(choices, choice => choice.SameBullet(Loadout[VsView.FavoriteIndex]));
    }

    // A rival whose body was ready stood on his drum in the frame in which the search ended, and that frame still drew the
    // question mark and the glass around him, as the search's object went only at the end of it.
    [Fact]
    public void No_frame_draws_the_searching_object_once_the_search_has_ended()
    {
        ReachHub("W");
        Task search = FindMatchView.FindMatchViewSequence(Player(Loadout), spawnPlayer: false);
        Test.RunUntil(() => Blurb() is not null);
        SceneObject blurb = Blurb()!;
        int drawnAfter = 0;
        Test.Host.Drawing += () => drawnAfter += search.IsCompleted && blurb.IsAlive() && blurb.ActiveInHierarchy ? 1 : 0;

        Test.Finish(search);
        Test.Step(2);

        Assert.Equal(0, drawnAfter);

        static SceneObject? Blurb() => SceneLoader.FindAll<Animator>()
            .FirstOrDefault(animator => animator.Transform.FindDescendant("Glass") is not null)?.SceneObject;
    }

    // The screen came up whole within the few frames of its fade: the rival's plate and cards and the favourite hint stood in
    // place before the word had landed, which read as a cut from the search. The unlock note is put away by the first click,
    // so it is seen with its fade rather than held back for the beat.
    [Fact]
    public void The_rival_comes_down_on_the_words_landing_and_the_notes_come_up_around_it()
    {
        ReachHub("WWWW");
        foreach (Projectile kind in SpecialProjectiles.All.Take(10))
        {
            Progress.BulletManager.UnlockBullet(kind);
            Progress.BulletManager.GetStatisticsForBullet(kind).ProgressionData.CurrentCardAmount = 1;
        }

        VsView.VsViewSequence([Player(Loadout), Player(Loadout)], Views, spawnPlayer: false).Forget();
        Test.RunUntil(() => Views.Get<IVsView>() is { IsVisible: true });
        var versus = (VsView)Views.Require<IVsView>();
        var plate = (RectTransform)versus.Opponent.Transform.FindDescendant("Plate")!;
        var cards = (RectTransform)versus.Opponent.Bindings.Get<Transform>(VsPlayerWidget.UiB.Container);
        Transform note = versus.UnlockAdTooltip.Transform;
        Transform[] notes = [versus.RerollOnboardingFrame, note];

        Test.RunUntil(() => CanvasGroup.AlphaOf(note) == 1f);
        Assert.True(note.LocalScale.X >= 0.5f, $"The unlock note was up at {note.LocalScale.X:0.00} of its size.");
        Test.RunUntil(() => CanvasGroup.AlphaOf(versus.Transform) == 1f);
        (Vector2 plateAt, Vector2 cardsAt) = (plate.AnchoredPosition, cards.AnchoredPosition);
        float hintSize = versus.RerollOnboardingFrame.LocalScale.X;
        Test.Run(1f);

        Assert.True(plateAt.Y - plate.AnchoredPosition.Y > 200f, "The rival's plate was down with the fade.");
        Assert.True(cardsAt.X - cards.AnchoredPosition.X > 600f, "The rival's cards were in with the fade.");
        Assert.Equal(0f, hintSize, 3);
        Assert.All(notes, shown => Assert.Equal((1f, true), (shown.LocalScale.X, shown.SceneObject.ActiveInHierarchy)));
        Assert.Equal(1f, versus.UnlockAdTooltip.CanvasGroup.Alpha);
    }

    // By the fourth win the note over the first card and the favourite hint over the third stood side by side with a bare gap
    // between them, two bubbles that read as one crowd. The locked card's note, which a click brings up before then, stands
    // in the same place. The favourite hint, leaning further right, still keeps off the FIGHT button.
    [Theory]
    [InlineData("WWW")]
    [InlineData("WWWW")]
    public void The_first_cards_note_and_the_favourite_hint_stand_well_apart(string history)
    {
        ReachHub(history, tickets: 2);
        foreach (Projectile kind in SpecialProjectiles.All.Take(10))
        {
            Progress.BulletManager.UnlockBullet(kind);
            Progress.BulletManager.GetStatisticsForBullet(kind).ProgressionData.CurrentCardAmount = 1;
        }

        VsView versus = Face(Player(Loadout), out _);
        TooltipWidget note = history.Length > 3 ? versus.UnlockAdTooltip : versus.BulletLockedTooltip;
        if (history.Length <= 3)
            Click(Cards(versus)[0].SceneObject);

        Test.Run(1.5f);
        Rect first = note.SceneObject.RectTransform.ScreenRect;
        Rect favourite = versus.RerollOnboardingFrame.SceneObject.FindAllInChildren<Image>()
            .Single(image => image.Sprite == Art.Bubble).RectTransform.ScreenRect;
        Rect fight = versus.ReadyButton.SceneObject.RectTransform.ScreenRect;

        Assert.Equal(1f, note.CanvasGroup.Alpha);
        Assert.True(favourite.Min.X - first.Max.X >= 96f, $"The notes at {first} and {favourite} stand {favourite.Min.X - first.Max.X:0} apart.");
        Assert.False(favourite.Overlaps(fight), $"The favourite hint at {favourite} covers the FIGHT button at {fight}.");
    }

    // "Sneaky Wizard802" broke into two shrunken lines while "Old Hand" stood on one at full size. The longest name that a
    // rival can be given stays on one line of readable letters, and the wider plate keeps its heart clear of the tickets.
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("pt")]
    [InlineData("ja")]
    public void The_longest_rival_name_stands_on_one_line_of_readable_letters(string language)
    {
        ReachHub("WWWW", tickets: 20);
        TranslationTable.Current.SetLanguage(language);
        VsView versus = Face(Player(Loadout), out _);
        versus.Opponent.Data.Name = LongestRivalName() + "888";
        versus.Opponent.Refresh();
        Layout.Flush();

        Label name = versus.Opponent.Bindings.Get<Label>(VsPlayerWidget.UiB.PlayerNameOutline);
        Assert.False(name.Overflows, $"\"{name.Text}\" overflows its plate.");
        Assert.True(name.DrawnFontSize >= FighterPlates.SmallestName, $"\"{name.Text}\" shrinks to {name.DrawnFontSize:0.#}.");
        Assert.True(name.TextSize.Y < 1.5f * name.DrawnFontSize, $"\"{name.Text}\" takes two lines.");

        Rect heart = ((RectTransform)versus.Opponent.Bindings.Get<Transform>(VsPlayerWidget.UiB.HealthLevelOutline).Parent!).ScreenRect;
        var tickets = (Component)ViewLocator.Service.Require<ICurrenciesView>();
        Rect counter = tickets.FindAllInChildren<CurrencyWidget>(includeInactive: true)
            .Single(widget => widget.CurrencyType == CurrencyType.AdTicket).SceneObject.RectTransform.ScreenRect;
        Assert.True(counter.Min.X - heart.Max.X >= 32f, $"The rival's heart ends {counter.Min.X - heart.Max.X:0} before the tickets.");
    }

    // Each card's level badge hangs out over its left corner and its damage pill over its right one: in the row the pill of
    // one card met the badge of the next, which read as one strip of numbers.
    [Fact]
    public void The_badges_of_neighbouring_cards_stand_clear_of_each_other()
    {
        ReachHub("WWWW", tickets: 2);
        VsView versus = Face(Player(Loadout), out _);
        Test.Run(1.5f);

        foreach (VsPlayerWidget side in new[] { versus.Player, versus.Opponent })
        {
            VSBulletWidget[] cards = side.Bindings.Get<SceneObject>(VsPlayerWidget.UiB.Container).FindAllInChildren<VSBulletWidget>();
            foreach (VSBulletWidget card in cards)
                card.DmgText.Text = "88";
            Layout.Flush();

            Rect Pill(VSBulletWidget card) => card.DmgText.SceneObject.Transform.Parent!.SceneObject.RectTransform.ScreenRect;
            Rect Badge(VSBulletWidget card) => card.LevelBg.RectTransform.ScreenRect;
            Assert.All(cards, card => Assert.True(Badge(card).Max.X + 8f <= Pill(card).Min.X,
                $"On one card the badge at {Badge(card)} meets the pill at {Pill(card)}."));
            Assert.All(cards.Zip(cards.Skip(1)), pair => Assert.True(Pill(pair.First).Max.X + 8f <= Badge(pair.Second).Min.X,
                $"The pill at {Pill(pair.First)} meets the next card's badge at {Badge(pair.Second)}."));
        }
    }

    private static string LongestRivalName()
    {
        int count = int.Parse(GameLocalization.GetTranslation("Player Names/Prefix/Count"), System.Globalization.CultureInfo.InvariantCulture);
        string Longest(string part) => Enumerable.Range(0, count)
            .Select(i => GameLocalization.GetTranslation($"Player Names/{part}/{i}").Replace(" ", ""))
            .MaxBy(text => text.Length)!;
        return Longest("Prefix") + Longest("Suffix");
    }

    // The hub's scene, and the versus screen in it, goes with every match.
    [Fact]
    public void The_versus_screen_gives_its_flags_back_when_it_goes()
    {
        ReachHub("W");
        var flags = AssetLibraryLocator.Service.Require<CountryFlagSpriteLibrary>();
        VsView versus = Face(Player(Loadout), out _);
        CountryFlags[] held = [.. Enum.GetValues<CountryFlags>().Where(flag => flags.RefCount(flag) > 0)];
        Assert.NotEmpty(held);

        versus.SceneObject.Destroy();
        Test.Run(1f);

        Assert.All(held, flag => Assert.Equal(0, flags.RefCount(flag)));
    }

    // From the hub after four wins with two tickets, to the versus screen with a ticket paid for the first card.
    private VsView PayForTheFirstCardFromTheHub()
    {
        StartAfter("WWWW", tickets: 2);
        Press(((HubView)UntilShown<IHubView>()).Bindings.Get<Button>(HubView.UiB.PlayButton));
        var versus = (VsView)UntilShown<IVsView>();
        Test.Run(VsView.IntroSeconds);
        Click(Cards(versus)[0].SceneObject);
        return versus;
    }

    private static PlayerBlueprint Player(params Projectile[] kinds) =>
        new(AvatarBlueprint.Local.FromProgress(), new BulletSelection([.. kinds.Select(kind => new BulletBlueprint(kind, 0))]), "");

    private static VSBulletWidget[] Cards(VsView versus, VsPlayerWidget.UiB container = VsPlayerWidget.UiB.Container) =>
        versus.Player.Bindings.Get<SceneObject>(container).FindAllInChildren<VSBulletWidget>();

    private void ReachHub(string history, int tickets = 0)
    {
        StartAfter(history, tickets);
        Views.Hide(UntilShown<IHubView>());
        Views.Hide<ITopBarView>();
        Test.Run(1f);
    }

    private VsView Face(PlayerBlueprint player, out Task shown)
    {
        shown = VsView.VsViewSequence([player, Player(Loadout)], Views, spawnPlayer: false);
        var versus = (VsView)UntilShown<IVsView>();
        Test.Run(VsView.IntroSeconds);
        return versus;
    }

    // The hub's play button has a sound of its own, and the FIGHT button sounds once, not with a click as well.
    [Fact]
    public void The_play_and_fight_buttons_each_sound_once_and_as_themselves()
    {
        var played = new List<string>();
        AudioEngine.Current.Played += (group, _) => played.Add(group.Name);
        StartAfter("WWWW");
        Press(((HubView)UntilShown<IHubView>()).Bindings.Get<Button>(HubView.UiB.PlayButton));
        Assert.Equal([ButtonSound(AudioKeys.Ui.Button.Type.Play)], played.Where(IsPress));

        var versus = (VsView)UntilShown<IVsView>();
        Test.Run(VsView.IntroSeconds);
        played.Clear();
        Click(versus.ReadyButton.SceneObject);
        Assert.Equal([AudioKeys.Ui.SkipBullet], played.Where(IsPress));
    }

    private static string ButtonSound(AudioKeys.Ui.Button.Type type) => AudioKeys.Ui.Button.Get(type);

    private static bool IsPress(string sound) =>
        sound == AudioKeys.Ui.SkipBullet || Enum.GetValues<AudioKeys.Ui.Button.Type>().Skip(1).Select(ButtonSound).Contains(sound);
}
