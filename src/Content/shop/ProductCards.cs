using static Quorvix.Pelmora.Content.Ui;
using UiB = Quorvix.Pelmora.Shop.ShopProductWidget.UiB;

namespace Quorvix.Pelmora.Content;

/// <summary>The cards of products: the shop's three sizes, the seven days and the steps of a chain.</summary>
internal static class ProductCards
{
    public const float Height = 608f;

    /// <summary>The size of a card's title, where the longest on its shelf lets it be.</summary>
    public const float TitleSize = 40f;

    public static readonly Vector2 DaySize = new(336f, 384f);

    private const float TitleBand = 96f;
    private const float PlateHeight = 104f;
    private const float PlateLift = 32f;
    private const float TextClear = 40f;
    private const float IconGap = 4f;

    public static SceneObject Small() => Card(312, Height,
        Portrait(248).At(Alignment.Center, y: 64),
        Subtitle(size: 60, width: 264).At(Alignment.Bottom, y: 176),
        Price(256).At(Alignment.Bottom, y: PlateLift))
        .Attach(new WidgetMaskable()).Run(new ShopProductWidgetSmall());

    public static SceneObject Medium() => Upright(width: 384).Attach(new WidgetMaskable()).Run(new ShopProductWidgetMedium());

    public static SceneObject Large()
    {
        // Under the jelly's feet, in the corner that the portrait leaves: over the boots it hid what the pack gives.
        SceneObject timeLeft = Skin.Tag(Palette.Night, Icon(Art.Clock, size: 44), Skin.Value(size: 34).Bind(UiB.TimeLeftOutline))
            .At(Alignment.BottomLeft, 32, 24);
        timeLeft.Add(new LayoutRefreshHandler { LayoutRoots = [(RectTransform)timeLeft.Transform] });
        return Wide().Holding(timeLeft.Bind(UiB.TimeLeft)).Attach(new WidgetMaskable()).Run(new ShopProductWidgetLarge());
    }

    public static SceneObject Day()
    {
        // The line stands 12 over the price, clear of the outline of its letters, and the picture rises with it: on the
        // plate itself it read as the button's own lettering. A day to come is dimmed over its picture only: its line stays
        // clean and its plate waits, lilac with a padlock, where a grey "Free" read as a button that was broken.
        SceneObject veil = Veil();
        SceneObject card = Card(DaySize.X, DaySize.Y,
            Portrait(168).At(Alignment.Center, y: 32),
            veil,
            Subtitle(size: 36, width: 280).At(Alignment.Bottom, y: 116),
            Unused(ContentIcons(size: 40, room: 280), Info()),
            Price(240, height: 80, waits: true).At(Alignment.Bottom, y: 24));
        return AsDay(card, veil);
    }

    /// <summary>A low card that lies under the prize on the stage.</summary>
    public static SceneObject LastDay()
    {
        // The prize stands tall, up into the band beside the day, on a glow of the card's own depth: a white one washed out
        // the jelly's gloss and its pale rim, and left a flat yellow figure.
        SceneObject card = Card(672, 232,
            Portrait(192, glow: Palette.Danger.Dark.WithAlpha(0.55f)).At(Alignment.BottomLeft, 0, 8),
            // Two lines between the portrait and the lock, so that a long name keeps a readable size.
            Subtitle(size: 40, width: 248).With<Label>(label => label.Wrap = true).Size(248, 112).On(Alignment.Bottom, -48, 80),
            Unused(ContentIcons(size: 40, room: 248), Info()),
            Icon(Art.Lock, size: 80).On(Alignment.BottomRight, -140, 76),
            Price(224, height: 96).At(Alignment.BottomRight, -28, 28));
        // The grand prize is never veiled.
        return AsDay(card, Veil().Hidden());
    }

    public static SceneObject ChainStep(bool large)
    {
        SceneObject card = large ? Wide() : Upright(width: 360);
        SceneObject outline = Picture(Art.Frame).Fill(-14).Tint(Palette.Play.Light).Group(alpha: 0f, blocksRaycasts: false);
        // The padlock straddles the card's corner, above the title band, so that a long stop name never runs under it.
        SceneObject padlock = Icon(Art.Lock, size: 88).On(Alignment.TopRight, 4, 4);
        // The tick marks the picture: on a wide card the middle is the start of its line, which it would hide.
        Vector2 mark = large ? WidePortraitCentre - new Vector2(0f, 16f) : new Vector2(0f, 56f);
        SceneObject tick = Icon(Art.Check, size: 208).On(Alignment.Center, mark.X, mark.Y);
        SceneObject confetti = Confetti().Hidden();
        return card.Holding(outline, padlock, tick, confetti).Run(new OfferChainProductWidgetItem
        {
            LockableProductStateObject = card.FindInChildren<LockableProductStateObject>()!,
            PadLock = padlock,
            Checkmark = tick,
            ParticleEffectPlayerComponent = confetti.Require<UiParticleEffectPlayerComponent>(),
            OutlineCG = outline.Require<CanvasGroup>(),
            OutlineAnim = outline.Add(new Animator
            {
                Controller = new AnimatorController()
                    .State(Fade(OfferChainProductWidgetItem.OutlineHide, 1f, 0f))
                    .State(Fade(OfferChainProductWidgetItem.OutlineShow, 0f, 1f)),
            }),
        });

        static AnimationClip Fade(string name, float from, float to) =>
            new AnimationClip(name, 0.3f).Property<CanvasGroup>("", group => group.Alpha, (0f, from), (0.3f, to));
    }

    /// <summary>Bursts whenever it comes into view.</summary>
    public static SceneObject Confetti() => Box(0, 0).Attach(new UiParticleEffectPlayerComponent
    {
        ParticleEffectType = ParticleEffectType.VictoryScreenLevelUpConfetti,
        PlayOnEnable = true,
    });

    private static SceneObject Upright(float width) => Card(width, Height,
        Portrait(272).At(Alignment.Center, y: 72),
        // The line and the icons of what is inside keep 16 apart, so that the outline of the letters never touches a picture.
        // Without icons, as for a pile of cards, the line comes down into their place rather than leaving a gap over the price.
        Column(gap: 16, Subtitle(size: 36, width: width - 2 * TextClear), ContentIcons(size: 64, room: width - 2 * TextClear))
            .At(Alignment.Bottom, y: PlateLift + PlateHeight + 16),
        Info().At(Alignment.TopLeft, 20, -TitleBand - 8),
        Price(width - 72).At(Alignment.Bottom, y: PlateLift));

    private const float WideWidth = 792f, WidePortrait = 424f;
    private static readonly Vector2 WidePortraitCentre = new(-WideWidth / 2f - 8f + WidePortrait / 2f, -8f);

    // The portrait stands high enough to leave its bottom corner to the time left of a large card.
    private static SceneObject Wide() => Card(WideWidth, Height,
        Portrait(WidePortrait).At(Alignment.Left, x: -8, y: -8),
        Column(gap: 24, Subtitle(size: 48, width: 336).With<Label>(label => label.Wrap = true).Size(336, 136),
            ContentIcons(size: 80, room: 336))
            .On(Alignment.Right, -208, 56),
        Info().At(Alignment.TopLeft, 20, -TitleBand - 8),
        Price(264, height: 120).At(Alignment.BottomRight, -40, PlateLift))
        // The sale sticks beside the price's near end, below the jelly's hand and clear of the price: between the portrait and
        // the price it lay over the jelly, and on the plate it hid the plate's end.
        .Part("Sticker", sale => sale.On(Alignment.BottomRight, -404, PlateLift + 60));

    private static SceneObject Card(float width, float height, params SceneObject[] content)
    {
        SceneObject rim = Picture(null).Fill().Out(out Image frame);
        var picture = new SpriteReference(ShopArt.Frame);
        rim.Add(new ImageReferenceComponent { Image = frame, Reference = picture, ViewInteractionEnabled = false });
        StateCommand[] Rim(Tone tone) => [new SetGraphicColor(frame, tone.Light, ignoreAlpha: true)];
        rim.Add(new PayoutStyleStateObject
        {
            Commands =
            {
                [PayoutStyle.Default] = Rim(Palette.Paper),
                [PayoutStyle.EvoCards] = Rim(Palette.Legendary),
                [PayoutStyle.Coins] = Rim(Palette.Play),
                [PayoutStyle.Xp] = Rim(Palette.Epic),
                [PayoutStyle.gems] = Rim(Palette.Info),
                [PayoutStyle.tickets] = Rim(Palette.Pink),
            },
        });

        return Box(width, height,
        [
            Picture(Art.Toned("shop/card", Palette.Night)).Fill(),
            Picture(null).Fill().Bind(UiB.Background),
            rim.Bind(UiB.Frame),
            // 40 clear of the card's sides, so that a long name, such as a Russian chest's, stays off the rounded corners.
            Skin.Value(size: TitleSize).Named(ShelfTitleSizing.TitleName).AtMost(width - 2 * TextClear).On(Alignment.Top, y: -TitleBand / 2f - 2)
                .Bind(UiB.TitleOutline),
            .. content,
            // Large enough that its "+50%" stands above the smallest text; its top stays where the title band ends.
            PriceTags.Sale(size: 152, UiB.SaleTab, UiB.SaleTextOutline).On(Alignment.TopRight, -68, -TitleBand - 56),
        ]).Named("Card");
    }

    private static SceneObject AsDay(SceneObject card, SceneObject veil)
    {
        card.Part("Title", title => title.Hidden());
        SceneObject heading = Row(gap: 12,
            Skin.Text("Views/SevenDay/Day", size: 44).AtMost(144),
            Skin.Number(size: 44).Out(out OutlinedTextField number)).At(Alignment.Top, y: -20);
        LockableProductStateObject plate = card.FindInChildren<LockableProductStateObject>()!;
        if (veil.Transform.Parent == null)
            card.Holding(veil);
        return card.Holding(heading).Run(new SevenDayProductWidgetItem
        {
            LockedOverlay = veil,
            DayNumber = number,
            LockableProductStateObject = plate,
            OnboardingPosition = plate.Transform,
        });
    }

    private static SceneObject Veil() => Picture(Art.Toned("shop/card", Palette.Night)).Fill().Tint(Color.White.WithAlpha(0.35f));

    private static SceneObject Portrait(float size, Color? glow = null) => Box(size, size,
        Icon(Art.Rays, size * 1.05f).Tint(Color.White.WithAlpha(0.45f)).Spinning(),
        Icon(Art.Glow, size).Tint(glow ?? Color.White.WithAlpha(0.6f)),
        Icon(null, size * 0.92f).Bind(UiB.Portrait),
        Skin.TouchButton().Fill().Bind(UiB.PortraitButton));

    private static SceneObject Subtitle(float size, float width) =>
        Skin.Value(size: size).AtMost(width).Bind(UiB.SubtitleOutline);

    private static SceneObject Info() => Skin.InfoButton().Bind(UiB.Info);

    private static SceneObject Unused(params SceneObject[] parts) => Box(0, 0, parts).Hidden();

    private static SceneObject Price(float width, float height = PlateHeight, bool waits = false) =>
        PriceTags.Price(width, height, UiB.PricePlate, UiB.PriceOutline, UiB.PriceOutlineStrikethrough,
            UiB.Strikethroughpadding, waits);

    // The icons shrink from their size, when more are shown than stand side by side in the room.
    private static SceneObject ContentIcons(float size, float room)
    {
        (UiB Key, Sprite Sprite)[] icons =
        [
            (UiB.Character, Art.Jelly), (UiB.Hat, Art.Crown), (UiB.Gun, Art.Target), (UiB.Gems, Art.Gem), (UiB.Coins, Art.Coin),
            (UiB.Tickets, Art.Ticket), (UiB.EvoCardLegendary, Cards(Palette.Legendary)), (UiB.EvoCardEpic, Cards(Palette.Epic)),
            (UiB.EvoCardRare, Cards(Palette.Rare)), (UiB.EvoCardCommon, Cards(Palette.Common)), (UiB.EvoCardAny, Art.Cards),
        ];
        return Row(gap: IconGap, [.. icons.Select(icon => Icon(icon.Sprite, size).Hidden().Bind(icon.Key))])
            .Attach(new IconRowSizing { Largest = size, Room = room, Gap = IconGap }).Bind(UiB.ContentIcons);

        static Sprite Cards(Tone tone) => Art.Toned("shop/card_icon", tone);
    }
}
