/*
 * Holds three live settings records and passes them to and from one storage through a
 * SaveDataBinder. SetLocal hands the records to the storage and SaveLocal then asks it to save, so
 * changes made since the last set are not saved by SaveLocal alone. LoadLocal replaces the records
 * whose keys it finds and leaves the others.
 */
namespace Quorvix.Pelmora.Storage;

/// <summary>The half of the save that is not progress: game settings, privacy settings and the last remote values.</summary>
public sealed class Settings
{
    private readonly IStorage storage;
    private readonly SaveDataBinder binder;

    public Settings(IStorage storage)
    {
        this.storage = storage;
        binder = new SaveDataBinder()
            .Bind("SettingsGame", () => Game, record => Game = record)
            .Bind("SettingsPrivacy", () => Privacy, record => Privacy = record)
            .Bind("SettingsRemoteContent", () => RemoteContent, record => RemoteContent = record);

        // Getters rather than records, since LoadLocal swaps the objects behind these properties.
        GameManager = new(() => Game);
        PrivacyManager = new(() => Privacy);
        RemoteContentManager = new(() => RemoteContent);
    }

    public GameSettings Game { get; private set; } = new();
    public PrivacySettings Privacy { get; private set; } = new();
    public RemoteContent RemoteContent { get; private set; } = new();

    public GameSettingsManager GameManager { get; }
    public PrivacySettingsManager PrivacyManager { get; }
    public RemoteContentManager RemoteContentManager { get; }

    public void SetLocal() => binder.Set(storage);

    public void SaveLocal() => storage.Save(false).Forget();

    public void SetAndSaveLocal()
    {
        SetLocal();
        SaveLocal();
    }

    public void LoadLocal() => binder.Load(storage);

    /// <summary>
    /// Leaves the live records alone, so the next SetAndSaveLocal stores them again.
    /// </summary>
    public void ClearLocal() => storage.ClearAll().Forget();
}
