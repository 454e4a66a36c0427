/*
 * Unpacks a designer's record into the matching anchored-position call, cutting vectors to X and
 * Y, for RectTransformTweener to choose from by its mode.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>Starts the tween that a designer's record describes, on a rectangle's anchored position. Z is dropped.</summary>
public static class TweenRectTransformExtensions
{
    extension(RectTransform rect)
    {
        public Tween AnchorPosTo(Vector3TweenData data) => rect.TweenAnchoredPosition(data.EndValue.XY, data.Duration);

        // A strength of (10, 0, 5) goes on as (10, 0). Duration comes first here, while the other
        // calls lead with the vector.
        public Tween ShakeAnchorPos(ShakeTweenData data) => rect.ShakeAnchoredPosition(
            data.Duration, data.Strength.XY, data.Vibrato, data.Randomness, data.Snapping, data.FadeOut, data.ShakeRandomnessMode);

        public Tween PunchAnchorPos(PunchTweenData data) =>
            rect.PunchAnchoredPosition(data.Punch.XY, data.Duration, data.Vibrato, data.Elasticity, data.Snapping);

        public Tween JumpAnchorPosTo(JumpTweenData data) =>
            rect.TweenAnchoredJump(data.EndValue.XY, data.JumpPower, data.NumJumps, data.Duration, data.Snapping);
    }
}
