namespace Quorvix.Pelmora.MatchScreens;

/// <summary>Offers a bet on a finishing shot. Pressing its button is a success, stopping it a cancellation.</summary>
public sealed class SpeechBubbleBettingWidget : SpeechBubbleWidget, ISpeechBubbleData
{
    public enum UiB
    {
        None = 0,
        RewardText = 1,
        BetButton = 2,
        Content = 3,
        InfoBubble = 4,
        InfoButton = 5,
        InfoText = 6,
        TitleText = 7,
        CostText = 8,
    }

    protected override RectTransform Content => Bindings.Get<RectTransform>(UiB.Content);

    protected override FlowOutcome OutcomeOfStop => FlowOutcome.Canceled;

    private SceneObject InfoBubble => Bindings.Get<SceneObject>(UiB.InfoBubble);

    public override void OnWidgetCreated()
    {
        Bindings.Get<Button>(UiB.BetButton).Clicked += Bet;
        Bindings.Get<Button>(UiB.InfoButton).Clicked += () => InfoBubble.SetActive(!InfoBubble.ActiveSelf);
    }

    public override ISpeechBubble Init()
    {
        InfoBubble.SetActive(false);
        return base.Init();
    }

    public void SetData(SpeechBubbleWidgetData data)
    {
        Bindings.Get<Label>(UiB.TitleText).Text = data.GetText("Title");
        Bindings.Get<Label>(UiB.RewardText).Text = data.GetText("Reward");
        Bindings.Get<Label>(UiB.CostText).Text = data.GetText("Cost");
        Bindings.Get<Label>(UiB.InfoText).Text = data.GetText("Info");

        // Sized at once, the note shut too, so that the bubble is placed by all that it may show.
        Layout.Rebuild(Content);
        Layout.Rebuild((RectTransform)InfoBubble.Transform);
    }

    public override Task TransitionAsync(bool show) => Motion.ScaleAsync(show);

    private void Bet()
    {
        if (!TryDecide(FlowOutcome.Success))
            Stop();
    }
}
