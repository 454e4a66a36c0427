namespace Quorvix.Pelmora.MatchScreens;

/// <summary>What every bubble does: it follows its target, decides one outcome in each showing, and stops once.</summary>
public abstract class SpeechBubbleWidget : AbstractWidget, ISpeechBubble
{
    // The tail keeps this far in from the body's corners, which round off, beyond its own half width.
    private const float TailInset = 24f;

    // Turned further, the tail's root would stand out of the body's edge.
    private const float MostTailTurn = 55f;

    // From the body's side, the tail tilts up or down at most this far towards the speaker.
    private const float MostSideTilt = 35f;

    // The least height over the speaker that the tail is turned for, so that a speaker beside it is pointed at sideways.
    private const float LeastTailDrop = 32f;

    private TaskCompletionSource<FlowOutcome> outcome = new();
    private Action<ISpeechBubble>? onStop;
    private Func<Vector2>? speaker;
    private Vector2? tailRest;
    private bool isStopped;

    public event Action<FlowOutcome>? OnOutcome;

    public Task<FlowOutcome> WaitForOutcome => outcome.Task;

    protected TransitionMode Mode { get; private set; }

    protected SpeechBubbleFollow Motion => field ??= new SpeechBubbleFollow((RectTransform)Transform, Content);

    /// <summary>The bubble's body, which has a canvas group.</summary>
    protected abstract RectTransform Content { get; }

    /// <summary>
    /// A part that finds its own room on the screen when it opens, as the bet bubble's note does: the bubble is not placed
    /// by it, so that it stands still when the part opens.
    /// </summary>
    internal virtual Transform? PlacedApart => null;

    /// <summary>What stopping decides when nothing has been decided.</summary>
    protected abstract FlowOutcome OutcomeOfStop { get; }

    public abstract Task TransitionAsync(bool show);

    public virtual ISpeechBubble Init()
    {
        outcome = new TaskCompletionSource<FlowOutcome>();
        isStopped = false;
        return this;
    }

    public ISpeechBubble WithTransitionMode(TransitionMode mode)
    {
        Mode = mode;
        return this;
    }

    public ISpeechBubble WithUpdateAnchoredPos(Func<Vector2> getPos)
    {
        Motion.Follow(getPos);
        return this;
    }

    public ISpeechBubble WithStopCallback(Action<ISpeechBubble> onStop)
    {
        this.onStop = onStop;
        return this;
    }

    /// <summary>
    /// Points the tail at <paramref name="at"/>, on the bubble's own plane, wherever the bubble has been pushed to: it
    /// slides along the body's foot and turns for what lies beyond it.
    /// </summary>
    public void PointTailAt(Func<Vector2> at) => speaker = at;

    public void Stop()
    {
        if (isStopped || IsDestroyed)
            return;

        isStopped = true;
        StopAsync().Forget();
    }

    public override void Refresh()
    {
        Motion.Reset();
        onStop = null;
        OnOutcome = null;
        speaker = null;
        if (Tail is { } tail && tailRest is { } rest)
            (tail.AnchoredPosition, tail.LocalRotation) = (rest, Quaternion.Identity);
    }

    /// <summary>Answers false when the outcome had been decided before.</summary>
    protected bool TryDecide(FlowOutcome value)
    {
        if (!outcome.TrySetResult(value))
            return false;

        OnOutcome?.Invoke(value);
        return true;
    }

    protected override void OnFrame()
    {
        Motion.Step();
        AimTail();
    }

    /// <summary>The tail under the body, which turns to point at the speaker.</summary>
    internal RectTransform? Tail => field ??= Content.FindDescendant("Tail") as RectTransform;

    /// <summary>How far the tail has been moved from where it rests, to point at the speaker; nothing else moves.</summary>
    internal Vector2 MovedFromRest(Transform element) =>
        element == Tail && tailRest is { } rest ? ((RectTransform)element).AnchoredPosition - rest : Vector2.Zero;

    // Under the bubble, the tail slides along the body's foot and turns for a speaker beyond it; a speaker beside the body,
    // too high for the foot to point at, is pointed at from the body's side.
    private void AimTail()
    {
        if (speaker is null || Tail is not { Parent: RectTransform body } tail)
            return;

        // Measured in the body's own plane, from the bubble's point, as the tail stands at rest.
        tailRest ??= tail.AnchoredPosition;
        Vector2 moved = tail.AnchoredPosition - tailRest.Value;
        Vector2 rest = tail.LocalPosition.XY - moved;
        Vector2 at = speaker() - ((RectTransform)Transform).AnchoredPosition - (FromPoint(tail) - moved) + rest;
        Rect edge = body.Rect;
        float inset = (tail.Rect.Width / 2f) + TailInset, outward = edge.Min.Y - rest.Y;

        float x = edge.Width > 2f * inset ? Mathx.Clamp(at.X, edge.Min.X + inset, edge.Max.X - inset) : rest.X;
        float turn = MathF.Atan2(at.X - x, MathF.Max(rest.Y - at.Y, LeastTailDrop)) * Mathx.RadToDeg;
        Vector2 place = new(x, rest.Y);
        if (MathF.Abs(turn) > MostTailTurn && (at.X < edge.Min.X || at.X > edge.Max.X) && edge.Height > 2f * inset)
        {
            float side = MathF.Sign(at.X - edge.Center.X);
            place = new(side > 0f ? edge.Max.X + outward : edge.Min.X - outward,
                Mathx.Clamp(at.Y, edge.Min.Y + inset, edge.Max.Y - inset));
            float tilt = MathF.Atan2(at.Y - place.Y, MathF.Abs(at.X - place.X)) * Mathx.RadToDeg;
            turn = side * (90f + Mathx.Clamp(tilt, -MostSideTilt, MostSideTilt));
        }
        else
        {
            turn = Mathx.Clamp(turn, -MostTailTurn, MostTailTurn);
        }

        tail.AnchoredPosition = tailRest.Value + (place - rest);
        tail.LocalRotation = Quaternion.Euler(0f, 0f, turn);
    }

    // Where an element of the bubble stands from the bubble's point, at full size.
    private Vector2 FromPoint(Transform element)
    {
        var sum = Vector2.Zero;
        for (Transform? step = element; step is not null && step != Transform; step = step.Parent)
            sum += step.LocalPosition.XY;
        return sum;
    }

    private async Task StopAsync()
    {
        TryDecide(OutcomeOfStop);
        await TransitionAsync(show: false);
        if (!IsDestroyed)
            onStop?.Invoke(this);
    }
}
