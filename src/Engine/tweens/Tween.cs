namespace Quorvix.Engine.Tweens;

/// <summary>
/// A change over time. It starts by itself, reads its start value when it begins to move, and is dead once it has
/// completed or been killed. Every operation on a dead tween is harmless.
/// </summary>
public abstract partial class Tween
{
    public const int Endless = -1;

    // A float would stop growing smoothly in a loop that runs for hours.
    private double position;
    private float delayLeft;
    private bool hasBegun;
    private bool isBackwards;
    private bool hasReachedEnd;
    private bool isCompleting;
    private int loop;
    private TaskCompletionSource? finished;

    // Where a tween played backwards stood when a sequence took it over: the sequence runs it from there to its start.
    private float backwardsFrom;

    private protected Tween(float duration, Ease ease)
    {
        Duration = MathF.Max(duration, 0);
        Ease = ease;
        TweenSystem.Current.Add(this);
    }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Seconds of all loops, without the delay. An endless tween counts one loop.</summary>
    public float TotalDuration => Duration * Math.Max(Loops, 1);

    /// <summary>Seconds played so far, over all loops.</summary>
    public float Elapsed => (float)position;

    /// <summary>From 0 to 1 over all loops.</summary>
    public float Progress => TotalDuration > 0 ? MathF.Min(Elapsed / TotalDuration, 1) : hasReachedEnd ? 1 : 0;

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    /// <summary>Ends when the tween completes or is killed; it never fails.</summary>
    public Task Finished => IsActive
        ? (finished ??= new TaskCompletionSource()).Task
        : Task.CompletedTask;

    internal float Delay
    {
        get;
        set => field = delayLeft = MathF.Max(value, 0);
    }

    internal int Loops { get; set; } = 1;
    internal LoopType LoopType { get; set; }
    internal Ease Ease { get; set; }
    internal Func<float, float>? CustomEase { get; set; }
    internal bool IsUnscaled { get; set; }
    internal bool IsInverted { get; set; }
    internal object? Target { get; set; }
    internal object? Link { get; set; }
    internal object? Id { get; set; }
    internal bool IsNested { get; private set; }
    internal Action? Starting { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    /// <summary>How long after its place in a sequence it starts moving. Played backwards, it ignores its delay, as it
    /// does on its own.</summary>
    internal float NestedDelay => isBackwards ? 0 : Delay;

    /// <summary>The seconds it takes in a sequence: all its loops, or, played backwards, the way back to its start.</summary>
    internal float NestedLength => isBackwards ? backwardsFrom : TotalDuration;

    private bool IsOrphaned => (Target is not null && !Target.IsAlive()) || (Link is not null && !Link.IsAlive());

    public void Pause() => IsPaused = true;

    public void Play() => (IsPaused, isBackwards) = (false, false);

    /// <summary>Turns the tween round. It completes when it is back at its start.</summary>
    public void PlayBackwards() => (IsPaused, isBackwards, delayLeft) = (false, true, 0);

    /// <summary>Jumps to a time, counted over all loops, without running the callbacks on the way.</summary>
    public void Seek(float seconds)
    {
        delayLeft = 0;
        MoveTo(seconds, 0, isSilent: true);
    }

    /// <summary>Jumps to the end and completes. An endless tween has no end and is only killed.</summary>
    /// <param name="withCallbacks">Whether a sequence runs the callbacks that it jumps over.</param>
    public void Complete(bool withCallbacks = true)
    {
        // A callback on the way may ask for completion again.
        if (!IsActive || isCompleting)
            return;

        isCompleting = true;
        if (isBackwards || Loops != Endless)
        {
            MoveTo(isBackwards ? 0 : double.MaxValue, 0, !withCallbacks);
            if (IsActive)
                Invoke(Completed);
        }

        Kill();
    }

    /// <summary>Stops the tween for good, where it is or, with <paramref name="complete"/>, at its end.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        if (!IsActive)
            return;

        IsActive = false;
        OnKilled();
        Invoke(Killed);
        if (finished is not { } done)
            return;

        // The waiters go on in the host's next turn of its queue, not inside the tween loop. A completion source that runs
        // its continuations asynchronously would instead hand a Task.WhenAll to the thread pool, which resumes it in a frame
        // that depends on the wall clock, and a run would no longer repeat.
        if (SynchronizationContext.Current is MainThreadQueue queue)
            queue.Post(static source => ((TaskCompletionSource)source!).SetResult(), done);
        else
            done.SetResult();
    }

    internal void Advance(float seconds)
    {
        if (IsOrphaned)
            Kill();
        if (!IsActive || IsPaused)
            return;

        if (delayLeft > 0)
        {
            delayLeft -= seconds;
            if (delayLeft > 0)
                return;
            seconds = -delayLeft;
        }

        MoveTo(position + (isBackwards ? -seconds : seconds), 0, isSilent: false);
        if (!IsActive || !(isBackwards ? position <= 0 : hasReachedEnd))
            return;

        isCompleting = true;
        Invoke(Completed);
        Kill();
    }

    /// <summary>Hands the tween to a sequence, which drives it from then on.</summary>
    internal void Nest()
    {
        IsNested = true;
        backwardsFrom = (float)position;
    }

    /// <summary>Moves a tween that a sequence drives. A negative time lies before its start.</summary>
    internal void Drive(float time, int laps, bool isSilent)
    {
        if (isBackwards)
        {
            DriveBackwards(time, laps, isSilent);
            return;
        }

        if (time < 0)
        {
            if (hasBegun && (position > 0 || hasReachedEnd))
                BackOut(laps, isSilent);
            return;
        }

        // A finished step lets go of its target, so that later steps can move it.
        bool wasAtEnd = hasReachedEnd;
        if (wasAtEnd && time >= TotalDuration)
            return;

        MoveTo(time, laps, isSilent);
        if (hasReachedEnd && !wasAtEnd && !isSilent && IsActive)
            Invoke(Completed);
    }

    // A tween that was turned round before its sequence took it over plays backwards in it too, as the sequence advances:
    // a way out that rewinds a way in must not play the way in once more.
    private void DriveBackwards(float time, int laps, bool isSilent)
    {
        double target = time < 0 ? backwardsFrom : Math.Max(backwardsFrom - time, 0);
        bool wasAtStart = hasBegun && position <= 0;
        if ((wasAtStart && target <= 0) || (hasBegun && position == target) || (time < 0 && !hasBegun))
            return;

        MoveTo(target, laps, isSilent);
        if (!wasAtStart && position <= 0 && !isSilent && IsActive)
            Invoke(Completed);
    }

    /// <summary>Reads the start values, once, just before the first <see cref="Show"/>.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Shows the state at an eased progress, after <paramref name="laps"/> incremental loops.</summary>
    private protected abstract void Show(float progress, int laps, bool isSilent);

    /// <summary>Makes ready to play from the start once more.</summary>
    private protected virtual void Rewind()
    {
    }

    private protected virtual void OnKilled()
    {
    }

    private protected void RestartClock() => (position, loop, hasReachedEnd) = (0, 0, false);

    private protected static void Invoke(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void BackOut(int laps, bool isSilent)
    {
        // A step of no length has no way back to play, so it is passed once more and then undone.
        if (Duration <= 0)
            Rewind();
        MoveTo(0, laps, isSilent);
        ShowInLoop(0, laps, isSilent: true);
        Rewind();
        hasReachedEnd = false;
    }

    private void MoveTo(double time, int outerLaps, bool isSilent)
    {
        if (IsOrphaned)
            Kill();
        if (!IsActive)
            return;

        try
        {
            if (!hasBegun)
            {
                hasBegun = true;
                Invoke(Starting);
                if (!IsActive)
                    return;
                Begin();
            }

            ShowAt(time, outerLaps, isSilent);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Kill();
        }

        if (IsActive)
            Invoke(Updated);
    }

    private void ShowAt(double time, int outerLaps, bool isSilent)
    {
        hasReachedEnd = Loops != Endless && time >= TotalDuration;
        position = hasReachedEnd ? TotalDuration : Math.Max(time, 0);

        bool isInstant = Duration <= 0;
        int targetLoop = hasReachedEnd ? Loops - 1 : isInstant ? 0 : (int)(position / Duration);
        float within = hasReachedEnd || isInstant ? 1 : (float)(position / Duration - targetLoop);

        // Every loop is played to its edge, so a long frame skips no callback.
        while (loop != targetLoop && IsActive)
        {
            bool isForward = targetLoop > loop;
            ShowInLoop(isForward ? 1 : 0, outerLaps, isSilent);
            loop += isForward ? 1 : -1;
            if (LoopType == LoopType.Yoyo)
                continue;
            if (isForward)
                Rewind();
            else
                ShowInLoop(1, outerLaps, isSilent: true);
        }

        ShowInLoop(within, outerLaps, isSilent);
    }

    private void ShowInLoop(float within, int outerLaps, bool isSilent)
    {
        if (!IsActive)
            return;

        bool isMirrored = LoopType == LoopType.Yoyo && loop % 2 == 1;
        float t = isMirrored != IsInverted ? 1 - within : within;
        float progress = CustomEase?.Invoke(t) ?? Ease.Evaluate(t);
        Show(progress, outerLaps + (LoopType == LoopType.Incremental ? loop : 0), isSilent);
    }
}
