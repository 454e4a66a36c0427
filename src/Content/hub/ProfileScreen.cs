using static Quorvix.Pelmora.Content.Ui;
using UiB = Quorvix.Pelmora.HubScreens.ProfileView.UiB;

namespace Quorvix.Pelmora.Content;

/// <summary>The profile: who the player is on the left, their figures on the right, and the three panels that open over it.</summary>
internal static class ProfileScreen
{
    private static readonly Vector2 FlagCell = new(168f, 128f);
    private const float FlagGap = 8f;
    private const int FlagRows = 5;
    private const float FlagFade = 120f;
    private const float FlagArrow = 64f;
    // Each arrow stands in a gutter of its own beside the flags, reaching into the panel's padding, so that it nudges past
    // the faded column without lying over a flag.
    private const float FlagArrowGap = 14f;
    private const float FlagGutter = 40f;

    // Both panels stand as tall as the seven figures with the panel's padding, so that their edges line up.
    private const float PanelHeight = (7 * 96f) + (6 * 8f) + 48f + 64f;

    // An odd count of whole columns: the chooser centres the chosen flag, so a column sits at the middle and as many
    // whole columns at either side, and no flag is cut at the panel's edge when it opens or is scrolled to an end.
    private const int FlagColumnsInView = 9;

    public static SceneObject View(ContentCatalog catalog)
    {
        var view = new ProfileView();
        SceneObject flagButton = Skin.Button(Palette.Info, 160, Skin.ButtonHeight, Icon(null, size: 96).Out(out Image buttonFlag));
        SceneObject card = Skin.Panel(
            Icon(null, size: 320).Floating(y: 6).Out(out Image world),
            Row(gap: 16, Icon(null, size: 88).Out(out Image flag), Skin.Value(size: 60).AtMost(440).Out(out Label name)),
            Row(gap: 16, Skin.Button("Views/Profile/ChangeName", Palette.Go, width: 464, icon: Art.Pencil).Bind(UiB.ChangeNameButton), flagButton),
            Skin.Button("Views/Profile/Badges", Palette.Plain, width: 640, icon: Art.Road).Bind(UiB.BadgesButton)).Height(PanelHeight);
        (view.CurrentWorldIcon, view.NameOutline, view.FlagImages) = (world, name, [flag, buttonFlag]);
        view.ChooseFlagButton = flagButton.Require<Button>();
        view.PickNameWidget = TopBarScreens.PickName(PopupPlace.UnderTitle).Require<PickNameWidget>();
        view.BadgesWidget = Badges();
        view.ChooseFlagWidget = Flags(catalog);

        SceneObject Figure(string key, Sprite icon, StatisticWidget widget)
        {
            view.Statistics.Add(widget);
            SceneObject value = Skin.Number(Skin.HeadingText).Shaded(Palette.Play).AtMost(280);
            widget.Value = value.Require<OutlinedTextField>();
            return Row(gap: 24, Icon(icon, size: 80), Skin.Text($"Views/Profile/{key}").Width(440).Align(Alignment.Left), Spring(), value)
                .Pad(new Insets(24f, 32f, 4f, 4f)).Size(920, 96).Backed(Art.Well).Attach(widget);
        }

        return Skin.View(view, new ProfileViewData(), ViewOrder.Screen,
            Skin.Wallpaper(Palette.Info),
            Skin.BackButton().Bind(UiB.Back),
            Skin.Ribbon(Skin.Text("Views/Profile/Title"), Palette.Pink).At(Alignment.Top, y: -Margin),
            Row(gap: 40,
                card,
                Skin.Panel(Column(gap: 8,
                    Figure("GamesPlayed", Art.Sword, new GamesPlayedWidget()),
                    Figure("GamesWon", Art.Trophy, new GamesWonWidget()),
                    Figure("Winstreak", Art.Flame, new WinstreakWidget(highest: false)),
                    Figure("HighestWinstreak", Art.Crown, new WinstreakWidget(highest: true)),
                    Figure("Xp", Art.Xp, new XPLevelWidget()),
                    Figure("HealthLevel", Art.Heart, new HealthLevelWidget()),
                    Figure("TimePlayed", Art.Clock, new TimePlayedWidget()))).Height(PanelHeight))
                .At(Alignment.Center, y: -72).PopIn(from: 0.85f),
            view.BadgesWidget.SceneObject,
            view.ChooseFlagWidget.SceneObject,
            view.PickNameWidget.SceneObject);
    }

    private static WorldBadgesWidget Badges()
    {
        SceneObject grid = Grid(columns: 6, cell: new Vector2(216f), gap: 16);
        var widget = new WorldBadgesWidget { BadgeWidgetHolder = grid.Transform, BadgeWidgetPrefab = new Template("Badge", Badge) };
        Skin.Popup("Views/Profile/Badges", PopupPlace.UnderTitle, grid, Skin.CloseButton().Bind(WorldBadgesWidget.UiB.Close)).Group(alpha: 0f).Run(widget);
        return widget;

        static SceneObject Badge() => Icon(null, size: 216).Out(out Image icon).Group().Attach(new SmallWorldBadgeWidget { Icon = icon });
    }

    private static ChooseFlagWidget Flags(ContentCatalog catalog)
    {
        Vector2 view = new((FlagCell.X * FlagColumnsInView) + (FlagGap * (FlagColumnsInView - 1)), (FlagCell.Y * FlagRows) + (FlagGap * FlagRows));
        SceneObject list = Skin.ScrollRow(Grid(columns: 0, FlagCell, gap: FlagGap).With<GridLayout>(grid => grid.Rows = FlagRows)).Fill();
        var scroll = list.FindInChildren<ScrollView>()!;
        // Whole columns show no cut flag at the edge to say that the list goes on, so the panel fades over the outer column
        // at a side where more flags lie, and an arrow nudging that way stands just past the fade. The start is the end
        // mirrored, its arrow too.
        SceneObject Fade(float side, out Image arrow) => Picture(Art.SideFade,
                Icon(Art.ArrowRight, FlagArrow).Tint(Color.White.WithAlpha(0f)).Out(out arrow)
                    .At(Alignment.Right, x: FlagArrowGap + FlagArrow).Floating(x: 6f, y: 0f, period: 0.9f))
            .Tint(Palette.Panel.Base.WithAlpha(0f)).Size(FlagFade, view.Y)
            .On(side < 0f ? Alignment.Left : Alignment.Right, -side * ((FlagFade / 2f) + FlagGutter));
        SceneObject start = Fade(-1f, out Image startArrow), end = Fade(1f, out Image endArrow);
        start.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        SceneObject chooser = Box(view.X + (2f * FlagGutter), view.Y, list.Fill(new Insets(FlagGutter, FlagGutter, 0f, 0f)), start, end)
            .Attach(new ScrollEndFades
            {
                Scroll = scroll,
                Start = start.Require<Image>(),
                End = end.Require<Image>(),
                StartArrow = startArrow,
                EndArrow = endArrow,
            });
        SceneObject close = Skin.CloseButton();
        var widget = new ChooseFlagWidget
        {
            FlagPrefab = new Template("Flag", Flag),
            CloseButton = close.Require<Button>(),
            ScrollRect = scroll,
            CountryFlagEnumLibrary = catalog.Library<CountryFlagEnumLibrary>().Shared,
        };
        Skin.Popup("Views/Profile/Flag", PopupPlace.OverTitle, chooser, close).Hidden().Attach(widget);
        return widget;
    }

    private static SceneObject Flag()
    {
        SceneObject tick = Icon(Art.Check, size: 72).On(Alignment.BottomRight, -28, 28).Hidden();
        // The slot stands from the first frame, so the grid is there at once and each flag fades into its place.
        SceneObject slot = Box(FlagCell.X - 8f, FlagCell.Y - 16f).Backed(Art.Tile(Palette.Night)).At(Alignment.Center);
        SceneObject button = Skin.Pressable(FlagCell.X, FlagCell.Y, slot, Icon(null, size: 144).At(Alignment.Center).Out(out Image image), tick);
        return button.Attach(new ChoosableFlag
        {
            FlagImage = image,
            CheckMark = tick,
            Button = button.Require<Button>(),
            PulseAnimation = tick.Add(new UiPulseAnimation { Strength = 0.2f, Enabled = false }),
        });
    }
}
