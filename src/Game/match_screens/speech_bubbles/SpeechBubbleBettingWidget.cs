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

    // The note stands this far out from the bubble's side: on the right the info button sits between them, on the left
    // the tail may point from there at a head beside the bubble.
    private const float NoteGapRight = 48f;
    private const float NoteGapLeft = 64f;

    // What the note keeps between itself and the screen's side.
    private const float NoteMargin = 16f;

    protected override RectTransform Content => Bindings.Get<RectTransform>(UiB.Content);

    internal override Transform? PlacedApart => InfoBubble.Transform;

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

    protected override void OnFrame()
    {
        base.OnFrame();
        if (InfoBubble.ActiveSelf)
            PlaceNote();
    }

    // The note opens at the bubble's right, beside the info button, and at its left where the screen's side leaves no
    // room there, as it does for a bubble pushed beside its fighter's head or standing at the right of the picture.
    private void PlaceNote()
    {
        var note = (RectTransform)InfoBubble.Transform;
        Rect body = Content.ScreenRect;
        float width = note.ScreenRect.Width;
        bool right = body.Max.X + NoteGapRight + width <= Screen.Width - NoteMargin
            || body.Min.X - NoteGapLeft - width < NoteMargin;
        (note.AnchorMin, note.AnchorMax) = right ? (Vector2.One, Vector2.One) : (Vector2.UnitY, Vector2.UnitY);
        note.Pivot = right ? Vector2.UnitY : Vector2.One;
        note.AnchoredPosition = new Vector2(right ? NoteGapRight : -NoteGapLeft, note.AnchoredPosition.Y);
    }

    private void Bet()
    {
        if (!TryDecide(FlowOutcome.Success))
            Stop();
    }
}
