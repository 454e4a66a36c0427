using static Quorvix.Pelmora.Content.Ui;
using UiB = Quorvix.Pelmora.Shop.OffersView.UiB;

namespace Quorvix.Pelmora.Content;

/// <summary>The screens of one offer, of the seven days and of an offer chain.</summary>
internal static class OfferScreens
{
    public static SceneObject Offer(ContentCatalog catalog)
    {
        SceneObject banner = Banner("Views/Offers/Special", x: -400);
        var view = new OffersView
        {
            Context = Context.Offers,
            ContentWidgetPrefab = new Template("Offer Item", Item),
            SpecialOfferBanner = banner.Require<BannerSpecialOffer>(),
        };
        SceneObject screen = Skin.View(
            view, new OffersViewData { SpecialOffers = ShopCatalogue.SpecialOffers(catalog) }, ViewOrder.Screen + 10,
            banner,
            Skin.Panel(
                Skin.Ribbon(Skin.Value().Bind(UiB.HeaderOutlineText), Palette.Pink, width: 760).On(Alignment.Top, y: -4),
                Skin.Value().Wrapped(760).Height(144).Bind(UiB.InfoText),
                // The well closes around what the offer holds, and one item alone fills it, so that a lone card does not sit
                // small in a wide hollow.
                Skin.Well(Row(gap: 12).Attach(new OfferItemSizing()).Bind(UiB.ContentContainer)).AtLeast(360, 216),
                Row(gap: 12, Icon(Art.Clock, size: 48).Bind(UiB.TopInfoIcon), Skin.Value().Bind(UiB.TopInfoOutlineText)),
                PriceTags.Price(480, 144, UiB.PricePlate, UiB.PriceOutline, UiB.PriceOutlineStrikethrough,
                    UiB.Strikethroughpadding),
                PriceTags.Sale(size: 192, UiB.SaleTab, UiB.SaleTextOutline).On(Alignment.BottomRight, -112, 144))
                .With<ColumnLayout>(column => column.Spacing = 16f).Pad(new Insets(40f, 40f, 80f, 56f))
                .At(Alignment.Right, -Margin, -80).PopIn(from: 0.8f).Out(out RectTransform panel),
            Skin.BackButton().Bind(UiB.Back));
        view.LayoutRefreshHandler = screen.Add(new LayoutRefreshHandler { LayoutRoots = [panel] });
        return screen;
    }

    public static SceneObject SevenDays()
    {
        SceneObject days = Grid(columns: 3, ProductCards.DaySize, gap: 16).At(Alignment.BottomLeft, Margin, Margin);
        SceneObject last = ProductCards.LastDay().InCorner(Alignment.BottomRight);
        SceneObject timer = Countdown(out OutlinedTextField timeLeft).At(Alignment.TopLeft, Margin, -176);
        SceneObject back = Skin.BackButton();
        SceneObject hint = Box(0, 0, Skin.PointingHand().At(Alignment.Center, 76, 16));
        // The hand is on the first gift's button, high enough that its cuff keeps off the padlock of the day below. The note
        // stands on the last one, under the stage, with its tail on the golden jelly's day, so that every day's picture, name
        // and button stays in sight. It is wide enough to say it in two lines, which keep it clear of the stage.
        SceneObject note = Skin.Bubble(Skin.Paragraph("Views/SevenDay/Onboarding", width: 640, Skin.SmallText).Inked())
            .At(Alignment.BottomRight, -Margin - 360, Margin + 232 + 36).Pivot(Alignment.Bottom).PopIn(delay: 0.3f);
        var view = new SevenDayView
        {
            Context = Context.SevenDay,
            RewardTilePrefab = new Template("Day", ProductCards.Day),
            RewardParent = days.Transform,
            LastItem = last.Require<SevenDayProductWidgetItem>(),
            CloseButton = back.Require<Button>(),
            TimerText = timeLeft,
            Onboarding = Layer(hint, note).Hidden(),
            OnboardingWindow = hint.Transform,
        };
        return Skin.View(view, new SevenDayData(), ViewOrder.Screen,
            Skin.Title("Views/SevenDay/Title").AtMost(680).At(Alignment.TopLeft, 224, -52), timer, days, last, back,
            view.Onboarding);
    }

    public static SceneObject Chain()
    {
        SceneObject banner = Banner("Views/OfferChain/Title", x: -384);
        // The stops read as one row, as a shop's shelf does: a long name such as the Italian baggage car's sets the size of all.
        SceneObject steps = Row(gap: 16).Pad(new Insets(Margin + 16, 0f))
            .Attach(new ShelfTitleSizing { Size = ProductCards.TitleSize });
        SceneObject scroll = Skin.ScrollRow(steps).Across(Alignment.Center, ProductCards.Height + 96, y: -16);
        SceneObject timer = Countdown(out OutlinedTextField timeLeft);
        SceneObject back = Skin.BackButton();
        var view = new OfferChainView
        {
            ProductWidget = new Template("Step", () => ProductCards.ChainStep(large: false)),
            ProductWidgetLarge = new Template("Large Step", () => ProductCards.ChainStep(large: true)),
            ArrowPrefab = new Template("Arrow", () =>
                Box(72, 72, Icon(Art.ArrowRight, size: 72).Floating(x: 6, y: 0, period: 0.9f))),
            WidgetParent = steps.Transform,
            ScrollRect = scroll.Require<ScrollView>(),
            BackButton = back.Require<Button>(),
            TimerText = timeLeft,
            SpecialOfferBanner = banner.Require<BannerSpecialOffer>(),
        };
        return Skin.View(view, new OfferChainData(), ViewOrder.Screen,
            Skin.Wallpaper(),
            banner,
            scroll,
            Row(gap: 32, Skin.Text("Views/OfferChain/Body", size: 44).AtMost(1200), timer).At(Alignment.Bottom, y: Margin + 16),
            back);
    }

    private static SceneObject Banner(string key, float x)
    {
        // The confetti pops from the ends of the heading, up and outwards: an offer shown without one does not shower the back
        // button and the counters, and the paper does not fall on the heading's own words.
        SceneObject confetti = Box(0, 0).Attach(new UiParticleEffectPlayerComponent
        {
            ParticleEffectType = ParticleEffectType.BannerConfetti,
            PlayOnEnable = true,
        }).At(Alignment.Top, y: -56);
        SceneObject heading = Skin.Ribbon(Skin.Text(key), Palette.Danger, width: 640).Holding(confetti).At(Alignment.Top, x, -40).PopIn();
        SceneObject decoration = Layer(Picture(Art.Load("shop/bunting")).At(Alignment.Top), heading).Hidden();
        return Layer(decoration).Attach(new BannerSpecialOffer
        {
            Parent = decoration,
            SpecialOfferText = heading,
            ParticleSystems = [confetti.Require<UiParticleEffectPlayerComponent>()],
        });
    }

    private static SceneObject Countdown(out OutlinedTextField text) =>
        Skin.Tag(Palette.Night, Icon(Art.Clock, size: 44), Skin.Value(size: 34).AtMost(800).Out(out text));

    private static SceneObject Item()
    {
        SceneObject icon = Icon(null, size: 124).Bind(OfferContentWidget.UiB.Portrait);
        SceneObject amount = Skin.Value(size: 38).Bind(OfferContentWidget.UiB.AmountOutline);
        var look = new OfferItemLook { Icon = icon, Amount = amount };
        SceneObject item = Box(OfferItemLook.Width, OfferItemLook.Height, icon, amount).Backed(Art.Tile(Palette.Plain)).Attach(look);
        look.Lay(isAlone: false);
        return item.Run(new OfferContentWidget());
    }
}
