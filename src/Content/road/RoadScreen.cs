using static Quorvix.Pelmora.Content.Ui;
using Info = Quorvix.Pelmora.Rewards.RewardInfoOverlayWidget.UiB;
using UiB = Quorvix.Pelmora.Rewards.ProgressRoadView.UiB;

namespace Quorvix.Pelmora.Content;

/// <summary>The road: the world's name between two arrows, and the strip of steps standing on a dark band.</summary>
internal static class RoadScreen
{
    // The band is kept low, so the steps stand nearer the middle of the screen and no wide slab lies empty under them.
    private const float BandHeight = 176f;
    private const float StripHeight = 720f;

    /// <summary>How far above the middle of the screen the info panel shows its reward.</summary>
    private const float ShowcaseY = 232f;

    // A step's reward stands over its left edge, and so reaches out of it.
    private const float LookAhead = 480f;

    public static SceneObject View() => Skin.View(new ProgressRoadView { WorldOffset = 200 }, new ProgressRoadViewData(), ViewOrder.Screen,
        Picture(Art.Fade).Tint(Palette.Ink.WithAlpha(0.45f)).Across(Alignment.Bottom, 320, y: BandHeight + 96),
        Element("Band").Across(Alignment.Bottom, BandHeight).Holding(Solid(Palette.Night.Base), LaneMarks()).Bind(UiB.BotContainer),
        Picture(Art.Tile(Palette.Plain)).Named("Kerb").Across(Alignment.Bottom, 112, y: BandHeight - 12, inset: -Margin),
        Skin.ScrollRow(Row(gap: 0).Pad(new Insets(RoadSteps.StartPadding, RoadSteps.EndPadding, 0f, 0f)).Height(StripHeight)
                .Bind(UiB.WidgetContainer))
            .Pivot(Alignment.Left).Across(Alignment.BottomLeft, StripHeight, y: BandHeight - 120)
            .With<ScrollView>(scroll => scroll.WheelStep = RoadSteps.StepWidth).Out(out ScrollView strip).Bind(UiB.ScrollView),
        Layer().Named("Sight").Fill(new Insets(-LookAhead, 0f)).Out(out RectTransform sight),
        Header().At(Alignment.Top, y: -Margin),
        Skin.BackButton().Bind(UiB.Back),
        // In the band's right corner, since the player's marker stands in its middle under the head of the bar, with the
        // screen's margin clear below it as beside it.
        Skin.AdButton("Views/ProgressRoad/NextLevelAd", width: 640, height: 96).InCorner(Alignment.BottomRight).PopIn().Hidden()
            .Bind(UiB.AdsProgressRoad),
        Pool(UiB.StartLevelPool, RoadSteps.Start),
        Pool(UiB.WorldLevelPool, RoadSteps.World),
        Pool(UiB.CurrencyLevelPool, RoadSteps.Currency),
        Pool(UiB.ChestLevelPool, RoadSteps.Chest),
        Pool(UiB.EvolutionLevelPool, RoadSteps.Cards),
        Pool(UiB.SpecialProjectileLevelPool, RoadSteps.Bullet),
        Pool(UiB.AccessoryLevelPool, RoadSteps.Hat),
        Pool(UiB.CharacterLevelPool, RoadSteps.Jelly),
        InfoPanel().Bind(UiB.RewardInfoOverlayWidget))
        .Attach(new WidgetMasker { ScrollRect = strip, ViewportMargins = sight });

    // The band is the road the steps stand beside: its dashed middle line keeps it from reading as an empty slab.
    private static SceneObject LaneMarks() => Row(gap: 72,
        [.. Enumerable.Range(0, 13).Select(_ => Picture(Art.Rounded).Size(112, 24).Tint(Palette.Plain.Light.WithAlpha(0.3f)))])
        .At(Alignment.Center, y: 8);

    private static SceneObject Header() => Box(1120, 192,
        Skin.Ribbon(Skin.Value().Bind(UiB.WorldName), Palette.Pink, width: 840, height: 144).At(Alignment.Top, y: 8),
        Skin.Value().AtMost(900).At(Alignment.Bottom, y: 16).Bind(UiB.WorldSubtitleOutline),
        Skin.RoundButton(Art.ArrowLeft, Palette.Plain, size: 112).At(Alignment.TopLeft).Bind(UiB.PreviousWorld),
        Skin.RoundButton(Art.ArrowRight, Palette.Plain, size: 112).At(Alignment.TopRight).Bind(UiB.NextWorld));

    private static SceneObject Pool(UiB key, Func<SceneObject> step) =>
        Element($"{key}").Attach(new ProgressRoadLevelWidgetPool { Asset = new Template(step.Method.Name, step) }).Bind(key);

    // The stage draws a bullet or a chest over the room above the panel, and the picture of a reward without a model stands
    // in the same place: the sunburst behind them is where a reward is shown off, as on the reward screen.
    private static SceneObject InfoPanel() => Layer(
        Solid(Palette.Dim.WithAlpha(0.92f)).Blocking(),
        Skin.Sunburst(Palette.Play.Light, 600f).At(Alignment.Center, y: ShowcaseY),
        // A little over the sunburst's middle and smaller than it, so that a tall hat stands whole above the ribbon.
        Icon(null, size: 420).At(Alignment.Center, y: ShowcaseY + 20f).PopIn().Hidden().Bind(Info.Icon),
        Skin.Panel(
                Skin.Ribbon(Skin.Value().Bind(Info.TitleOutline), Palette.Pink).On(Alignment.Top, y: -4),
                Skin.Value().Wrapped(880).Height(112).Bind(Info.BodyText),
                Skin.Button("Views/ProgressRoad/Info/Close", Palette.Go).OnBackKey().Bind(Info.Back))
            .Pad(new Insets(56f, 56f, 72f, 56f)).At(Alignment.Bottom, y: 64).PopIn(from: 0.6f).Bind(Info.OverlayFrame))
        .Named("Info").Group().Bind(Info.RewardInfoOverlayWidget).Run(new RewardInfoOverlayWidget());
}
