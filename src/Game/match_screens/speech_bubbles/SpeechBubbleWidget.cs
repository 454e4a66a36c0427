namespace Quorvix.Pelmora.MatchScreens;

/// <summary>What every bubble does: it follows its target, decides one outcome in each showing, and stops once.</summary>
public abstract class SpeechBubbleWidget : AbstractWidget, ISpeechBubble
{
    private TaskCompletionSource<FlowOutcome> outcome = new();
    private Action<ISpeechBubble>? onStop;
    private bool isStopped;

    public event Action<FlowOutcome>? OnOutcome;

    public Task<FlowOutcome> WaitForOutcome => outcome.Task;

    protected TransitionMode Mode { get; private set; }

    protected SpeechBubbleFollow Motion => field ??= new SpeechBubbleFollow((RectTransform)Transform, Content);

    /// <summary>The bubble's body, which has a canvas group.</summary>
    protected abstract RectTransform Content { get; }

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
    }

    /// <summary>Answers false when the outcome had been decided before.</summary>
    protected bool TryDecide(FlowOutcome value)
    {
        if (!outcome.TrySetResult(value))
            return false;

        OnOutcome?.Invoke(value);
        return true;
    }

    protected override void OnFrame() => Motion.Step();

    private async Task StopAsync()
    {
        TryDecide(OutcomeOfStop);
        await TransitionAsync(show: false);
        if (!IsDestroyed)
            onStop?.Invoke(this);
    }
}
