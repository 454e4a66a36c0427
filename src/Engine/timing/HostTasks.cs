namespace Quorvix.Engine;

/// <summary>Starting tasks that nobody awaits, and time-outs on the host's clock.</summary>
public static class HostTasks
{
    /// <summary>Lets the task run on. A failure is logged; cancellation is no failure.</summary>
    public static void Forget(this Task task) => _ = ObserveAsync(task);

    public static void Forget(this ValueTask task) => task.AsTask().Forget();

    /// <summary>Cancels the source after a real time, unless it has been disposed of by then.</summary>
    public static void CancelIn(this CancellationTokenSource source, float realSeconds) =>
        Host.Current.Scheduler.After(realSeconds, realTime: true, () =>
        {
            try
            {
                source.CancelLogged();
            }
            catch (ObjectDisposedException)
            {
                // The work ended in time.
            }
        });

    internal static void CancelLogged(this CancellationTokenSource source)
    {
        try
        {
            source.Cancel();
        }
        catch (AggregateException failures)
        {
            Log.Exception(failures);
        }
    }

    private static async Task ObserveAsync(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception failure)
        {
            Log.Unhandled(failure);
        }
    }
}
