namespace Quorvix.Engine.Tweens;

public abstract partial class Tween
{
    /// <summary>An empty sequence. Left empty, it completes on its first frame.</summary>
    public static TweenSequence Sequence() => new();

    /// <summary>Calls back after a time.</summary>
    public static Tween After(float seconds, Action callback) => Sequence().AppendInterval(seconds).OnComplete(callback);

    /// <summary>Hands out the numbers between two values.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> set) => To(() => from, set, to, duration);

    public static Tween To(Func<float> get, Action<float> set, float end, float duration) =>
        new ValueTween<float>(get, set, end, duration, float.Lerp);

    public static Tween To(Func<int> get, Action<int> set, int end, float duration) =>
        new ValueTween<int>(get, set, end, duration, static (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)));

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new ValueTween<Vector2>(get, set, end, duration, Vector2.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new ValueTween<Vector3>(get, set, end, duration, Vector3.Lerp);

    /// <summary>Turns the short way round.</summary>
    public static Tween To(Func<Quaternion> get, Action<Quaternion> set, Quaternion end, float duration) =>
        new ValueTween<Quaternion>(get, set, end, duration, static (a, b, t) => Quaternion.Normalize(Quaternion.Slerp(a, b, t)));

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        new ValueTween<Color>(get, set, end, duration, Color.LerpUnclamped);

    /// <summary>Springs a value out by <paramref name="punch"/> and lets it swing back to where it began.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far it swings past its rest, from 0 to 1.</param>
    public static Tween Punch(
        Func<Vector3> get, Action<Vector3> set, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        new SwingTween(get, set, duration, Swings.Punch(punch, duration, vibrato, elasticity), Ease.OutQuad);

    /// <summary>Rattles a value about where it began, and ends there.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">Degrees by which a swing may stray from straight back.</param>
    public static Tween Shake(
        Func<Vector3> get, Action<Vector3> set, float duration, Vector3 strength, int vibrato = 10, float randomness = 90,
        bool fadeOut = true, ShakeRandomnessMode mode = ShakeRandomnessMode.Full) =>
        new SwingTween(get, set, duration, Swings.Shake(strength, duration, vibrato, randomness, fadeOut, mode), Ease.InOutSine);

    /// <summary>Travels to a point in equal hops, each <paramref name="height"/> above the straight line.</summary>
    public static Tween Jump(Func<Vector3> get, Action<Vector3> set, Vector3 end, float height, int jumps, float duration) =>
        new ValueTween<Vector3>(get, set, end, duration, (a, b, t) =>
        {
            float hop = t * Math.Max(jumps, 1) % 1;
            return Vector3.Lerp(a, b, t) + Vector3.UnitY * (4 * height * hop * (1 - hop));
        }).WithEase(Ease.Linear);

    /// <summary>Kills the tweens that have this target or id, and answers how many there were.</summary>
    public static int KillAll(object targetOrId, bool complete = false) => TweenSystem.Current.Kill(targetOrId, complete);

    /// <summary>Whether a live tween has this target or id.</summary>
    public static bool IsRunning(object targetOrId) => TweenSystem.Current.Has(targetOrId);
}
