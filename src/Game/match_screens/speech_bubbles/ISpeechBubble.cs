namespace Quorvix.Pelmora.MatchScreens;

/// <summary>A pooled hint. Whoever had it shown stops it.</summary>
public interface ISpeechBubble
{
    /// <summary>Raised at most once in a showing.</summary>
    event Action<FlowOutcome>? OnOutcome;

    Task<FlowOutcome> WaitForOutcome { get; }

    /// <summary>Decides the outcome if it is still open, hides, and then calls the stop callback.</summary>
    void Stop();

    /// <summary>Forgets the last showing, for the next.</summary>
    void Refresh();

    Task TransitionAsync(bool show);

    ISpeechBubble WithTransitionMode(TransitionMode mode);

    /// <summary>Moves the bubble to the position at once, and has it drift after the position from then on.</summary>
    ISpeechBubble WithUpdateAnchoredPos(Func<Vector2> getPos);

    ISpeechBubble WithStopCallback(Action<ISpeechBubble> onStop);

    /// <summary>Opens the outcome of a showing.</summary>
    ISpeechBubble Init();
}

/// <summary>A bubble with one text.</summary>
public interface ISpeechBubbleText : ISpeechBubble
{
    void SetText(string value);
}

/// <summary>A bubble with several texts.</summary>
public interface ISpeechBubbleData : ISpeechBubble
{
    void SetData(SpeechBubbleWidgetData data);
}
