namespace Quorvix.Pelmora.MatchScreens;

/// <summary>Owns every speech bubble of a match. A show whose token is cancelled answers no bubble and leaves none.</summary>
public interface ISpeechBubbleView : IView
{
    void Prewarm(SpeechBubble kind, int count);

    Task<ISpeechBubble?> ShowFollowTarget(SpeechBubble kind, Transform target, string text, CancellationToken token = default);

    Task<ISpeechBubble?> ShowFollowTarget(
        SpeechBubble kind, Transform target, SpeechBubbleWidgetData data, CancellationToken token = default);

    Task<ISpeechBubble?> ShowAtViewportPoint(SpeechBubble kind, Vector3 position, string text, CancellationToken token = default);

    /// <summary>Ends every bubble at once, and gives the templates back.</summary>
    void Clear();
}
