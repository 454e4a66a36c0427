using static Quorvix.Pelmora.Content.Ui;
using ControlsB = Quorvix.Pelmora.MatchScreens.ControlsView.UiB;
using TutorialB = Quorvix.Pelmora.MatchScreens.TutorialView.UiB;

namespace Quorvix.Pelmora.Content;

/// <summary>What tells the player how to aim and fire, and the small buttons of a turn. No hint catches the pointer.</summary>
internal static class MatchHints
{
    // Away from the edge, where a distant opponent on a roof or a hill stands and the ticket counter of a skip comes in,
    // and no further in than leaves the bubble beside it in the right half of the screen: the middle, between the
    // fighters, stays clear.
    private const float LookButtonInset = 280f;
    private const float LookButtonX = -Margin - LookButtonInset;

    // Under the opponent's health bar.
    private const float LookButtonDrop = 200f;

    // How far the look button slides along its row to leave a high aim line in sight: towards the middle as far as takes it
    // with its bubble past a line that climbs between them, which leaves the bubble over the sky above the shooter; towards
    // the edge no nearer than the margin.
    private const float LookButtonReachLeft = 480f;
    private const float LookButtonReachRight = LookButtonInset - 40f;

    // The bubble about the look button: narrow, so that it reaches as little towards the middle as it can while it says
    // its words in three lines at most.
    private const float LookBubbleWidth = 292f;
    private const float LookBubbleGap = 36f;

    // The aim zone's frame reaches up to just under the health bars, so that the look button and the hand that points at
    // it lie wholly inside it rather than across its top edge.
    private const float AimZoneTop = 176f;
    private const float AimZoneHeight = Screen.Height - AimZoneTop - Margin / 2f;

    // The zone's words stand under the hand that points at the look button and over the hand that shows the drag, which
    // never show together, so a longer text has room to grow both ways.
    private const float AimZoneWordsRise = 64f;

    // How far over the current card's top a bubble over it stands.
    private const float CardGap = 56f;

    // How far the top of the bubble about the look button rises over the button's top.
    private const float BubbleRise = 40f;

    // The help and quit buttons stand as a pair about the middle of the top edge.
    private const float PairOffset = 56f;

    // Small beside the card that fires, which is the turn's main action: this one is for the turn that wants it.
    private static readonly Vector2 LookButton = new(196f, 88f);

    /// <summary>
    /// The controls and the options of a turn. The help button stands with the quit button among the options, so that it
    /// comes and goes with them and the bullet bar rather than alone after the intro, and has the middle to itself while
    /// there is no quit.
    /// </summary>
    public static void Controls(SceneObject skip)
    {
        SceneObject quit = Skin.RoundButton(Art.Exit, Palette.Danger, 80f).Named("Quit").At(Alignment.Top, -PairOffset, -Margin);
        SceneObject helpButton = Skin.RoundButton(Art.Question, Palette.Info, 80f).Named("Help").At(Alignment.Top, PairOffset, -Margin)
            .Attach(new PairedButtonPlace { Partner = quit, Offset = PairOffset });
        Controls(helpButton, skip);
        Options(quit, helpButton);
    }

    private static SceneObject Controls(SceneObject helpButton, SceneObject skip)
    {
        SceneObject[] help = [AimZone().Hidden(), ClearOfSkip(Speech("Views/Controls/ShootHint"), skip).Hidden()];
        helpButton.Attach(new ControlsInfoButton { Button = helpButton.Require<Button>(), Targets = help });
        var clear = new ClearOfAimLine { ReachLeft = LookButtonReachLeft, ReachRight = LookButtonReachRight };
        SceneObject hand = Skin.PointingHand(96f).At(Alignment.Bottom, 0f, 16f);
        SceneObject bubble = Tooltip(Skin.Text("Views/Controls/CheckOpponent"), width: LookBubbleWidth, fontSize: 30f)
            .Part("Tail", PointRight).At(Alignment.TopRight, -LookButton.X - LookBubbleGap, BubbleRise)
            .Bind(ControlsB.CheckOpponentTooltip);
        return Skin.View(new ControlsView(), new ControlsViewData(), ViewOrder.MatchControls + 10,
            help[0],
            help[1],
            AimLabel().Group().Named(ControlsView.AimWordsObject),
            AimHint().Group().Bind(ControlsB.AimHint),
            ClearOfSkip(Speech("Views/Controls/ShootHint"), skip).Group().Bind(ControlsB.ShootHint),
            Skin.Button(Palette.Danger, LookButton.X, LookButton.Y, Row(gap: 4,
                    Icon(Art.JellyIn(Palette.Pink), 52f).Bind(ControlsB.Portrait),
                    Skin.Value("", 32f).AtMost(88f).Bind(ControlsB.DistanceText),
                    Box(28f, 28f, Icon(Art.ArrowRight, 32f).Floating(4f, 0f, 0.9f).Bind(ControlsB.Arrow))))
                .Named("Check Opponent").At(Alignment.TopRight, LookButtonX, -LookButtonDrop).Group().Bind(ControlsB.CheckOpponentButton)
                .Attach(clear),
            Box(LookButton.X, LookButton.Y, hand, bubble)
                .At(Alignment.TopRight, LookButtonX, -LookButtonDrop).Group().Bind(ControlsB.CheckOpponentHint)
                .Attach(new ClearOfAimLine { Follows = clear, Keeps = [(RectTransform)hand.Transform.Children[0], (RectTransform)bubble.Transform] }));

        // The bubble stands on the near side of the button: beyond it, at the right edge, the aiming camera frames the
        // opponent, on the ground or up on a roof. The hint goes as soon as the player presses, before the aim line climbs.
        // Its top stays under the health bar and a longer text grows it downwards, while its tail points at the button. It is
        // wide enough for the long languages to say it in three lines, not a word to a line.
        static void PointRight(SceneObject tail) => tail.On(Alignment.TopRight, 10f, -BubbleRise - (LookButton.Y / 2f) + 4f).Turned(90f);
    }

    private static SceneObject Options(SceneObject quit, SceneObject helpButton) => Skin.View(
        new GameplayOptionsView(), new GameplayOptionsViewData(), ViewOrder.MatchControls,
        quit.Bind(GameplayOptionsView.UiB.QuitButton), helpButton);

    // The hand presses on the bullet's picture: lower down it would cover the FIRE! that the bubbles over the card name.
    // The angle by the launcher, on the cards' side of it at a steep aim, keeps off those bubbles (ScreenKeepOut).
    public static SceneObject Tutorial() => Skin.View(
        new TutorialView { InactivitySeconds = 8f }, new TutorialViewData { HowToPlayDuration = 4f },
        ViewOrder.MatchControls + 20,
        Popping(Skin.PointingHand(112f).At(Alignment.BottomLeft, BulletBar.CurrentCardTop.X + 24f, BulletBar.CurrentCardTop.Y - 64f))
            .Bind(TutorialB.Hand),
        Popping(AboveCurrentCard(Speech("Views/Tutorial/FirstBullet")).Attach(new ScreenKeepOut())).Bind(TutorialB.BubbleFirstBullet),
        Popping(AboveCurrentCard(Speech("Views/Tutorial/Inactivity")).Attach(new ScreenKeepOut())).Bind(TutorialB.BubbleInactivity),
        Popping(Speech("Views/Tutorial/Energy").At(Alignment.Bottom, 0f, 160f)).Bind(TutorialB.BubbleEnergy));

    /// <summary>A bubble that the game fades in, and the next press fades out.</summary>
    public static SceneObject Tooltip(SceneObject label, float width, float fontSize = 34f)
    {
        SceneObject bubble = Skin.Bubble(label.With<Label>(text => text.FontSize = fontSize).Inked().Wrapped(width)).Group(0f, false);
        return bubble.Run(new TooltipWidget { CanvasGroup = bubble.Require<CanvasGroup>(), Text = label.Require<Label>() });
    }

    // A bubble over the current card rises over the skip button while it shows, rather than hide it.
    private static SceneObject ClearOfSkip(SceneObject bubble, SceneObject skip) => AboveCurrentCard(bubble)
        .Attach(new RisesOverPartner { Partner = skip, Rise = BulletBar.OverSkip - CardGap });

    public static SceneObject AboveCurrentCard(SceneObject bubble, float gap = CardGap) => bubble
        .Part("Tail", tail => tail.At(Alignment.BottomLeft, BulletBar.CurrentCardTop.X - Margin - 32f, -30f))
        .At(Alignment.BottomLeft, Margin, BulletBar.CurrentCardTop.Y + gap);

    public static TransformTweener Swell(SceneObject element, float from, float to, float seconds, Ease ease) => new()
    {
        Target = element.Transform,
        Type = TweenTransformType.Scale,
        From = new Vector3(from),
        To = new Vector3(to),
        SecondsDuration = seconds,
        Ease = ease,
    };

    // A hand slides up and down between two arrows, well inside the half of the screen where dragging aims. It stays
    // low, under the feet of an opponent whom the aiming camera frames at the right edge.
    private static SceneObject AimHint() => Box(288f, 248f,
            Picture(Art.Rounded).Size(24f, 168f).Tint(Color.White.WithAlpha(0.55f)).At(Alignment.Top, 0f, -40f),
            Icon(Art.ArrowUp, 64f).At(Alignment.Top),
            Icon(Art.ArrowDown, 64f).At(Alignment.Top, 0f, -184f),
            Box(0f, 0f, Icon(Art.Badge(Palette.Play), 56f), Icon(Art.Hand, 120f).On(Alignment.Center, 36f, -44f).Turned(24f))
                .At(Alignment.Top, 0f, -116f).Floating(0f, 40f, 1.8f))
        .Named("Aim Hint").At(Alignment.BottomRight, -Margin - 16f, Margin + 96f);

    // It stays for the whole turn once the aim can be dragged, since the hand above it gives way to the hint about the opponent.
    private static SceneObject AimLabel() => Row(gap: 4,
            Icon(Art.Mouse, 56f), Skin.Text("Views/Controls/AimHint", 36f).AtMost(360f))
        .Pad(new Insets(16f, 28f, 10f, 12f)).Backed(Art.RingedPill).InCorner(Alignment.BottomRight);

    // The angle by the launcher keeps off the frame (ScreenKeepOut).
    private static SceneObject AimZone() => Box(Screen.Width / 2f - Margin, AimZoneHeight,
            Picture(Art.Rounded).Fill().Tint(Palette.Dim.WithAlpha(0.4f)),
            Picture(Art.Frame).Fill(),
            Skin.Paragraph("Views/Controls/AimZone", width: 760f, 48f).At(Alignment.Center, 0f, AimZoneWordsRise))
        .At(Alignment.BottomRight, -Margin / 2f, Margin / 2f).Attach(new ScreenKeepOut()).Attach(new AimZoneHint()).PopIn(from: 0.9f);

    private static SceneObject Speech(string key) => Skin.Bubble(Skin.Paragraph(key, width: 360f, 36f).Inked());

    private static SceneObject Popping(SceneObject hint) => hint.Attach(new TweenController
    {
        TransitionBehaviour = TransitionBehaviour.Rewind,
        Sequence = [Swell(hint, from: 0f, to: 1f, seconds: 0.3f, Ease.OutBack)],
    });
}
