/*
 * Builds Settings and Progress over one shared preference store, loads both, then validates the
 * loaded progress, and passes each local set, save, load or clear on to the two in turn.
 */
using Quorvix.Pelmora.Storage.Serialization;

namespace Quorvix.Pelmora.Storage;

/// <summary>The root of everything saved. Making it loads every record.</summary>
public sealed class StorageService
{
    public StorageService()
    {
        var storage = new PreferencesJsonStorage(new JsonSerializer());
        Settings = new Settings(storage);
        // One storage plays both the local and the remote part and holds the settings as well, so
        // keys must differ across the two binders.
        Progress = new Progress(storage, storage);
        LoadLocal();
        Progress.Validate();
    }

    public Settings Settings { get; }
    public Progress Progress { get; }

    /// <summary>Writes every record into the preference store without flushing it.</summary>
    public void SetLocal()
    {
        Settings.SetLocal();
        Progress.SetLocal();
    }

    public void SaveLocal()
    {
        Settings.SaveLocal();
        Progress.SaveLocal();
    }

    public void SetAndSaveLocal()
    {
        SetLocal();
        SaveLocal();
    }

    public void LoadLocal()
    {
        Settings.LoadLocal();
        Progress.LoadLocal();
    }

    public void ClearLocal()
    {
        Settings.ClearLocal();
        Progress.ClearLocal();
    }
}
