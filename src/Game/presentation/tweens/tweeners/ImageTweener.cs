/*
 * Gives TweenerBase its two steps for an image's alpha: setting it at once, and tweening to a
 * value.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>Fades an image.</summary>
public sealed class ImageTweener : TweenerBase<Image, float>
{
    protected override void Prepare(Image target, float value) => target.Alpha = value;

    protected override Tween CreateTween(Image target, float value, float secondsDuration) =>
        target.TweenAlpha(value, secondsDuration);
}
