/*
 * Fills the tab of odd switches and the profiling tab. SetOtherTab and SetProfilingTab lay out the
 * controls once, and longer actions go to the methods beside them: a rewarded ad, a change of
 * quality level and a routine that steps through the languages. That routine is governed by both
 * its handle and DebugVariables.SwapLanguages, which SetLanguageScrolling keeps in step.
 */
namespace Quorvix.Pelmora.Devtools;

// The page of odd switches, and that of profiling.
public sealed partial class DebugView
{
    private const string OverlayName = "Performance Overlay";

    /// <summary>
    /// Seconds spent on one language, so a higher value scrolls more slowly.
    /// </summary>
    private float languageScrollSpeed = 5f;
    private Routine? languageScroller;

    public Transform OtherContainer { get; set; } = null!;
    public Transform ProfilingContainer { get; set; } = null!;
    public PerformanceOverlay PerformanceOverlay { get; set; } = null!;

    private static async Task ShowRewardedAdAsync()
    {
        // The ad has to be prepared before it can be shown. A failure here ends the attempt with a
        // warning, while a failure in showing is logged as an error.
        if (!AdsLocator.Service.TryPrepareAd(AdCategory.ShopGiftAdTicketReward))
        {
            Log.Warning("Unable to prepare rewarded ad");
            return;
        }

        Result<Void> result = await AdsLocator.Service.ShowAd(AdCategory.ShopGiftAdTicketReward);
        if (result.IsValid)
            Log.Info("Show rewarded ad succees");
        else
            Log.Error($"Show rewarded ad error: {result.Error.Message}");
    }

    private static void SetQualityLevel(int level)
    {
        // Carries the current render scale over to the new level before switching, or the value
        // set with the "Resolution scaling" slider would be lost.
        QualityLevels.All[level].RenderScale = QualityLevels.Active.RenderScale;
        ShadowDistanceMode mode = SceneLoader.Active.Name == SceneNames.Hub ? ShadowDistanceMode.ZoomIn : ShadowDistanceMode.Default;

        // The shadow distances are loaded at boot, which a scene that is started alone has not been through.
        if (QualitySettingsEx.ExtraQualitySettings is null)
            QualityLevels.Current = level;
        else
            QualitySettingsEx.SetQualityLevel(level, mode);
    }

    private void SetOtherTab()
    {
        DebugColumn page = Controls.In(OtherContainer);
        page.SetCustomButton(OverlayName, PerformanceOverlay.Toggle, TallButton);
        page.SetCustomToggle("Skip Ads", DebugVariables.DebugAds, on => DebugVariables.DebugAds = on);
        page.SetCustomButton("Show Rewarded Ad", () => ShowRewardedAdAsync().Forget(), TallButton);
        page.SetCustomSlider("Time Scale", 0.1f, 2f, Time.Scale, scale => SlowmotionFacade.DoSequence(scale, 0f));
        page.SetCustomToggle("Set VS as Photo Stage", DebugVariables.VsPhotoStage, on => DebugVariables.VsPhotoStage = on);
        page.SetCustomToggle("Show Arena Name", DebugVariables.ShowArenaName, on => DebugVariables.ShowArenaName = on);
        page.SetCustomToggle(
            "Unrestricted Rate Popup", DebugVariables.UnrestrictedRatePopup, on => DebugVariables.UnrestrictedRatePopup = on);
        page.SetCustomToggle("Scroll Through Languages", DebugVariables.SwapLanguages, SetLanguageScrolling);
        page.SetCustomSlider("Language Scroll Speed", 0.25f, 100f, languageScrollSpeed, seconds => languageScrollSpeed = seconds);
    }

    private void SetProfilingTab()
    {
        DebugColumn page = Controls.In(ProfilingContainer);
        ProfilerDeviceInfo device = ProfilingLocator.Service!.DeviceInfo;
        page.SetCustomButton("Post Device Info", () => device.PostDeviceInfo().Forget());
        page.SetCustomButton(OverlayName, PerformanceOverlay.Toggle);
        page.SetCustomText($"Reported sram: {device.DeviceConfig.Sram}MB\nReported vram: {device.DeviceConfig.Vram}MB\n"
            + $"Adjusted vram: {device.DeviceConfig.AdjustedVram}MB");
        // The callback looks up the active level on each change, so it follows a switch made with
        // the slider below.
        page.SetCustomSlider(
            "Resolution scaling", 0.5f, 1f, QualityLevels.Active.RenderScale, scale => QualityLevels.Active.RenderScale = scale);
        page.SetCustomWholeSlider("Quality level", 0, QualityLevels.Count - 1, QualityLevels.Current, SetQualityLevel);
    }

    private void SetLanguageScrolling(bool on)
    {
        // The flag must be set before the routine starts, because the loop tests it first and
        // would end at once. Stopping the old routine keeps two from running together.
        DebugVariables.SwapLanguages = on;
        languageScroller?.Stop();
        languageScroller = on ? StartRoutine(ScrollLanguages()) : null;
    }

    private IEnumerator ScrollLanguages()
    {
        OrderedDictionary<string, string> languages = GameLocalization.GetLanguages();
        Settings settings = StorageLocator.Service.Settings;
        // Three languages give the indices 0, 1, 2, 0 and so on, while an empty list ends the loop
        // before its first step.
        for (int i = 0; DebugVariables.SwapLanguages && languages.Count > 0; i = (i + 1) % languages.Count)
        {
            var (name, code) = languages.GetAt(i);
            GameLocalization.SetLanguage(code);
            settings.GameManager.SetLanguage(code);
            // Each step saves the language, so the last one shown remains the player's setting
            // when scrolling stops.
            settings.SetAndSaveLocal();
            Log.Info(name);
            // The speed is read again at each wait, so a moved slider counts from the next
            // language on.
            yield return RoutineWait.Seconds(languageScrollSpeed);
        }
    }
}
