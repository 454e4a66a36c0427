using System.Collections.Concurrent;

namespace Quorvix.Engine;

/// <summary>Brings task continuations to the host's thread. It is turned once a frame; what a turn posts runs in the next.</summary>
internal sealed class MainThreadQueue : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Work, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void Turn()
    {
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var item); left--)
        {
            try
            {
                item.Work(item.State);
            }
            catch (Exception failure)
            {
                Log.Unhandled(failure);
            }
        }
    }
}
