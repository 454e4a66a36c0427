using Quorvix.Pelmora.Storage.Serialization;

namespace Quorvix.Pelmora.Storage;

/// <summary>The storage the game runs on: one JSON text for each key in the host's preference store.</summary>
public sealed class PreferencesJsonStorage(JsonSerializer serializer) : IStorage
{
    /// <summary>Added to a key to name where its unreadable text is kept, since the next save overwrites the key.</summary>
    public const string UnreadableSuffix = ".unreadable";

    private readonly HashSet<string> keys = [];

    public void Set(string key, object value)
    {
        Preferences.Set(key, serializer.Serialize(value));
        keys.Add(key);
    }

    public void Unload() => keys.Clear();

    public Task<Result<Void>> Save(bool force) => Task.FromResult(
        Preferences.Save() ? Result<Void>.Success() : Result<Void>.Fail(new StorageException("Failed to save", null)));

    public Task<Result<Dictionary<string, object?>>> Load(IEnumerable<(string Key, Type Type)> metadata)
    {
        var records = metadata.ToDictionary(entry => entry.Key, entry => Read(entry.Key, entry.Type));
        return Task.FromResult(Result<Dictionary<string, object?>>.Success(records));
    }

    public Task Clear(string key)
    {
        Preferences.Delete(key);
        keys.Remove(key);
        return Task.CompletedTask;
    }

    public Task ClearAll()
    {
        foreach (string key in keys)
            Preferences.Delete(key);
        keys.Clear();
        return Task.CompletedTask;
    }

    private object? Read(string key, Type type)
    {
        string text = JsonSerializer.EmptyRecord;
        if (Preferences.Has(key))
        {
            text = Preferences.Get(key);
            keys.Add(key);
        }

        if (!serializer.ReadOrDefault(key, text, type, out object? record))
            Preferences.Set(key + UnreadableSuffix, text);
        return record;
    }
}
