namespace Quorvix.Engine.Desktop;

/// <summary>
/// The GPU's copies of engine resources. One that has not been drawn for a while is freed, and made again on need, unless
/// it is one that must be kept; one whose resource is done with is freed at the end of the frame, so that a large one let
/// go of behind a black screen is not still held while the next scene is built. The resource of each copy freed is told
/// to <paramref name="freed"/>.
/// </summary>
internal sealed class GpuCache<TKey, TCopy>(
    int framesKept, Func<TKey, bool>? isKept = null, Func<TKey, bool>? isDone = null, Action<TKey>? freed = null)
    where TKey : class where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 60;

    private readonly Dictionary<TKey, Entry> entries = [];
    private int frame;

    public Dictionary<TKey, Entry>.KeyCollection Keys => entries.Keys;

    /// <summary>The entry of a resource, marked as used in this frame; none when it has no copy.</summary>
    public Entry? Find(TKey key)
    {
        if (entries.TryGetValue(key, out var entry))
            entry.LastUsed = frame;
        return entry;
    }

    public Entry Add(TKey key, TCopy copy) => entries[key] = new Entry(copy) { LastUsed = frame };

    public void EndFrame()
    {
        bool sweepsIdle = ++frame % FramesBetweenSweeps == 0;
        if (!sweepsIdle && isDone is null)
            return;
        foreach (var (key, entry) in entries)
        {
            bool idle = sweepsIdle && frame - entry.LastUsed > framesKept && isKept?.Invoke(key) != true;
            if ((idle || isDone?.Invoke(key) == true) && entries.Remove(key))
            {
                entry.Copy.Dispose();
                freed?.Invoke(key);
            }
        }
    }

    public sealed class Entry(TCopy copy)
    {
        public TCopy Copy { get; } = copy;
        public int Version { get; set; } = -1;
        public int LastUsed { get; set; }
    }
}
