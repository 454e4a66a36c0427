using static Quorvix.Pelmora.Content.Ui;

namespace Quorvix.Pelmora.Content;

/// <summary>The shop's strip under its awning, the prompt for tickets, and the stand-in store's sheet.</summary>
internal static class ShopScreens
{
    /// <summary>
    /// The sheet is passed as a delegate that captures the catalog, because a built sheet still
    /// looks product pictures up there whenever it is asked for one.
    /// </summary>
    public static void Register(ContentCatalog catalog) =>
        catalog.Add(StandIns.PurchaseSheet, () => new Template(StandIns.PurchaseSheet, () => Sheet(catalog)));

    /// <summary>
    /// The order of the array is the order of both the shelves and the tabs, since one loop fills
    /// the two rows.
    /// </summary>
    public static SceneObject Shop(ContentCatalog catalog)
    {
        (ShopSection Key, Sprite Icon)[] sections =
        [
            (ShopSection.SpecialOffers, Art.Gift), (ShopSection.DailyDeals, Art.Calendar), (ShopSection.Chests, Art.Chest),
            (ShopSection.Cards, Art.Cards), (ShopSection.Gems, Art.Gems), (ShopSection.Coins, Art.Coins),
            (ShopSection.Tickets, Art.Ticket),
        ];
        var view = new ShopView { Context = Context.Shop };
        // This one object is bound as the view's Content and also becomes the Content of the
        // ScrollView below; the two must stay the same.
        SceneObject strip = Row(gap: 48).Pad(new Insets(Margin, 0f)).Bind(ShopView.UiB.Content);
        // Tight gaps leave the seven tabs the width for a long name at the small text's size, 16 clear of its sides.
        SceneObject shortcuts = Row(gap: 8);
        // The large titles lie outside the strip, so they do not scroll with it. They share one
        // place and start hidden, so at most one should be active at a time.
        SceneObject titles = Layer();
        foreach ((ShopSection key, Sprite icon) in sections)
        {
            // The enum member's name becomes part of the text key: Gems gives
            // "Views/Shop/Section/Gems", for the tab and the large title alike. Renaming a member
            // therefore needs its text renamed too.
            string name = $"Views/Shop/Section/{key}";
            var section = new ProductSection
            {
                ProductParent = Row(gap: 16).Named($"{key}").Pad(24f).Backed(Art.Well)
                    .Attach(new ShelfTitleSizing { Size = ProductCards.TitleSize }).RectTransform,
                ShortcutButton = Shortcut(name, icon).Require<Button>(),
                TitleLarge = Skin.Title(name).AtMost(680).At(Alignment.TopLeft, 224, -52).Hidden(),
            };
            view.ProductSections.Add(key, section);
            strip.Holding(section.ProductParent.SceneObject);
            shortcuts.Holding(section.ShortcutButton.SceneObject);
            titles.Holding(section.TitleLarge);
        }

        // Negative insets enlarge the area: it reaches 400 past the scroll's left and right edges.
        // It hangs on the scroll and not on the strip, so it stays put while the strip moves.
        SceneObject margins = Layer().Fill(new Insets(-400f, 0f));
        // The shopkeeper joins after the loop, which makes him the last member of the row. Of the
        // 64 added to the card height, 48 go to a shelf's padding of 24 above and below.
        SceneObject scroll = Skin.ScrollRow(strip.Holding(Shopkeeper(catalog))).Holding(margins)
            .Across(Alignment.Center, ProductCards.Height + 64, y: -24).Bind(ShopView.UiB.ScrollRect);
        return Skin.View(view, new ShopViewData(), ViewOrder.Screen,
            Skin.Wallpaper(),
            scroll,
            Picture(Art.Load("shop/awning")).At(Alignment.Top),
            titles,
            shortcuts.At(Alignment.Bottom, y: Margin),
            Skin.BackButton().Bind(ShopView.UiB.Back),
            Pool(ShopLayoutSize.Small, ProductCards.Small),
            Pool(ShopLayoutSize.Medium, ProductCards.Medium),
            Pool(ShopLayoutSize.Large, ProductCards.Large))
            .Attach(new WidgetMasker { ScrollRect = scroll.Require<ScrollView>(), ViewportMargins = margins.RectTransform });
    }

    /// <summary>
    /// The price button gets no label of its own here, so PriceButton makes a Number for the game
    /// to write the amount into. The row is 360 + 32 + 400 = 792 wide.
    /// </summary>
    public static SceneObject WatchAds() => Skin.View(new WatchAdsView(), new WatchAdsViewData(), ViewOrder.Popup,
        Skin.Popup("Views/WatchAds/Title",
            Skin.Showpiece(Art.Ticket, Palette.Pink.Light),
            Skin.Paragraph("Views/WatchAds/Body", width: 720),
            Row(gap: 32,
                Skin.PriceButton(CurrencyType.Gem).Bind(WatchAdsView.UiB.IACButton),
                Skin.AdButton("Views/Shop/Button/Ad", width: 400).Bind(WatchAdsView.UiB.AdsButton)),
            Skin.CloseButton().Bind(WatchAdsView.UiB.Back)));

    private static SceneObject Shortcut(string key, Sprite icon)
    {
        // The icon's middle sits 8 below the top edge, so 44 - 8 = 36 of its 88 stand out above
        // the button.
        SceneObject button = Skin.Button(Palette.Night, 248, 112,
            Icon(icon, size: 88).On(Alignment.Top, y: -8),
            Skin.Text(key, Skin.SmallText).AtMost(216).At(Alignment.Bottom));
        // "Plate" is the name that Skin.Button gives the background. If it changes there, nothing
        // is found and this line throws.
        Image plate = button.Transform.FindDescendant("Plate")!.Require<Image>();
        // The button is built in Night, which matches the false state, so it looks right before
        // any command has run.
        return button.Attach(new BooleanStateObject
        {
            Commands =
            {
                [true] = [new SetImageSprite(plate, Art.Button(Palette.Pink))],
                [false] = [new SetImageSprite(plate, Art.Button(Palette.Night))],
            },
        });
    }

    // He also leaves room for the last section to scroll far enough to take the focus.
    private static SceneObject Shopkeeper(ContentCatalog catalog) => Box(560, ProductCards.Height,
        Icon(catalog.Library<CharacterLargePortraitLibrary>().Asset(Character.FatCat1), size: 440).At(Alignment.Bottom)
            .Rocking(degrees: 2),
        Skin.Bubble(Skin.Text("Views/Shop/Farewell").Inked().AtMost(440)).At(Alignment.Top, y: -16));

    /// <summary>
    /// Passes the card builder on as a template's factory instead of building a card here.
    /// </summary>
    private static SceneObject Pool(ShopLayoutSize size, Func<SceneObject> card) =>
        Element($"{size} Cards")
            .Attach(new ShopProductWidgetPool { LayoutSize = size, Asset = new Template($"{size} Card", card) });

    /// <summary>
    /// The out variables are filled while the popup is being built, so PurchaseSheet has to be
    /// attached after it. The sheet's own canvas sorts 10 above the message order.
    /// </summary>
    private static SceneObject Sheet(ContentCatalog catalog) => Element("Purchase Sheet").Holding(
            Skin.Popup("Views/StandIn/Store/Title",
                Skin.Well(Row(gap: 32,
                    Icon(Art.Shop, size: 144).Out(out Image picture),
                    Skin.Value(size: Skin.HeadingText).Width(440).Align(Alignment.Left).Out(out Label article),
                    Skin.Value(size: Skin.HeadingText).Shaded(Palette.Play).Out(out Label price))),
                Skin.Paragraph("Views/StandIn/Store/Body", width: 920),
                // Paying is what the sheet is for, so it is the larger button; backing out stays plain beside it.
                Row(gap: 32,
                    Skin.Button("Views/StandIn/Store/Cancel", Palette.Plain, width: 320f).Out(out Button cancel),
                    Skin.Button("Views/StandIn/Store/Confirm", Palette.Go, width: 440f, height: 136f).Out(out Button confirm))))
        .Attach(new Canvas { SortOrder = ViewOrder.Message + 10 })
        .Attach(new PurchaseSheet
        {
            Article = article,
            Price = price,
            Confirm = confirm,
            Cancel = cancel,
            Picture = picture,
            PictureOf = id => ProductPicture(catalog, id),
        });

    // The product's own picture, as its card shows it; the shop icon stays for what the shop does not sell.
    private static Sprite? ProductPicture(ContentCatalog catalog, string storeId)
    {
        // Without its prefix, an id ending in "abc" leads to "Shop/Portraits/abc". Contains is
        // asked first, so an unknown product gives null instead of a request for a missing asset.
        string address = $"Shop/Portraits/{new StoreIDHelper(ShopService.StoreIdPrefix).RemovePrefix(storeId)}";
        return catalog.Contains(address) ? catalog.Get<Sprite>(address) : null;
    }
}
