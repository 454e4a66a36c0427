using static Quorvix.Pelmora.Content.Ui;
using BetB = Quorvix.Pelmora.MatchScreens.SpeechBubbleBettingWidget.UiB;
using TextB = Quorvix.Pelmora.MatchScreens.SpeechBubbleTextWidget.UiB;

namespace Quorvix.Pelmora.Content;

/// <summary>The bubbles of a match. Each one's root is the point that it speaks of, and its body hangs above that.</summary>
internal static class SpeechBubbles
{
    // Bubbles follow a body's middle, and must clear its head.
    private const float OverHead = 176f;

    public static void Register(ContentCatalog catalog)
    {
        var library = catalog.Library<SpeechBubblePrefabLibrary>();
        Add(SpeechBubble.TextTapS, () => Spoken(OverHead,
            Row(gap: 8, Box(64f, 64f, Icon(Art.Mouse, 64f).Pulsing(0.12f, 0.5f)), Words())));
        Add(SpeechBubble.TextM, () => Spoken(OverHead, Words()));
        Add(SpeechBubble.EnergyTextM, () => Spoken(24f, Row(gap: 8, Icon(Art.Bolt, 56f), Words())));
        Add(SpeechBubble.TextMLeft, () => Spoken(40f, Words())
            .Part("Bubble", body => body.At(Alignment.BottomLeft, -64f, 40f))
            .Part("Tail", tail => tail.At(Alignment.BottomLeft, 32f, -30f)));
        Add(SpeechBubble.Betting, Betting);

        void Add(SpeechBubble kind, Func<SceneObject> build) => library.Add(kind, () => new Template($"{kind}", build));
    }

    public static SceneObject View() => Skin.View(
        new SpeechBubbleView { Pool = Layer().Named("Pool").Out(out SceneObject pool).RectTransform },
        new SpeechBubbleViewData(), ViewOrder.MatchLabels + 30, pool);

    private static SceneObject Words() => Skin.Value("", 42f).Inked().AtMost(640f).Bind(TextB.Text);

    private static SceneObject Spoken(float height, SceneObject content) =>
        Anchored(height, Skin.Bubble(content).Bind(TextB.Content)).Run(new SpeechBubbleTextWidget());

    // The stake and what it wins read as one line: the coins on the button go to the chests. A low bubble stands clear of
    // the health bars over a fighter's head. The info button sits out on the bubble's corner, clear of a title as wide as
    // the bubble ("Mach ihn fertig!"), and its note beside it is wide enough to say its sentence in two lines, the Italian
    // one, the longest, too.
    private static SceneObject Betting() => Anchored(OverHead, Skin.Bubble(
            Skin.Value("", 42f).Inked().AtMost(480f).Bind(BetB.TitleText),
            Row(gap: 12,
                Skin.PriceButton(CurrencyType.Coin, Skin.Number().Bind(BetB.CostText), 240f, 88f).Bind(BetB.BetButton),
                Icon(Art.ArrowRight, 48f),
                Row(gap: 8, Icon(Art.Chest, 72f), Skin.Value("", Skin.HeadingText).Shaded(Palette.Play).Bind(BetB.RewardText))),
            Skin.InfoButton().On(Alignment.TopRight, 8f, 8f).Bind(BetB.InfoButton),
            Skin.Tile(Palette.Night, Skin.Value("", Skin.SmallText).Wrapped(512f).Bind(BetB.InfoText))
                .At(Alignment.TopRight, 48f).Pivot(Alignment.TopLeft).Bind(BetB.InfoBubble))
        .Bind(BetB.Content)).Run(new SpeechBubbleBettingWidget());

    private static SceneObject Anchored(float height, SceneObject body) =>
        Box(0f, 0f, body.Group().At(Alignment.Bottom, 0f, height)).At(Alignment.BottomLeft);
}
