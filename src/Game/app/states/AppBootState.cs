/*
 * Takes the launch from a black screen to the splash scene. BootAsync runs its steps in order and
 * fills in the AppStartupData on the blackboard, which AppSplashState reads. Audio, quality and
 * the later scenes are started but not awaited, so the splash shows without them. A failure in an
 * awaited step goes to StopOnFailure, which holds this state until its token is cancelled.
 */
namespace Quorvix.Pelmora.App;

/// <summary>Behind a black screen: waits for the services, sets the clock, opens the save and decides what this launch shows.</summary>
public sealed class AppBootState : AppAsyncState
{
    private const int FrameRate = 60;
    private const float ClockTimeoutSeconds = 2.5f;

    protected override Task Awaitor(CancellationToken changeStateToken) =>
        StartupFailure.StopOnFailure(() => BootAsync(changeStateToken), changeStateToken);

    private static void SendAppInitEvents()
    {
        if (Progress.GameplayStatsManager.SessionsPlayed == 1)
        {
            var device = new DeviceConfig(Sram: Hardware.MemoryMegabytes);
            AnalyticsLocator.Service.DeviceInfo(device.AdjustedVram, PlatformUtils.GetCurrentApiLevel());
        }

        AnalyticsLocator.Service.AppStart();
    }

    /// <summary>
    /// A launch with the tutorial still to play loads Application, Gameplay and GameplayUi; one
    /// after it is completed loads Application alone.
    /// </summary>
    private static Task LoadScenesAsync(AppStartupData startupData)
    {
        List<string> keys = [SceneNames.Application];
        if (startupData.PlayTutorial || startupData.ShowIntro)
            keys.Add(SceneNames.Gameplay);
        if (startupData.PlayTutorial)
            keys.Add(SceneNames.GameplayUi);
        return SceneService.LoadScenesAsync(keys);
    }

    private static async Task PrepareAudioAsync()
    {
        await SceneService.LoadSceneAsync(SceneNames.Audio);
        StateActionAudioControl.ApplySaved(AudioProgressId.Music);
        StateActionAudioControl.ApplySaved(AudioProgressId.Sfx);
    }

    private static async Task PrepareQualityAsync()
    {
        // The quality check runs even without a profiling service; only the posting needs both.
        if (await new QualitySettingsInitializer().CheckAndApplyQualitySettings() && ProfilingLocator.Service is { } profiling)
            profiling.DeviceInfo.PostDeviceInfo().Forget();
    }

    private async Task BootAsync(CancellationToken token)
    {
        Platform.TargetFrameRate = FrameRate;
        Views.Require<IBlackoutView>().Transitions.Instant(Transition.TransitionIn);
        await Wait.Until(() => ServiceInitializer.ServicesInitialized, token);

        // Cancelled after 2.5 seconds or with the state's own token, whichever comes first; the
        // timeout leaves the state's token uncancelled.
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(token);
        patience.CancelIn(ClockTimeoutSeconds);
        await WorldTime.UpdateTimeAsync(patience.Token);

        StorageLocator.Init();
        Progress.WalletManager.SettleLastSeen();
        DynamicContentLocator.Service.Init();
        SendAppInitEvents();
        AppStartupData startupData = PrepareStartupData();

        await SceneService.LoadSceneAsync(SceneNames.Splash);
        Views.Hide<IBlackoutView>();
        PrepareAudioAsync().Forget();
        PrepareQualityAsync().Forget();
        // Kept as a task for AppSplashState, which awaits it while the loading bar shows.
        startupData.LoadScenes = LoadScenesAsync(startupData);
    }

    private AppStartupData PrepareStartupData()
    {
        TutorialProgressManager tutorial = Progress.TutorialProgressManager;
        var startupData = Blackboard.Get<AppStartupData>();
        startupData.ShowSplash = startupData.ShowLogo = true;
        // Intro and tutorial come back on each launch until the tutorial is completed, while the
        // welcome has its own flag: quitting midway through the tutorial brings back the first two
        // only.
        startupData.ShowIntro = startupData.PlayTutorial = !tutorial.GetTutorialCompleted();
        startupData.ShowWelcome = !tutorial.HasSeenWelcomeSequence;
        return startupData;
    }
}
