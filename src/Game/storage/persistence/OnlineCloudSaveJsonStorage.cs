/*
 * Set serialises a record into an in-memory cache, and Save pushes that whole cache, at most once
 * per cooldown unless forced. Load answers from the cache first and asks the service just for the
 * keys it lacks. Unload drops both the cache and the cooldown.
 */
using Quorvix.Pelmora.Storage.Serialization;

namespace Quorvix.Pelmora.Storage;

/// <summary>A storage over <see cref="OnlineCloudSave"/>: it caches the texts and rations its pushes.</summary>
public sealed class OnlineCloudSaveJsonStorage(JsonSerializer serializer) : IStorage
{
    private const float RemoteSaveCooldownSeconds = 300;

    private readonly Dictionary<string, string> storageCache = [];
    private double remoteSaveNextSyncTime;

    public void Set(string key, object value) => storageCache[key] = serializer.Serialize(value);

    public void Unload()
    {
        storageCache.Clear();
        remoteSaveNextSyncTime = 0;
    }

    public async Task<Result<Void>> Save(bool force)
    {
        // Success here can mean that nothing was pushed; the staged texts wait in the cache for a
        // later Save.
        if (!force && Time.RealElapsed < remoteSaveNextSyncTime)
            return Result<Void>.Success();

        var result = await OnlineCloudSave.TrySaveAsync(storageCache);
        // Just a valid push starts the cooldown, so a failed one can be retried at once. A push at
        // 1000 seconds holds back unforced saves until 1300.
        if (result.IsValid)
            remoteSaveNextSyncTime = Time.RealElapsed + RemoteSaveCooldownSeconds;
        return result;
    }

    public async Task<Result<Dictionary<string, object?>>> Load(IEnumerable<(string Key, Type Type)> metadata)
    {
        Dictionary<string, object?> records = [];
        Dictionary<string, Type> missing = [];
        foreach (var (key, type) in metadata)
        {
            if (TryGetText(storageCache, key, out string text))
                records[key] = Read(key, text, type);
            else
                missing[key] = type;
        }

        if (missing.Count == 0)
            return new(records, null);

        var fetched = await OnlineCloudSave.TryLoadAsync(missing.Keys.ToHashSet());
        // The records found in the cache are still handed back, together with the error.
        if (!fetched.IsValid)
            return new(records, fetched.Error);

        foreach (var (key, type) in missing)
        {
            if (TryGetText(fetched.Value!, key, out string text))
                storageCache[key] = text;
            else
                text = JsonSerializer.EmptyRecord;
            // A key the service lacks is read from the empty record and not cached, so the next
            // Load asks for it again.
            records[key] = Read(key, text, type);
        }

        return new(records, null);
    }

    public async Task Clear(string key)
    {
        await OnlineCloudSave.TryDeleteAsync(key);
        storageCache.Remove(key);
    }

    public async Task ClearAll()
    {
        // Clear removes keys from the cache, so the loop runs over a copy. Just the cached keys
        // are deleted from the service.
        await Task.WhenAll(storageCache.Keys.ToList().Select(Clear));
        storageCache.Clear();
    }

    private static bool TryGetText(Dictionary<string, string> texts, string key, out string text)
    {
        // A blank text counts as missing, both in the cache and in a fetched answer.
        text = texts.GetValueOrDefault(key, "");
        return !string.IsNullOrWhiteSpace(text);
    }

    private object? Read(string key, string text, Type type)
    {
        serializer.ReadOrDefault(key, text, type, out object? record);
        return record;
    }
}
