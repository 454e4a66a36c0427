namespace Quorvix.Pelmora.MatchScreens;

/// <summary>The motion of a bubble: it drifts after a position, and its content swells, shrinks or fades.</summary>
public sealed class SpeechBubbleFollow(RectTransform rect, Transform content)
{
    private const float ScaleSeconds = 0.5f;
    private const float FadeSeconds = 0.2f;
    private const float FollowRate = 1f;

    private readonly CanvasGroup group = content.Require<CanvasGroup>();
    private Func<Vector2>? getPos;
    private Tween? tween;

    public void Follow(Func<Vector2> position)
    {
        getPos = position;
        rect.AnchoredPosition = position();
    }

    /// <summary>Closes the share of the way that a rate of one a second gives in this frame.</summary>
    public void Step()
    {
        if (getPos is not null)
            rect.AnchoredPosition = Vector2.Lerp(rect.AnchoredPosition, getPos(), FloatUtils.SmoothLerp(FollowRate));
    }

    public Task ScaleAsync(bool show)
    {
        content.LocalScale = show ? Vector3.Zero : Vector3.One;
        return Play(content.TweenScale(show ? 1f : 0f, ScaleSeconds).WithEase(show ? Ease.OutBack : Ease.InBack));
    }

    public Task FadeAsync(bool show)
    {
        group.Alpha = show ? 0f : 1f;
        return Play(group.TweenAlpha(show ? 1f : 0f, FadeSeconds).WithEase(Ease.InOutSine));
    }

    /// <summary>At rest, in full size and strength.</summary>
    public void Reset()
    {
        tween?.Kill();
        getPos = null;
        content.LocalScale = Vector3.One;
        group.Alpha = 1f;
    }

    private Task Play(Tween next)
    {
        tween?.Kill();
        tween = next.LinkTo(rect.SceneObject);
        return next.Finished;
    }
}
