/*
 * Builds tweens of widget properties by handing Tween's factories a getter and a setter that close
 * over the live object. The object is also recorded as the target, so Tween.KillAll can find the
 * tween by it, and the tween is killed once the object is no longer alive. The jump, punch and
 * shake factories work on Vector3 only, so the anchored versions go through Reader and Writer,
 * which add a zero z and drop it again.
 */
using Quorvix.Engine.UI;

namespace Quorvix.Engine.Tweens;

/// <summary>Tweens of rectangles, graphics, images and canvas groups.</summary>
public static class InterfaceTweens
{
    extension(CanvasGroup group)
    {
        public Tween TweenAlpha(float end, float duration) =>
            Tween.To(() => group.Alpha, alpha => group.Alpha = alpha, end, duration).WithTarget(group);
    }

    extension(Graphic graphic)
    {
        public Tween TweenAlpha(float end, float duration) =>
            Tween.To(() => graphic.Alpha, alpha => graphic.Alpha = alpha, end, duration).WithTarget(graphic);

        public Tween TweenColor(Color end, float duration) =>
            Tween.To(() => graphic.Color, color => graphic.Color = color, end, duration).WithTarget(graphic);
    }

    extension(Image image)
    {
        public Tween TweenFill(float end, float duration) =>
            Tween.To(() => image.FillAmount, amount => image.FillAmount = amount, end, duration).WithTarget(image);
    }

    extension(RectTransform rect)
    {
        public Tween TweenAnchoredPosition(Vector2 end, float duration) =>
            Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, duration).WithTarget(rect);

        public Tween TweenAnchoredJump(Vector2 end, float height, int jumps, float duration, bool snapping = false) =>
            Tween.Jump(Reader(rect), Writer(rect, snapping), end.WithZ(0), height, jumps, duration).WithTarget(rect);

        public Tween PunchAnchoredPosition(
            Vector2 punch, float duration, int vibrato = 10, float elasticity = 1, bool snapping = false) =>
            Tween.Punch(Reader(rect), Writer(rect, snapping), punch.WithZ(0), duration, vibrato, elasticity).WithTarget(rect);

        // The zero z of the strength cancels the depth swing that Swings.Shake works out, leaving
        // only x and y to move.
        public Tween ShakeAnchoredPosition(
            float duration, Vector2 strength, int vibrato = 10, float randomness = 90, bool snapping = false,
            bool fadeOut = true, ShakeRandomnessMode mode = ShakeRandomnessMode.Full) =>
            Tween.Shake(Reader(rect), Writer(rect, snapping), duration, strength.WithZ(0), vibrato, randomness, fadeOut, mode)
                .WithTarget(rect);
    }

    private static Func<Vector3> Reader(RectTransform rect) => () => rect.AnchoredPosition.WithZ(0);

    /// <summary>
    /// Rounding touches only the value written. The path is worked out from unrounded numbers, so
    /// errors don't add up from frame to frame.
    /// </summary>
    private static Action<Vector3> Writer(RectTransform rect, bool snapping) =>
        value => rect.AnchoredPosition = TransformTweens.Snap(value, snapping).XY;
}
