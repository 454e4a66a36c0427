namespace Quorvix.Pelmora.App;

/// <summary>The maker's logo, the loading screen and, on a first launch, the welcome.</summary>
public sealed class AppSplashState : AppAsyncState
{
    private const float JingleDelaySeconds = 2f;
    private const float LogoSeconds = 0.5f;

    protected override Task Awaitor(CancellationToken changeStateToken) => StartupFailure.StopOnFailure(SplashAsync, changeStateToken);

    private static async Task PlaySplashAudioAsync(float delay)
    {
        await Wait.Seconds(delay);
        GameAudio.Gameplay.PlayJellbrawlSplash();
    }

    private static async Task ShowLogoAsync()
    {
        Views.Show<IQuorvixLogoView>();
        await Views.Require<IQuorvixLogoView>().AnimateShowLogoAsync();
        await Wait.Seconds(LogoSeconds);
        await Views.HideSequenceAsync<IQuorvixLogoView>(LogoSeconds);
    }

    private static async Task ShowLoadingAsync(Task loadScenes)
    {
        var loading = Views.Require<ILoadingView>();
        Views.Show(loading);
        loading.UpdateLoadingIndicatorAsync(20f, 1f).Forget();
        if (!ConnectionChecker.IsConnected())
        {
            await Views.WaitForConnectionAsync();
        }

        loading.UpdateLoadingIndicatorAsync(95f, 8f).Forget();
        AnalyticsSdkHelper.Initialize();
        await AdsHelper.InitializeAdsAsync();
        await loadScenes;
        // The hub's shaders hold up the frames for half a second: here, where the bar still stands short of full, and not
        // behind the curtain that answers the welcome's button, whose title would stand still for it.
        Platform.BuildHubShaders();
        await loading.UpdateLoadingIndicatorAsync(100f, 0.5f);
        await Views.HideSequenceAsync(loading);
    }

    private static async Task ShowWelcomeAsync()
    {
        var welcome = Views.Require<IWelcomeView>();
        Views.Show(welcome);
        Progress.TutorialProgressManager.SetHasSeenWelcomeSequence();
        StorageLocator.Service.SetAndSaveLocal();
        while (await welcome.AwaitOutcomeAsync() is not WelcomeView.Outcome.Continue and var outcome)
        {
            if (outcome != WelcomeView.Outcome.Privacy)
                continue;
            var privacy = Views.Require<IPrivacyView>();
            privacy.SetContext(PrivacyContext.Welcome);
            Views.Hide(welcome);
            Views.Show(privacy);
            await privacy.WaitUntilClosedAsync();
            Views.Show(welcome);
        }

        Views.Hide(welcome);
    }

    private async Task SplashAsync()
    {
        var startupData = Blackboard.Get<AppStartupData>();
        TimeSpan sinceStart = WorldTime.GetCurrentTime() - WorldTime.StartTime - (AppPauseTracker.Instance?.PausedDuration ?? default);
        Log.Info($"[TimeTracking] Boot -> Splash = {sinceStart.TotalMilliseconds} ms");
        PlaySplashAudioAsync(JingleDelaySeconds).Forget();
        // The hub's stage first shows the player's character, whose model and skin take a second and more to work out:
        // they are, on another thread, while the logo and the loading screen show.
        Character selected = Progress.CharacterProgressManager.Selected;
        Assets.ExpectAsync(Assets.GetSmallCharacterPortraitAsync(selected), Assets.ReleaseSmallCharacterPortraitAsync(selected)).Forget();
        // And so are the running event's character's, whose picture the hub's event button shows as the hub comes up.
        if (HubEventRules.AreAvailable && Progress.EventProgressManager.ActiveEvents is [var running, ..])
            Assets.ExpectAsync(Assets.GetCharacterStickerAsync(running.Reward), Assets.ReleaseCharacterStickerAsync(running.Reward)).Forget();
        // On a first launch the intro's jelly comes on first, and then the tutorial's target: the bodies' jellies, half a
        // second's work each, are worked out meanwhile too, and not in the frames behind the curtain that put them on stage.
        if (startupData.ShowIntro)
            AvatarBlueprint.PrepareBodyAhead(AppIntroController.Victim);
        if (startupData.PlayTutorial)
            AvatarBlueprint.PrepareBodyAhead(AvatarBlueprint.Dummy.TutorialCharacter);
        if (startupData.ShowLogo)
            await ShowLogoAsync();
        await ShowLoadingAsync(startupData.LoadScenes);
        if (startupData.ShowWelcome)
            await ShowWelcomeAsync();
        // The curtain carries the title, which stays while the next scene loads instead of leaving a bare wallpaper.
        CurtainLookLocator.Service?.ShowPosterOnNext();
        await Views.ShowSequenceAsync<IBlackoutView>();
        await SceneService.UnloadSceneAsync(SceneNames.Splash, unloadUnusedAssets: true);
        startupData.LoadScenes = Task.CompletedTask;
    }
}
