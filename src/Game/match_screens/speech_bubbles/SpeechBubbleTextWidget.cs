/*
 * Runs the shared bubble life cycle around a single label, with the motion picked by the mode that
 * was set before showing; a stop with nothing decided yet ends as Unknown.
 */
namespace Quorvix.Pelmora.MatchScreens;

/// <summary>A bubble around one text.</summary>
public sealed class SpeechBubbleTextWidget : SpeechBubbleWidget, ISpeechBubbleText
{
    public enum UiB
    {
        None = 0,
        Text = 1,
        Content = 2,
    }

    protected override RectTransform Content => Bindings.Get<RectTransform>(UiB.Content);

    protected override FlowOutcome OutcomeOfStop => FlowOutcome.Unknown;

    public void SetText(string value)
    {
        Bindings.Get<Label>(UiB.Text).Text = value;
        // Rebuilt at once, because a bubble that follows a target is measured and placed right
        // after its text is set.
        Layout.Rebuild(Content);
    }

    public override Task TransitionAsync(bool show) => Mode switch
    {
        TransitionMode.Instant => Task.CompletedTask,
        TransitionMode.Scale => Motion.ScaleAsync(show),
        TransitionMode.Fade => Motion.FadeAsync(show),
        _ => throw new ArgumentOutOfRangeException(nameof(Mode), Mode, null),
    };
}
