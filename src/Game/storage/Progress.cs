/*
 * Keeps the live progress records and moves them between memory, a local storage and a remote one.
 * One SaveDataBinder ties each record to its key: the set methods hand the live records to a
 * storage, and the save methods then ask that storage to persist them, so a set has to come first.
 * Loads go the other way and replace the record objects. While IsRemoteEnabled is false the remote
 * methods leave the remote storage alone, and remote saves also wait for
 * ResolveLocalAndRemoteAsync to have compared the two profiles.
 */
namespace Quorvix.Pelmora.Storage;

/// <summary>
/// The player's progress: thirteen records, each with its manager. Managers change records in memory, and whoever
/// changed something calls <see cref="SetAndSaveLocal"/>; only the wallet saves by itself.
/// </summary>
public sealed class Progress
{
    private const string ProfileKey = "ProgressProfile";

    private readonly IStorage localStorage;
    private readonly IStorage remoteStorage;
    private readonly SaveDataBinder binder;

    public Progress(IStorage localStorage, IStorage remoteStorage)
    {
        this.localStorage = localStorage;
        this.remoteStorage = remoteStorage;
        // Each string is the name under which a record is stored: change one and a load finds
        // nothing under the new name, so that record keeps its current value. A key bound twice
        // throws. The getters read the properties at the time of the call, so a set hands over
        // whichever record is current. The resolver key must stay on a ProfileProgress, because
        // ResolveAsync casts the bound record to that type.
        binder = new SaveDataBinder()
            .BindResolverKey(ProfileKey)
            .Bind(ProfileKey, () => Profile, record => Profile = record)
            .Bind("ProgressWallet", () => Wallet, record => Wallet = record)
            .Bind("ProgressBullet", () => Bullet, record => Bullet = record)
            .Bind("GameplayStats", () => GameplayStats, record => GameplayStats = record)
            .Bind("CharacterProgress", () => CharacterProgress, record => CharacterProgress = record)
            .Bind("TutorialProgress", () => TutorialProgress, record => TutorialProgress = record)
            .Bind("ArenaProgress", () => ArenaProgress, record => ArenaProgress = record)
            .Bind("XpProgress", () => XpProgress, record => XpProgress = record)
            .Bind("WorldProgress", () => WorldProgress, record => WorldProgress = record)
            .Bind("ShopProgress", () => ShopProgress, record => ShopProgress = record)
            .Bind("VisitNotifications", () => VisitNotifications, record => VisitNotifications = record)
            .Bind("EventProgress", () => EventProgress, record => EventProgress = record)
            .Bind("UpgradeProgress", () => UpgradeProgress, record => UpgradeProgress = record);

        // Each manager gets a lambda instead of the record, because a load puts a new object in
        // the property; a manager holding the old one would change a record that is no longer
        // saved.
        ProfileManager = new(() => Profile);
        WalletManager = new(() => Wallet);
        BulletManager = new(() => Bullet);
        GameplayStatsManager = new(() => GameplayStats);
        CharacterProgressManager = new(() => CharacterProgress);
        TutorialProgressManager = new(() => TutorialProgress);
        ArenaProgressManager = new(() => ArenaProgress);
        XpProgressManager = new(() => XpProgress);
        WorldProgressManager = new(() => WorldProgress);
        ShopProgressManager = new(() => ShopProgress);
        VisitNotificationsManager = new(() => VisitNotifications);
        EventProgressManager = new(() => EventProgress);
        UpgradeProgressManager = new(() => UpgradeProgress);
    }

    /// <summary>
    /// Raised for failed results too, so listeners have to check the result. It is not raised when
    /// the remote is disabled.
    /// </summary>
    public event Action<Result<ResolveResult>>? OnResolveCompleted;

    public ProfileProgress Profile { get; private set; } = new();
    public WalletProgress Wallet { get; private set; } = new();
    public BulletProgress Bullet { get; private set; } = new();
    public GameplayStats GameplayStats { get; private set; } = new();
    public CharacterProgress CharacterProgress { get; private set; } = new();
    public TutorialProgress TutorialProgress { get; private set; } = new();
    public ArenaProgress ArenaProgress { get; private set; } = new();
    public XpProgress XpProgress { get; private set; } = new();
    public WorldProgress WorldProgress { get; private set; } = new();
    public ShopProgress ShopProgress { get; private set; } = new();
    public VisitNotifications VisitNotifications { get; private set; } = new();
    public EventProgress EventProgress { get; private set; } = new();
    public UpgradeProgress UpgradeProgress { get; private set; } = new();

    public ProfileProgressManager ProfileManager { get; }
    public WalletProgressManager WalletManager { get; }
    public BulletProgressManager BulletManager { get; }
    public GameplayStatsManager GameplayStatsManager { get; }
    public CharacterProgressManager CharacterProgressManager { get; }
    public TutorialProgressManager TutorialProgressManager { get; }
    public ArenaProgressManager ArenaProgressManager { get; }
    public XpProgressManager XpProgressManager { get; }
    public WorldProgressManager WorldProgressManager { get; }
    public ShopProgressManager ShopProgressManager { get; }
    public VisitNotificationsManager VisitNotificationsManager { get; }
    public EventProgressManager EventProgressManager { get; }
    public UpgradeProgressManager UpgradeProgressManager { get; }

    /// <summary>The unscaled running time of the latest local save.</summary>
    public float LastLocalSaveTime { get; private set; } = float.NegativeInfinity;

    public bool IsRemoteEnabled { get; private set; } = true;
    public bool HasResolvedThisSession => binder.HasResolvedThisSession;

    /// <summary>
    /// Reads neither profile: the answer is Remote for every pair, so once the binder has a stored
    /// profile to compare, the remote side is chosen.
    /// </summary>
    public static ResolveResult ResolveConflict(ProfileProgress local, ProfileProgress remote) => ResolveResult.Remote;

    public void SetLocal() => binder.Set(localStorage);

    public void SaveLocal()
    {
        // Stamped before the save starts, and the save is not awaited, so this tells when a save
        // was asked for, not that it succeeded.
        LastLocalSaveTime = Time.UnscaledElapsed;
        localStorage.Save(false).Forget();
    }

    public void SetAndSaveLocal()
    {
        SetLocal();
        SaveLocal();
    }

    public void LoadLocal() => binder.Load(localStorage);

    /// <summary>
    /// The live records are untouched, so a later SetAndSaveLocal writes them back.
    /// </summary>
    public void ClearLocal() => localStorage.ClearAll().Forget();

    /// <summary>
    /// Belongs after a load: it adds missing statistics to the current Bullet record, which a load
    /// replaces.
    /// </summary>
    public void Validate() => BulletManager.Validate();

    public void EnableRemote(bool enabled) => IsRemoteEnabled = enabled;

    public void SetRemote()
    {
        if (IsRemoteEnabled)
            binder.Set(remoteStorage);
    }

    /// <summary>Saves nothing before the two saves were compared, lest a fresh install overwrite the remote one.</summary>
    public Task SaveRemoteAsync(bool force) =>
        IsRemoteEnabled && HasResolvedThisSession ? remoteStorage.Save(force) : Task.CompletedTask;

    public Task SetAndSaveRemoteAsync(bool force)
    {
        SetRemote();
        return SaveRemoteAsync(force);
    }

    public Task LoadRemoteAsync() => IsRemoteEnabled ? binder.LoadAsync(remoteStorage) : Task.CompletedTask;

    /// <summary>
    /// Also resets HasResolvedThisSession through the binder, so SaveRemoteAsync holds back until
    /// profiles are compared again.
    /// </summary>
    public void UnloadRemote()
    {
        if (IsRemoteEnabled)
            binder.Unload(remoteStorage);
    }

    public Task ClearRemoteAsync() => IsRemoteEnabled ? remoteStorage.ClearAll() : Task.CompletedTask;

    /// <summary>Chooses between the local and the remote save, and makes both hold the chosen one.</summary>
    public async Task<Result<ResolveResult>> ResolveLocalAndRemoteAsync()
    {
        if (!IsRemoteEnabled)
            return new(ResolveResult.Local, null);

        var result = await binder.ResolveAsync<ProfileProgress>(remoteStorage, ResolveConflict);
        if (result.IsValid)
        {
            if (result.Value == ResolveResult.Remote)
            {
                // ResolveAsync only picks a side and applies nothing, so the remote records are
                // loaded first; saving before that would write the old live records to the local
                // storage.
                await LoadRemoteAsync();
                SetAndSaveLocal();
            }

            // Started but not awaited, so listeners can hear of the outcome before this save ends.
            SetAndSaveRemoteAsync(true).Forget();
        }

        OnResolveCompleted?.Invoke(result);
        return result;
    }
}
