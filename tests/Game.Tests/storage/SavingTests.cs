/*
 * Checks what reaches the disk, and when, by saving, disposing the host and starting a new one on
 * the same folder. The TempFolder outlives each host, so whatever the second host knows must have
 * come from its files. Most tests go through StorageLocator and the preferences file, while the
 * later ones drive the per-key file storage and the cloud storage directly, with Finish running
 * their asynchronous work to its result.
 */
using Quorvix.Pelmora.Storage.Serialization;

namespace Quorvix.Pelmora.Tests;

public sealed class SavingTests : IDisposable
{
    /// <summary>
    /// Keys with the type each is read into. The slice from index 1 asks for Xp alone.
    /// </summary>
    private static readonly (string, Type)[] TwoRecords = [("Wallet", typeof(WalletProgress)), ("Xp", typeof(XpProgress))];

    private readonly TempFolder folder = new();
    private TestHost host;

    public SavingTests() => host = new(new HostOptions { DataFolder = folder.Path });

    private static Progress Progress => StorageLocator.Service.Progress;

    public void Dispose()
    {
        // The host works on files in this folder, so it has to go before the folder is deleted.
        host.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_wallet_change_saves_everything_and_other_changes_wait_for_a_save()
    {
        Progress.XpProgressManager.GainXp(10);
        // This wallet change writes the whole progress, including the 10 experience gained before
        // it. The 5 gained afterwards are only in memory and are lost in the restart, which shows
        // that disposing the host doesn't save.
        Progress.WalletManager.EarnCurrency(CurrencyType.Gem, 3);
        Progress.XpProgressManager.GainXp(5);

        Restart();

        Assert.Equal((3, 10), (Progress.WalletManager.GetCurrency(CurrencyType.Gem), Progress.XpProgressManager.Xp));
    }

    [Fact]
    public void A_disk_that_cannot_be_written_is_logged_and_the_game_plays_on_and_saves_later()
    {
        // A directory with the file's name makes writing that file fail until it is deleted below.
        string obstacle = Directory.CreateDirectory(folder.File("preferences.json")).FullName;
        int announced = 0;
        Progress.WalletManager.OnCurrencyChanged += change => announced = change.After;

        Progress.WalletManager.EarnCurrency(CurrencyType.Gem, 3);

        Assert.Equal(3, announced);
        // The failure comes back as an invalid result, not as an exception, so a caller has to
        // look at the answer.
        Assert.False(host.Finish(new PreferencesJsonStorage(new JsonSerializer()).Save(false)).IsValid);
        Assert.NotEmpty(host.TakeErrors());

        Directory.Delete(obstacle);
        // The 3 gems stayed in memory through the failed writes, so one later save is enough to
        // keep them.
        Progress.SaveLocal();
        Restart();

        Assert.Equal(3, Progress.WalletManager.GetCurrency(CurrencyType.Gem));
    }

    [Fact]
    public void Losing_focus_saves_settings_and_progress_and_only_one_saver_stays()
    {
        new SceneObject("First").Add<StorageAppEventsManager>();
        var second = new SceneObject("Second").Add<StorageAppEventsManager>();
        // The second manager is gone only after a step has run. One survivor is enough for the
        // focus loss below to save both the settings and the progress.
        host.Step();
        Assert.False(second.IsAlive());
        StorageLocator.Service.Settings.GameManager.SetLanguage("fr");
        Progress.XpProgressManager.GainXp(10);

        host.Host.SetFocus(false);
        Restart();

        Assert.Equal(("fr", 10), (StorageLocator.Service.Settings.GameManager.GetLanguage(), Progress.XpProgressManager.Xp));
    }

    [Fact]
    public void Play_time_counts_the_foreground_whatever_happens_to_the_clock()
    {
        new SceneObject("Play time").Add<PlayTimeService>();
        host.Run(2);
        // Only the calendar jumps back five hours. The total still has to be 2 + 1 = 3 seconds,
        // leaving out the 10 without focus, so play time can't be the difference between two
        // calendar times.
        host.Host.CalendarShift = TimeSpan.FromHours(-5);
        host.Host.SetFocus(false);
        host.Run(10);
        host.Host.SetFocus(true);
        host.Run(1);
        Assert.Equal(3, PlayTimeLocator.Service!.GetTotalTimePlayed().TotalSeconds, 0.01);

        host.Host.Quit();
        Restart();

        Assert.Equal(3, Progress.GameplayStatsManager.TotalTimePlayed.TotalSeconds, 0.01);
    }

    // The wallet saves as it changes. What was earned or bought beside the price must reach the disk in that same write,
    // or a game killed between the two keeps the price and loses the goods: the disk is read at each announced change.
    [Fact]
    public void A_price_or_a_chest_reaches_the_disk_only_whole()
    {
        var service = new UpgradeService(new() { HealthLevels = [new(100, 0, 0), new(110, 0, 50)] });
        UpgradeLocator.Set(service);
        Progress.Wallet.Coins = 80;
        // Puts the starting state of 80 coins on the disk, so that the first comparison has a file
        // to read.
        Progress.SetAndSaveLocal();
        string before = "";
        List<bool> unchangedOnDisk = [];
        // The handler reads the variable as it stands at each announcement, so moving it forward
        // before each step sets what the disk must still hold.
        Progress.WalletManager.OnCurrencyChanged += _ => unchangedOnDisk.Add(OnDisk() == before);

        before = OnDisk();
        Assert.True(service.TryUpgradeHealth());
        before = OnDisk();
        new ChestRewardSaveService().SaveChest(
            ChestMainType.Victory, [new ChestContentCurrency(CurrencyType.Coin, 40), new ChestContentCurrency(CurrencyType.Gem, 3)]);

        // One announcement comes from the price and two from the chest, coins and gems. Even at
        // the second chest item nothing of the chest has been written yet.
        Assert.Equal([true, true, true], unchangedOnDisk);
        Restart();
        // 80 - 50 + 40 = 70 coins, beside the gems, the health level and the opened chest.
        Assert.Equal((70, 3, 1, 1), (Progress.Wallet.Coins, Progress.Wallet.Gems, Progress.UpgradeProgress.HealthLevel,
            Progress.GameplayStatsManager.VictoryChestsOpened));
    }

    [Fact]
    public void The_file_storage_answers_a_failed_write_and_still_writes_the_other_keys()
    {
        var storage = new PersistentPathJsonStorage(folder.Path, new JsonSerializer());
        // A directory in the place of Wallet.json makes that one write fail, while the file for Xp
        // is left free.
        Directory.CreateDirectory(folder.File("Storage/Wallet.json"));
        storage.Set("Wallet", new WalletProgress());
        storage.Set("Xp", new XpProgress { Xp = 7 });

        Assert.Equal("Failed to save Wallet", host.Finish(storage.Save(false)).Error?.Message);
        Assert.Single(host.TakeErrors());
        Assert.Equal(7, Assert.IsType<XpProgress>(host.Finish(storage.Load(TwoRecords)).Value["Xp"]).Xp);
    }

    [Fact]
    public void The_file_storage_sets_a_damaged_file_aside_and_gives_its_key_the_defaults()
    {
        var storage = new PersistentPathJsonStorage(folder.Path, new JsonSerializer());
        File.WriteAllText(folder.File("Storage/Wallet.json"), "{\"coins\":");

        // The load succeeds with default values instead of failing as a whole. The damaged text is
        // moved to a file with another name, so the save that follows can't overwrite it.
        Assert.IsType<WalletProgress>(host.Finish(storage.Load(TwoRecords)).Value["Wallet"]);
        Assert.True(host.Finish(storage.Save(false)).IsValid);

        Assert.Equal("Failed to parse Wallet", Assert.Single(host.TakeErrors()).Message);
        Assert.Equal("{\"coins\":", File.ReadAllText(folder.File("Storage/Wallet.json.unreadable")));
        // Xp had no file at all. The load gave it defaults too, and the save wrote them out.
        Assert.True(File.Exists(folder.File("Storage/Xp.json")));
    }

    [Fact]
    public void A_remote_save_replaces_the_local_one_once_in_a_session()
    {
        var remote = new PersistentPathJsonStorage(folder.Path, new JsonSerializer());
        File.WriteAllText(folder.File("Storage/XpProgress.json"), """{"xp":500}""");
        var progress = new Progress(new NullStorage(), remote);
        // Saving remotely before anything was resolved must not put this progress's defaults over
        // the stored 500, which the next call still has to find.
        host.Finish(progress.SetAndSaveRemoteAsync(true));

        Assert.Equal(ResolveResult.Remote, host.Finish(progress.ResolveLocalAndRemoteAsync()).Value);
        Assert.Equal(500, progress.XpProgressManager.Xp);
        // The second call keeps the local progress, so gains made after the first one aren't
        // replaced in the same session.
        Assert.Equal(ResolveResult.Local, host.Finish(progress.ResolveLocalAndRemoteAsync()).Value);
    }

    [Fact]
    public void The_cloud_storage_answers_cached_keys_and_fails_where_it_needs_the_service()
    {
        var storage = new OnlineCloudSaveJsonStorage(new JsonSerializer());
        storage.Set("Xp", new XpProgress { Xp = 7 });

        Assert.IsType<XpProgress>(host.Finish(storage.Load(TwoRecords[1..])).Value["Xp"]);
        // Wallet was never set, so it isn't cached, and that one key makes the whole request fail
        // even though Xp could be answered.
        Assert.Throws<NotImplementedException>(() => host.Finish(storage.Load(TwoRecords)));
        Assert.Throws<NotImplementedException>(() => host.Finish(storage.Save(true)));
    }

    private string OnDisk() => File.ReadAllText(folder.File("preferences.json"));

    private void Restart()
    {
        // The old host is disposed before the next one opens the same folder. Objects fetched
        // earlier still belong to the old host, so they have to be looked up again.
        host.Dispose();
        host = new(new HostOptions { DataFolder = folder.Path });
    }
}
