/*
 * Pins down the exact JSON text of the sixteen stored records. The Records table holds two texts
 * for each key, one for a new player and one for an advanced player. The tests put texts into
 * Preferences, let StorageLocator read them, store everything again and compare character by
 * character, so even the order of members counts. A renamed, moved or added member fails here, as
 * it would change how existing saves are read or written. Texts must be in Preferences before the
 * service is first used.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class StoredFormTests : IDisposable
{
    /// <summary>
    /// A new profile and new character progress both store the current time, so their expected text
    /// contains this number. It fits only while the host's clock still stands at its start, so
    /// these tests must not let time run before the records are made.
    /// </summary>
    private static readonly long Now = HostOptions.DefaultVirtualStart.Ticks;

    /// <summary>
    /// Member names in the order in which the remote content record stores them. Each chest name
    /// gives two members in a row, so Star becomes rewardStar and then rewardStarRV. A name put
    /// elsewhere in the list would fail the exact comparison.
    /// </summary>
    private static readonly string[] RemoteTexts =
    [
        "characterCost", "characterQuestReward", "characterQuestWins", "shopFilter", "shopFilterV2", "languages", "shopIac",
        "botFlagWeight",
        .. new[] { "1stClassic", "1stMega", "ClassicA", "ClassicB", "ClassicC", "MegaA", "MegaB", "MegaC", "Star" }
            .SelectMany(chest => new[] { $"reward{chest}", $"reward{chest}RV" }),
        "rewardPiranha", "rewardLion", "rewardDragon", "rewardRare", "rewardEpic", "rewardLegendary", "rewardWin", "rewardLose",
        "offerChains", "oodRules", "aiSkillLevels",
    ];

    // Each key as a new player has it, and as a player far into the game has it.
    private static readonly Dictionary<string, (string New, string Played)> Records = new()
    {
        ["SettingsGame"] = Forms(
            "{'vibrationOn':true,'mutedAudio':[],'qualityDetectVersion':1,'languageCode':''}",
            "{'vibrationOn':false,'mutedAudio':[3,77],'qualityDetectVersion':0,'languageCode':'ko'}"),
        ["SettingsPrivacy"] = Forms(
            "{'analyticsOptOut':0,'attributionOptOut':0,'adsConsentGiven':true}",
            "{'analyticsOptOut':1,'attributionOptOut':2,'adsConsentGiven':false}"),
        ["SettingsRemoteContent"] = Forms(
            "{'hasRemoteData':false" + string.Concat(RemoteTexts.Select(name => $",'{name}':''")) + "}",
            "{'hasRemoteData':true" + string.Concat(RemoteTexts.Select(name => $",'{name}':'{{\\'{name}\\':1}}'")) + "}"),
        ["ProgressProfile"] = Forms(
            $"{{'name':'','totalTimePlayedTicks':0,'hasUpdatedName':false,'utcFirstSessionStartedTicks':{Now},'flag':'',"
            + "'firstFirstRatePrompted':false}",
            "{'name':'Jörg <3','totalTimePlayedTicks':5,'hasUpdatedName':true,'utcFirstSessionStartedTicks':638712345678901237,"
            + "'flag':'Default','firstFirstRatePrompted':true}"),
        ["ProgressWallet"] = Forms(
            "{'coins':0,'gems':0,'adTickets':0,'chestBoosters':0,'coinsLastSeen':0,'gemsLastSeen':0,'adTicketsLastSeen':0,"
            + "'chestBoostersLastSeen':0}",
            "{'coins':1,'gems':2,'adTickets':3,'chestBoosters':4,'coinsLastSeen':5,'gemsLastSeen':6,'adTicketsLastSeen':7,"
            + "'chestBoostersLastSeen':8}"),
        ["ProgressBullet"] = Forms(
            "{'unlockedEnvironment':[],'unlockedSpecial':[],'selected':[],'statistics':[],'favorite':2}",
            "{'unlockedEnvironment':[],'unlockedSpecial':[2],'selected':[7],'statistics':[{'type':2,'timesShot':4,"
            + "'progressionData':{'level':1,'cardAmount':9,'everVisited':true},'abilitiesClicked':[4]}],'favorite':999}"),
        ["GameplayStats"] = Forms(
            "{'sessionsPlayed':0,'gamesWon':0,'gamesPlayed':0,'currentWinstreak':0,'highestWinstreak':0,'recoverableWinstreak':0,"
            + "'claimableWinstreaks':0,'totalWinstreaksClaimed':0,'currentLosestreak':0,'victoryChestsOpened':0,"
            + "'bestAIBeatenIndex':-1,'nextBettingHistoryIndex':0,'successfulSplatShots':0,'failedSplatShots':0,"
            + "'bettingHistory':[],'timePlayed':0}",
            "{'sessionsPlayed':1,'gamesWon':2,'gamesPlayed':3,'currentWinstreak':4,'highestWinstreak':5,'recoverableWinstreak':6,"
            + "'claimableWinstreaks':7,'totalWinstreaksClaimed':8,'currentLosestreak':9,'victoryChestsOpened':10,"
            + "'bestAIBeatenIndex':3,'nextBettingHistoryIndex':2,'successfulSplatShots':11,'failedSplatShots':12,"
            + "'bettingHistory':[true,false],'timePlayed':9007199254740993}"),
        ["CharacterProgress"] = Forms(
            $"{{'utcPreviousTimedUnlockDate':{Now},'selected':1,'unlocked':[1],'unlockedAccessories':[],'unlockedWeapons':[8],"
            + "'loadouts':[{'character':1,'weapon':8,'accessory':0}],'stats':[],'completedProgress':[]}",
            "{'utcPreviousTimedUnlockDate':7,'selected':5,'unlocked':[5],'unlockedAccessories':[2],'unlockedWeapons':[9],"
            + "'loadouts':[{'character':5,'weapon':9,'accessory':2}],'stats':[{'character':5,'wins':3}],'completedProgress':[5]}"),
        ["TutorialProgress"] = Forms(
            Tutorial("false", 0, ""),
            Tutorial("true", 4, "8,8")),
        ["ArenaProgress"] = Forms("{'currentArena':0}", "{'currentArena':4}"),
        ["XpProgress"] = Forms(
            "{'xp':0,'lastSeenXp':0,'claimedXp':0,'lineDataList':[]}",
            "{'xp':3,'lastSeenXp':2,'claimedXp':1,'lineDataList':[{'category':1,'enumValue':2,'amount':3,'lineStepsClaimed':4,"
            + "'xpGained':5,'hasBeenUnlocked':true}]}"),
        ["WorldProgress"] = Forms(
            "{'claimedLevels':[],'claimedWorlds':[],'lastSeenWorld':0,'arenaEncounters':[],"
            + "'lastArenaEncounter':{'world':0,'arena':0}}",
            "{'claimedLevels':[0,1],'claimedWorlds':[3,4],'lastSeenWorld':3,'arenaEncounters':[{'world':3,'arena':19}],"
            + "'lastArenaEncounter':{'world':3,'arena':19}}"),
        ["ShopProgress"] = Forms(
            "{'iapPurchases':[],'iacPurchases':[],'freePurchases':[],'deeplinkUrlIds':[],'timedShopProducts':[],"
            + "'interstitialAdsWatched':0,'rewardedAdsWatched':0,'lastVisit':0,'offerChainPurchases':[],'activeOfferChain':'',"
            + "'lastSeenOfferChain':'','currentOfferChainStep':0,'currentSevenDayStep':0,'completedOfferChains':[],"
            + "'sevenDayNextUnlock':0,'lastSevenDayVisit':0,'sevenDayTimesClaimed':-1}",
            "{'iapPurchases':[{'id':'a','amount':1}],'iacPurchases':[{'id':'b','amount':2}],'freePurchases':[{'id':'c','amount':3}],"
            + "'deeplinkUrlIds':['d'],'timedShopProducts':[{'StoreId':'DailyPinata','LastUpdatedMinute':1,'LastUpdatedHour':2,"
            + "'LastUpdatedDay':3,'LastUpdatedYear':4,'Claimed':true,'Outdated':true,'ExpirationMinute':5,'ExpirationHour':6,"
            + "'ExpirationDay':7,'ExpirationMonth':8,'ExpirationYear':2030}],'interstitialAdsWatched':1,'rewardedAdsWatched':2,"
            + "'lastVisit':638712345678901237,'offerChainPurchases':[{'Item1':'e','Item2':true}],'activeOfferChain':'f',"
            + "'lastSeenOfferChain':'g','currentOfferChainStep':3,'currentSevenDayStep':4,'completedOfferChains':['h'],"
            + "'sevenDayNextUnlock':5,'lastSevenDayVisit':6,'sevenDayTimesClaimed':7}"),
        ["VisitNotifications"] = Forms("{'visits':[]}", "{'visits':[5,4]}"),
        ["EventProgress"] = Forms(
            "{'activeEvents':[],'seenEvents':true}",
            "{'activeEvents':[{'reward':7,'markerType':2,'winsMarker':{'startWins':1,'endWins':2},"
            + "'timeMarker':{'endTicks':638712345678901237}}],'seenEvents':false}"),
        ["UpgradeProgress"] = Forms("{'healthLevel':0}", "{'healthLevel':3}"),
    };

    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_first_start_stores_the_defaults_of_all_sixteen_records()
    {
        // Nothing was stored before, so the records hold their defaults when they are put into
        // Preferences.
        StorageLocator.Service.SetLocal();

        // The comparison below only looks at keys in the table, so the count guards against a row
        // being dropped from it unnoticed.
        Assert.Equal(16, Records.Count);
        Assert.All(Records, record => Assert.Equal(record.Value.New, Preferences.Get(record.Key)));
    }

    [Fact]
    public void Every_record_is_stored_again_exactly_as_it_was_read()
    {
        StorePlayedSave();
        // Fetching the service reads the stored texts, so it has to come before the delete. The
        // delete then makes sure that whatever is found afterwards was written from the objects
        // and isn't simply the text put there at the start.
        var service = StorageLocator.Service;
        Preferences.DeleteAll();

        service.SetLocal();

        // The played texts differ from the defaults, so a member that isn't read shows up as its
        // default. Some numbers are chosen to be hard: 9007199254740993 is 2 to the power of 53
        // plus 1, which a double can't hold, so it has to be read as an integer. The umlaut and
        // the angle bracket in the name must be stored without escapes.
        Assert.All(Records, record => Assert.Equal(record.Value.Played, Preferences.Get(record.Key)));
    }

    [Fact]
    public void Members_that_are_missing_or_null_keep_their_defaults_and_unknown_ones_are_ignored()
    {
        // The unknown member comes first and holds nested values, so the reader has to skip all of
        // it before it gets to the rest. The null list keeps its default, Bunny, the absent
        // weapons keep the slime launcher, and the selected 5 is still read as Wolf.
        Preferences.Set("CharacterProgress", """{"retired":{"a":[1]},"unlocked":null,"selected":5}""");

        var characters = StorageLocator.Service.Progress.CharacterProgressManager;

        Assert.Equal(Character.Wolf, characters.Selected);
        Assert.Equal([Character.Bunny], characters.UnlockedCharacters);
        Assert.Equal([Weapon.WeaponSlimeLauncher], characters.UnlockedWeapons);
    }

    /// <summary>
    /// The rows cover text cut short, empty text, a wrong type, a number too large, a wrong
    /// outermost value, null inside a list and half a surrogate pair. A null in place of a number
    /// damages the record, unlike a null in place of a list, which keeps the default as the test
    /// above shows.
    /// </summary>
    [Theory]
    [InlineData("ProgressWallet", """{"coins":12,"ge""")]
    [InlineData("ProgressWallet", "")]
    [InlineData("ProgressWallet", """{"coins":"many"}""")]
    [InlineData("ProgressWallet", """{"coins":null}""")]
    [InlineData("ProgressWallet", """{"coins":99999999999999999999999}""")]
    [InlineData("XpProgress", """{"xp":1e400}""")]
    [InlineData("SettingsGame", "null")]
    [InlineData("SettingsGame", "[1,2]")]
    [InlineData("CharacterProgress", """{"selected":"Wolf"}""")]
    [InlineData("CharacterProgress", """{"loadouts":[null]}""")]
    [InlineData("ProgressBullet", """{"unlockedSpecial":[2],"statistics":{"type":2}}""")]
    [InlineData("ShopProgress", """{"deeplinkUrlIds":[null]}""")]
    [InlineData("ProgressProfile", """{"name":"\uD800"}""")]
    public void A_damaged_record_costs_only_its_own_key_and_its_text_is_kept(string key, string damaged)
    {
        StorePlayedSave();
        // Replaces one text of an otherwise good save before the service reads it, so that any
        // harm to the other fifteen would show.
        Preferences.Set(key, damaged);

        StorageLocator.Service.SetAndSaveLocal();

        Assert.Equal("Failed to parse " + key, Assert.Single(host.TakeErrors()).Message);
        // The text is kept under the key with the suffix added. The fallback "missing" tells a
        // kept empty text, as in the second row, from a key that was never written.
        Assert.Equal(damaged, Preferences.Get(key + PreferencesJsonStorage.UnreadableSuffix, "missing"));
        // The damaged key now holds the new player's form, so it can be read at the next start,
        // and the others keep the played form.
        Assert.All(
            Records, record => Assert.Equal(record.Key == key ? record.Value.New : record.Value.Played, Preferences.Get(record.Key)));
    }

    [Fact]
    public void Readable_values_that_are_out_of_range_break_none_of_their_readers()
    {
        // The ticks are long.MaxValue, far beyond the last date a DateTime can hold, and the flag
        // is a name that no country has. They are answered with the default date and the default
        // flag.
        Preferences.Set("ProgressProfile", """{"utcFirstSessionStartedTicks":9223372036854775807,"flag":"Atlantis"}""");
        // The time played has no room left for the hour added below, which must not throw. The
        // index of -77 points outside a history of one entry, yet asking for three bets still
        // gives that entry.
        Preferences.Set(
            "GameplayStats", """{"timePlayed":9223372036854775807,"nextBettingHistoryIndex":-77,"bettingHistory":[true]}""");
        // The level is int.MaxValue while the service below knows a single level, so the health
        // has to come from that one, 100, and not from an index past the end.
        Preferences.Set("UpgradeProgress", """{"healthLevel":2147483647}""");
        // A level of -40 has no upgrade cost to look up, so the bullet must answer that it can't
        // evolve.
        Preferences.Set("ProgressBullet", """{"statistics":[{"type":2,"progressionData":{"level":-40}}]}""");
        // A last visit before zero is read as 0. Month 13, with the other parts of the date
        // absent, makes no valid date, so the expiration is the default one.
        Preferences.Set("ShopProgress", """{"lastVisit":-5,"timedShopProducts":[{"ExpirationMonth":13}]}""");
        var progress = StorageLocator.Service.Progress;

        progress.GameplayStatsManager.AddTimePlayed(TimeSpan.FromHours(1));

        Assert.Equal(default, progress.ProfileManager.GetUtcFirstSessionStarted());
        Assert.Equal(CountryFlags.Default, progress.ProfileManager.GetFlag());
        Assert.Equal([true], progress.GameplayStatsManager.GetBettingHistory(3));
        Assert.Equal(100, new UpgradeService(new() { HealthLevels = [new(100, 0, 0)] }).GetCurrentHealth());
        Assert.False(progress.BulletManager.GetStatisticsForBullet(Projectile.Knife).ProgressionData.CanEvolveBullet());
        Assert.Equal(0, progress.ShopProgressManager.LastVisit);
        Assert.Equal(default, progress.ShopProgressManager.GetTimedProducts()[0].ExpirationDate());
    }

    /// <summary>
    /// Has to run before the test first fetches the service, because texts stored later aren't read
    /// by it.
    /// </summary>
    private static void StorePlayedSave()
    {
        foreach (var (key, forms) in Records)
            Preferences.Set(key, forms.Played);
    }

    /// <summary>
    /// Turns each apostrophe into a double quote to keep the table readable, so no value in it may
    /// contain a real apostrophe. A backslash before one gives an escaped quote: {\'languages\':1}
    /// becomes {\"languages\":1}, which is how a JSON text is held inside a JSON string.
    /// </summary>
    private static (string, string) Forms(string fresh, string played) => (fresh.Replace('\'', '"'), played.Replace('\'', '"'));

    /// <summary>
    /// Fills all members of a kind with the same value. The flag is passed as text because a C#
    /// bool would be inserted as True, which isn't JSON. An empty key text gives [], and "8,8"
    /// gives [8,8], whose repeated entry has to survive reading and storing.
    /// </summary>
    private static string Tutorial(string flag, int number, string keys) =>
        $"{{'completedTutorial':{flag},'lastCheckOpponentHintTicks':{number},'lastSeenUnlockLockedHintTicks':{number},"
        + $"'seenProjectileAnimations':[{keys}],'usedProjectileSecondary':[{keys}],'hasSeenEnergyPowerUpHint':{flag},"
        + $"'hasVisitedBulletView':{flag},'hasSeenSkipBulletHint':{flag},'progressRoadOnboarded':{flag},"
        + $"'healthUpgradeOnboarded':{flag},'chosenFavoriteBullet':{flag},'visitedCharacterView':{flag},"
        + $"'hasUnlockedLockedBullet':{flag},'hasSeenSwitchBullet':{flag},'timesSkippedBullet':{number},'openedSevenDay':{flag},"
        + $"'hasSeenWelcomeSequence':{flag}}}";
}
