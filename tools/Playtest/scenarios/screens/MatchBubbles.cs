using TutorialB = Quorvix.Pelmora.MatchScreens.TutorialView.UiB;

namespace Jellbrawl.Playtest;

/// <summary>
/// At the first aim of a match, puts up every bubble that a match may show, over both fighters and by the energy meter, and
/// the tutorial's, which a player sees once in a lifetime; takes their pictures and takes them down again.
/// </summary>
internal static class MatchBubbles
{
    // Where the energy hint stands beside the meter, as a share of the screen.
    private static readonly Vector3 BesideMeter = new(0.023f, 0.058f, 0f);

    public static void Take(Tester tester, RunningMatch match)
    {
        var bubbles = ViewLocator.Service.Require<ISpeechBubbleView>();
        Vector3 meter = ViewLocator.Service.Require<IEnergyView>().GetMeterViewportPoint() + BesideMeter;
        Task<ISpeechBubble?>[] shown =
        [
            bubbles.ShowFollowTarget(SpeechBubble.TextTapS, match.OwnAvatar.CenterOfMass.Transform, GameLocalization.SpeechBubbles.GetHelp()),
            bubbles.ShowFollowTarget(
                SpeechBubble.TextM, match.OpponentAvatar.CenterOfMass.Transform, GameLocalization.SpeechBubbles.GetSplatShot()),
            bubbles.ShowAtViewportPoint(SpeechBubble.EnergyTextM, meter, GameLocalization.SpeechBubbles.GetEnergyIncreased()),
        ];
        foreach (Task<ISpeechBubble?> bubble in shown)
            tester.Finish(bubble, "a speech bubble");
        tester.Pass(0.8f);
        tester.Picture("match-bubbles");
        tester.CheckTextFits();
        foreach (Task<ISpeechBubble?> bubble in shown)
            bubble.Result?.Stop();

        ISpeechBubble? bet = tester.Finish(bubbles.ShowFollowTarget(
            SpeechBubble.Betting, match.OwnAvatar.CenterOfMass.Transform,
            GameLocalization.SpeechBubbles.GetBettingWidgetData(CurrencyType.Coin, CurrencyType.Coin, 50, 150)), "the betting bubble");
        tester.Pass(0.8f);
        tester.Picture("match-bubble-bet");
        tester.CheckTextFits();
        if (bet is SpeechBubbleBettingWidget widget)
        {
            tester.Click(widget.Bindings.Get<Button>(SpeechBubbleBettingWidget.UiB.InfoButton));
            tester.Pass(0.3f);
            tester.Picture("match-bubble-bet-info");
            tester.CheckTextFits();
        }

        bubbles.Clear();

        var tutorial = (TutorialView)ViewLocator.Service.Require<ITutorialView>();
        ViewLocator.Service.Show(tutorial);
        tutorial.SetEnergyHintVisible(true);
        tutorial.Bound(TutorialB.BubbleInactivity).SetActive(true);
        tester.Pass(0.8f);
        tester.Picture("match-tutorial-bubbles");
        tester.CheckTextFits();
        tutorial.HideHints();
        ViewLocator.Service.Hide(tutorial);
        tester.Pass(0.5f);
    }
}
