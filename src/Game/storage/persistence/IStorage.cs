namespace Quorvix.Pelmora.Storage;

/// <summary>Keeps whole save records under text keys, knowing nothing of what they mean.</summary>
public interface IStorage
{
    /// <summary>Stages a record; it is durable after the next <see cref="Save"/>.</summary>
    void Set(string key, object value);

    /// <summary>Forgets what is held in memory. What is stored stays.</summary>
    void Unload();

    Task<Result<Void>> Save(bool force);

    /// <summary>Reads one record for each key. A key that is missing or unreadable gives the record's defaults.</summary>
    Task<Result<Dictionary<string, object?>>> Load(IEnumerable<(string Key, Type Type)> metadata);

    Task Clear(string key);

    Task ClearAll();
}
