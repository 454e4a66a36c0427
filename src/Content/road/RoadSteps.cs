using static Quorvix.Pelmora.Content.Ui;
using CardUiB = Quorvix.Pelmora.Rewards.ProgressRoadWorldProjectileWidget.UiB;
using WorldUiB = Quorvix.Pelmora.Rewards.ProgressRoadSectionLevel.UiB;

namespace Quorvix.Pelmora.Content;

/// <summary>The templates of the road's steps. Each is a stretch of bar, with its reward on a post over the left end.</summary>
internal static class RoadSteps
{
    public const float StepWidth = 384f;

    /// <summary>The room on the road before its first step.</summary>
    public const float StartPadding = 280f;

    /// <summary>
    /// How far past a reward step's start the middle of the gap after its plate stands, as clear of the tick at a claimed
    /// plate's corner as of the next plate: where an edge of the screen may stand and cut neither.
    /// </summary>
    public const float BetweenPlates = (StepWidth + TickSize / 2f - TickInset) / 2f;

    /// <summary>
    /// The room on the road after its last step, so that at the road's end, whose last steps are all a step wide, the
    /// screen's left edge stands between two plates. It is the least such room that keeps the last step's start left of
    /// the screen's middle: the marker, which goes no further than that, then stays in the middle to the end of the road,
    /// clear of the ad button in the band's right corner.
    /// </summary>
    public static readonly float EndPadding = EndRoom + Mathx.Repeat(Screen.Width + BetweenPlates - EndRoom, StepWidth);

    private const string CardPile = "Road/Card Pile";
    private const float BarY = 168f;
    private const float PlateY = 448f;
    private const float BadgeSize = 400f;
    private const float PlateWidth = 296f;
    private const float PlateHeight = 352f;
    private const float CaptionY = 32f;
    private const float NameClear = 16f;
    private const float CardGap = 8f;
    private const float CardsPadding = 24f;
    private const float CardsX = 216f;
    private const float TickSize = 88f;
    private const float TickInset = 20f;

    // While the road stands at its start, the screen's right edge passes this far clear of the third step's plate, well
    // before the fourth's.
    private const float StartEdgeClear = 24f;

    // The start is as wide as that takes, which still leaves a gap between its board and the plate after it.
    private const float StartWidth = Screen.Width - StartEdgeClear - StepWidth - PlateWidth / 2f - StartPadding;

    // The room after the last step that brings its start to the screen's middle.
    private const float EndRoom = Screen.Width / 2f - StepWidth;

    // The first world's cards fill five columns.
    private const int StartColumns = 5;

    // The room above a name of one line, whose line is 1.2 times the size of its letters.
    private const float ArtHeight = PlateHeight - CaptionY - 1.2f * Skin.BodyText;

    // Half of the next step's plate, and a gap before it: wide enough that a board of one column, whose heading is wider than
    // its cards, still stands clear of the next plate.
    private const float AfterCards = 240f;

    private static readonly Vector2 CardSize = new(120f, 152f);

    // The ghost under a prize is a little smaller than the prize, as the picture rarely fills its box.
    private const float GhostShare = 0.7f;

    private static float CardColumn => CardSize.X + CardGap;

    public static void Register(ContentCatalog catalog) => catalog.Add(CardPile, () => Art.Toned("rewards/pile_medium", Palette.Legendary));

    public static SceneObject Currency()
    {
        var level = new ProgressRoadCurrencyLevel();
        return Reward(level, Palette.Panel, tappable: false, art: Waited(level, size: 208, Art.Circle));
    }

    public static SceneObject Chest()
    {
        var level = new ProgressRoadChestLevel();
        return Reward(level, Palette.Rare, tappable: true, art: Waited(level, size: 248, Art.Circle));
    }

    public static SceneObject Hat()
    {
        var level = new ProgressRoadAccessoryLevel();
        return Reward(level, Palette.Pink, tappable: true, art: Waited(level, size: 216, Art.Circle),
            caption: Skin.Text("Views/ProgressRoad/Overview/Accessory"));
    }

    public static SceneObject Jelly()
    {
        var level = new ProgressRoadCharacterLevel();
        return Reward(level, Palette.Plain, tappable: false,
            art:
            [
                .. Waited(level, size: 232, Art.PortraitWait),
                Skin.Badge(Skin.Number().Bind(ProgressRoadCharacterLevel.UiB.Level), size: 72, Palette.Info).On(Alignment.TopLeft, 16, -16),
            ]);
    }

    public static SceneObject Cards()
    {
        var level = new ProgressRoadEvolutionCardPackLevel();
        return Reward(level, Palette.Go, tappable: true,
            art:
            [
                Fitted(Icon(Art.Toned("rewards/pile_large", Palette.Rare), size: 248), size: 248)
                    .Bind(ProgressRoadEvolutionCardPackLevel.UiB.RewardCard),
                Prize(level, size: 144),
            ]);
    }

    public static SceneObject Bullet()
    {
        var level = new ProgressRoadSpecialProjectileLevel();
        SceneObject pile = Fitted(Icon(null, size: 240), size: 240).Out(out Image cards).Attach(new ImageReferenceComponent
        {
            Image = cards,
            Reference = new SpriteReference(new AssetReference(CardPile)),
            ViewInteractionEnabled = false,
        });
        return Reward(level, Palette.Info, tappable: true,
            art:
            [
                Skin.Sunburst(Color.White, size: 288).At(Alignment.Center).Hidden().Bind(ProgressRoadSpecialProjectileLevel.UiB.LegendaryEffect),
                pile.Bind(ProgressRoadSpecialProjectileLevel.UiB.Cards),
                Prize(level, size: 176).Rocking(),
            ]);
    }

    public static SceneObject Start() => Section(new ProgressRoadStartLevel(), StartColumns, StartWidth);

    public static SceneObject World()
    {
        const int columns = 4;
        var level = new ProgressRoadWorldLevel { WidthAdjustmentInterval = CardColumn };
        SceneObject step = Section(level, columns, CardsX + columns * CardColumn + 2 * CardsPadding + AfterCards);
        level.Root = step.RectTransform;
        return step;
    }

    private static SceneObject Prize(ProgressRoadLevel level, float size) => Fitted(Icon(null, size), size).Bind(level.Keys.Reward);

    // A pale ghost under the prize while its picture is being taken, a jelly's or a round one for a thing, as in the
    // collection's cells: the plate then reads as coming rather than as an empty glow.
    private static SceneObject[] Waited(ProgressRoadLevel level, float size, Sprite ghost)
    {
        SceneObject prize = Prize(level, size);
        return [Icon(ghost, size * GhostShare).At(Alignment.Center).Attach(new StandIn { For = prize.Require<Image>(), Strength = 0.22f }), prize];
    }

    // Over a name of one line a picture keeps its size; over a name of two lines it gives up the second line's height and
    // rises by half of it, so that a long name, such as a Russian chest's, stands whole and clear below it.
    private static SceneObject Fitted(SceneObject picture, float size) =>
        picture.Fill(new Insets((PlateWidth - size) / 2f, (ArtHeight - size) / 2f));

    private static SceneObject Reward(ProgressRoadLevel level, Tone tone, bool tappable, SceneObject[] art, SceneObject? caption = null)
    {
        // The pictures take the room above the name, which breaks into lines that keep the full size of their neighbours and
        // stay 16 clear of the plate's sides: at 4 the outline of a long line's letters ran into the plate's rim.
        SceneObject look = Column(gap: 0,
                Element("Art").Grow(1f, 1f).Holding([Icon(Art.Glow, size: 280).Tint(Color.White.WithAlpha(0.7f)).At(Alignment.Center), .. art]),
                (caption ?? Skin.Value()).Wrapped(PlateWidth - 2f * NameClear).Bind(level.Keys.Name!))
            .Fill(new Insets(0f, 0f, 0f, CaptionY));
        SceneObject[] plate =
        [
            Element("Plate").Fill().Backed(Art.Panel(tone)),
            look,
            Tick(level).On(Alignment.TopRight, -TickInset, -TickInset),
        ];
        return Step(level, StepWidth, tappable ? Skin.Pressable(PlateWidth, PlateHeight, plate) : Box(PlateWidth, PlateHeight, plate));
    }

    private static SceneObject Section(ProgressRoadSectionLevel level, int columns, float width)
    {
        SceneObject[] cards = [.. Enumerable.Range(0, 2 * columns).Select(_ => BulletCard())];
        level.ProjectileWidgets = [.. cards.Select(card => card.Require<ProgressRoadWorldProjectileWidget>())];
        var gold = new TextGradientPreset(new TextGradient(Palette.Play.Light, Palette.Play.Base));
        SceneObject badge = Skin.Pressable(BadgeSize, BadgeSize + 56,
            Icon(null, BadgeSize).At(Alignment.Top, y: 24).Bind(WorldUiB.Reward),
            Skin.Tag(Palette.Night, Skin.Value(size: 44).AtMost(352).Attach(new SyncTextWithColorGradientAsset { Asset = gold }).Bind(WorldUiB.Name))
                .At(Alignment.Bottom, y: 16),
            Tick(level).On(Alignment.TopRight, -56, -40));

        // Filled column by column, so that a world of few bullets has a narrow board.
        SceneObject board = Column(gap: 8,
                Row(gap: 8, Icon(null, size: 56).Bind(WorldUiB.SmallBadge), Skin.Value(size: 34).AtMost(168).Bind(WorldUiB.Special)),
                Row(CardGap, [.. cards.Chunk(2).Select(pair => Column(CardGap, pair))]).Align(Alignment.Top))
            .Pad(new Insets(CardsPadding, CardsPadding, 16f, 40f)).Backed(Art.Panel(Palette.Panel))
            .At(Alignment.BottomLeft, CardsX, PlateY).Pivot(Alignment.Left);
        return Step(level, width, badge, board);
    }

    private static SceneObject BulletCard() => Skin.Pressable(CardSize.X, CardSize.Y,
            Element("Card").Fill().Attach(new Image { BorderScale = 0.5f }).Bind(CardUiB.Background),
            Skin.Sunburst(Color.White, size: 136).At(Alignment.Center).Out(out SceneObject shine),
            Icon(null, size: 104).At(Alignment.Center, y: 4).Bind(CardUiB.Icon))
        .Hidden().Bind(CardUiB.Button).Run(new ProgressRoadWorldProjectileWidget { LegendaryEffect = shine });

    private static SceneObject Tick(ProgressRoadLevel level) =>
        Picture(Art.Badge(Palette.Go), Icon(Art.Check, size: 56).At(Alignment.Center, y: 2)).Size(TickSize, TickSize)
            .Bind(level.Keys.Completed);

    private static SceneObject Step(ProgressRoadLevel level, float width, SceneObject plate, params SceneObject[] beside)
    {
        SceneObject rays = Skin.Sunburst(Palette.Play.Light, size: 720).On(Alignment.BottomLeft, y: PlateY);
        SceneObject hint = Box(0, 0).On(Alignment.TopLeft, 20, -20);
        if (level.Keys.ClaimHint is { } hintKey)
            hint.Holding(Icon(Art.Star, size: 96).At(Alignment.Center).Rocking(degrees: 12, period: 0.6f).Bind(hintKey));
        plate.Holding(hint).On(Alignment.BottomLeft, y: PlateY).Bind(level.Keys.RewardBackPlate).Attach(new TweenController
        {
            Sequence = [Swell(plate, 1f, 1.12f, Ease.OutElastic), Swell(rays, 0f, 1f, Ease.OutBack), Swell(hint, 0f, 1f, Ease.OutBack)],
        });

        SceneObject marker = Marker(out OutlinedTextField markerText);
        SceneObject bar = Skin.ProgressBar(Palette.Play, width, height: 56).Across(Alignment.Bottom, 56, y: BarY - 28)
            .Holding(marker).Out(out Slider slider);
        slider.Handle = marker.RectTransform;

        SceneObject step = Box(width, 720,
        [
            rays,
            Picture(Art.Rounded).Named("Post").Size(24, 160).Tint(Palette.Ink).On(Alignment.BottomLeft, y: BarY + 80),
            bar,
            .. beside,
            plate,
            Milestone(out OutlinedTextField needed, out BooleanStateObject reached).On(Alignment.BottomLeft, y: BarY),
        ]);
        return step.Run(level).Attach(new ProgressRoadLevelWidget
        {
            ProgressSlider = slider,
            Marker = marker.Transform,
            MarkerText = markerText,
            NeededXpText = needed,
            NeededXpStates = reached,
            RoadLevel = level,
            MaskingRect = step.RectTransform,
        });
    }

    private static SceneObject Marker(out OutlinedTextField text) => Box(0, 0,
            Icon(Art.ArrowUp, size: 48).Tint(Palette.Go.Base).On(Alignment.Center, y: -60),
            Skin.Tag(Palette.Go, Icon(Art.Jelly, size: 56), Skin.Number(size: 44).Out(out text)).On(Alignment.Center, y: -108))
        .Named("Marker").On(Alignment.Left);

    private static SceneObject Milestone(out OutlinedTextField text, out BooleanStateObject reached)
    {
        SceneObject tag = Skin.Tag(Palette.Muted, Icon(Art.Xp, size: 48), Skin.Number(Skin.BodyText).Out(out text))
            .Pad(new Insets(16f, 24f, 8f, 14f)).Out(out Image plate);
        reached = tag.Add(new BooleanStateObject
        {
            Commands =
            {
                [true] = [new SetImageSprite(plate, Art.Tag(Palette.Rare))],
                [false] = [new SetImageSprite(plate, Art.Tag(Palette.Muted))],
            },
        });
        return tag;
    }

    private static TransformTweener Swell(SceneObject target, float from, float to, Ease ease) => new()
    {
        Target = target.Transform,
        Type = TweenTransformType.Scale,
        From = new Vector3(from),
        To = new Vector3(to),
        SecondsDuration = 0.6f,
        Ease = ease,
        Sequencing = SequencingType.Join,
    };
}
