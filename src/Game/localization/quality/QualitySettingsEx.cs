namespace Quorvix.Pelmora.Localization;

/// <summary>Applies a quality level together with the shadow distance that the scene wants.</summary>
public static class QualitySettingsEx
{
    /// <summary>Set at boot, before any screen can ask for a shadow mode.</summary>
    public static ExtraQualitySettings? ExtraQualitySettings { get; private set; }

    public static QualityProfile? GetActiveRenderPipelineAsset => GetRenderPipelineAssetAt(QualityLevels.Current);

    public static void SetExtraQualitySettings(ExtraQualitySettings? settings) => ExtraQualitySettings = settings;

    public static QualityProfile? GetRenderPipelineAssetAt(int level) => QualityLevels.All.ElementAtOrDefault(level);

    public static void SetShadowDistanceMode(ShadowDistanceMode mode) => SetShadowDistanceMode(QualityLevels.Current, mode);

    public static void SetShadowDistanceMode(int level, ShadowDistanceMode mode)
    {
        QualityProfile profile = GetRenderPipelineAssetAt(level) ?? throw new QualityException($"There is no level {level}.");
        ExtraQualitySettings extra = ExtraQualitySettings ?? throw new QualityException("The extra settings are not loaded.");
        profile.ShadowDistance = extra.GetQualityData(level).GetShadowDistance(mode);
        Log.Info($"[{nameof(QualitySettingsEx)}] SetShadowSettings({level}, {mode})");
    }

    /// <param name="applyExpensiveChanges">Makes no difference on this engine, which applies everything by the next frame.</param>
    public static void SetQualityLevel(int level, ShadowDistanceMode mode, bool applyExpensiveChanges = true)
    {
        SetShadowDistanceMode(level, mode);
        if (level != QualityLevels.Current)
            QualityLevels.Current = level;
        Log.Info($"[{nameof(QualitySettingsEx)}] SetQualityLevel({level})");
    }
}
