using static Quorvix.Pelmora.Content.Ui;
using UiB = Quorvix.Pelmora.HubScreens.HubView.UiB;

namespace Quorvix.Pelmora.Content;

/// <summary>The hub: collections on the left, events on the right, the road and Play below, and the jelly in the middle.</summary>
internal static class HubScreen
{
    private const float TileSize = 184f;
    // The plate rounds off at its lower corners; lifted a little clear of them, the label may run nearly edge to edge.
    private const float TileLabelWidth = TileSize - 16f;

    // An event tile's status tag may reach a little past the tile's sides: into the gap between the columns, which is wide
    // enough to keep two of the widest tags 32 apart, and on the right into the room that the column stands in by, so that
    // the tag keeps the screen's margin. The tag's own padding is left out of the label's width. A countdown in hours and
    // minutes, as the French, Japanese and Korean ones, keeps the tiles' size of letters on it.
    private const float StatusReach = 32f;
    private const float TagSides = 48f;
    private const float StatusWidth = TileSize + 2f * StatusReach - TagSides;
    private const float StatusIconLift = 20f;
    private const float EventsGap = 32f + 2f * StatusReach;
    // The rows keep their own gap: the lower tags stay clear of the streak under them.
    private const float EventRowsGap = 64f;

    // The ticket pill hangs below Play's lip; lifting Play keeps the pill as clear of the screen's edge as everything else.
    private const float PlayLift = 24f;

    public static SceneObject Hub() => Skin.View(
        new HubView { Context = Context.Hub, BulletUnlockData = BulletScreenContent.Unlocks() },
        new HubViewData { EventSchedule = HubEvents.Schedule() }, ViewOrder.Screen,
        Skin.IconButton(Art.Gear, Palette.Plain, size: 96).InCorner(Alignment.TopRight).Bind(UiB.SettingsButton),
        NamePlate().At(Alignment.Bottom, y: Margin),
        Road().InCorner(Alignment.BottomLeft).Bind(UiB.LevelsButton),
        Column(gap: 32,
            Row(gap: 32, Shop(), Characters()),
            Row(gap: 32, Health(), Bullets())).At(Alignment.Left, x: Margin, y: 40).SlideIn(-200, 0),
        Events().At(Alignment.TopRight, -Margin - StatusReach, -208).SlideIn(200, 0),
        WinstreakRow.Build(width: 520).At(Alignment.BottomRight, -Margin, Margin + PlayLift + 200)
            .Bind(UiB.CurrentWinstreakWidgetMainHubVariant),
        Play().At(Alignment.BottomRight, -Margin, Margin + PlayLift),
        HubEvents.Overlay(out BackButtonTrigger closeEvent).Bind(UiB.HubEventOverlayWidget))
        .Attach(new BackConditionalTrigger
        {
            CloseAction = closeEvent,
            MinimizeAppAction = closeEvent.SceneObject.Add<BackMinimizeAppTrigger>(),
        });

    /// <summary>A square button of the hub: a large picture over its name.</summary>
    public static SceneObject Tile(string key, Sprite? icon, Tone tone) => Skin.Button(tone, TileSize, TileSize,
        Icon(icon, size: 136).Named("Icon").At(Alignment.Center, y: 28),
        Skin.Text(key, size: 34).AtMost(TileLabelWidth).At(Alignment.Bottom, y: 8));

    /// <summary>Puts a badge on a button's corner: a red "!", and where the entity has a second marker, that icon.</summary>
    public static SceneObject Badged(this SceneObject button, NotificationEntity entity, NotificationGroup group, Sprite? special = null)
    {
        SceneObject marker = Alert();
        entity.NotificationGroup = group;
        entity.StandardNotificationObjects = [marker];
        entity.SpecialNotificationObjects = special == null
            ? []
            : [Corner(Skin.Badge(size: 64, tone: Palette.Info).Holding(Icon(special, size: 44).At(Alignment.Center)))];
        return button.Holding([.. entity.SpecialNotificationObjects, marker]).Attach(entity);
    }

    /// <summary>The red "!" for a button's corner. It starts hidden.</summary>
    public static SceneObject Alert() => Corner(Skin.Badge(size: 64).Holding(Icon(Art.Exclamation, size: 40).At(Alignment.Center)));

    /// <summary>
    /// A tile whose picture and line of status the game fills in. A pale jelly stands in for a portrait that is still being
    /// taken, so that the tile is never a bare sweet.
    /// </summary>
    /// <remarks>
    /// The status hangs from the tile's lower edge on a tag of its own: a timer such as "06日11時間" is wider than the
    /// plate's straight lower run, and on the tag it reads at the size of the tiles' names without touching the outline.
    /// </remarks>
    public static SceneObject EventButton(Tone tone, HubEventButtonWidget widget)
    {
        SceneObject icon = Icon(null, size: 136).At(Alignment.Center, y: StatusIconLift).Rocking();
        SceneObject ghost = Picture(Art.PortraitWait).Size(104, 104).At(Alignment.Center, y: StatusIconLift)
            .Attach(new StandIn { For = icon.Require<Image>(), Strength = 0.3f });
        return Skin.Button(tone, TileSize, TileSize, ghost, icon.Bind(HubEventButtonWidget.UiB.Icon))
            .Hanging(Skin.Value(size: 34).Bind(HubEventButtonWidget.UiB.StatusTextOutline))
            .Bind(HubEventButtonWidget.UiB.Button).Run(widget);
    }

    /// <summary>A tile of the events' column: a large picture, and its name or status on a tag below.</summary>
    public static SceneObject EventTile(string key, Tone tone) => Skin.Button(tone, TileSize, TileSize,
            Icon(null, size: 136).Named("Icon").At(Alignment.Center, y: StatusIconLift))
        .Hanging(Skin.Text(key, size: 34));

    private static SceneObject Hanging(this SceneObject tile, SceneObject label) =>
        tile.Holding(Skin.Tag(Palette.Night, label.AtMost(StatusWidth)).On(Alignment.Bottom, y: 8));

    private static SceneObject Corner(SceneObject badge) => badge.On(Alignment.TopRight, -12, -12).Pulsing(amount: 0.1f).Hidden();

    // A lone tile, as a new player's week of gifts, keeps to the screen's edge over Play rather than standing out in the
    // middle of the sky. Of an odd number the lone one stands on top, in the middle of the full row below, which closes the
    // column down to the win streak: in a cell of its own, below or at the edge above, the empty cell beside it read as a
    // tile gone missing, as the pinata's once it was taken.
    private static SceneObject Events() => Grid(columns: 2, new Vector2(TileSize), gap: EventsGap,
            HubEvents.Button().Bind(UiB.EventButtonWidget),
            EventButton(Palette.Info, new()).Badged(new SevenDayNotificationEntity(), NotificationGroup.Shop).Bind(UiB.SevenDayButtonWidget),
            EventButton(Palette.Epic, new()).Badged(new OfferChainNotificationEntity(), NotificationGroup.Shop).Bind(UiB.OfferChainButtonWidget),
            HubEvents.Pinata())
        .With<GridLayout>(grid => (grid.ShortLineAtEnd, grid.ShortLineFirst, grid.ShortLineCentred, grid.Spacing) =
            (true, true, true, new Vector2(EventsGap, EventRowsGap)));

    // A long word shrinks before it reaches the sweet's rounded ends: at its full width it ran into the outline.
    private static SceneObject Play() => Box(520, 184,
        Skin.Button(Palette.Play, 520, 184, Row(gap: 12, Icon(Art.Sword, size: 112), Skin.Text("Views/Hub/Play", size: 88).AtMost(320)))
            .Pulsing(amount: 0.025f, period: 1.4f).Clicking(AudioKeys.Ui.Button.Type.Play).Bind(UiB.PlayButton),
        Skin.Pill(Art.Ticket, Skin.Number(Skin.SmallText).Bind(UiB.TicketsTextOutline), width: 136, height: 48)
            .On(Alignment.BottomRight, -88, 4));

    private static SceneObject Shop() => Tile("Views/Hub/Shop", Art.Shop, Palette.Pink)
        .Badged(new ShopNotificationEntity(), NotificationGroup.Shop)
        .Holding(Padlock().Out(out Transform padlock))
        .Holding(Skin.Tooltip("Views/Hub/Shop/Locked").Beside(Alignment.TopLeft, Alignment.BottomLeft, y: 8).Bind(UiB.TooltipShopUnavailable))
        .Attach(new BooleanStateObject
        {
            Commands = { [true] = [new SetObjectsActive(false, padlock.SceneObject)], [false] = [new SetObjectsActive(true, padlock.SceneObject)] },
        })
        .Relaid()
        .Bind(UiB.ShopButton);

    private static SceneObject Characters() => Tile("Views/Hub/Jellies", Art.Jelly, Palette.Info)
        .Badged(new CharacterProgressNotificationEntity(), NotificationGroup.Character, Art.Gem)
        .Relaid()
        .Bind(UiB.CharacterViewButton);

    // The hub lays the tile out again at once when it has set its lock and badges.
    private static SceneObject Relaid(this SceneObject tile) =>
        tile.Attach(new LayoutRefreshHandler { LayoutRoots = [(RectTransform)tile.Transform] });

    private static SceneObject Bullets()
    {
        SceneObject padlock = Padlock();
        var widget = new BulletLibraryWidget
        {
            Scale = 1.06f,
            Duration = 0.5f,
            Ease = Ease.InOutSine,
            VisualStates = { [true] = [new SetObjectsActive(false, padlock)], [false] = [new SetObjectsActive(true, padlock)] },
        };
        return Tile("Views/Hub/Bullets", Art.Cards, Palette.Rare)
            .Badged(new BulletNotificationEntity(), NotificationGroup.Bullet, Art.Ad)
            .Holding(
                padlock,
                Skin.Tooltip("Views/Hub/Bullets/Locked").Beside(Alignment.Right, Alignment.Left, x: 16)
                    .Bind(BulletLibraryWidget.UiB.TooltipBulletViewUnavailable),
                TilePointer().Bind(UiB.BulletUpgradeOnboarding))
            .Bind(BulletLibraryWidget.UiB.BulletLibraryWidget).Run(widget).Bind(UiB.BulletLibraryWidget);
    }

    private static SceneObject Health()
    {
        var badge = new HpUpNotificationEntity();
        SceneObject tile = Tile("Views/Hub/Health", Art.Heart, Palette.Go).Badged(badge, NotificationGroup.HpUp);
        Transform heart = tile.Transform.FindDescendant("Icon")!;
        heart.SceneObject.Holding(Skin.Number().At(Alignment.Center, y: 4).Bind(HubHealthButtonWidget.UiB.AmountOutline));
        TweenController beat = tile.Add(new TweenController
        {
            Loops = Tween.Endless,
            LoopType = LoopType.Yoyo,
            Sequence =
            [
                new TransformTweener
                {
                    Target = heart, Type = TweenTransformType.Scale, From = Vector3.One, To = new Vector3(1.16f), SecondsDuration = 0.35f,
                },
            ],
        });
        return tile.Holding(TilePointer().Bind(UiB.HealthUpgradeOnboarding)).Bind(HubHealthButtonWidget.UiB.HubHealthButtonWidget)
            .Run(new HubHealthButtonWidget { HeartPulsator = beat, Notification = badge }).Bind(UiB.HubHealthButtonWidget);
    }

    private static SceneObject Road()
    {
        var badge = new ProgressRoadNotificationEntity();
        // The bar runs from the world's badge to the reward's; the title over it keeps a little way in from both, so
        // that a long one does not crowd the badge's ring.
        SceneObject button = Skin.Button(Palette.Plain, 560, 160,
            Icon(null, size: 152).At(Alignment.Left, x: 8, y: 16).Out(out Image world),
            Column(gap: 4,
                Skin.Text("Views/Hub/Road", size: 34).AtMost(244),
                Skin.ProgressBar(Palette.Play, width: 272, height: 44).Out(out Slider xp)).At(Alignment.Center, x: 16),
            Icon(null, size: 112).At(Alignment.Right, x: -12, y: 4).Rocking().Out(out Image reward))
            .Badged(badge, NotificationGroup.Level)
            .Holding(Pointer().Bind(UiB.LevelOnboarding));
        return button.Attach(new WorldProgressHubButton
        {
            LevelButton = button.Require<Button>(),
            IconImage = reward,
            CurrentWorldImage = world,
            CurrentXp = xp,
            Notification = badge,
        });
    }

    private static SceneObject NamePlate() => Column(gap: 8,
        Skin.Value(size: Skin.HeadingText).AtMost(600).Out(out Label name),
        Skin.Pressable(360, 56,
            // The skin's dark groove with its tinted rim, as the road's bar beside it: a light one over the cake's icing
            // read, at no wins, as a white slot rather than as an empty bar.
            Skin.FillBar(Palette.Go, width: 320, height: 40)
                .At(Alignment.Center).Part("Fill", fill => fill.Bind(UiB.CurrentXP)),
            Icon(Art.Trophy, size: 64).On(Alignment.Left, x: 16),
            Icon(Art.Coins, size: 64).On(Alignment.Right, x: -16))
            .Bind(UiB.CharacterProgressButton).Bind(UiB.CharacterProgress))
        .Attach(new HubCharacterUIHandler { NameFields = [name] });

    private static SceneObject Padlock() => Icon(Art.Lock, size: 80).On(Alignment.TopRight, -20, -20).Hidden();

    private static SceneObject Pointer() => Pointer(x: -56, y: 56);

    // A tile's label sits along its bottom, so its hand points up at it from below rather than covering it: the fingertip
    // rests on the tile's lower rim, under the middle of the label, so that the hand is plainly this tile's. The bob is
    // taller than the rim under the label: the rest sits low enough that at the top of the bob the tip stops under the
    // label's box, where it ran up into a one-glyph word, and at the bottom it dips just past the tile's edge.
    private static SceneObject TilePointer() => Pointer(x: -92, y: 16);

    private static SceneObject Pointer(float x, float y) =>
        Box(144, 144, Skin.PointingHand()).On(Alignment.BottomRight, x, y).Group(blocksRaycasts: false).Hidden();
}
