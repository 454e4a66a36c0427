using CardKey = Quorvix.Pelmora.Shop.ShopProductWidget.UiB;

namespace Quorvix.Pelmora.Content.Tests;

public sealed class ShopScreenTests : ShopFixture
{
    public ShopScreenTests()
    {
        StartInHub();
    }

    private static IHubView Hub => Views.Require<IHubView>();

    [Fact]
    public void A_day_is_saved_as_claimed_before_its_reward_is_shown()
    {
        OodPresenter.ShowSevenDays().Forget();
        Buy(UntilShown<ISevenDayView>(), "7d_tickets");
        Test.RunUntil(() => RewardLocator.Service.IsPresenting);

        Assert.Equal(0, Reloaded.ShopProgressManager.SevenDayTimesClaimed);
        Assert.True(Reloaded.TutorialProgressManager.OpenedSevenDay);
    }

    // A day to come showed its price, a "Free" on a greyed plate that could not be pressed, under a veil that muddied its
    // line. It waits behind a padlock on a plate of its own, its line over the veil, and on its day the price is back.
    [Fact]
    public void A_day_to_come_waits_behind_a_padlock_under_a_clean_line_and_shows_its_price_on_its_day()
    {
        OodPresenter.ShowSevenDays().Forget();
        var calendar = (SevenDayView)UntilShown<ISevenDayView>();
        SevenDayProductWidgetItem second = calendar.FindAllInChildren<SevenDayProductWidgetItem>().Single(day => day.Index == 1);
        SceneObject plate = second.Bindings.Get<SceneObject>(CardKey.PricePlate);
        SceneObject price = second.Bindings.Get<SceneObject>(CardKey.PriceOutline);
        SceneObject waiting = plate.Transform.FindDescendant("Waiting")!.SceneObject;
        Layout.Flush();

        Assert.Equal(EventProductWidgetStates.Coming, second.CurrentState);
        Assert.Equal((true, true, false), (second.LockedOverlay.ActiveInHierarchy, waiting.ActiveInHierarchy, price.ActiveInHierarchy));
        Rect padlock = waiting.Transform.Children[0].Children[0].SceneObject.RectTransform.ScreenRect;
        Rect face = plate.RectTransform.ScreenRect.Grown(0.01f);
        Assert.True(face.Contains(padlock.Min) && face.Contains(padlock.Max), $"The padlock {padlock} leaves its plate {face}.");
        Transform card = second.LockedOverlay.Transform.Parent!;
        foreach (CardKey line in (CardKey[])[CardKey.SubtitleOutline, CardKey.PricePlate])
        {
            Assert.True(LayerOf(second.Bindings.Get<SceneObject>(line)) > second.LockedOverlay.Transform.SiblingIndex,
                $"The veil lies over the day's {line}.");
        }

        Test.Press(Key.Escape);
        UntilShown<IHubView>();
        (Saved.CurrentSevenDayStep, Saved.SevenDayTimesClaimed) = (1, 0);
        OodPresenter.ShowSevenDays().Forget();
        UntilShown<ISevenDayView>();

        Assert.Equal(EventProductWidgetStates.Current, second.CurrentState);
        Assert.Equal((false, false, true), (second.LockedOverlay.ActiveInHierarchy, waiting.ActiveInHierarchy, price.ActiveInHierarchy));

        int LayerOf(SceneObject part)
        {
            Transform layer = part.Transform;
            while (layer.Parent != card)
                layer = layer.Parent!;
            return layer.SiblingIndex;
        }
    }

    [Fact]
    public void A_claimed_day_brings_the_calendar_back_with_its_prize_on_the_podium()
    {
        OodPresenter.ShowSevenDays().Forget();
        var calendar = (SevenDayView)UntilShown<ISevenDayView>();
        var fade = calendar.Require<CanvasGroup>();
        SoftbodySpawner podium = UI3DLocator.Service.SevenDayContext.Data.SpawnPoints[0].Require<SoftbodySpawner>();
        Test.Run(1f);
        Buy(calendar, "7d_tickets");
        Test.RunUntil(() => RewardLocator.Service.IsPresenting && fade.Alpha <= 0f);
        Test.RunUntil(() => fade.Alpha > 0f);

        // From the calendar's first frame back until its prize stands on the podium again, frame by frame.
        int bareFrames = 0;
        Test.RunUntil(() =>
        {
            bool whole = UI3DLocator.Service.CurrentContext == Context.SevenDay && podium.GetFirst() != null;
            bareFrames += whole ? 0 : 1;
            return whole;
        });

        Assert.InRange(bareFrames, 0, 4);
        Assert.True(RewardLocator.Service.IsPresenting, "The prize came back only once the reward screen had gone.");
    }

    // The calendar's golden jelly and its cake stand in sight beside the days: when a day is claimed they leave in their
    // puff, where they blinked out while the calendar was still on screen.
    [Fact]
    public void A_claimed_days_prize_leaves_the_podium_in_its_puff()
    {
        OodPresenter.ShowSevenDays().Forget();
        var calendar = (SevenDayView)UntilShown<ISevenDayView>();
        var fade = calendar.Require<CanvasGroup>();
        Test.Run(1f);
        ParticleSystem[] puffs =
        [
            .. UI3DLocator.Service.SevenDayContext.Data.SpawnPoints.Select(point => point.Require<PlacePuff>().Puff),
            UI3DLocator.Service.Stage.PodiumPuff!.Puff,
        ];
        Buy(calendar, "7d_tickets");

        bool puffed = false;
        Test.RunUntil(() =>
        {
            puffed |= puffs.Any(puff => puff.Particles.Length > 0);
            return RewardLocator.Service.IsPresenting && fade.Alpha <= 0f;
        });
        Assert.True(puffed, "The prize and its podium went from the calendar without a puff.");
    }

    [Fact]
    public void A_closed_calendar_keeps_its_prize_until_the_hub_has_the_stage_and_then_gives_it_back()
    {
        OodPresenter.ShowSevenDays().Forget();
        var calendar = (SevenDayView)UntilShown<ISevenDayView>();
        SoftbodySpawner podium = UI3DLocator.Service.SevenDayContext.Data.SpawnPoints[0].Require<SoftbodySpawner>();
        Test.Run(1f);
        Assert.NotNull(podium.GetFirst());

        Test.Input.MovePointer(InterfaceProbe.ClickPoint(calendar.CloseButton.SceneObject)!.Value);
        Test.Input.PressPointer();
        Test.Input.ReleasePointer();
        int bareFrames = 0;
        Test.RunUntil(() =>
        {
            bool atCalendar = UI3DLocator.Service.CurrentContext == Context.SevenDay;
            bareFrames += atCalendar && podium.GetFirst() == null ? 1 : 0;
            return !atCalendar;
        });
        UntilShown<IHubView>();
        Test.Run(0.5f);

        Assert.Equal((0, null), (bareFrames, podium.GetFirst()));
    }

    [Fact]
    public void A_calendar_closed_while_its_day_is_bought_stays_closed_after_the_reward()
    {
        SevenDayView calendar = CloseCalendarWhileItsFreeDayIsBought();
        Test.RunUntil(() => RewardLocator.Service.IsPresenting);
        Test.RunUntil(() => !RewardLocator.Service.IsPresenting);
        Test.Run(1f);

        Assert.Equal((false, true), (calendar.IsVisible, Hub.IsVisible));
        Assert.NotEqual(Context.SevenDay, UI3DLocator.Service.CurrentContext);
        Assert.Equal(0, Reloaded.ShopProgressManager.SevenDayTimesClaimed);
    }

    // A screen that sold something takes the podium away under it; back in the hub, the hub's own jelly stands on it again,
    // also when the calendar was closed while its day was being bought and the reward came up over the hub.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Back_in_the_hub_after_a_purchase_its_jelly_stands_on_the_podium(bool closedMidway)
    {
        if (closedMidway)
        {
            CloseCalendarWhileItsFreeDayIsBought();
        }
        else
        {
            Click(Hub, HubView.UiB.ShopButton);
            var shop = (ShopView)UntilShown<IShopView>();
            Test.Run(1f);
            shop.TryPurchase(Product("coins_s")).Forget();
        }

        Test.RunUntil(() => RewardLocator.Service.IsPresenting);
        Test.RunUntil(() => !RewardLocator.Service.IsPresenting);
        Test.Run(1f);
        if (!closedMidway)
        {
            Test.Press(Key.Escape);
            UntilShown<IHubView>();
        }

        Test.Run(2f);
        SoftbodySpawner podium = UI3DLocator.Service.HubContext.Data.SpawnPoints[0].Require<SoftbodySpawner>();
        Assert.Equal(Context.Hub, UI3DLocator.Service.CurrentContext);
        Assert.NotNull(podium.GetFirst());
        Assert.True(UI3DLocator.Service.Stage.StageOne.ActiveSelf, "The hub stands without its podium.");
    }

    [Fact]
    public void A_day_or_a_step_with_nothing_to_give_is_passed_without_charge()
    {
        Progress.CharacterProgressManager.UnlockAccessory(Accessory.Apple);
        (Saved.CurrentSevenDayStep, Saved.SevenDayTimesClaimed) = (4, 3);
        Reprice("7d_apple", PriceType.Ads, 1);
        OodPresenter.ShowSevenDays().Forget();
        Buy(UntilShown<ISevenDayView>(), "7d_apple");
        Test.Run(2f);
        Test.Press(Key.Escape);

        Product("chain_cards").Payout.Unlockables = [new UnlockableAccessory { Accessory = Accessory.Apple }];
        Reprice("chain_cards", PriceType.Coins, 1000);
        Saved.CurrentOfferChainStep = 2;
        Click(UntilShown<IHubView>().GetOfferChainButton().SceneObject);
        Buy(UntilShown<IOfferChainView>(), "chain_cards");

        Assert.Equal((4, 3),
            (Reloaded.ShopProgressManager.SevenDayTimesClaimed, Reloaded.ShopProgressManager.CurrentOfferChainStep));
        Assert.Equal((0, Wealth), (Saved.RewardedAdsWatched, Balance(CurrencyType.Coin)));
    }

    // The chain keeps its cards from one showing to the next, and its ad stop went on saying "Watch" on a Korean screen.
    [Fact]
    public void The_chain_names_its_ad_and_free_prices_in_the_language_chosen_since_it_last_showed()
    {
        TranslationTable.Current.SetLanguage("en");
        Click(UntilShown<IHubView>().GetOfferChainButton().SceneObject);
        var chain = (OfferChainView)UntilShown<IOfferChainView>();
        Test.Press(Key.Escape);
        UntilShown<IHubView>();

        GameLocalization.SetLanguage("ko");
        Click(UntilShown<IHubView>().GetOfferChainButton().SceneObject);
        UntilShown<IOfferChainView>();

        Assert.Equal(
            (GameLocalization.GetTranslation("Views/Shop/Button/Ad"), GameLocalization.GetTranslation("Views/Shop/Button/Free")),
            (PriceText(chain, "chain_gems"), PriceText(chain, "chain_coins")));
    }

    // With four stops bought the row opened on their check marks, and the last stop, the one to buy, lay past the edge.
    [Fact]
    public void The_chain_opens_with_its_last_stop_whole_on_the_screen_when_it_is_the_one_to_buy()
    {
        const int step = 4;
        Saved.CurrentOfferChainStep = step;
        Click(UntilShown<IHubView>().GetOfferChainButton().SceneObject);
        var chain = (OfferChainView)UntilShown<IOfferChainView>();
        Test.Run(0.5f);

        Rect next = chain.FindAllInChildren<OfferChainProductWidgetItem>().Single(stop => stop.Index == step).RectTransform.ScreenRect;
        Rect seen = chain.ScrollRect.Viewport.ScreenRect.Intersection(Screen.Rect.Grown(-Ui.Margin));
        Assert.True(seen.Contains(next.Min) && seen.Contains(next.Max), $"The stop to buy {next} is not all within {seen}.");
    }

    // On the wide last stop the tick stood in the card's middle, off the jelly and over the start of the words beside it.
    [Fact]
    public void The_tick_of_a_bought_stop_stands_on_its_picture()
    {
        Saved.CurrentOfferChainStep = 5;
        OodPresenter.ShowOfferChain().Forget();
        var chain = (OfferChainView)UntilShown<IOfferChainView>();
        Test.Run(0.5f);

        OfferChainProductWidgetItem[] stops = [.. chain.FindAllInChildren<OfferChainProductWidgetItem>()];
        Assert.Contains(stops, stop => stop.Data?.Presentation.Layout == ShopLayoutSize.Large);
        Assert.All(stops, stop =>
        {
            Rect tick = stop.Checkmark.RectTransform.ScreenRect;
            Rect picture = stop.Bindings.Get<Button>(CardKey.PortraitButton).RectTransform.ScreenRect.Grown(0.01f);
            Assert.True(stop.Checkmark.ActiveInHierarchy, $"{stop.Data?.StoreID} shows no tick.");
            Assert.True(picture.Contains(tick.Min) && picture.Contains(tick.Max),
                $"The tick {tick} of {stop.Data?.StoreID} leaves its picture {picture}.");
        });
    }

    [Fact]
    public void Presses_on_a_stop_further_down_the_chain_buy_nothing_and_swell_the_stop_to_take_first_back_to_its_size()
    {
        Click(UntilShown<IHubView>().GetOfferChainButton().SceneObject);
        var chain = (OfferChainView)UntilShown<IOfferChainView>();
        Test.Run(1f);
        Transform first = PricePlate(chain, "chain_coins").Transform;
        while (first.Parent is { } parent && first.SceneObject.Find<OfferChainProductWidgetItem>() is null)
            first = parent;
        Assert.Equal(1f, first.LocalScale.X, 0.001f);

        // The second press comes while the first swell still has the stop grown.
        Buy(chain, "chain_cards");
        Test.RunUntil(() => first.LocalScale.X > 1.01f, 0.5f);
        Buy(chain, "chain_cards");
        Test.RunUntil(() => first.LocalScale.X > 1.01f, 0.5f);
        Test.Run(1f);

        Assert.Equal((0, Wealth), (Saved.CurrentOfferChainStep, Balance(CurrencyType.Coin)));
        Assert.Equal(1f, first.LocalScale.X, 0.001f);
    }

    [Fact]
    public void A_step_bought_from_the_chain_leaves_no_smoke_of_the_podium_it_covered_over_the_reward()
    {
        Click(UntilShown<IHubView>().GetOfferChainButton().SceneObject);
        IView chain = UntilShown<IOfferChainView>();
        Test.Run(1f);
        ParticleSystem[] puffs = [.. SceneLoader.FindAll<PlacePuff>().Select(place => place.Puff)];
        Buy(chain, "chain_coins");

        // Frame by frame, from the tap until the coins have been on the reward screen a while.
        var (smoke, frames) = (false, 0);
        Test.RunUntil(() =>
        {
            smoke |= puffs.Any(puff => puff.Particles.Length > 0);
            return RewardLocator.Service.IsPresenting && !chain.IsVisible && ++frames > 30;
        });
        Assert.False(smoke);
    }

    [Fact]
    public void A_purchase_that_throws_leaves_neither_the_shop_busy_nor_a_pop_up_open()
    {
        // An advertisement has no placement for a hat.
        IShopProduct broken = Product("7d_apple");
        broken.Presentation.Section = ShopSection.Chests;
        Reprice(broken.StoreID, PriceType.Ads, 1);

        Click(Hub, HubView.UiB.ShopButton);
        Buy(UntilShown<IShopView>(), broken.StoreID);
        Test.Run(1f);
        Test.Press(Key.Escape);
        UntilShown<IHubView>();

        Task popup = OodPresenter.ShowProduct(broken);
        Click(UntilShown<IOffersView>(), OffersView.UiB.PricePlate);
        Test.Finish(popup);
        Assert.Equal(2, Test.TakeErrors().Count);
    }

    [Fact]
    public void A_characters_gun_and_hat_stand_right_after_it_in_an_offer_each_time_it_is_shown()
    {
        foreach (int time in new[] { 1, 2 })
        {
            Task popup = OodPresenter.ShowProduct(Product("starter_pack_v1"));
            var offer = (Component)UntilShown<IOffersView>();
            Test.Run(1f);
            string[] amounts = [.. offer.FindAllInChildren<OfferContentWidget>()
                .Select(tile => tile.Bindings.Get<OutlinedTextField>(OfferContentWidget.UiB.AmountOutline).Text)];

            Assert.True(amounts is ["", "", "", "200", "5000"], $"Shown {time}: {string.Join(", ", amounts)}.");
            Test.Press(Key.Escape);
            Test.Finish(popup);
        }
    }

    [Fact]
    public void Tickets_bought_from_a_pop_up_fly_into_the_counter_that_stood_there()
    {
        CurrencyWidget tickets =
            SceneLoader.FindAll<CurrencyWidget>().Single(widget => widget.CurrencyType == CurrencyType.AdTicket);
        Task popup = OodPresenter.ShowProduct(Product("tickets_s"));
        var offer = UntilShown<IOffersView>();
        Test.Run(1f);
        int before = tickets.Current;
        Click(offer, OffersView.UiB.PricePlate);

        bool counterWent = false;
        Test.RunUntil(() =>
        {
            counterWent |= !tickets.IsVisible;
            return RewardLocator.Service.Current is CurrencyRewardPresentation;
        });
        Test.Run(3f);

        Assert.Equal((false, true), (counterWent, tickets.IsVisible));
        Assert.Equal(before + 5, tickets.Current);
        Test.Finish(popup);
    }

    [Fact]
    public void Pop_ups_take_turns_after_their_cooldown_and_skip_what_has_nothing_to_give()
    {
        Assert.Equal("", NextPopUp());
        Progress.TutorialProgressManager.SetHasSeenSkipBulletHint();
        Assert.Equal(nameof(SevenDayView), NextPopUp());
        Assert.Equal("", NextPopUp(afterSeconds: 200));

        Progress.WalletManager.EarnCurrency(CurrencyType.AdTicket, 1);
        Assert.Equal(
            ["Starter Pack", nameof(OfferChainView), "Feast Chest", "Legendary Cards", "Starter Pack", nameof(OfferChainView)],
            Enumerable.Range(0, 6).Select(_ => NextPopUp()).ToList());

        Progress.BulletManager.UnlockedSpecial.Clear();
        Assert.Equal("", NextPopUp());
    }

    [Fact]
    public void The_hub_keeps_one_chain_timer_and_stops_it_when_it_is_left()
    {
        Label status = Hub.GetOfferChainButton().Bindings.Get<Label>(HubEventButtonWidget.UiB.StatusTextOutline);
        Hub.ForceRefresh();
        string before = status.Text;
        PassTime(TimeSpan.FromDays(1));
        Test.Run(1.5f);
        Assert.NotEqual(before, status.Text);

        Test.Finish(Views.HideSequenceAsync(Hub));
        status.Text = "";
        Test.Run(3f);
        Assert.Equal("", status.Text);
    }

    // Each card's picture is a photograph of a model, and a first visit stood every card as a bare glow for two seconds
    // while they were taken. The hub asks for them while it is looked at, again on each entrance for those that the
    // window has let go of since.
    [Fact]
    public void The_cards_in_view_are_pictured_while_the_hub_is_looked_at()
    {
        bool taken = ModelPicture.AreTaken;
        ModelPicture.AreTaken = false;
        try
        {
            Click(Hub, HubView.UiB.ShopButton);
            var shop = (ShopView)UntilShown<IShopView>();
            Test.Run(0.5f);
            ModelPicture[] shown = [.. shop.FindAllInChildren<ShopProductWidget>()
                .Where(card => card.SceneObject.ActiveInHierarchy && card.Bindings.Get<SceneObject>(CardKey.PricePlate).ActiveSelf)
                .Select(card => card.Bindings.Get<Image>(CardKey.Portrait).Sprite?.Texture).OfType<ModelPicture>()];
            Assert.InRange(shown.Length, 4, 12);

            // As the window lets go of pictures not drawn for a while.
            foreach (ModelPicture picture in shown)
                picture.Forget();
            ModelPicture.TakeExpected();
            Test.Press(Key.Escape);
            UntilShown<IHubView>();
            Test.Run(1f);

            ModelPicture[] asked = ModelPicture.TakeExpected();
            Assert.All(shown, picture => Assert.True(asked.Contains(picture), $"{picture.Name} was not asked for in the hub."));
        }
        finally
        {
            ModelPicture.AreTaken = taken;
        }
    }

    [Fact]
    public void Every_title_on_a_shelf_stands_at_one_size_that_fits_the_longest()
    {
        Click(Hub, HubView.UiB.ShopButton);
        var shop = (ShopView)UntilShown<IShopView>();
        Test.Run(0.5f);

        // The tickets' shelf holds "Ticket Bonanza" beside shorter names, which on their own would keep the full size.
        foreach ((ShopSection key, ProductSection section) in shop.ProductSections)
        {
            Label[] titles = [.. section.ProductParent.SceneObject.FindAllInChildren<Label>()
                .Where(label => label.SceneObject.Name == ShelfTitleSizing.TitleName && label.SceneObject.ActiveInHierarchy)];
            float[] sizes = [.. titles.Select(title => title.DrawnFontSize).Distinct()];
            Assert.True(sizes.Length <= 1, $"The {key} shelf has titles of {string.Join(", ", sizes)}.");
            Assert.All(titles, title => Assert.False(title.Overflows, $"\"{title.Text}\" overflows its card."));
            if (key == ShopSection.Tickets)
                Assert.InRange(sizes.Single(), 24f, ProductCards.TitleSize - 1f);
        }
    }

    // A price that the wallet could not cover stood as green as any, and a press on it was refused without a sign. It
    // stands grey, as a jelly's price does, and green again on a later visit once the wallet covers it.
    [Fact]
    public void A_price_the_wallet_cannot_cover_stands_grey_until_it_can()
    {
        Progress.WalletManager.SpendCurrency(CurrencyType.Gem, Wealth);
        Click(Hub, HubView.UiB.ShopButton);
        var shop = (ShopView)UntilShown<IShopView>();
        Test.Run(0.5f);

        Assert.Equal(
            (GraphicMaterial.Greyscale, GraphicMaterial.Greyscale, GraphicMaterial.Default, GraphicMaterial.Default),
            (Face("chest_piranha"), Face("coins_s"), Face("cards_rare"), Face("starter_pack_v1")));
        // The chest's own screen, opened from its picture, says the same.
        shop.TraverseToSection(ShopSection.Chests);
        Test.Run(1f);
        Click(Card("chest_piranha").Bindings.Get<SceneObject>(CardKey.PortraitButton));
        var offer = (OffersView)UntilShown<IOffersView>();
        Assert.Equal(GraphicMaterial.Greyscale, FaceOf(offer.Bindings.Get<SceneObject>(OffersView.UiB.PricePlate)));

        Test.Press(Key.Escape);
        UntilShown<IShopView>();
        Test.Press(Key.Escape);
        UntilShown<IHubView>();
        Progress.WalletManager.EarnCurrency(CurrencyType.Gem, 40);
        Click(Hub, HubView.UiB.ShopButton);
        UntilShown<IShopView>();
        Test.Run(0.5f);

        Assert.Equal((GraphicMaterial.Default, GraphicMaterial.Greyscale), (Face("chest_piranha"), Face("chest_lion")));

        ShopProductWidget Card(string id) => shop.FindAllInChildren<ShopProductWidget>()
            .Single(card => card.SceneObject.ActiveInHierarchy && card.Data?.StoreID == id);
        GraphicMaterial Face(string id) => FaceOf(Card(id).Bindings.Get<SceneObject>(CardKey.PricePlate));
        static GraphicMaterial FaceOf(SceneObject plate) => plate.Transform.FindDescendant("Plate")!.SceneObject.Require<Image>().Material;
    }

    // The starter pack's time left lay over its jelly's boots, and its sale over the end of the plate that buys it.
    [Fact]
    public void The_starter_packs_time_left_and_sale_keep_off_its_jelly_and_its_price()
    {
        Click(Hub, HubView.UiB.ShopButton);
        var shop = (ShopView)UntilShown<IShopView>();
        Test.Run(0.5f);
        ShopProductWidgetLarge card = shop.FindAllInChildren<ShopProductWidgetLarge>()
            .Single(large => large.SceneObject.ActiveInHierarchy);
        Layout.Flush();

        Rect jelly = Drawn(CardKey.Portrait);
        (Rect timeLeft, Rect sale) = (Drawn(CardKey.TimeLeft), Drawn(CardKey.SaleTab));
        Assert.False(timeLeft.Overlaps(jelly), $"The time left {timeLeft} lies over the jelly {jelly}.");
        Assert.False(sale.Overlaps(Drawn(CardKey.PricePlate)), $"The sale {sale} lies over the price {Drawn(CardKey.PricePlate)}.");
        Assert.False(jelly.Contains(sale.Center), $"The sale {sale} stands on the jelly {jelly}.");

        Rect Drawn(CardKey key)
        {
            SceneObject part = card.Bindings.Get<SceneObject>(key);
            Assert.True(part.ActiveInHierarchy, $"The starter pack's card shows no {key}.");
            return part.RectTransform.ScreenRect;
        }
    }

    // A shelf out of view is pictured while the shop is looked at, at its cards' size, rather than only once it is scrolled
    // to, where its cards stood empty while their pictures were taken.
    [Fact]
    public void The_cards_out_of_view_are_pictured_while_the_shop_is_looked_at()
    {
        ModelPicture.TakeExpected();
        Click(Hub, HubView.UiB.ShopButton);
        var shop = (ShopView)UntilShown<IShopView>();
        Test.Run(0.5f);

        ShopProductWidget tickets = shop.ProductSections[ShopSection.Tickets].ProductParent.SceneObject
            .FindAllInChildren<ShopProductWidget>().First(card => card.SceneObject.ActiveInHierarchy);
        Assert.True(tickets.SceneObject.RectTransform.UnmaskedScreenRect.IsEmpty, "The tickets' shelf is in view already.");
        ModelPicture[] pictured = [.. ModelPicture.TakeExpected().Where(picture => picture.Name.EndsWith(" Tickets", StringComparison.Ordinal))];
        Assert.NotEmpty(pictured);
        Assert.All(pictured, picture => Assert.True(picture.Width < picture.Framing.Resolution, $"{picture.Name} at {picture.Width}"));
    }

    // A chest's five icons of what it holds read at a glance; seven, as a bundle can show, shrink to keep off the rim.
    [Theory]
    [InlineData(5)]
    [InlineData(7)]
    public void The_icons_of_what_a_card_holds_stand_large_and_within_the_card(int shown)
    {
        Click(Hub, HubView.UiB.ShopButton);
        var shop = (ShopView)UntilShown<IShopView>();
        Test.Run(0.5f);

        ShopProductWidgetMedium card = shop.ProductSections[ShopSection.Chests].ProductParent.SceneObject
            .FindAllInChildren<ShopProductWidgetMedium>().First(widget => widget.SceneObject.ActiveInHierarchy);
        SceneObject row = card.Bindings.Get<SceneObject>(CardKey.ContentIcons);
        Transform[] icons = [.. row.Transform.Children];
        for (int i = 0; i < icons.Length; i++)
            icons[i].SceneObject.SetActive(i < shown);
        Test.Run(0.1f);
        Layout.Rebuild(card.SceneObject.RectTransform);

        Rect own = card.SceneObject.RectTransform.ScreenRect;
        Rect[] drawn = [.. icons.Take(shown).Select(icon => icon.SceneObject.RectTransform.ScreenRect)];
        Assert.All(drawn, icon => Assert.True(icon.Min.X >= own.Min.X + 24f && icon.Max.X <= own.Max.X - 24f,
            $"An icon stands at {icon.Min.X}..{icon.Max.X} on a card of {own.Min.X}..{own.Max.X}."));
        if (shown <= 5)
            Assert.All(drawn, icon => Assert.True(icon.Height >= 56f, $"An icon stands {icon.Height} high."));
    }

    // The Italian baggage car's long name stood smaller than the stops beside it, and then set all of them at its size.
    [Theory]
    [InlineData("it")]
    [InlineData("de")]
    [InlineData("ru")]
    [InlineData("pt")]
    [InlineData("fr")]
    [InlineData("es")]
    [InlineData("en")]
    [InlineData("ja")]
    [InlineData("ko")]
    [InlineData("zh")]
    public void Every_stop_of_an_offer_chain_has_its_title_at_one_size(string language)
    {
        TranslationTable.Current.SetLanguage(language);
        OodPresenter.ShowOfferChain().Forget();
        var chain = (OfferChainView)UntilShown<IOfferChainView>();
        Test.Run(0.5f);

        Label[] titles = [.. chain.WidgetParent.SceneObject.FindAllInChildren<Label>()
            .Where(label => label.SceneObject.Name == ShelfTitleSizing.TitleName && label.SceneObject.ActiveInHierarchy)];
        Assert.True(titles.Length > 1, $"The chain shows {titles.Length} titles.");
        float[] sizes = [.. titles.Select(title => title.DrawnFontSize).Distinct()];
        Assert.True(sizes.Length == 1, $"The chain's stops have titles of {string.Join(", ", sizes)}.");
        // One long name would set all of them small: the one size stays near the full one.
        Assert.True(sizes[0] >= 0.9f * ProductCards.TitleSize, $"The chain's titles stand at {sizes[0]}.");
        Assert.All(titles, title => Assert.False(title.Overflows, $"\"{title.Text}\" overflows its card."));

        Test.Press(Key.Escape);
        Test.RunUntil(() => Hub.IsVisible);
    }

    [Fact]
    public void Coins_bought_in_the_shop_fly_into_the_counter_that_stood_there_past_no_bare_podium_or_wallpaper()
    {
        CurrencyWidget coins = SceneLoader.FindAll<CurrencyWidget>().Single(widget => widget.CurrencyType == CurrencyType.Coin);
        Click(Hub, HubView.UiB.ShopButton);
        var shop = (ShopView)Views.Require<IShopView>();
        var shopFade = shop.Require<CanvasGroup>();
        SceneObject strip = shop.Bindings.Get<RectTransform>(ShopView.UiB.Content).SceneObject;
        (bool farewellAlone, int shownFrames) = (false, 0);
        void LookForFarewell() =>
            farewellAlone |= shopFade.Alpha > 0f && strip.ActiveInHierarchy && !shop.FindAllInChildren<ShopProductWidget>().Any();

        // The shopkeeper's farewell stands at the strip's end: it is never seen in place of the cards, neither while
        // the shop opens, nor while it fades out for the reward, nor as it comes back.
        Test.RunUntil(() =>
        {
            LookForFarewell();
            return shop.IsVisible && ++shownFrames > 60;
        });
        var name = ((RewardView)Views.Require<IRewardView>()).Bindings.Get<SceneObject>(RewardView.UiB.CurrencyReward)
            .Require<CanvasGroup>();
        shop.TryPurchase(Product("coins_s")).Forget();

        // From the tap until the coins' name is on the reward screen, frame by frame.
        var (counterWent, podiumBare, bareFrames) = (false, false, 0);
        Test.RunUntil(() =>
        {
            LookForFarewell();
            counterWent |= !coins.IsVisible;
            podiumBare |= !shop.IsVisible && UI3DLocator.Service.Stage.StageOne.ActiveSelf;
            bareFrames += shopFade.Alpha <= 0f ? 1 : 0;
            return name.Alpha > 0f;
        });
        int closingFrames = 0;
        Transform picture = UI3DLocator.Service.SpriteRewardContext.Data.SpawnPoints[0].Transform;
        Test.RunUntil(() => name.Alpha <= 0f);
        Test.RunUntil(() => picture.LocalScale.X <= 0.01f);
        Test.RunUntil(() =>
        {
            LookForFarewell();
            closingFrames++;
            return shopFade.Alpha > 0f;
        });
        Test.Run(1f);

        // The reward screen fades the shop out as it opens and back in as it leaves: only the reward's loading stands
        // between the shop and the coins, and on the way back the shop returns as soon as the coins have left the stage.
        Assert.InRange(bareFrames, 0, 6);
        Assert.InRange(closingFrames, 0, 3);
        Assert.Equal((false, false, false, true), (counterWent, podiumBare, farewellAlone, coins.IsVisible));
        Assert.Equal(Wealth + 1500, coins.Current);
    }

    [Theory]
    [InlineData(WatchAdsView.UiB.Back, 2, Outcome.Canceled, 0)]
    [InlineData(WatchAdsView.UiB.AdsButton, 2, Outcome.Success, 2)]
    [InlineData(WatchAdsView.UiB.Back, 0, Outcome.Canceled, 0)]
    public void Refusing_the_ticket_prompt_forfeits_the_boosters(WatchAdsView.UiB button, int held, Outcome outcome, int boosters)
    {
        if (held > 0)
            Progress.WalletManager.EarnCurrency(CurrencyType.ChestBooster, held);
        var prompt = new OutOfChestTicketsViewController();
        prompt.PromptView().Forget();
        Click(UntilShown<IWatchAdsView>(), button);
        Test.Run(1f);

        Assert.Equal((outcome, boosters), (Test.Finish(prompt.WaitForOutcome), Balance(CurrencyType.ChestBooster)));
        Assert.Empty(Test.TakeErrors());
    }

    // The back key a frame after the tap on the free day, while the purchase has yet to answer.
    private SevenDayView CloseCalendarWhileItsFreeDayIsBought()
    {
        Reprice("7d_tickets", PriceType.Free, 0);
        OodPresenter.ShowSevenDays().Forget();
        var calendar = (SevenDayView)UntilShown<ISevenDayView>();
        Test.Run(1f);
        Press(PricePlate(calendar, "7d_tickets"));
        Test.Step(1);
        Test.Press(Key.Escape);
        return calendar;
    }

    private static SceneObject PricePlate(IView screen, string id) =>
        ((Component)screen).FindAllInChildren<ShopProductWidget>().Single(card => card.Data?.StoreID == id)
            .Bindings.Get<SceneObject>(CardKey.PricePlate);

    private void Buy(IView screen, string id) => Click(PricePlate(screen, id));

    private static string PriceText(IView screen, string id) =>
        ((Component)screen).FindAllInChildren<ShopProductWidget>().Single(card => card.Data?.StoreID == id)
            .Bindings.Get<OutlinedTextField>(CardKey.PriceOutline).Text;

    private void Press(SceneObject button)
    {
        Test.Input.MovePointer(InterfaceProbe.ClickPoint(button) ?? throw new($"{button.Path} is covered."));
        Test.Input.PressPointer();
        Test.Input.ReleasePointer();
    }

    /// <summary>Returns to the hub and closes what pops up. Answers the product's title, or else the screen's name.</summary>
    private string NextPopUp(int afterSeconds = 301)
    {
        PassTime(TimeSpan.FromSeconds(afterSeconds));
        Task check = Ood.CheckAvailability();
        Test.Run(1f);
        if (check.IsCompleted)
            return "";

        ModalOfferView shown = Assert.Single(SceneLoader.FindAll<ModalOfferView>(), view => view.IsVisible);
        string name = shown is OffersView
            ? shown.Bindings.Get<Label>(OffersView.UiB.HeaderOutlineText).Text : shown.GetType().Name;
        Test.Press(Key.Escape);
        Test.Finish(check);
        Test.Run(1f);
        return name;
    }
}
