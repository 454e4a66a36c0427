using Quorvix.Engine.Desktop;
using Quorvix.LocalServices;
using OverlayB = Quorvix.Pelmora.HubScreens.BulletInfoOverlayWidget.UiB;
using PanelB = Quorvix.Pelmora.HubScreens.BulletEvoProgressWidget.UiB;

namespace Quorvix.Pelmora.Content.Tests;

public sealed class BulletInfoTests : BulletScreenFixture
{
    private static BulletEvoProgressWidget Panel => Screen.BulletEvoProgressWidget;

    // A save whose first evolution is in reach: a bullet's five cards (the chair's unless named) and the coins to evolve
    // it, and maybe another bullet a card short of its own, then the screen.
    private void OpenWithAFirstEvolutionInHand(
        Projectile inHand = Projectile.Chair, Projectile? shortOfCards = null, int coins = 200)
    {
        Give(inHand, level: 0, cards: 5);
        if (shortOfCards is Projectile other)
            Give(other, level: 0, cards: 1);
        Wallet.EarnCurrency(CurrencyType.Coin, coins);
        Open();
    }

    [Fact]
    public void Each_sort_order_ranks_the_bullets_with_cards_and_picks_its_own_start()
    {
        Give(Projectile.Chair, level: 0, cards: 5);
        Give(Projectile.Knife, level: 2, cards: 0);
        Give(Projectile.Bomb, level: 0, cards: 2);
        Give(Projectile.RubberDuck, level: 0, cards: 3).SetSeen();
        Open();

        foreach ((string order, Projectile start) in new[]
        {
            ("Chair Knife RubberDuck Bomb Arrow MiniNuke", Projectile.Chair),
            ("Bomb Knife Chair RubberDuck Arrow MiniNuke", Projectile.Bomb),
            ("Chair RubberDuck Arrow Knife Bomb GreenBottle", Projectile.Arrow),
        })
        {
            Assert.Equal(order, string.Join(' ', Screen.Cells.Take(6).Select(cell => cell.Projectile)));
            Assert.Equal((48, start), (Screen.Cells.Count, Screen.Selected));
            Click(Screen.SortButton.SceneObject);
            Test.Step(4);
        }

        // The clicks came faster than a model pops in.
        Test.Run(1f);
        Assert.True(Assert.Single(SceneLoader.FindAll<RotateWithInput>(), model => model.IsActiveAndEnabled)
            .FindInParents<TweenController>()!.Transform.LocalScale.X > 0.9f);
    }

    [Fact]
    public void The_panel_shows_cards_a_price_or_the_highest_level_and_explains_what_is_missing()
    {
        Wallet.EarnCurrency(CurrencyType.Coin, 750);
        (Projectile Kind, int Level, int Cards, PanelB Shown, PanelB Hint)[] cases =
        [
            (Projectile.Knife, 1, 3, PanelB.LevelProgress, PanelB.TooltipCantEvolve),
            (Projectile.Chair, 2, 15, PanelB.NewEvolutionButton, PanelB.TooltipCantAfford),
            (Projectile.Arrow, 9, 0, PanelB.MaxLevel, PanelB.None),
            (Projectile.RubberDuck, 1, 10, PanelB.NewEvolutionButton, PanelB.None),
        ];
        Array.ForEach(cases, given => Give(given.Kind, given.Level, given.Cards));
        Open();

        foreach ((Projectile kind, int level, _, PanelB shown, PanelB hint) in cases)
        {
            Press(Cell(kind));
            Test.Run(1f);
            Assert.Equal($"{level + 1}", Panel.Bindings.Get<Label>(PanelB.LevelNumber).Text);
            Assert.Equal([shown], new[] { PanelB.LevelProgress, PanelB.NewEvolutionButton, PanelB.MaxLevel }.Where(IsShown));
            Assert.Equal(hint != PanelB.None, IsShown(PanelB.CantEvolveButton));

            // The evolve button is greyed over while the coins are short.
            if (shown == PanelB.NewEvolutionButton)
            {
                Image veil = Panel.Bindings.Get<SceneObject>(PanelB.NewEvolutionButton).Transform
                    .FindDescendant(BulletEvoProgressWidget.EvolutionButtonPart)!.SceneObject.Require<Image>();
                Assert.Equal(hint == PanelB.None ? Panel.AvailableButton : Panel.UnavailableButton, veil.Color);
            }

            if (hint == PanelB.None)
                continue;

            Press(Panel.EvolutionToolTipButton);
            Test.Run(0.5f);
            Assert.Equal(1f, Panel.Bindings.Get<CanvasGroup>(hint).Alpha);
        }
    }

    [Fact]
    public void An_evolution_is_saved_with_its_price_happens_once_and_keeps_a_high_look()
    {
        Give(Projectile.Bomb, level: 5, cards: 200);
        Wallet.EarnCurrency(CurrencyType.Coin, 20000);
        Open();
        Vector2 button = InterfaceProbe.ClickPoint(Panel.EvolutionButton.SceneObject)!.Value;

        Test.Click(button);
        Progress saved = new StorageService().Progress;
        Test.Click(button);
        Test.Run(2f);

        Assert.Equal(6, saved.BulletManager.GetStatisticsForBullet(Projectile.Bomb).ProgressionData.CurrentLevel);
        Assert.Equal((12500, 12500), (saved.WalletManager.GetCurrency(CurrencyType.Coin), Wallet.GetCurrency(CurrencyType.Coin)));
        Assert.Equal("10000", Panel.Bindings.Get<Label>(PanelB.CoinCost).Text);
        var pictures = AssetLibraryLocator.Service.Require<ProjectileSpriteLibrary>();
        Assert.Equal((1, 1), (pictures.RefCount(Projectile.Bomb3), pictures.RefCount(Projectile.Bomb4)));
        Assert.Same(BulletModels.Icon(Projectile.Bomb4), Cell(Projectile.Bomb).Image.Sprite);

        Escape();
        Assert.Equal((0, 0), (pictures.RefCount(Projectile.Bomb3), pictures.RefCount(Projectile.Bomb4)));
        Assert.Equal(0, AssetLibraryLocator.Service.Require<ProjectileDataAssetLibrary>().RefCount(Projectile.Bomb));
    }

    // The gain beside the damage is the next level's. After an evolution the gain that was promised melts into the damage,
    // which counts up to its new figure, and only then does the next gain come in: never the new gain beside the old figure,
    // nor the new figure and its next gain at one stroke, which reads as having gained the next one.
    [Fact]
    public void An_evolution_lands_its_gain_on_the_damage_before_the_next_gain_comes_in()
    {
        OpenWithAFirstEvolutionInHand(Projectile.Knife);
        OutlinedTextField damage = Panel.Bindings.Get<OutlinedTextField>(PanelB.Damage), plus = Panel.Bindings.Get<OutlinedTextField>(PanelB.DamagePlus);
        Label gain = plus.SceneObject.Require<Label>();
        (string Damage, string Gain) Seen() => (damage.Text, gain.Color.A > 0.5f ? plus.Text : "");
        Test.Run(1f);
        (string damageBefore, string gainBefore) = Seen();

        Press(Panel.EvolutionButton);
        List<(string Damage, string Gain)> seen = [Seen()];
        for (int frame = 0; frame < 300; frame++)
        {
            Test.Step(1);
            if (Seen() != seen[^1])
                seen.Add(Seen());
        }

        (string damageAfter, string gainAfter) = seen[^1];
        Assert.NotEqual(damageBefore, damageAfter);
        Assert.Equal([(damageBefore, gainBefore), (damageBefore, ""), (damageAfter, ""), (damageAfter, gainAfter)],
            seen.Where(step => step.Gain != "" || step.Damage == damageBefore || step.Damage == damageAfter));
    }

    [Fact]
    public void Two_bullets_offer_an_advertisement_and_an_offer_lapses_once_the_cards_are_there()
    {
        Projectile[] nearlyReady = [Projectile.Knife, Projectile.Chair, Projectile.RubberDuck];
        Array.ForEach(nearlyReady, kind => Give(kind, level: 1, cards: 8));
        Open();
        Assert.Equal([true, true, false], nearlyReady.Select(kind => Cell(kind).DealIcon!.Enabled));
        Assert.True(IsShown(PanelB.AdsBulletsViewButton));

        Escape();
        Give(Projectile.Knife, level: 1, cards: 14);
        Open();

        Assert.Equal([false, true, true], nearlyReady.Select(kind => Cell(kind).DealIcon!.Enabled));
        Assert.Equal((Projectile.Knife, false), (Screen.Selected, IsShown(PanelB.AdsBulletsViewButton)));
    }

    [Theory]
    [InlineData(ServiceHealth.Working, 15)]
    [InlineData(ServiceHealth.Failing, 13)]
    public void Only_a_watched_advertisement_completes_the_cards_and_saves_them(ServiceHealth network, int cards)
    {
        Give(Projectile.Knife, level: 1, cards: 8);
        StorageLocator.Service.SetAndSaveLocal();
        Open();
        Services.Network.Health = network;

        Press(Panel.AdsBulletsViewButton);
        Test.Run(8f);

        BulletProgressManager saved = new StorageService().Progress.BulletManager;
        Assert.Equal(cards, saved.GetStatisticsForBullet(Projectile.Knife).ProgressionData.CurrentCardAmount);
        Assert.Equal(network == ServiceHealth.Failing, Test.TakeErrors().Count > 0);
        Assert.Equal(network == ServiceHealth.Failing, IsShown(PanelB.AdsBulletsViewButton));
    }

    [Fact]
    public void The_back_key_does_not_reach_the_screen_under_an_advertisement()
    {
        Give(Projectile.Knife, level: 1, cards: 8);
        Open();

        Press(Panel.AdsBulletsViewButton);
        Test.RunUntil(() => !InterfaceProbe.Clickable().Any());
        Test.Run(1f);
        Test.Press(Key.Escape);
        Test.Run(8f);

        Assert.Equal((true, 15), (Screen.IsVisible,
            Progress.BulletManager.GetStatisticsForBullet(Projectile.Knife).ProgressionData.CurrentCardAmount));
    }

    [Fact]
    public void Cards_for_a_cell_half_scrolled_out_of_the_list_burst_only_once_it_is_in_sight()
    {
        Give(Projectile.Knife, level: 1, cards: 8);
        Open();
        ScrollView list = Screen.SpecialScrollRoot.FindInParents<ScrollView>()!;
        var cell = (RectTransform)Cell(Projectile.Knife).Transform;
        Assert.Contains(Enumerable.Range(0, 101), step =>
        {
            list.VerticalNormalizedPosition = step / 100f;
            Test.Step(1);
            return !InSight(cell, list) && cell.ScreenRect.Overlaps(list.Viewport.ScreenRect);
        });

        Press(Panel.AdsBulletsViewButton);
        Test.Run(8f);

        Assert.True(InSight(cell, list));
        Vector3 burst = Screen.AdUpgradeParticles.Transform.Position, image = Cell(Projectile.Knife).Image.Transform.Position;
        Assert.Equal((image.X, image.Y), (burst.X, burst.Y), (a, b) => MathF.Abs(a.Item1 - b.Item1) + MathF.Abs(a.Item2 - b.Item2) < 1e-3f);
    }

    // A visit scrolls to the bullet that it opens on, leaving a quarter of a card's height free above it.
    [Fact]
    public void A_visit_opens_with_a_quarter_of_a_card_free_above_its_bullet()
    {
        Open();
        Click(Screen.SortButton.SceneObject);
        Test.Step(4);
        Click(Screen.SortButton.SceneObject);
        Test.Step(4);
        Escape();

        // The lowest rarity first opens on a bullet with cards that was never looked at: one in the third row.
        foreach (Projectile kind in SpecialProjectiles.All.Except(SpecialProjectiles.UnderDeveloppment).Take(12))
            Give(kind, level: 0, cards: 3);
        Projectile target = BulletInfoViewHelper.GetSortedSpecialBullets(SortMode.LowestRarity)[7];
        foreach (BulletStatisticsData owned in Progress.BulletManager.GetStatisticsForUnlockedSpecialBullets())
            owned.ProgressionData.EverVisited = owned.Type != target;
        Open();
        Test.Run(0.5f);

        Assert.Equal(target, Screen.Selected);
        Rect cell = ((RectTransform)Cell(target).Transform).ScreenRect;
        Rect viewport = Screen.SpecialScrollRoot.FindInParents<ScrollView>()!.Viewport.ScreenRect;
        Assert.Equal(0.25f * cell.Height, viewport.Max.Y - cell.Max.Y, tolerance: 1f);
    }

    // The panel describes the card that was tapped, so a card tapped half under the fade at the list's foot glides up clear
    // of it, and one tapped half over the list's top comes down into sight.
    [Fact]
    public void A_card_tapped_half_out_of_sight_glides_into_full_sight()
    {
        foreach (Projectile kind in SpecialProjectiles.All.Except(SpecialProjectiles.UnderDeveloppment).Take(12))
            Give(kind, level: 0, cards: 3);
        Open();
        Test.Run(0.5f);
        ScrollView list = Screen.SpecialScrollRoot.FindInParents<ScrollView>()!;
        var listFade = (RectTransform)Screen.Transform.FindDescendant(BulletInfoView.ListFadeObject)!;
        Rect viewport = list.Viewport.ScreenRect, fade = listFade.ScreenRect;
        SpecialBulletButton first = Screen.Cells[0];
        SpecialBulletButton underFade = Screen.Cells.First(cell => Rect(cell).Y < fade.Max.Y && Rect(cell).Max.Y > fade.Max.Y);
        Press(underFade);
        Test.Run(1f);
        AssertSeenWhole(underFade);

        ScrollHalfOverTheTop(list, first, steps: 100);
        Press(first);
        Test.Run(1f);
        AssertSeenWhole(first);

        void AssertSeenWhole(SpecialBulletButton cell)
        {
            Assert.Equal(cell.Projectile, Screen.Selected);
            Assert.InRange(Rect(cell).Y, fade.Max.Y, float.PositiveInfinity);
            Assert.InRange(Rect(cell).Max.Y, float.NegativeInfinity, viewport.Max.Y);
        }
    }

    [Fact]
    public void The_guide_blocks_the_back_key_only_for_its_own_visit()
    {
        OpenWithAFirstEvolutionInHand();
        Press(Panel.EvolutionButton);
        Test.Run(2f);
        Escape();
        Assert.True(Screen.IsVisible);

        Click(Screen, BulletInfoView.UiB.Back);
        UntilShown<IHubView>();
        Open();
        Escape();

        Assert.False(Screen.IsVisible);
    }

    // The guide's words and hand are about the bullet it opened on: picking a bullet without its cards, before or after
    // the evolution, must not leave "You have the cards" or the damage hint over that bullet's panel.
    [Fact]
    public void The_guide_stays_with_its_own_bullet_while_another_is_looked_at()
    {
        OpenWithAFirstEvolutionInHand(shortOfCards: Projectile.Knife);
        CanvasGroup marker = Screen.Bindings.Get<CanvasGroup>(BulletInfoView.UiB.BulletOnboarding);
        Test.Run(2f);
        Assert.Equal((Projectile.Chair, 1f), (Screen.Selected, marker.Alpha));

        foreach (bool evolved in (bool[])[false, true])
        {
            Press(Cell(Projectile.Knife));
            Test.Run(1f);
            Assert.Equal(0f, marker.Alpha);

            Press(Cell(Projectile.Chair));
            Test.Run(1f);
            Assert.Equal(1f, marker.Alpha);
            if (evolved)
                break;

            Press(Panel.EvolutionButton);
            Test.Run(4f);
            Assert.Equal(1f, marker.Alpha);
        }
    }

    [Fact]
    public void The_guides_hands_press_inside_the_upgrade_panel_and_keep_clear_of_the_screens_bottom_edge()
    {
        OpenWithAFirstEvolutionInHand();
        Test.Run(1f);
        AssertHandsClear("evolve");

        Press(Panel.EvolutionButton);
        Test.Run(2.6f);
        AssertHandsClear("damage");

        // The damage step's hand presses the figure itself over its whole swing, and leaves the gain beside it in sight.
        Rect figure = Panel.Bindings.Get<OutlinedTextField>(PanelB.Damage).SceneObject.RectTransform.ScreenRect;
        Rect gain = Panel.Bindings.Get<OutlinedTextField>(PanelB.DamagePlus).SceneObject.RectTransform.ScreenRect;
        for (int frame = 0; frame < 60; frame++)
        {
            Test.Step(1);
            Image hand = HandOf();
            var holder = (RectTransform)hand.SceneObject.Transform.Parent!;
            Vector2 floated = hand.SceneObject.Require<IdleMotion>().Floated;
            Vector2 fingertip = holder.ScreenRect.Center + new Vector2(floated.X * MathF.Sign(holder.WorldScale.X), floated.Y);
            Assert.True(figure.Contains(fingertip), $"The damage step's fingertip is at {fingertip}, off the figure {figure}.");
            Assert.False(hand.RectTransform.ScreenRect.Overlaps(gain), "The damage step's hand covers the gain.");
        }

        // The hand bobs, so its lowest point is taken over a whole swing.
        void AssertHandsClear(string step)
        {
            Rect panel = Panel.SceneObject.RectTransform.ScreenRect;
            float lowest = float.PositiveInfinity;
            for (int frame = 0; frame < 60; frame++)
            {
                Test.Step(1);
                Image hand = HandOf();
                Vector2 fingertip = ((RectTransform)hand.SceneObject.Transform.Parent!).ScreenRect.Center;
                Assert.True(panel.Contains(fingertip), $"The {step} step's fingertip is off the panel.");
                // The picture is turned, so the box around it reaches into empty corners; its cuff ends where the upright one would.
                lowest = MathF.Min(lowest, hand.RectTransform.ScreenRect.Center.Y - (hand.RectTransform.Rect.Height / 2f));
            }

            Assert.True(lowest >= 16f, $"The {step} step's hand comes within {lowest:0} px of the bottom edge.");
        }

        static Image HandOf() => Assert.Single(Screen.Bindings.Get<SceneObject>(BulletInfoView.UiB.BulletOnboarding).FindAllInChildren<Image>(),
            image => image.IsActiveAndEnabled && image.SceneObject.Transform.Parent?.SceneObject.Name == "Hand");
    }

    // A card without cards opens its hint on the line where the guide's bubble stands over the upgrade panel: half of
    // "You have the cards" read through the hint. The guide makes way while the hint is open, and comes back after it.
    [Fact]
    public void The_guide_makes_way_for_a_cards_hint_and_comes_back_once_it_is_put_away()
    {
        OpenWithAFirstEvolutionInHand();
        CanvasGroup marker = Screen.Bindings.Get<CanvasGroup>(BulletInfoView.UiB.BulletOnboarding);
        Test.Run(2f);
        Rect bubble = ((RectTransform)marker.SceneObject.FindAllInChildren<Image>()
            .Single(image => image.IsActiveAndEnabled && image.SceneObject.Name == "Tail").Transform.Parent!).ScreenRect;
        Rect fade = ((RectTransform)Screen.Transform.FindDescendant(BulletInfoView.ListFadeObject)!).ScreenRect;
        IReadOnlyList<Projectile> unlocked = Progress.BulletManager.GetUnlockedSpecialBullets();
        SpecialBulletButton cell = Screen.Cells.First(cell =>
            !BulletUpgradeHelper.ProgressionOf(cell.Projectile).HasCards && Rect(cell).Y >= fade.Max.Y);
        SceneObject note = Screen.Bindings.Get<SceneObject>(unlocked.Contains(cell.Projectile)
            ? BulletInfoView.UiB.TooltipSpecialBulletUnavailable : BulletInfoView.UiB.TooltipSpecialBulletLocked);
        for (int pass = 0; pass < 2; pass++)
        {
            Press(cell);
            Test.Run(0.5f);
            Assert.True(((RectTransform)note.Transform).ScreenRect.Overlaps(bubble), "The hint no longer opens over the guide's bubble.");
            Assert.Equal((1f, 0f), (CanvasGroup.AlphaOf(note.Transform), marker.Alpha));

            // Put away by a tap on the story beside it.
            Test.Click(BulletNameOnScreen().Center);
            Test.Run(1f);
            Assert.Equal((0f, 1f), (CanvasGroup.AlphaOf(note.Transform), marker.Alpha));
            Assert.Equal(Projectile.Chair, Screen.Selected);
        }

        static Rect BulletNameOnScreen() => Screen.BulletName.SceneObject.RectTransform.ScreenRect;
    }

    // Right after the first evolution the guide points at the damage while the spot beside it has no cards to evolve with;
    // a tap there explains why beside the guide's bubble, not over it, and still points at the spot that was tapped.
    [Fact]
    public void The_catchers_hints_stand_clear_of_the_guides_damage_bubble()
    {
        OpenWithAFirstEvolutionInHand();
        Press(Panel.EvolutionButton);
        Test.Run(3.2f);
        Press(Panel.EvolutionToolTipButton);
        Test.Run(0.5f);

        SceneObject guide = Screen.Bindings.Get<SceneObject>(BulletInfoView.UiB.BulletOnboarding);
        Rect bubble = ((RectTransform)guide.FindAllInChildren<Image>().Single(image => image.SceneObject.Name == "Tail").Transform.Parent!)
            .ScreenRect;
        Rect catcher = Panel.EvolutionToolTipButton.SceneObject.RectTransform.ScreenRect;
        Assert.Equal(1f, CanvasGroup.AlphaOf(Panel.Bindings.Get<SceneObject>(PanelB.TooltipCantEvolve).Transform), 3);
        foreach (PanelB hint in new[] { PanelB.TooltipCantEvolve, PanelB.TooltipCantAfford })
        {
            SceneObject note = Panel.Bindings.Get<SceneObject>(hint);
            Rect box = note.RectTransform.ScreenRect;
            Assert.False(box.Overlaps(bubble), $"{hint} covers the guide's bubble: {box} over {bubble}.");
            Assert.InRange(box.Max.X, 0f, Quorvix.Engine.Screen.Width);
            Rect tail = ((RectTransform)note.Transform.FindDescendant("Tail")!).ScreenRect;
            Assert.InRange(tail.Center.X, catcher.Min.X, catcher.Max.X);
        }
    }

    // The card list and the story frame the bullet as two columns of one height, whatever the selected bullet says.
    [Fact]
    public void The_story_panel_stands_as_tall_as_the_card_list()
    {
        Open();
        Test.Run(1f);
        Rect list = Screen.Bindings.Get<SceneObject>(BulletInfoView.UiB.SpecialBulletSelection).RectTransform.ScreenRect;
        Rect story = ((RectTransform)Screen.Bindings.Get<SceneObject>(BulletInfoView.UiB.SpecialBulletInfoStats).Transform.Parent!)
            .ScreenRect;

        Assert.Equal((list.Min.Y, list.Max.Y), (story.Min.Y, story.Max.Y), (a, b) => MathF.Abs(a.Item1 - b.Item1) + MathF.Abs(a.Item2 - b.Item2) < 1f);
    }

    // A short story fills its deep well in large letters rather than standing as one small line in the middle of it; over
    // the legendary's film's button the well is shallower, and the story shrinks to stay inside it.
    [Fact]
    public void The_story_fills_its_well_in_large_letters_and_shrinks_to_a_shallow_one()
    {
        Give(Projectile.MiniNuke, level: 0, cards: 1);
        Open();
        foreach ((Projectile kind, bool howTo) in new[] { (Projectile.Knife, false), (Projectile.MiniNuke, true) })
        {
            Press(Cell(kind));
            Test.Run(1f);
            var story = Screen.BulletDescription.SceneObject.Require<Label>();
            Rect well = ((RectTransform)story.Transform.Parent!).ScreenRect;
            Rect words = story.RectTransform.ScreenRect;
            Assert.Equal(howTo, ((SpecialBulletInfoStats)Screen.SpecialBulletInfoStats).Bindings.Get<SceneObject>(SpecialBulletInfoStats.UiB.HowToPlay).ActiveSelf);
            Assert.False(story.Overflows, $"{kind}'s story sticks out of its well.");
            Assert.True(words.Min.Y >= well.Min.Y && words.Max.Y <= well.Max.Y, $"{kind}'s story stands outside its well.");
            if (!howTo)
            {
                Assert.True(story.DrawnFontSize >= 40f, $"{kind}'s story is drawn at {story.DrawnFontSize}.");
                Assert.True(story.TextSize.Y >= 0.4f * well.Height, $"{kind}'s story takes {story.TextSize.Y} of a well {well.Height} high.");
            }
        }
    }

    // The rarity's hint hangs under it and the type's stands left of it, each with its tail pointing at what it explains; a
    // tail that reaches into the rarity, or into the type's heading, hides its letters.
    [Fact]
    public void The_rarity_and_type_hints_tails_point_at_them_without_covering_their_words()
    {
        Open();
        Test.Run(1f);
        var stats = (SpecialBulletInfoStats)Screen.SpecialBulletInfoStats;

        Rect rarity = Hint(SpecialBulletInfoStats.UiB.RarityOutline, SpecialBulletInfoStats.UiB.TooltipRarity, out Rect tail);
        Assert.InRange(tail.Max.Y, rarity.Min.Y - 16f, rarity.Min.Y);
        Assert.InRange(tail.Center.X, rarity.Min.X, rarity.Max.X);

        Rect type = Hint(SpecialBulletInfoStats.UiB.Type, SpecialBulletInfoStats.UiB.TooltipType, out tail);
        Rect heading = ((RectTransform)stats.Bindings.Get<SceneObject>(SpecialBulletInfoStats.UiB.Type).Transform
            .FindDescendant("Label")!).ScreenRect;
        Assert.InRange(tail.Max.X, type.Min.X, type.Min.X + 16f);
        Assert.InRange(tail.Center.Y, type.Min.Y, heading.Min.Y);

        Rect Hint(SpecialBulletInfoStats.UiB button, SpecialBulletInfoStats.UiB hint, out Rect hintTail)
        {
            Press(stats.Bindings.Get<Button>(button));
            Test.Run(0.5f);
            SceneObject note = stats.Bindings.Get<SceneObject>(hint);
            Assert.Equal(1f, CanvasGroup.AlphaOf(note.Transform), 3);
            hintTail = ((RectTransform)note.Transform.FindDescendant("Tail")!).ScreenRect;
            return stats.Bindings.Get<SceneObject>(button).RectTransform.ScreenRect;
        }
    }

    // The type's hint stood over the foot of the story and the film's button; over a legendary's shallow well it hid the
    // whole story. It keeps clear of both, for a short story and a legendary's, and stays on the screen. In German its
    // fourth line took its foot into the screen's bottom margin, under the panels.
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("fr")]
    public void The_type_hint_leaves_the_story_and_the_films_button_in_sight(string language)
    {
        using IDisposable lettering = Lettering.Use(new SystemTypeface());
        HintInSight(language);
    }

    private void HintInSight(string language)
    {
        Give(Projectile.MiniNuke, level: 0, cards: 1);
        Open();
        TranslationTable.Current.SetLanguage(language);
        Test.Step();
        var stats = (SpecialBulletInfoStats)Screen.SpecialBulletInfoStats;
        foreach (Projectile kind in new[] { Projectile.Knife, Projectile.MiniNuke })
        {
            Press(Cell(kind));
            Test.Run(1f);
            Press(stats.Bindings.Get<Button>(SpecialBulletInfoStats.UiB.Type));
            Test.Run(0.5f);
            Rect hint = ((RectTransform)stats.Bindings.Get<SceneObject>(SpecialBulletInfoStats.UiB.TooltipType).Transform).ScreenRect;
            Rect well = ((RectTransform)Screen.BulletDescription.Transform.Parent!).ScreenRect;
            Rect film = stats.Bindings.Get<SceneObject>(SpecialBulletInfoStats.UiB.HowToPlay).RectTransform.ScreenRect;
            Assert.False(hint.Overlaps(well), $"{kind}'s type hint {hint} covers the story {well}.");
            Assert.False(hint.Overlaps(film), $"{kind}'s type hint {hint} covers the film's button {film}.");
            Assert.True(hint.Y >= 0f && hint.Max.X <= Quorvix.Engine.Screen.Width, $"{kind}'s type hint {hint} runs off the screen.");
            Assert.True(hint.Y >= Ui.Margin, $"{kind}'s type hint {hint} runs into the screen's bottom margin in {language}.");
        }
    }

    // The type's hint lies over the evolve button; the tap that put the hint away went through what lay under it, and the
    // player never saw they had pressed it.
    [Fact]
    public void A_tap_on_the_type_hint_puts_it_away_without_pressing_what_lies_under_it()
    {
        OpenWithAFirstEvolutionInHand(coins: 2000);
        Test.Run(1f);
        var stats = (SpecialBulletInfoStats)Screen.SpecialBulletInfoStats;
        Press(stats.Bindings.Get<Button>(SpecialBulletInfoStats.UiB.Type));
        Test.Run(0.5f);
        SceneObject hint = stats.Bindings.Get<SceneObject>(SpecialBulletInfoStats.UiB.TooltipType);
        Rect note = ((RectTransform)hint.Transform).ScreenRect;
        Rect evolve = Panel.EvolutionButton.SceneObject.RectTransform.ScreenRect;
        Assert.True(note.Overlaps(evolve), $"The hint {note} no longer lies over the evolve button {evolve}.");
        Vector2 onEvolve = new(
            (MathF.Max(note.Min.X, evolve.Min.X) + MathF.Min(note.Max.X, evolve.Max.X)) / 2f,
            (MathF.Max(note.Min.Y, evolve.Min.Y) + MathF.Min(note.Max.Y, evolve.Max.Y)) / 2f);
        int level = BulletUpgradeHelper.ProgressionOf(Screen.Selected).CurrentLevel;

        Test.Click(onEvolve);
        Test.Run(1f);
        Assert.Equal(level, BulletUpgradeHelper.ProgressionOf(Screen.Selected).CurrentLevel);
        Assert.Equal(0f, CanvasGroup.AlphaOf(hint.Transform), 3);

        // Once the hint is away, the button is there to press.
        Test.Click(onEvolve);
        Test.RunUntil(() => BulletUpgradeHelper.ProgressionOf(Screen.Selected).CurrentLevel == level + 1);
    }

    // Beside the selected bullet's model and story, a hint on "this bullet" read as one about the selected bullet. It names
    // the bullet of the card that was tapped, its tail points at that card, and the selection stays where it was.
    [Fact]
    public void A_hint_on_a_card_without_cards_names_that_cards_bullet_and_points_at_it()
    {
        Open();
        Test.Run(1f);
        Projectile shown = Screen.Selected;
        IReadOnlyList<Projectile> unlocked = Progress.BulletManager.GetUnlockedSpecialBullets();
        foreach ((BulletInfoView.UiB hint, bool isUnlocked) in new[]
                 { (BulletInfoView.UiB.TooltipSpecialBulletUnavailable, true), (BulletInfoView.UiB.TooltipSpecialBulletLocked, false) })
        {
            SpecialBulletButton cell = Screen.Cells.First(cell =>
                !BulletUpgradeHelper.ProgressionOf(cell.Projectile).HasCards && unlocked.Contains(cell.Projectile) == isUnlocked);
            Press(cell);
            Test.Run(0.5f);

            SceneObject note = Screen.Bindings.Get<SceneObject>(hint);
            Assert.Equal(1f, CanvasGroup.AlphaOf(note.Transform), 3);
            Label name = note.Transform.FindDescendant(BulletInfoView.CellHintNameObject)!.SceneObject.Require<Label>();
            Assert.Equal(GameLocalization.Bullets.GetTitle(cell.Projectile), name.Text);
            Assert.Equal(shown, Screen.Selected);
            Rect tail = ((RectTransform)note.Transform.FindDescendant("Tail")!).ScreenRect;
            Rect card = ((RectTransform)cell.Transform).ScreenRect;
            Assert.InRange(tail.Center.Y, card.Min.Y, card.Max.Y);
        }
    }

    // A card half over the list's top glides down into its top row. Its hint rose to the card's height there and stood over
    // the selected bullet's model; it keeps to its line under the model, and its tail turns up to the card's middle. Aimed
    // at a middle card's right edge, close beside its neighbour's, the tail seemed to point at the gap between the two.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_hint_on_a_card_in_the_top_row_leaves_the_model_in_sight_and_points_up_at_the_card(int column)
    {
        Open();
        Test.Run(1f);
        ScrollView list = Screen.SpecialScrollRoot.FindInParents<ScrollView>()!;
        Rect viewport = list.Viewport.ScreenRect;
        float[] columns = [.. Screen.Cells.Select(cell => MathF.Round(Rect(cell).Center.X)).Distinct().Order()];
        SpecialBulletButton high = Screen.Cells.Where(cell => !BulletUpgradeHelper.ProgressionOf(cell.Projectile).HasCards
            && MathF.Round(Rect(cell).Center.X) == columns[column]).ElementAt(1);
        ScrollHalfOverTheTop(list, high, steps: 400);
        Press(high);
        Test.Run(1f);

        SceneObject note = Screen.Bindings.Get<SceneObject>(
            Progress.BulletManager.GetUnlockedSpecialBullets().Contains(high.Projectile)
                ? BulletInfoView.UiB.TooltipSpecialBulletUnavailable : BulletInfoView.UiB.TooltipSpecialBulletLocked);
        Assert.Equal(1f, CanvasGroup.AlphaOf(note.Transform), 3);
        Rect card = Rect(high), hint = ((RectTransform)note.Transform).ScreenRect, model = ModelOnScreen();
        Assert.True(card.Max.Y > viewport.Max.Y - card.Height, $"The card {card} is not in the list's top row.");
        Assert.True(hint.Max.Y < model.Center.Y, $"The hint {hint} stands over the model {model}.");

        // Followed from the tail's middle the way it points, the line passes close by the card's middle.
        var tail = (RectTransform)note.Transform.FindDescendant("Tail")!;
        Vector3 pointing = Vector3.Transform(-Vector3.UnitY, tail.Rotation);
        float reach = (card.Center.X - tail.ScreenRect.Center.X) / pointing.X;
        float crossing = tail.ScreenRect.Center.Y + (reach * pointing.Y);
        Assert.True(MathF.Abs(crossing - card.Center.Y) <= card.Height / 8f,
            $"The tail's line passes the card's middle at {crossing:0}, off the middle of {card}.");

    }

    // Where the selected bullet's model stands on the screen: the box round everything it draws, as the stage's camera sees it.
    private static Rect ModelOnScreen()
    {
        SceneObject model = Assert.Single(SceneLoader.FindAll<RotateWithInput>(), found => found.IsActiveAndEnabled).SceneObject;
        Camera camera = SceneLoader.FindAll<Camera>().Single(found => found.SceneObject.Name == "Behind Camera");
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (MeshRenderer drawn in model.FindAllInChildren<MeshRenderer>())
        {
            for (int corner = 0; corner < 8; corner++)
            {
                Bounds box = drawn.Bounds;
                Vector3 at = new((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
                Vector2 seen = camera.WorldToScreen(at).XY;
                (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
            }
        }

        return Quorvix.Engine.Rect.FromCorners(min, max);
    }

    // A card half under the fade glides into sight before its hint opens. A second card tapped meanwhile has the hint: the
    // first one's opened late, named the first bullet and pointed at it, over the card the player had tapped last.
    [Fact]
    public void A_card_tapped_while_another_glides_into_sight_keeps_the_hint()
    {
        Open();
        Test.Run(1f);
        ScrollView list = Screen.SpecialScrollRoot.FindInParents<ScrollView>()!;
        var listFade = (RectTransform)Screen.Transform.FindDescendant(BulletInfoView.ListFadeObject)!;
        Rect viewport = list.Viewport.ScreenRect, fade = listFade.ScreenRect;
        SpecialBulletButton hidden = Screen.Cells.First(cell =>
            !BulletUpgradeHelper.ProgressionOf(cell.Projectile).HasCards && Rect(cell).Y < fade.Max.Y && Rect(cell).Max.Y > fade.Max.Y);
        bool locked = !Progress.BulletManager.GetUnlockedSpecialBullets().Contains(hidden.Projectile);
        SpecialBulletButton seen = Screen.Cells.First(cell => cell != hidden
            && !BulletUpgradeHelper.ProgressionOf(cell.Projectile).HasCards
            && Progress.BulletManager.GetUnlockedSpecialBullets().Contains(cell.Projectile) != locked
            && Rect(cell).Y >= fade.Max.Y && Rect(cell).Max.Y <= viewport.Max.Y);

        Press(hidden);
        Test.Step(2);
        Test.Click(InterfaceProbe.ClickPoint(seen.SceneObject)!.Value);
        Test.Run(1f);

        SceneObject note = Screen.Bindings.Get<SceneObject>(locked
            ? BulletInfoView.UiB.TooltipSpecialBulletLocked : BulletInfoView.UiB.TooltipSpecialBulletUnavailable);
        Assert.Equal(1f, CanvasGroup.AlphaOf(note.Transform), 3);
        Label name = note.Transform.FindDescendant(BulletInfoView.CellHintNameObject)!.SceneObject.Require<Label>();
        Assert.Equal(GameLocalization.Bullets.GetTitle(seen.Projectile), name.Text);
        Rect tail = ((RectTransform)note.Transform.FindDescendant("Tail")!).ScreenRect;
        Assert.InRange(tail.Center.Y, Rect(seen).Min.Y, Rect(seen).Max.Y);

    }

    // While the cards are short the gain after an evolution shows dimmed; at half strength it was dark green on the dark
    // tile and could hardly be made out. Dimmed, it still stands out as text must, and is plainly weaker than in reach. Nor is
    // it green then: beside the level's faint, still arrow a bright green "+2" looked like an evolution to be had. Its arrow
    // fades by as much as the gain does, in its own colours.
    [Fact]
    public void The_damage_gain_reads_on_its_tile_when_dimmed_and_is_brighter_in_reach()
    {
        OpenWithAFirstEvolutionInHand(Projectile.Knife, shortOfCards: Projectile.Chair, coins: 500);
        Color tile = Palette.Night.Base;
        Color Shown(Projectile kind)
        {
            Press(Cell(kind));
            Test.Run(1f);
            Label gain = Panel.Bindings.Get<OutlinedTextField>(PanelB.DamagePlus).SceneObject.Require<Label>();
            Assert.StartsWith("+", gain.Text);
            Assert.True(gain.DrawnFontSize >= 36f, $"The gain is drawn at {gain.DrawnFontSize}.");
            Image arrow = Panel.Bindings.Get<Image>(PanelB.UpgradableImageSprite);
            Assert.Equal((GraphicMaterial.Default, gain.Color.A), (arrow.Material, arrow.Alpha));
            return Color.Lerp(tile, gain.Color.WithAlpha(1f), gain.Color.A);
        }

        Color dimmed = Shown(Projectile.Chair), inReach = Shown(Projectile.Knife);
        (float faint, float full) = (Contrast(dimmed, tile), Contrast(inReach, tile));
        Assert.True(faint >= 4.5f, $"The dimmed gain stands {faint:0.00}:1 against its tile.");
        Assert.True(full >= faint * 1.3f, $"The gain in reach ({full:0.00}:1) looks like the dimmed one ({faint:0.00}:1).");
        Assert.True(dimmed.G <= MathF.Max(dimmed.R, dimmed.B), $"The dimmed gain is drawn green, {dimmed}.");
    }

    // While the cards are short the level's arrow stands still and faint and the price is faded; once they are in, the arrow
    // hops at full strength and the price's dark layer is the panel's own ink, not a harsher black.
    [Fact]
    public void The_levels_arrow_and_the_price_wake_once_the_cards_are_in()
    {
        OpenWithAFirstEvolutionInHand(Projectile.Knife, shortOfCards: Projectile.Chair, coins: 500);
        foreach ((Projectile kind, float arrow, Color dark) in new[]
        {
            (Projectile.Chair, 0.4f, Palette.Ink.WithAlpha(0.5f)),
            (Projectile.Knife, 1f, Palette.Ink),
        })
        {
            Press(Cell(kind));
            Test.Run(1f);
            SceneObject up = Panel.Bindings.Get<SceneObject>(PanelB.Up);
            Assert.All(up.FindAllInChildren<Image>(), image => Assert.Equal(arrow, image.Alpha, 3));
            Assert.Equal(arrow < 1f ? 0f : 1f, up.Require<Animator>().Speed);
            foreach (PanelB label in (PanelB[])[PanelB.CoinCost, PanelB.UpgradeTitleOutline])
                Assert.Equal(dark, Panel.Bindings.Get<OutlinedTextField>(label).TextFields[0].Color);
        }
    }

    [Fact]
    public void The_overlay_breaks_a_guns_damage_down_and_takes_the_back_key_first()
    {
        Give(Projectile.Revolver, level: 4, cards: 0);
        Open();
        PropProjectileData data = Test.Finish(Assets.GetBulletDataAsync(Projectile.Revolver)())!;
        var overlay = Screen.Bindings.Get<BulletInfoOverlayWidget>(BulletInfoView.UiB.BulletInfoOverlayWidget);

        Click(Panel.Bindings.Get<SceneObject>(PanelB.DamageButton));
        Escape();

        Assert.True(overlay.SceneObject.ActiveSelf);
        Assert.StartsWith($"{data.GetDamage(4) * data.DamageModifiers.Head:F0} <size", Value(OverlayB.BulletInfoEnvironmentStatsFrameHead));
        Assert.StartsWith($"+{data.NumberOfSecondaryShots}x", Value(OverlayB.BulletInfoEnvironmentStatsFrameSpecial));
        Escape();
        Assert.Equal((false, true), (overlay.SceneObject.ActiveSelf, Screen.IsVisible));

        string Value(OverlayB frame) => overlay.Bindings.Get<BulletInfoStatsFrame>(frame).Value.Text;
    }

    // The counters stood bright over the guide's veil, and a tap on one opened its tip through it.
    [Fact]
    public void The_damage_guides_veil_lies_over_the_counters_too()
    {
        Give(Projectile.Knife, level: 1, cards: 0);
        Open();
        var counters = (CurrenciesView)Views.Require<ICurrenciesView>();
        SceneObject coins = counters.Bindings.Get<CurrencyWidget>(CurrenciesView.UiB.CurrencyWidgetCoins)
            .Bindings.Get<SceneObject>(CurrencyWidget.UiB.TooltipButton);
        Test.Run(1f);
        Assert.NotNull(InterfaceProbe.ClickPoint(coins));

        Click(Panel.Bindings.Get<SceneObject>(PanelB.DamageButton));
        Test.Run(1f);

        Assert.Null(InterfaceProbe.ClickPoint(coins));
    }

    private static float Contrast(Color a, Color b)
    {
        float la = Relative(a), lb = Relative(b);
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);

        static float Relative(Color c) => 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);
        static float Linear(float v) => v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
    }

    private static bool InSight(RectTransform cell, ScrollView list) =>
        cell.ScreenRect.Y >= list.Viewport.ScreenRect.Y && cell.ScreenRect.Max.Y <= list.Viewport.ScreenRect.Max.Y;

    private static bool IsShown(PanelB key) => Panel.Bindings.Get<SceneObject>(key).ActiveSelf;

    private static Rect Rect(SpecialBulletButton cell) => ((RectTransform)cell.Transform).ScreenRect;

    // Scrolls the list down from its top, a step at a time, until the cell stands half over the list's top edge.
    private void ScrollHalfOverTheTop(ScrollView list, SpecialBulletButton cell, int steps)
    {
        Rect viewport = list.Viewport.ScreenRect;
        Assert.Contains(Enumerable.Range(0, steps + 1), step =>
        {
            list.VerticalNormalizedPosition = 1f - ((float)step / steps);
            Test.Step(1);
            return Rect(cell).Y < viewport.Max.Y - 40f && Rect(cell).Max.Y > viewport.Max.Y + 40f;
        });
    }
}
