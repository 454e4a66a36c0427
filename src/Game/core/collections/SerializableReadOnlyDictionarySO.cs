/*
 * Forwards each read and write to one dictionary that the asset creates with itself and never
 * replaces, so lookups, counts and enumeration reflect entries added later.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvix.Pelmora.Core;

/// <summary>A data asset that holds one <see cref="SerializableReadOnlyDictionary{TKey, TValue}"/> and reads like it.</summary>
public abstract class SerializableReadOnlyDictionarySO<TKey, TValue> : DataAsset, IReadOnlyDictionary<TKey, TValue>
    where TKey : notnull
{
    private readonly SerializableReadOnlyDictionary<TKey, TValue> dictionary = [];

    public IEnumerable<TKey> Keys => dictionary.Keys;

    public IEnumerable<TValue> Values => dictionary.Values;

    public int Count => dictionary.Count;

    public TValue this[TKey key]
    {
        get => dictionary[key];
        // Assignment goes through Add, not the held dictionary's indexer, so a key already present
        // meets whatever that Add does with duplicates.
        set => Add(key, value);
    }

    public void Add(TKey key, TValue value) => dictionary.Add(key, value);

    public bool ContainsKey(TKey key) => dictionary.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => dictionary.TryGetValue(key, out value);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => dictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
