using System.Diagnostics.CodeAnalysis;

namespace Quorvix.Pelmora.Core;

/// <summary>
/// A small table that a recipe fills, as <c>{ { key, value } }</c> or <c>{ [key] = value }</c>, and the game only reads.
/// The first entry of a key wins, and the table is fixed from the first read on.
/// </summary>
public class SerializableReadOnlyDictionary<TKey, TValue> : IReadOnlyDictionary<TKey, TValue>
    where TKey : notnull
{
    private readonly List<(TKey Key, TValue Value)> entries = [];
    private Dictionary<TKey, TValue>? dictionary;

    public IEnumerable<TKey> Keys => Built.Keys;

    public IEnumerable<TValue> Values => Built.Values;

    public int Count => Built.Count;

    private Dictionary<TKey, TValue> Built => dictionary ??= Build();

    public TValue this[TKey key]
    {
        get => Built[key];
        set => Add(key, value);
    }

    public void Add(TKey key, TValue value) => entries.Add((key, value));

    public bool ContainsKey(TKey key) => Built.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => Built.TryGetValue(key, out value);

    public Dictionary<TKey, TValue>.Enumerator GetEnumerator() => Built.GetEnumerator();

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private Dictionary<TKey, TValue> Build()
    {
        Dictionary<TKey, TValue> built = [];
        foreach (var (key, value) in entries)
        {
            if (!built.TryAdd(key, value))
            {
                Log.Warning("Duplicate key detected when creating "
                    + $"SerializableReadOnlyDictionary<{typeof(TKey).Name}, {typeof(TValue).Name}. "
                    + $"Entry({key}, {value}) skipped");
            }
        }

        return built;
    }
}
