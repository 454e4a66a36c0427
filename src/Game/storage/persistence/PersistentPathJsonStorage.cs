/*
 * Set and Load fill a cache of JSON texts, and Save writes each cached text to its own file. File
 * work goes through Attempt, which turns an expected file error into a logged StorageException, so
 * one bad file does not stop the rest. All of it runs synchronously, and the tasks returned are
 * already complete.
 */
using Quorvix.Pelmora.Storage.Serialization;

namespace Quorvix.Pelmora.Storage;

/// <summary>A storage with one JSON file for each key. File errors are logged and never escape.</summary>
public sealed class PersistentPathJsonStorage : IStorage
{
    public const string FileEnding = ".json";

    private readonly JsonSerializer serializer;
    private readonly string storagePath;
    private readonly Dictionary<string, string> storageCache = [];

    public PersistentPathJsonStorage(string storagePath, JsonSerializer serializer)
    {
        this.serializer = serializer;
        this.storagePath = Directory.CreateDirectory(Path.Combine(storagePath, "Storage")).FullName;
    }

    public void Set(string key, object value) => storageCache[key] = serializer.Serialize(value);

    public void Unload() => storageCache.Clear();

    /// <summary>Writes every key it can, and answers the first failure.</summary>
    public Task<Result<Void>> Save(bool force)
    {
        StorageException? firstFailure = null;
        foreach (var (key, text) in storageCache)
        {
            // Kept apart from the next line on purpose: as the right side of ??= the write would
            // be skipped for each key after the first failure.
            var failure = Attempt("Failed to save " + key, () => AtomicFile.Write(FileOf(key), text));
            firstFailure ??= failure;
        }

        return Task.FromResult(new Result<Void>(default, firstFailure));
    }

    public Task<Result<Dictionary<string, object?>>> Load(IEnumerable<(string Key, Type Type)> metadata)
    {
        // The keys must differ, because ToDictionary throws on a duplicate.
        var records = metadata.ToDictionary(entry => entry.Key, entry => Read(entry.Key, entry.Type));
        return Task.FromResult(Result<Dictionary<string, object?>>.Success(records));
    }

    public Task Clear(string key)
    {
        Attempt("Failed to delete " + key, () => File.Delete(FileOf(key)));
        // Without this the next Save would write the deleted file again.
        storageCache.Remove(key);
        return Task.CompletedTask;
    }

    public Task ClearAll()
    {
        string[] files = [];
        // Takes in each file in the folder, including unreadable copies and keys not loaded. If
        // the listing fails, files stays empty and just the cache is cleared.
        Attempt("Failed to delete " + storagePath, () => files = Directory.GetFiles(storagePath));
        foreach (string file in files)
            Attempt("Failed to delete " + file, () => File.Delete(file));
        storageCache.Clear();
        return Task.CompletedTask;
    }

    private string FileOf(string key) => Path.Combine(storagePath, key + FileEnding);

    private object? Read(string key, Type type)
    {
        string file = FileOf(key);
        string text = JsonSerializer.EmptyRecord;
        // A missing file counts as opened: its defaults are staged below, and the next Save
        // creates it. A failed read leaves text as the empty record, so the caller still gets
        // defaults.
        bool opened = !File.Exists(file) || Attempt("Failed to load " + key, () => text = File.ReadAllText(file)) is null;

        // The damaged text is copied beside the file first, since the defaults staged below will
        // replace it at the next Save.
        if (!serializer.ReadOrDefault(key, text, type, out object? record))
            Attempt("Failed to save " + key, () => AtomicFile.Write(file + PreferencesJsonStorage.UnreadableSuffix, text));

        // A file that could not be opened may be sound: do not stage defaults over it.
        if (opened && record is not null)
            Set(key, record);
        return record;
    }

    /// <summary>
    /// Returns null on success. Exceptions other than these two kinds pass through to the caller.
    /// </summary>
    private static StorageException? Attempt(string failureMessage, Action fileOperation)
    {
        try
        {
            fileOperation();
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            var failure = new StorageException(failureMessage, exception);
            Log.Exception(failure);
            return failure;
        }
    }
}
