using System.Collections.Concurrent;

namespace Quorvix.Engine;

/// <summary>
/// Things made by key that are slow to make, such as models. The few asked for last are kept; any other is kept only while
/// something still holds it, so a long run does not end up holding everything that it ever showed. Safe on any thread,
/// and a key is made once at a time.
/// </summary>
public sealed class RecentCache<TKey, TValue>(int kept, Func<TKey, TValue> make)
    where TKey : notnull
    where TValue : class
{
    private readonly ConcurrentDictionary<TKey, WeakReference<TValue>> made = [];

    // Newest first. It holds the values themselves, which is what keeps them.
    private readonly List<(TKey Key, TValue Value)> recent = new(kept + 1);

    public TValue this[TKey key]
    {
        get
        {
            WeakReference<TValue> slot = made.GetOrAdd(key, static _ => new WeakReference<TValue>(null!));
            TValue? value;
            lock (slot)
            {
                if (!slot.TryGetTarget(out value))
                {
                    value = make(key);
                    slot.SetTarget(value);
                }
            }

            Touch(key, value);
            return value;
        }
    }

    /// <summary>Whether the value of the key is in memory, kept or held elsewhere.</summary>
    public bool Holds(TKey key) => made.TryGetValue(key, out var slot) && slot.TryGetTarget(out _);

    private void Touch(TKey key, TValue value)
    {
        lock (recent)
        {
            int at = 0;
            while (at < recent.Count && !EqualityComparer<TKey>.Default.Equals(recent[at].Key, key))
                at++;
            if (at == 0 && recent.Count > 0)
                return;
            if (at < recent.Count)
                recent.RemoveAt(at);
            recent.Insert(0, (key, value));
            if (recent.Count > kept)
                recent.RemoveAt(kept);
        }
    }
}
