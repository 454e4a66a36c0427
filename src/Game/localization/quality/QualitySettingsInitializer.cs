namespace Quorvix.Pelmora.Localization;

/// <summary>
/// The start-up step that detects the quality level on a first start, and applies the level in force on every start.
/// </summary>
public sealed class QualitySettingsInitializer
{
    public const string ExtraQualitySettingsPath = "Quality/ExtraSettings";
    public const string QualityChooserConfigPath = "Quality/ChooserConfig";

    /// <summary>True when the level was detected on this start.</summary>
    public async Task<bool> CheckAndApplyQualitySettings()
    {
        QualitySettingsEx.SetExtraQualitySettings(await Load<ExtraQualitySettings>(ExtraQualitySettingsPath));
        GameSettingsManager settings = StorageLocator.Service.Settings.GameManager;
        bool shouldAutoDetect = settings.ShouldAutoDetectQuality;
        int level = shouldAutoDetect ? await DetermineQualityLevel() : QualityLevels.Current;
        settings.SetAutoQualityDetected();
        QualitySettingsEx.SetQualityLevel(level, ShadowDistanceMode.Default, applyExpensiveChanges: true);

        // Otherwise a run that is cut off detects again next time, over the level that the player has chosen since.
        if (shouldAutoDetect)
            StorageLocator.Service.Settings.SetAndSaveLocal();
        return shouldAutoDetect;
    }

    private static async Task<int> DetermineQualityLevel() =>
        new QualityChooser().DetermineQualityLevel(await Load<QualityChooserConfig>(QualityChooserConfigPath));

    private static async Task<T?> Load<T>(string path)
        where T : DataAsset
    {
        var manager = new AssetManager<T>(path);
        T? asset = await manager.LoadAssetAsync();
        manager.TryReleaseAsset(Assets.ReleaseDelay);
        return asset;
    }
}
