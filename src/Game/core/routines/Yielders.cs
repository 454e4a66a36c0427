namespace Quorvix.Pelmora.Core;

/// <summary>Ready-made waits for routines and for tasks. Unless it says otherwise, a wait counts scaled time.</summary>
public static class Yielders
{
    private static readonly Dictionary<float, RoutineWait> TimeInterval = new(16);
    private static readonly Dictionary<float, RoutineWait> RealtimeInterval = new(8);

    public enum SkipResult
    {
        Unknown = 0,
        RanToCompletion = 1,
        Skip = 2,
    }

    public static RoutineWait EndOfFrame() => RoutineWait.EndOfFrame;

    public static RoutineWait FixedUpdate() => RoutineWait.PhysicsStep;

    /// <summary>What a routine yields to wait one frame.</summary>
    public static IEnumerator? WithDefaultTime() => null;

    /// <summary>Every duration is kept for good; for durations that are worked out, use <see cref="NoCachedSeconds"/>.</summary>
    public static RoutineWait Seconds(float seconds) => Cached(TimeInterval, seconds, RoutineWait.Seconds);

    public static RoutineWait RealtimeSeconds(float seconds) => Cached(RealtimeInterval, seconds, RoutineWait.RealSeconds);

    public static IEnumerator ElapsedFrames(int frames)
    {
        for (var remaining = frames; remaining > 0; remaining--)
        {
            yield return RoutineWait.EndOfFrame;
        }
    }

    public static Task ElapsedFramesAsync(int frames) => TaskUtils.EnumeratorAsTask(ElapsedFrames(frames));

    public static IEnumerator SecondsOrPredicate(float seconds, Func<bool> predicate)
    {
        var elapsed = 0f;
        while (elapsed < seconds && !predicate())
        {
            elapsed += Time.Delta;
            yield return null;
        }
    }

    /// <summary>Waits at least one frame.</summary>
    public static IEnumerator NoCachedSeconds(float seconds)
    {
        var elapsed = 0f;
        do
        {
            yield return null;
            elapsed += Time.Delta;
        }
        while (elapsed < seconds);
    }

    public static IEnumerator DelaySequence(float secondsDelay)
    {
        yield return Seconds(secondsDelay);
    }

    /// <summary>Ends one frame after a press. What is held at the start must be let go first.</summary>
    public static IEnumerator WaitForAnyInput()
    {
        var needsRelease = Input.AnyHeld;
        var skip = false;
        while (!skip)
        {
            skip = !needsRelease && Input.AnyPressed;
            needsRelease &= Input.AnyHeld;
            yield return null;
        }
    }

    public static Task WaitForAnyInputTask() => TaskUtils.EnumeratorAsTask(WaitForAnyInput());

    /// <summary>Waits in real time, unless a press cuts it short.</summary>
    public static IEnumerator SkippableWait(float secondsDuration, Action<SkipResult>? callback = null)
    {
        var end = Time.RealElapsed + secondsDuration;
        do
        {
            yield return null;
        }
        while (!Input.AnyPressed && Time.RealElapsed <= end);

        callback?.Invoke(Input.AnyPressed ? SkipResult.Skip : SkipResult.RanToCompletion);
    }

    /// <summary>Waits in real time, unless a press or the token cuts it short. It always ends normally.</summary>
    public static async Task SkippableWaitAsync(float secondsDuration, CancellationToken cancellationToken = default)
    {
        var end = Time.RealElapsed + secondsDuration;
        do
        {
            await Wait.NextFrame();
        }
        while (!cancellationToken.IsCancellationRequested && !Input.AnyPressed && Time.RealElapsed <= end);
    }

    /// <summary>Waits out a cutscene of that length, or a press. The cutscene itself is left alone.</summary>
    public static IEnumerator SkippableCutscene(double cutsceneSeconds) => SkippableWait((float)cutsceneSeconds);

    /// <summary>Waits at least one frame.</summary>
    public static Task Delay(float secondsDelay, CancellationToken destroyCancellationToken = default) =>
        Wait.Seconds(secondsDelay, destroyCancellationToken);

    /// <summary>Reports the share of the time that has passed once a frame; the last report is exactly 1.</summary>
    public static async Task Sequence(float seconds, Action<float>? callback, CancellationToken destroyCancellationToken = default)
    {
        var time = 0f;
        do
        {
            await Wait.NextFrame(destroyCancellationToken);
            time = MathF.Min(time + Time.Delta, seconds);
            callback?.Invoke(time < seconds ? time / seconds : 1f);
        }
        while (time < seconds);
    }

    public static IEnumerator Until(Func<bool> predicate) => RoutineWait.Until(predicate);

    public static Task UntilAsync(Func<bool> predicate) => Wait.Until(predicate);

    /// <summary>Without a delay it calls back at its first step.</summary>
    public static IEnumerator DelayedCallback(Action? callback, float secondsDelay)
    {
        for (var time = 0f; time < secondsDelay; time += Time.Delta)
        {
            yield return null;
        }

        callback?.Invoke();
    }

    public static async Task DelayedCallbackAsync(Action? callback, float secondsDelay, CancellationToken token = default)
    {
        await Delay(secondsDelay, token);
        callback?.Invoke();
    }

    private static RoutineWait Cached(Dictionary<float, RoutineWait> cache, float seconds, Func<float, RoutineWait> make) =>
        cache.TryGetValue(seconds, out var wait) ? wait : cache[seconds] = make(seconds);
}
