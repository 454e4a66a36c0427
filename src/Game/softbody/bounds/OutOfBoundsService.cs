/*
 * Keeps a list of play areas and a list of handlers, and pairs a handler with the first area that
 * holds it, or else the one with the nearest centre. The pairing is made when the handler joins
 * and again only when it has no area or its area was removed. A loop then updates the entries
 * frame by frame; it starts when an area is added and none is running, and is cancelled when the
 * last area goes or on teardown.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>Gives each handler the nearest play area and, for as long as there is one, watches it leave.</summary>
public sealed class OutOfBoundsService
{
    private const int SkippedFramePeriod = 60;

    private readonly List<HandlerStatus> entries = [];
    private readonly List<IBounds> bounds = [];
    private CancellationTokenSource? tokenSource;

    public void AddBounds(IBounds box)
    {
        if (!bounds.Contains(box))
            bounds.Add(box);

        ValidateHandlers();
        // The source is stored before the loop starts, because RunAsync makes its first pass at
        // once, up to its first await. A null source means no loop is running.
        if (tokenSource is null)
            RunAsync((tokenSource = new CancellationTokenSource()).Token).Forget();
    }

    public void RemoveBounds(IBounds box)
    {
        bounds.Remove(box);
        ValidateHandlers();
        if (bounds.Count == 0)
            Stop();
    }

    public void AddHandler(IOutOfBoundsHandler handler)
    {
        if (entries.Exists(entry => entry.Handler == handler))
            return;

        var entry = new HandlerStatus(handler);
        entry.SetBounds(GetClosestBounds(handler.WorldPosition));
        entries.Add(entry);
    }

    public void RemoveHandler(IOutOfBoundsHandler handler) => entries.RemoveAll(entry => entry.Handler == handler);

    /// <summary>The first box that holds the position, or else the one with the nearest centre.</summary>
    public IBounds? GetClosestBounds(Vector3 position) =>
        bounds.Find(box => box.Inside(position)) ?? bounds.MinBy(box => Vector3.DistanceSquared(box.Center, position));

    public Vector3 GetValidPointInClosestBounds(Vector3 point)
    {
        if (GetClosestBounds(point) is { } box)
            return box.ClosestPoint(point);

        Log.Warning("No bounds available. Returning Vector3.zero");
        return Vector3.Zero;
    }

    public void Teardown()
    {
        Stop();
        entries.Clear();
        bounds.Clear();
    }

    /// <summary>
    /// Clearing the field lets the next AddBounds start a new loop, while the local keeps the old
    /// source until it has been cancelled and then disposed.
    /// </summary>
    private void Stop()
    {
        using var running = tokenSource;
        tokenSource = null;
        running?.Cancel();
    }

    /// <summary>
    /// An entry whose area is still listed keeps it, even if a newly added one is nearer. With no
    /// areas left, GetClosestBounds gives null and the entry is left without one.
    /// </summary>
    private void ValidateHandlers()
    {
        foreach (var entry in entries.Where(entry => entry.Bounds is null || !bounds.Contains(entry.Bounds)))
            entry.SetBounds(GetClosestBounds(entry.Handler.WorldPosition));
    }

    private async Task RunAsync(CancellationToken token)
    {
        while (true)
        {
            // No entry is updated on a frame whose count is a multiple of 60: 120 is passed over,
            // 121 is not. Indexing tolerates a list that changes during an update, where a foreach
            // would throw.
            for (var i = 0; i < entries.Count && Time.FrameCount % SkippedFramePeriod != 0; i++)
                entries[i].UpdateStatus();
            await Wait.NextFrame(token);
        }
    }
}
