/*
 * Gives TweenerBase its two steps for a group's alpha: setting it at once, and tweening it to a
 * value.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>Fades a canvas group.</summary>
public sealed class CanvasGroupTweener : TweenerBase<CanvasGroup, float>
{
    protected override void Prepare(CanvasGroup target, float value) => target.Alpha = value;

    protected override Tween CreateTween(CanvasGroup target, float value, float secondsDuration) =>
        target.TweenAlpha(value, secondsDuration);
}
