using static Quorvix.Pelmora.Content.Ui;
using SideB = Quorvix.Pelmora.MatchScreens.VsPlayerWidget.UiB;

namespace Quorvix.Pelmora.Content;

/// <summary>The versus screen: names above the fighters, bullets below, and the one button between them.</summary>
internal static class VersusScreen
{
    /// <summary>When the word lands. The rival's side comes down on that beat, not with the screen's fade.</summary>
    private const float SlamSeconds = 0.22f;

    /// <summary>The favourite hint pops up once the rival's cards are on their way in.</summary>
    private const float HintSeconds = SlamSeconds + 0.3f;

    /// <summary>
    /// How far right of its card the favourite hint stands: a clear 96 past the first card's note, which can be up beside it,
    /// its tail still on the card, towards the card's right edge.
    /// </summary>
    private const float FavoriteLean = 160f;

    /// <summary>How far right of the card's middle the favourite hint's tail points.</summary>
    private const float FavoriteTailReach = 48f;

    /// <summary>The button comes once a press counts: after the screen's fade and its introduction.</summary>
    private const float ReadyDelay = VsView.IntroSeconds + 0.2f;

    /// <summary>The middle of the favourite slot's top edge, from the screen's bottom left corner.</summary>
    private static readonly Vector2 FavoriteTop = new(
        Margin + VsView.FavoriteIndex * (VersusCards.Width + VersusCards.Spacing) + VersusCards.Width / 2f, Margin + VersusCards.Height);

    public static SceneObject View()
    {
        SceneObject background = Skin.TouchButton().Fill();
        SceneObject hint = FavoriteHint(out RectTransform frame);
        SceneObject player = FighterPlates.Fighter(isPlayer: true, slidesInAfter: null,
            Loadout().InCorner(Alignment.BottomLeft),
            Row(gap: 24).Pad(new Insets(32f, 32f, 40f, 36f)).Backed(Art.Bubble).Blocking()
                .On(Alignment.BottomLeft, FavoriteTop.X, FavoriteTop.Y + 48f).Pivot(Alignment.Bottom).PopIn(from: 0.5f).Hidden()
                .Bind(SideB.FavoriteContainer),
            Picture(Art.BubbleTail).On(Alignment.BottomLeft, FavoriteTop.X, FavoriteTop.Y + 18f).Pivot(Alignment.Bottom).Hidden()
                .Bind(SideB.FavoriteContainerArrow));
        SceneObject opponent = FighterPlates.Fighter(isPlayer: false, slidesInAfter: SlamSeconds,
            Loadout().InCorner(Alignment.BottomRight).SlideIn(720f, 0f, delay: SlamSeconds + 0.1f));
        SceneObject ready = Box(400f, 168f,
            Skin.Button("Views/Vs/Ready", Palette.Play, 400f, 168f).Pulsing(0.035f, 0.9f)
                .Clicking(AudioKeys.Ui.Button.Type.None).Out(out Button readyButton),
            Box(0f, 0f, Skin.PointingHand()).At(Alignment.Center, 136f, -8f).Hidden().Out(out SceneObject finger))
            .On(Alignment.Bottom, 0f, Margin + 84f).PopIn(ReadyDelay);
        SceneObject emblem = Emblem();
        // Both notes pop with their fade, and the unlock note waits for no beat: the first click anywhere puts a note away,
        // so one held back would go unseen, and be taken as read.
        SceneObject unlockHint = CardTooltip("Views/Vs/Tooltip/AdUnlock/FirstTime").PopIn(from: 0.5f);
        SceneObject lockedHint = CardTooltip("Views/Vs/Tooltip/Locked").PopIn(from: 0.5f);

        var view = new VsView
        {
            Player = player.Require<VsPlayerWidget>(),
            Opponent = opponent.Require<VsPlayerWidget>(),
            BulletWidget = VersusCards.Loadout(),
            BulletChoiceWidget = VersusCards.Choice(),
            BulletRerollWidget = VersusCards.Favorite(),
            BackgroundButton = background.Require<Button>(),
            ReadyButton = readyButton,
            UnlockAdTooltip = unlockHint.Require<TooltipWidget>(),
            BulletLockedTooltip = lockedHint.Require<TooltipWidget>(),
            FingerObject = finger,
            RerollOnboarding = hint,
            RerollOnboardingFrame = frame,
            VignetteAnimator = emblem.Require<Animator>(),
            UiToHide = [player, opponent, emblem],
        };
        return Skin.View(view, new VsViewData(), ViewOrder.Screen + 1, background, emblem, hint, opponent, player, ready, unlockHint, lockedHint);
    }

    private static SceneObject Loadout() => Row(VersusCards.Spacing).Named("Loadout").Bind(SideB.Container);

    // Narrow enough to stand a clear 96 short of the favourite hint, which can be up beside it over the same podium.
    private static SceneObject CardTooltip(string key) => Skin.Tooltip(key, width: 232f,
        Picture(Art.BubbleTail).At(Alignment.BottomLeft, 48f, -30f)).At(Alignment.BottomLeft);

    private static SceneObject FavoriteHint(out RectTransform frame) => Layer(
        Box(VersusCards.Width, VersusCards.Height,
            Skin.Sunburst(Palette.Play, 420f),
            // Wide enough for the long languages to say it in two or three lines, not a narrow column of four. It leans
            // right, clear of the first card's unlock note, which can be up at the same time.
            Skin.Bubble(Skin.Paragraph("Views/Vs/Tooltip/Favorite", 288f, Skin.SmallText).Inked())
                .At(Alignment.Top, FavoriteLean, 32f).Pivot(Alignment.Bottom)
                .Part("Tail", tail => tail.At(Alignment.Bottom, FavoriteTailReach - FavoriteLean, -30f)).Floating())
            .PopIn(HintSeconds).Out(out frame)).Named("Favourite Hint").Hidden();

    // Narrow enough to leave the launchers that the fighters hold out towards each other in view, and to stay smaller than
    // the button under it.
    private static SceneObject Emblem() => Layer(
        Picture(Art.Vignette).Named("Vignette").Fill().Tint(Palette.Ink).Group(alpha: 0f),
        Box(0f, 0f,
            Icon(Art.Ring, 320f).Named("Wave").Group(alpha: 0f),
            Box(0f, 0f,
                Skin.Sunburst(Palette.Play.Light, 640f),
                Icon(Art.Burst(Palette.Panel), 320f).Spinning(-10f)).Named("Burst"),
            Box(0f, 0f, Skin.Title("Views/Vs/Versus", 152f).AtMost(256f).Turned(8f).Pulsing(0.04f, 0.9f)).Named("Word"))
            .At(Alignment.Center, 0f, 56f),
        Solid(Color.White).Named("Flash").Group(alpha: 0f))
        .Named("Emblem").Attach(new Animator { Controller = new AnimatorController().State("Idle").OnTrigger(MatchFound()) });

    private static AnimationClip MatchFound() => new AnimationClip(VsView.MatchFoundTrigger, 1f)
        .Scale("Word", (0f, 5f), (SlamSeconds, 0.85f, Ease.InQuad), (0.9f, 1f, Ease.OutElastic))
        .Scale("Burst", (0f, 0f), (SlamSeconds - 0.04f, 0f), (0.5f, 1f, Ease.OutBack))
        .Scale("Wave", (SlamSeconds, 0.5f), (0.8f, 5f, Ease.OutCubic))
        .Property<CanvasGroup>("Wave", group => group.Alpha, (SlamSeconds - 0.01f, 0f), (SlamSeconds, 0.9f), (0.8f, 0f))
        .Property<CanvasGroup>("Flash", group => group.Alpha, (SlamSeconds - 0.04f, 0f), (SlamSeconds, 0.55f), (0.55f, 0f, Ease.OutQuad))
        .Property<CanvasGroup>("Vignette", group => group.Alpha, (0f, 0f), (SlamSeconds, 0.9f), (1f, 0.3f));
}
