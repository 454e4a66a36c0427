using static Quorvix.Pelmora.Content.Ui;
using UiB = Quorvix.Pelmora.HubScreens.BulletEvoProgressWidget.UiB;

namespace Quorvix.Pelmora.Content;

/// <summary>The panel under the bullet: its level above, and below its damage beside the way to the next level.</summary>
internal static class BulletUpgradePanel
{
    /// <summary>The middles of the two lower parts, from the middle of the panel's bottom edge.</summary>
    public static readonly Vector2 DamageSpot = new(-196f, 124f), ActionSpot = new(140f, 124f);

    public const float Height = 328f;

    /// <summary>
    /// The headings over the figures, here and in the story's tiles: large enough to read at a glance in a small window,
    /// where the smallest text of the skin is a squint beside the figures under them.
    /// </summary>
    public const float FigureHeading = 36f;

    /// <summary>
    /// How strongly the damage gain shows while the cards are still short: as quiet as the level's still arrow beside it,
    /// and still readable on its dark tile.
    /// </summary>
    public const float DimmedGain = 0.6f;

    private const float ActionWidth = 376f;
    private const float RowHeight = 168f;
    private const int Levels = 10;

    // Where the hints over the evolve spot start, from the panel's middle.
    private const float HintLeft = 48f;

    public static SceneObject Build() => Box(720, Height,
        Level().At(Alignment.Top, y: -28),
        Damage().On(Alignment.Bottom, DamageSpot.X, DamageSpot.Y),
        Box(ActionWidth, RowHeight,
            Cards(),
            Maxed(),
            Evolve(),
            Skin.TouchButton().Fill().Bind(UiB.CantEvolveButton),
            AdOffer().At(Alignment.Bottom),
            Above("Views/Bullets/Tooltip/CantEvolve").Bind(UiB.TooltipCantEvolve),
            Above("Views/Bullets/Tooltip/CantAfford").Bind(UiB.TooltipCantAfford)).On(Alignment.Bottom, ActionSpot.X, ActionSpot.Y))
        .Backed(Art.Panel(Palette.Panel)).Blocking().Bind(UiB.Frame).Run(new BulletEvoProgressWidget
        {
            TransparantDark = Palette.Ink.WithAlpha(0.5f),
            TransparantDamage = DimmedGain,
            AvailableButton = Color.White.WithAlpha(0f),
            UnavailableButton = Color.White,
        }).Attach(new BulletDamageLanding());

    private static SceneObject Level()
    {
        // The header has room for the longest word for a level, the Russian one, at full size, and a shorter word stands
        // beside the badge.
        const float headerWidth = 176f;
        const float barWidth = 304f;
        AnimationClip hop = new AnimationClip("Hop", length: 0.7f, loop: true)
            .Move("Arrow", (0f, 0f, 0f, 0f), (0.35f, 0f, 14f, 0f, Ease.OutQuad), (0.7f, 0f, 0f, 0f, Ease.InQuad));
        IEnumerable<SceneObject> notches = Enumerable.Range(1, Levels - 1).Select(step =>
            Picture(Art.Rounded).Tint(Palette.Ink.WithAlpha(0.55f)).Size(4, 36).On(Alignment.Left, 4 + (barWidth - 8) * step / Levels));
        return Box(656, 80,
            Skin.Text("Views/Bullets/Single/Level", 40).Size(headerWidth, 56).With<Label>(label => label.Alignment = Alignment.Right)
                .At(Alignment.Left).Bind(UiB.LevelHeader),
            Skin.Badge(Skin.Number().Bind(UiB.LevelNumber), 80, Palette.Plain).At(Alignment.Left, headerWidth + 8).Bind(UiB.CurrentLevel),
            Skin.ProgressBar(Palette.Play, barWidth, 44).Holding([.. notches]).With<Slider>(bar => bar.MaxValue = Levels)
                .At(Alignment.Left, headerWidth + 104).Bind(UiB.LevelSlider),
            Box(64, 64, Icon(Art.Upgrade, 64).Named("Arrow")).At(Alignment.Right).Attach(new Animator { Controller = hop }).Bind(UiB.Up));
    }

    // The heading keeps right of the information mark on the tile's corner, and the gain is large enough to be read beside
    // the figure that it adds to. The gain is in the text's own white: faded, a green one still looked ready to be bought.
    private static SceneObject Damage() => Skin.Pressable(264, RowHeight,
        Picture(Art.Tile(Palette.Night)).Fill(),
        Skin.Text("Views/Bullets/Single/Stats/Max", FigureHeading).AtMost(216).Tint(Palette.Lilac).At(Alignment.Top, 12, -14)
            .Bind(UiB.DamageHeader),
        Row(gap: 4,
            Icon(Art.Blast, 56),
            Skin.Number(60).AtMost(104).Bind(UiB.Damage),
            Column(gap: 0,
                Icon(Art.Upgrade, 32).Bind(UiB.UpgradableImageSprite),
                Skin.Value(size: 40).AtMost(72).Bind(UiB.DamagePlus))).On(Alignment.Center, y: -18),
        BulletCells.InfoMark().On(Alignment.TopLeft, 8, -8)).Bind(UiB.DamageButton);

    private static SceneObject Cards() => Layer(
        Picture(Art.Well).Fill(),
        Skin.FillBar(Palette.Info, 304, 56, Skin.Value().Bind(UiB.BulletProgressText)).Part("Fill", fill => fill.Bind(UiB.CurrentXP))
            .At(Alignment.Top, 16, -16),
        Icon(Art.Cards, 72).At(Alignment.TopLeft, 8, -8),
        // The well's whole width under the bar, so that the long languages say it in two lines at full size.
        Skin.Paragraph("Views/Bullets/Single/CollectCards", ActionWidth - 24, 28).Height(80).Tint(Palette.Lilac).At(Alignment.Bottom, y: 10))
        .Bind(UiB.LevelProgress);

    private static SceneObject Maxed() => Layer(
        Picture(Art.Well).Fill(),
        Icon(Art.Crown, 88).At(Alignment.Top, y: -8).Rocking(),
        Skin.Title("Views/Bullets/Single/MaxLevel", 44).AtMost(ActionWidth - 32).At(Alignment.Bottom, y: 12)).Bind(UiB.MaxLevel);

    // The button is always green; a grey plate over the green one shows while the coins are short.
    private static SceneObject Evolve()
    {
        SceneObject title = Skin.LayeredValue(size: 52).AtMost(ActionWidth - 64).Bind(UiB.UpgradeTitleOutline);
        foreach (Label layer in title.Require<OutlinedTextField>().TextFields)
            layer.SceneObject.Add(new LocalizedText { Term = "Views/Notifications/Evolve" });

        // The two lines share a little of their air and stand a little low, so that the heading keeps clear of the sweet's rim.
        SceneObject button = Skin.Button(Palette.Go, ActionWidth, RowHeight,
            Column(gap: -4, title,
                Row(gap: 8, Icon(Art.Coin, 52).Bind(UiB.CoinImage), Skin.LayeredValue(size: 44).Bind(UiB.CoinCost)).Bind(UiB.Cost))
                .At(Alignment.Center, y: -8));
        SceneObject grey = Element(BulletEvoProgressWidget.EvolutionButtonPart).Fill().Backed(Art.Button(Palette.Muted), 1.4f);
        return button.Part("Plate", plate => plate.Holding(grey)).Attach(new TweenController
        {
            Loops = Tween.Endless,
            LoopType = LoopType.Yoyo,
            Sequence =
            [
                new TransformTweener
                {
                    Target = button.Transform,
                    Type = TweenTransformType.Scale,
                    From = Vector3.One,
                    To = new Vector3(1.05f),
                    SecondsDuration = 0.5f,
                    Ease = Ease.InOutSine,
                },
            ],
        }).Bind(UiB.NewEvolutionButton);
    }

    private static SceneObject AdOffer() => Skin.Button(Palette.Info, ActionWidth, 92,
        Row(gap: 12, Icon(Art.Ad, 56), Row(gap: 0, Skin.Value("+", 44), Skin.Number(44).Bind(UiB.AdsNumberText)), Icon(Art.Cards, 56)))
        .Bind(UiB.AdsBulletsViewButton);

    // Above the panel rather than the button's own top, so that the level and its bar stay in sight; the tail reaches the rim.
    // The hint stands right of the button's middle, past the right end of the guide's bubble over the damage, which may still be
    // showing when the spot is tapped just after the first evolution; its tail, near its left corner, stays over the button.
    private static SceneObject Above(string key) => Skin.Tooltip(key, width: 312)
        .Beside(Alignment.Top, Alignment.BottomLeft, x: HintLeft - ActionSpot.X, y: Height - ActionSpot.Y - (RowHeight / 2f) + 8f);
}
