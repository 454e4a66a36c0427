/*
 * Keeps texts in a dictionary that the constructor fills from a JSON file and Save writes back
 * whole through AtomicFile. Set, Delete and DeleteAll touch only memory and raise a flag, without
 * which Save writes nothing. A file that fails to load is renamed out of the way; if that fails
 * too, Save refuses to overwrite it.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quorvix.Engine;

/// <summary>Texts by key in one file that is replaced as a whole. With no path it lives in memory.</summary>
public sealed class PreferenceStore
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string? path;
    private readonly Dictionary<string, string> values = [];
    private int openGroups;
    private bool changed;
    private bool unreadableInPlace;

    public PreferenceStore(string? path)
    {
        this.path = path;
        // File.Exists answers false for null, so a store in memory and a first run both start
        // empty here.
        if (!File.Exists(path))
            return;
        try
        {
            // A file holding only null parses without error, so the throw sends it the way of
            // broken JSON.
            values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path))
                ?? throw new JsonException("The file holds null.");
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences in {path} cannot be read and start empty: {failure.Message}");
            KeepAside(path);
        }
    }

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        // Compared before storing: a new key reads as null and counts as a change, while an equal
        // value leaves the flag as it was.
        changed |= Get(key) != value;
        values[key] = value;
    }

    public void Delete(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>False when the file cannot be written. That is logged, and the changes wait for the next save.</summary>
    public bool Save()
    {
        // True can also mean that an open group is holding the changes back.
        if (!changed || path == null || openGroups > 0)
            return true;
        if (unreadableInPlace)
        {
            Log.Error($"{path} could be neither read nor moved aside, so it is not overwritten.");
            return false;
        }

        try
        {
            AtomicFile.Write(path, JsonSerializer.Serialize(values, Format));
            changed = false;
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences cannot be written to {path}: {failure.Message}");
            return false;
        }
    }

    /// <summary>Holds back every save until the answer is disposed, and then saves once: all of the changes, or none.</summary>
    public IDisposable SaveTogether()
    {
        openGroups++;
        return new SaveGroup(this);
    }

    private void KeepAside(string file)
    {
        try
        {
            Log.Warning($"The unreadable preferences are kept as {AtomicFile.SetAside(file)}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            unreadableInPlace = true;
            Log.Exception(failure);
        }
    }

    private sealed class SaveGroup(PreferenceStore store) : IDisposable
    {
        public void Dispose()
        {
            // The count drops first, or Save would still see this group as open. With two nested
            // groups, the inner takes it from 2 to 1 and writes nothing; the outer reaches 0 and
            // writes.
            store.openGroups--;
            store.Save();
        }
    }
}
