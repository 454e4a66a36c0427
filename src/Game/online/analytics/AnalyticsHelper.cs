/*
 * Builds the key and value pairs that AnalyticsSdk attaches to its events. Builders without an
 * argument supply their own value, as a rule read at the time of the call from the saved progress,
 * the settings or the device. Builders with an argument wrap what the caller passes in. Both kinds
 * end in Pair, which turns the value into text. Nothing is cached here, so a counter shows the
 * progress as it stands when the event is raised.
 */
using Parameter = (string Key, string Value);

namespace Quorvix.Pelmora.Online;

/// <summary>One builder for each parameter of the analytics events.</summary>
public static class AnalyticsHelper
{
    private static Progress Progress => StorageLocator.Service.Progress;
    private static GameplayStatsManager Stats => Progress.GameplayStatsManager;
    private static ShopProgressManager Purchases => Progress.ShopProgressManager;

    public static Parameter SessionCounter() => Pair("session_counter", Stats.SessionsPlayed);

    /// <summary>
    /// One more than the games on the books: a new player sends 1, and after 4 played games the
    /// value is 5. It moves on as soon as GamesPlayed is raised, so events before and after that
    /// moment carry different numbers.
    /// </summary>
    public static Parameter DuelCounter() => Pair("duel_counter", Stats.GamesPlayed + 1);

    public static Parameter WinCounter() => Pair("win_counter", Stats.GamesWon);

    /// <summary>
    /// Derived, not stored: 10 games played and 6 won give 4. A game that is counted as played but
    /// not as won is therefore a loss here.
    /// </summary>
    public static Parameter LoseCounter() => Pair("lose_counter", Stats.GamesPlayed - Stats.GamesWon);

    public static Parameter Winstreak() => Pair("winstreak", Stats.CurrentWinstreak);

    /// <summary>
    /// Counts the characters that are unlocked now, so a skinUnlock event includes the new one only
    /// if it was added before the event was raised.
    /// </summary>
    public static Parameter SkinCounter() => Pair("skin_counter", Progress.CharacterProgressManager.UnlockedCharacters.Count);

    public static Parameter PlayerName() => Pair("player_name", Progress.ProfileManager.GetName());

    public static Parameter TotalXp() => Pair("total_xp", Progress.XpProgressManager.Xp);

    public static Parameter WalletCoins() => Pair("wallet_coins", Progress.WalletManager.GetCurrency(CurrencyType.Coin));

    public static Parameter WalletGems() => Pair("wallet_gems", Progress.WalletManager.GetCurrency(CurrencyType.Gem));

    /// <summary>
    /// Asks the upgrade service for the current health, so the upgrade has to be applied before the
    /// event is raised for this to be the new value.
    /// </summary>
    public static Parameter NewHp() => Pair("new_hp", UpgradeLocator.Service.GetCurrentHealth());

    /// <summary>
    /// Purchases are counted by product type, and the two types go out under separate keys. The
    /// purchase being reported is included only if it is already recorded.
    /// </summary>
    public static Parameter IacPurchaseCount() => Pair("iac_purchase_count", Purchases.CountPurchases(ProductType.Iac));

    public static Parameter IapPurchaseCount() => Pair("iap_purchase_count", Purchases.CountPurchases(ProductType.Iap));

    public static Parameter InterstitialAdCount() => Pair("interstitial_ad_count", Purchases.InterstitialAdsWatched);

    public static Parameter RewardedAdCount() => Pair("rewarded_ad_count", Purchases.RewardedAdsWatched);

    /// <summary>
    /// The language comes from the game's own settings and not from the device.
    /// </summary>
    public static Parameter Language() => Pair("language", StorageLocator.Service.Settings.GameManager.GetLanguage());

    public static Parameter Quality() => Pair("quality", QualityLevels.Active.Name);

    public static Parameter ScreenWidth() => Pair("screen_width", Screen.Width);

    public static Parameter ScreenHeight() => Pair("screen_height", Screen.Height);

    public static Parameter CpuCount() => Pair("cpu_count", Hardware.ProcessorCount);

    public static Parameter CpuFrequency() => Pair("cpu_frequency", Hardware.ProcessorMegahertz);

    public static Parameter DeviceModel() => Pair("device_model", Hardware.Model);

    public static Parameter DeviceSram() => Pair("device_sram", Hardware.MemoryMegabytes);

    /// <summary>
    /// The figure as the hardware reports it. DeviceVramAdjusted carries the caller's own figure
    /// under a second key, so both can stand in one event.
    /// </summary>
    public static Parameter DeviceVram() => Pair("device_vram", Hardware.Graphics.MemoryMegabytes);

    public static Parameter GfxShaderLevel() => Pair("gfx_shader_level", Hardware.Graphics.ShaderLevel);

    public static Parameter GfxMaxTextureSize() => Pair("gfx_max_texture_size", Hardware.Graphics.LargestTexture);

    public static Parameter GfxApiType() => Pair("gfx_api_type", Hardware.Graphics.Api);

    /// <summary>
    /// A fixed text: the version that the device reports goes out under gfx_api_version_details.
    /// </summary>
    public static Parameter GfxApiVersion() => Pair("gfx_api_version", "n/a");

    public static Parameter GfxApiVersionDetails() => Pair("gfx_api_version_details", Hardware.Graphics.Version);

    public static Parameter GfxModel() => Pair("gfx_model", Hardware.Graphics.Name);

    /// <summary>
    /// Goes through SkinId and so shares the key skin_id with it. An event that listed both would
    /// keep only the later one.
    /// </summary>
    public static Parameter SelectedSkinId() => SkinId(Progress.CharacterProgressManager.Selected.ToString());

    public static Parameter PlayerShots(int value) => Pair("player_shots", value);

    public static Parameter SkipCounter(int value) => Pair("skip_counter", value);

    public static Parameter SecondsVs(int value) => Pair("seconds_vs", value);

    public static Parameter SecondsPlaying(int value) => Pair("seconds_playing", value);

    public static Parameter BulletSlots(int value) => Pair("bullet_slots", value);

    public static Parameter ArenaId(int value) => Pair("arena_id", value);

    public static Parameter RewardXp(int value) => Pair("reward_xp", value);

    public static Parameter RewardCoins(int value) => Pair("reward_coins", value);

    public static Parameter PlayerHp(int value) => Pair("player_hp", value);

    public static Parameter OpponentHp(int value) => Pair("opponent_hp", value);

    public static Parameter BulletLevelNew(int value) => Pair("bullet_level_new", value);

    public static Parameter IacPurchaseCost(int value) => Pair("iac_purchase_cost", value);

    public static Parameter DeviceVramAdjusted(int value) => Pair("device_vram_adjusted", value);

    public static Parameter PlatformApiLevel(int value) => Pair("platform_api_level", value);

    /// <summary>
    /// Booleans go out as the words True and False, which is how .NET formats them.
    /// </summary>
    public static Parameter LegendaryBullet(bool value) => Pair("legendary_bullet", value);

    public static Parameter PlayerStart(bool value) => Pair("player_start", value);

    public static Parameter Winner(bool value) => Pair("winner", value);

    public static Parameter SkinId(string value) => Pair("skin_id", value);

    public static Parameter ArenaName(string value) => Pair("arena_name", value);

    public static Parameter BulletId(string value) => Pair("bullet_id", value);

    public static Parameter IacPurchase(string value) => Pair("iac_purchase", value);

    public static Parameter IacPurchaseCurrency(string value) => Pair("iac_purchase_currency", value);

    public static Parameter IacPurchaseId(string value) => Pair("iac_purchase_id", value);

    public static Parameter IapPurchaseId(string value) => Pair("iap_purchase_id", value);

    public static Parameter InterstitialAd(string value) => Pair("interstitial_ad", value);

    public static Parameter RewardedAd(string value) => Pair("rewarded_ad", value);

    public static Parameter TapObject(string value) => Pair("tap_object", value);

    /// <summary>
    /// Interpolation gives each type its usual text form, so 5 becomes "5", and a null value
    /// becomes an empty text and not an exception.
    /// </summary>
    private static Parameter Pair<T>(string key, T value) => (key, $"{value}");
}
