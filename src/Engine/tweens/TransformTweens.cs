/*
 * Builds tweens of a transform's position, rotation and scale from Tween's factories, passing
 * closures that read and write the live property. Simple moves go through Tween.To and jumps
 * through Tween.Jump, while punches and shakes add offsets to the value found when the tween
 * begins. Rotation can't be offset by adding, so its punches and shakes use TurnFromRest, which
 * turns swinging angles into a rotation on top of the resting one.
 */
namespace Quorvix.Engine.Tweens;

/// <summary>Tweens of a transform. Punches and shakes work in local space; snapping rounds to whole units.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 end, float duration) =>
            Tween.To(() => transform.Position, value => transform.Position = value, end, duration).WithTarget(transform);

        public Tween TweenLocalPosition(Vector3 end, float duration) =>
            Tween.To(() => transform.LocalPosition, value => transform.LocalPosition = value, end, duration).WithTarget(transform);

        // Each write takes X and Z afresh from the transform, so another tween or script can move
        // those axes at the same time.
        public Tween TweenPositionY(float end, float duration) =>
            Tween.To(() => transform.Position.Y, y => transform.Position = transform.Position with { Y = y }, end, duration)
                .WithTarget(transform);

        public Tween TweenLocalPositionY(float end, float duration) =>
            Tween.To(
                () => transform.LocalPosition.Y, y => transform.LocalPosition = transform.LocalPosition with { Y = y },
                end, duration).WithTarget(transform);

        // The time isn't known until the tween begins, when it becomes distance over speed: 10
        // units at 4 a second take 2.5 seconds. Until then Duration is 0.
        public SpeedTween TweenPositionAtSpeed(Vector3 end, float unitsPerSecond) => new(transform, end, unitsPerSecond);

        public Tween TweenRotation(Quaternion end, float duration) =>
            Tween.To(() => transform.Rotation, value => transform.Rotation = value, end, duration).WithTarget(transform);

        public Tween TweenLocalRotation(Quaternion end, float duration) =>
            Tween.To(() => transform.LocalRotation, value => transform.LocalRotation = value, end, duration).WithTarget(transform);

        // The angles become a quaternion before the tween is made, and it turns the short way
        // round: three quarters of a turn plays as a quarter turn the other way.
        public Tween TweenRotation(Vector3 eulerAngles, float duration) =>
            transform.TweenRotation(Quaternion.Euler(eulerAngles), duration);

        public Tween TweenLocalRotation(Vector3 eulerAngles, float duration) =>
            transform.TweenLocalRotation(Quaternion.Euler(eulerAngles), duration);

        public Tween TweenScale(Vector3 end, float duration) =>
            Tween.To(() => transform.LocalScale, value => transform.LocalScale = value, end, duration).WithTarget(transform);

        public Tween TweenScale(float end, float duration) => transform.TweenScale(new Vector3(end), duration);

        // The lift is added along Y to the straight line. With two jumps, t = 0.25 is the middle
        // of the first hop, where 4 * height * 0.5 * 0.5 gives the full height; at t = 1 the lift
        // is zero.
        public Tween TweenJump(Vector3 end, float height, int jumps, float duration, bool snapping = false) =>
            Tween.Jump(() => transform.Position, value => transform.Position = Snap(value, snapping), end, height, jumps, duration)
                .WithTarget(transform);

        public Tween TweenLocalJump(Vector3 end, float height, int jumps, float duration, bool snapping = false) =>
            Tween.Jump(
                () => transform.LocalPosition, value => transform.LocalPosition = Snap(value, snapping),
                end, height, jumps, duration).WithTarget(transform);

        // Vibrato counts swings a second, with at least two in all. The defaults over half a
        // second give five, reaching 1, -0.75, 0.5, -0.25 and 0 times the punch.
        public Tween PunchPosition(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1, bool snapping = false) =>
            Tween.Punch(
                () => transform.LocalPosition, value => transform.LocalPosition = Snap(value, snapping),
                punch, duration, vibrato, elasticity).WithTarget(transform);

        public Tween PunchRotation(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1)
        {
            var (get, set) = TurnFromRest(transform);
            return Tween.Punch(get, set, punch, duration, vibrato, elasticity).WithTarget(transform);
        }

        // The punch is added to the scale, not multiplied: 0.2 on a scale of 2 peaks at 2.2.
        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Tween.Punch(() => transform.LocalScale, value => transform.LocalScale = value, punch, duration, vibrato, elasticity)
                .WithTarget(transform);

        // The random swings are drawn once, when this is called, so a looping shake repeats the
        // same pattern. Without fadeOut the swings take equal times at full strength, except the
        // last, which returns to rest.
        public Tween ShakePosition(
            float duration, Vector3 strength, int vibrato = 10, float randomness = 90, bool snapping = false,
            bool fadeOut = true, ShakeRandomnessMode mode = ShakeRandomnessMode.Full) =>
            Tween.Shake(
                () => transform.LocalPosition, value => transform.LocalPosition = Snap(value, snapping),
                duration, strength, vibrato, randomness, fadeOut, mode).WithTarget(transform);

        public Tween ShakeRotation(
            float duration, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true,
            ShakeRandomnessMode mode = ShakeRandomnessMode.Full)
        {
            var (get, set) = TurnFromRest(transform);
            return Tween.Shake(get, set, duration, strength, vibrato, randomness, fadeOut, mode).WithTarget(transform);
        }

        public Tween ShakeScale(
            float duration, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true,
            ShakeRandomnessMode mode = ShakeRandomnessMode.Full) =>
            Tween.Shake(
                () => transform.LocalScale, value => transform.LocalScale = value,
                duration, strength, vibrato, randomness, fadeOut, mode).WithTarget(transform);
    }

    /// <summary>
    /// The final value is rounded too, so with snapping a jump to 2.6 lands on 3.
    /// </summary>
    internal static Vector3 Snap(Vector3 value, bool snapping) => snapping ? Vector3.Round(value) : value;

    // Angles are counted from the rotation that the tween finds when it begins, so they never wrap or lock.
    private static (Func<Vector3> Get, Action<Vector3> Set) TurnFromRest(Transform transform)
    {
        // Both closures share this variable, one per tween. The getter must run before the setter,
        // which SwingTween ensures by calling it in Begin, ahead of the first Show.
        Quaternion rest = Quaternion.Identity;
        return (Begin, angles => transform.LocalRotation = rest * Quaternion.Euler(angles));

        Vector3 Begin()
        {
            rest = transform.LocalRotation;
            // With zero as the rest value, the setter receives the bare swing angles, and a
            // closing offset of zero restores the resting rotation.
            return Vector3.Zero;
        }
    }
}
