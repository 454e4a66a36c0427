/*
 * Unpacks a designer's record into the arguments of one transform call, so that
 * TransformTweenerBase can choose a call by type and mode alone. Moves, turns and jumps come in a
 * world and a local form; scales, shakes and punches have just one. Nothing is checked or kept
 * here.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>Starts the tween that a designer's record describes, on a transform.</summary>
public static class TweenTransformExtensions
{
    extension(Transform transform)
    {
        public Tween MoveTo(Vector3TweenData data) => transform.TweenPosition(data.EndValue, data.Duration);

        public Tween LocalMoveTo(Vector3TweenData data) => transform.TweenLocalPosition(data.EndValue, data.Duration);

        public Tween RotateTo(Vector3TweenData data) => transform.TweenRotation(data.EndValue, data.Duration);

        public Tween LocalRotateTo(Vector3TweenData data) => transform.TweenLocalRotation(data.EndValue, data.Duration);

        public Tween ScaleTo(Vector3TweenData data) => transform.TweenScale(data.EndValue, data.Duration);

        // The call inside has the same name but takes the values one by one, so it binds to
        // another method and does not call itself.
        public Tween ShakePosition(ShakeTweenData data) => transform.ShakePosition(
            data.Duration, data.Strength, data.Vibrato, data.Randomness, data.Snapping, data.FadeOut, data.ShakeRandomnessMode);

        // Snapping is not passed on for turns and scales, so setting it in the record changes a
        // position shake only.
        public Tween ShakeRotation(ShakeTweenData data) => transform.ShakeRotation(
            data.Duration, data.Strength, data.Vibrato, data.Randomness, data.FadeOut, data.ShakeRandomnessMode);

        public Tween ShakeScale(ShakeTweenData data) => transform.ShakeScale(
            data.Duration, data.Strength, data.Vibrato, data.Randomness, data.FadeOut, data.ShakeRandomnessMode);

        public Tween PunchPosition(PunchTweenData data) =>
            transform.PunchPosition(data.Punch, data.Duration, data.Vibrato, data.Elasticity, data.Snapping);

        // As with shakes, the record's snapping reaches the position punch alone.
        public Tween PunchRotation(PunchTweenData data) =>
            transform.PunchRotation(data.Punch, data.Duration, data.Vibrato, data.Elasticity);

        public Tween PunchScale(PunchTweenData data) =>
            transform.PunchScale(data.Punch, data.Duration, data.Vibrato, data.Elasticity);

        public Tween JumpTo(JumpTweenData data) =>
            transform.TweenJump(data.EndValue, data.JumpPower, data.NumJumps, data.Duration, data.Snapping);

        public Tween LocalJumpTo(JumpTweenData data) =>
            transform.TweenLocalJump(data.EndValue, data.JumpPower, data.NumJumps, data.Duration, data.Snapping);
    }
}
