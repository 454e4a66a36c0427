using static Quorvix.Pelmora.Content.Ui;
using StatsB = Quorvix.Pelmora.HubScreens.SpecialBulletInfoStats.UiB;
using TitleB = Quorvix.Pelmora.HubScreens.EvolveSequenceTitleWidget.UiB;
using UiB = Quorvix.Pelmora.HubScreens.BulletInfoView.UiB;

namespace Quorvix.Pelmora.Content;

/// <summary>The bullet screen: all cards on the left, the model over its upgrade panel, and its story on the right.</summary>
internal static class BulletInfoScreen
{
    /// <summary>How far right of the screen's middle the model stands; content/stage/contexts.json puts it there.</summary>
    private const float StageX = 80f;

    private const int Columns = 3;
    private const float ListWidth = 616f;
    private const float PanelHeight = 856f;
    private const float DetailsWidth = 456f;
    private const float DetailsInside = DetailsWidth - 64f;

    /// <summary>
    /// The energy and type tiles stay low so that the film's button over them has the height for a heading over a hint of
    /// two lines, without pushing the panel up into the counters.
    /// </summary>
    private const float QualityHeight = 144f;
    private const float HowToHeight = 168f;

    /// <summary>
    /// The story's largest letters, at which a short one, a knife's or a chair's, fills most of a well that no film's button
    /// shares; the longer ones and those over the button shrink to their well.
    /// </summary>
    private const float StoryText = 48f;

    /// <summary>The least height of the story's well, for a long name over the film's button: three lines of small letters.</summary>
    private const float LeastWell = 160f;

    /// <summary>
    /// The type's hint is wide enough to say it in three lines in every language, so that it ends above the screen's bottom
    /// margin: the German, French and Spanish took four at 440, and the fourth ran into the margin.
    /// </summary>
    private const float TypeHintWidth = 520f;

    private const float CellHintWidth = 360f;
    private const float CellHintName = 36f;

    /// <summary>How high the fade at the foot of the card list is: the third row, of which the list shows most, runs into it.</summary>
    private const float ListFade = 160f;

    public static SceneObject View()
    {
        var view = new BulletInfoView
        {
            Context = Context.Bullet,
            TooltipData = BulletScreenContent.Tooltips(),
            BulletIcons = BulletScreenContent.Icons(),
        };
        SceneObject upgrades = BulletUpgradePanel.Build().At(Alignment.Bottom, StageX, Margin).Bind(UiB.BulletInfoEvoProgress);
        view.BulletEvoProgressWidget = upgrades.Require<BulletEvoProgressWidget>();
        view.AdUpgradeParticles = Box(0, 0).Add(new UiParticleEffectPlayerComponent
        {
            ParticleEffectType = ParticleEffectType.SparksRewardParticlesBurst,
        });

        return Skin.View(view, new BulletInfoViewData(), ViewOrder.Screen,
            Layer(
                Skin.BackButton().Bind(UiB.Back),
                Skin.Title("Views/Hub/Bullets").AtMost(440).At(Alignment.TopLeft, Margin + 168, -Margin - 4),
                List(view).At(Alignment.BottomLeft, Margin, Margin).SlideIn(-200, 0),
                Details(view).At(Alignment.BottomRight, -Margin, Margin).SlideIn(200, 0),
                upgrades.SlideIn(0, -160),
                EvolvedTitle().At(Alignment.Center, StageX, 324),
                Guide().At(Alignment.Bottom, StageX, Margin),
                CellTooltip("Views/Bullets/Tooltip/Locked").Bind(UiB.TooltipSpecialBulletLocked),
                CellTooltip("Views/Bullets/Tooltip/Unavailable").Bind(UiB.TooltipSpecialBulletUnavailable),
                BulletOverlays.Damage().Bind(UiB.BulletInfoOverlayWidget),
                BulletOverlays.NextEvolution().Bind(UiB.BulletInfoNextEvoWidget)).Group().Bind(UiB.BulletInfoView),
            view.AdUpgradeParticles.SceneObject,
            BulletCells.Pool(BulletCells.SpecialPool(withDeals: true)).Bind(UiB.SpecialBulletButtonPool),
            BulletCells.Pool(BulletCells.PoolOf("Section", () => Grid(Columns, BulletCells.Size, BulletCells.Gap)))
                .Bind(UiB.SpecialSectionPool));
    }

    private static SceneObject List(BulletInfoView view)
    {
        SceneObject sort = Skin.Button(Palette.Plain, 320, 80,
            Row(gap: 8, Icon(Art.Swap, 44), Skin.Value(size: 32).AtMost(248).Bind(UiB.SortHeader)));
        // The last row can scroll up clear of the fade that the third row runs into.
        SceneObject sections = Column(gap: 16).Pad(new Insets(16f, 16f, 16f, ListFade));
        // As high as the upgrade panel's top, with half a two-line hint above it.
        SceneObject hintLine = Box(0, 0).At(Alignment.BottomRight, 16, 424).Named(BulletInfoView.CellHintLineObject);
        (view.SortButton, view.SpecialScrollRoot) = (sort.Require<Button>(), sections.RectTransform);
        SceneObject list = Box(ListWidth, PanelHeight, hintLine,
            Row(gap: 8, Icon(Art.Cards, 64), Skin.Value().AtMost(152).Bind(UiB.SpecialBulletCounterOutline))
                .At(Alignment.TopLeft, 28, -30),
            sort.At(Alignment.TopRight, -24, -24),
            // The cards stop inside the fade's solid foot, so that none shows past the rounded corners of the well.
            Picture(Art.Well,
                    Skin.ScrollColumn(sections).Fill(new Insets(0f, 0f, 4f, 28f)),
                    Picture(Art.WellLip).Across(Alignment.Top, 40f),
                    Picture(Art.WellFade).Across(Alignment.Bottom, ListFade).Named(BulletInfoView.ListFadeObject))
                .Fill(new Insets(24f, 24f, 112f, 40f)))
            .Backed(Art.Panel(Palette.Panel)).Blocking().Bind(UiB.SpecialBulletSelection);
        return list;
    }

    private static SceneObject Details(BulletInfoView view)
    {
        // A long name takes a second line rather than shrink below the rarity under it; the panel grows upwards for it.
        // The gap under it keeps the rarity's band off the descenders of its last line.
        SceneObject name = Skin.Value(size: 60).Wrapped(DetailsInside).AtLeast(DetailsInside, 80);
        // The story fills its well, in large letters where the well is deep and smaller where the film's button takes the room.
        SceneObject story = Skin.Value(size: StoryText).Wrapped(DetailsInside - 48).Grow(0f, 1f);
        var stats = new SpecialBulletInfoStats
        {
            RarityColors = [.. ProjectileRarities.All.Select(Palette.Of).Select(tone =>
                new RarityColor(Palette.Ink, new TextGradientPreset(new TextGradient(tone.Light, tone.Base))))],
        };
        (view.BulletName, view.BulletDescription) = (name.Require<OutlinedTextField>(), story.Require<OutlinedTextField>());
        view.SpecialBulletInfoStats = stats;

        // The panel stands on the margin as high as the list beside it, so that the screen is framed by two columns of one
        // height: the name and the story keep to its top, the film's button and the figures to its foot. A long name with
        // the film's button makes it taller, and it grows upwards.
        return Skin.Panel(
            name,
            Column(gap: 16,
                Rarity(),
                // The story's well takes the height that the film's button leaves, so that no bare band of panel lies
                // between the words and the figures; its lines stand in the middle of it.
                Skin.Well(story).Align(Alignment.Center).Grow(0f, 1f).AtLeast(0f, LeastWell),
                // The film's button goes under the story, and the figures stay at the foot for every bullet: under them, the
                // type's hint stood over the whole of the shallow well above, story and all.
                HowToPlay(),
                Row(gap: 16,
                    Quality("Views/Bullets/Single/Energy",
                        Row(gap: 4, Icon(Art.Bolt, 72), Skin.Number(64)).Bind(StatsB.Energy)),
                    // The type tells more when clicked, and wears the mark that the damage tile wears for it.
                    Skin.Pressable(188, QualityHeight, Quality("Views/Bullets/Single/Type", Icon(null, 88).Bind(StatsB.TypePortrait)),
                            BulletCells.InfoMark().On(Alignment.TopRight, -8, -8))
                        .Holding(TypeHint().Bind(StatsB.TooltipType)).Bind(StatsB.Type)))
                .Grow(0f, 1f).Bind(StatsB.BulletRarityTypeHowto).Run(stats).Bind(UiB.SpecialBulletInfoStats))
            .With<ColumnLayout>(column => column.Spacing = 8f).Pad(new Insets(32f, 32f, 32f, 48f)).Width(DetailsWidth)
            .AtLeast(DetailsWidth, PanelHeight);
    }

    private static SceneObject Rarity() => Box(DetailsInside, 56,
        Layer(
            Picture(Art.Shine).Tint(Palette.Legendary.Base.WithAlpha(0.55f)).Fill(),
            Icon(Art.Sparkle, 48).At(Alignment.Left, 8).Pulsing(0.3f),
            Icon(Art.Sparkle, 48).At(Alignment.Right, -8).Pulsing(0.3f, 0.8f)).Bind(StatsB.LegendaryEffectAnimated),
        // Between the sparkles, with 8 clear of each, so that a long rarity such as the Russian legendary shrinks before them.
        Skin.LayeredValue(size: 42).Size(DetailsInside - 128, 56).Blocking().Attach(new UIButton()).Bind(StatsB.RarityOutline),
        RarityHint().Bind(StatsB.TooltipRarity));

    private static SceneObject Quality(string key, SceneObject picture) => Box(188, QualityHeight,
        Skin.Text(key, BulletUpgradePanel.FigureHeading).AtMost(168).Tint(Palette.Lilac).At(Alignment.Top, y: -8),
        picture.On(Alignment.Center, y: -18)).Backed(Art.Tile(Palette.Night));

    private static SceneObject HowToPlay() => Skin.Button(Palette.Info, DetailsInside, HowToHeight,
        Icon(null, 80).At(Alignment.Left, 20).Bind(StatsB.HowToPlayImage),
        Column(gap: 0,
            // Two lines rather than small letters: the button has the height for a line that breaks in two, as the German
            // and Russian ones do, under its heading, both a little over the tiles' headings above.
            Skin.Text("Views/Bullets/Single/HowToPlay", size: 36).AtMost(264),
            Skin.Value(size: 32).Wrapped(272).Bind(StatsB.HowToPlayText)).At(Alignment.Center, 40)).Bind(StatsB.HowToPlay);

    // Under the rarity, over the story, with its tail pointing up at the rarity: beside it, it would lie over the bullet on
    // the stage. It hangs low enough that the tail's tip stops under the word rather than over its letters.
    private static SceneObject RarityHint() =>
        Skin.Tooltip("Views/Bullets/Tooltip/Rarity", width: 376).Blocking().Beside(Alignment.Bottom, Alignment.Top, y: -32);

    // Left of the type, level with its top, over the energy and the upgrade panel's corner: above it, it hid the foot of the
    // story and the film's button. Its tail comes out of its right edge into the type, under the type's heading. Like the
    // rarity's, it catches the tap that puts it away, which would otherwise press the evolve button under it.
    private static SceneObject TypeHint() =>
        Skin.Tooltip("Views/Bullets/Tooltip/Type", width: TypeHintWidth).Blocking().Beside(Alignment.TopLeft, Alignment.TopRight, x: -16);

    // Placed right of the clicked card when it opens; its tail, on its left edge, is aimed at the card then. It names the
    // card's bullet over its line: beside the model and story of the selected bullet, "this bullet" alone read as that one.
    private static SceneObject CellTooltip(string key)
    {
        SceneObject name = Skin.Value(size: CellHintName).AtMost(CellHintWidth).Inked().Named(BulletInfoView.CellHintNameObject);
        SceneObject note = Skin.Tooltip(key, CellHintWidth, name);
        name.Transform.SiblingIndex = 0;
        return note.Beside(Alignment.Right, Alignment.Left, x: 8);
    }

    private static SceneObject EvolvedTitle()
    {
        // It waits for the bullet's own burst to settle, so that the two never swell into each other.
        AnimationClip burst = new AnimationClip("Burst", length: 2.6f)
            .Scale("Words", (0f, 0.2f), (0.2f, 0.2f), (0.55f, 1f, Ease.OutBack), (2.3f, 1.06f), (2.6f, 1.3f, Ease.InQuad))
            .Property<CanvasGroup>("Words", group => group.Alpha, (0f, 0f), (0.2f, 0f), (0.3f, 1f), (2.3f, 1f), (2.6f, 0f));
        var animator = new Animator { Controller = new AnimatorController().State("Hidden").OnTrigger(burst, then: "Hidden") };
        return Box(600, 120,
            Layer(
                Skin.Ribbon(Skin.Text("Views/Bullets/Single/Evolved"), Palette.Pink, 560, 120).Bind(TitleB.OutlinedTitle),
                Skin.Ribbon(Skin.Text("Views/Notifications/New"), Palette.Go, 560, 120).Bind(TitleB.OutlinedTitleNew))
                .Named("Words").Group(alpha: 0f, blocksRaycasts: false))
            .Attach(animator).Bind(TitleB.EvolveSequenceTitleWidget)
            .Run(new EvolveSequenceTitleWidget { Animator = animator, PlayTrigger = burst.Name }).Bind(UiB.EvolveSequenceTitleWidget);
    }

    private static SceneObject Guide()
    {
        // The damage's bubble leans right, off the bullet list, with its tail still over the damage, and ends short of the hints
        // over the evolve spot beside it.
        // Its hand comes in from the left, under the blast, and its fingertip presses the figure itself: it shows only once the
        // damage has counted up, and the gain beside the figure stays in sight. Pressing the tile's corner, it pointed at nothing
        // that could be read. It is a size smaller than the other, so that its cuff keeps clear of the screen's bottom edge below
        // the panel.
        SceneObject evolve = Step("Views/Bullets/Guide/Evolve", BulletUpgradePanel.ActionSpot, lean: 0f, new Vector2(96f, -16f), 128f);
        SceneObject damage = Step("Views/Bullets/Guide/Damage", BulletUpgradePanel.DamageSpot, lean: 32f, new Vector2(-12f, -28f), 104f,
            fromLeft: true);
        return Box(0, 0, evolve, damage).Group(blocksRaycasts: false).Hidden().Attach(new BooleanStateObject
        {
            Commands =
            {
                [true] = [new SetObjectsActive(true, evolve), new SetObjectsActive(false, damage)],
                [false] = [new SetObjectsActive(false, evolve), new SetObjectsActive(true, damage)],
            },
        }).Bind(UiB.BulletOnboarding);

        // The bubble stands on the panel's top rim, above the level and its bar, and its tail dips onto the rim over the
        // part that the hand presses.
        static SceneObject Step(string key, Vector2 spot, float lean, Vector2 hand, float handSize, bool fromLeft = false)
        {
            SceneObject pointer = Skin.PointingHand(handSize).At(Alignment.Center, hand.X, hand.Y);
            if (fromLeft)
                pointer.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
            return Box(0, 0,
                Skin.Bubble(Skin.Paragraph(key, 336, 32).Inked()).Part("Tail", tail => tail.At(Alignment.Bottom, -lean, -30))
                    .Beside(Alignment.Center, Alignment.Bottom, lean, BulletUpgradePanel.Height - spot.Y + 20),
                pointer).At(Alignment.Center, spot.X, spot.Y);
        }
    }
}
