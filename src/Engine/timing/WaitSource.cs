/*
 * Lends out reusable wait objects: Begin pops a spare or makes one, books it with the scheduler
 * and wraps it in a ValueTask. Wake or cancellation completes it, and GetResult then resets it and
 * pushes it back as a spare. Reset changes the core's version, which serves as booking ticket and
 * task token, so a cancelled wait's leftover booking cannot wake the next user.
 */
using System.Threading.Tasks.Sources;

namespace Quorvix.Engine;

/// <summary>The reusable object behind an awaited <see cref="Wait"/>, so that polling every frame allocates nothing.</summary>
internal sealed class WaitSource(Scheduler scheduler) : IValueTaskSource, ISleeper
{
    private ManualResetValueTaskSourceCore<bool> core;
    private CancellationTokenRegistration registration;

    public static ValueTask Begin(WaitKind kind, float seconds, CancellationToken token)
    {
        if (token.IsCancellationRequested)
            return ValueTask.FromCanceled(token);
        Scheduler scheduler = Host.Current.Scheduler;
        if (!scheduler.SpareSources.TryPop(out WaitSource? source))
            source = new WaitSource(scheduler);
        scheduler.Add(source, kind, seconds, source.core.Version);
        source.registration = token.UnsafeRegister(
            static (self, cause) => ((WaitSource)self!).core.SetException(new OperationCanceledException(cause)), source);
        return new ValueTask(source, source.core.Version);
    }

    /// <summary>
    /// The version is compared first because the core's GetStatus throws on a stale ticket.
    /// </summary>
    public bool IsWaiting(short ticket) => ticket == core.Version && core.GetStatus(ticket) == ValueTaskSourceStatus.Pending;

    public void Wake()
    {
        // Must come before SetResult, which can run the continuation inline and with it GetResult;
        // by its return this object may already serve another wait.
        registration.Unregister();
        core.SetResult(true);
    }

    public ValueTaskSourceStatus GetStatus(short token) => core.GetStatus(token);

    // The wait ends on the host's thread at the right point of the frame, so the continuation runs there and then.
    public void OnCompleted(Action<object?> continuation, object? state, short token, ValueTaskSourceOnCompletedFlags flags) =>
        core.OnCompleted(continuation, state, token, ValueTaskSourceOnCompletedFlags.None);

    public void GetResult(short token)
    {
        // Checked outside the try, so that a source still pending is not reset or pushed as a
        // spare.
        if (core.GetStatus(token) == ValueTaskSourceStatus.Pending)
            throw new InvalidOperationException("A wait cannot be blocked on; await it.");
        try
        {
            core.GetResult(token);
        }
        finally
        {
            core.Reset();
            registration = default;
            scheduler.SpareSources.Push(this);
        }
    }
}
