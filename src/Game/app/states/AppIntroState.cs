namespace Quorvix.Pelmora.App;

/// <summary>Plays the intro cinematic. If it cannot be played, that is logged and the launch goes on.</summary>
public sealed class AppIntroState : AppAsyncState
{
    private const float FadeSeconds = 0.5f;

    protected override async Task Awaitor(CancellationToken changeStateToken)
    {
        var library = AssetLibraryLocator.Service.Require<TutorialPrefabLibrary>();
        AppIntroController? intro = null;
        // The tutorial's target, whose model and skin take a tenth of a second and more to work out, is worked out on
        // another thread while the film plays, and not behind the black screen before the tutorial.
        const Character target = AvatarBlueprint.Dummy.TutorialCharacter;
        Assets.ExpectAsync(Assets.GetSmallCharacterPortraitAsync(target), Assets.ReleaseSmallCharacterPortraitAsync(target)).Forget();
        try
        {
            // A load that fails holds its reference all the same, so it is given back below too.
            Template template = await library.RequireAssetAsync(TutorialResource.Intro);
            await GameplayEnvironmentLocator.Service.ChangeWorldData(World.Tutorial);
            GameplayEnvironmentLocator.Service.InitiateLevel();
            intro = template.Instantiate<AppIntroController>();
            await intro.Setup();
            await PlayAsync(intro, changeStateToken);
        }
        finally
        {
            intro?.Teardown();
            intro?.SceneObject.Destroy();
            library.TryReleaseAsset(TutorialResource.Intro, Assets.ReleaseDelay);
        }
    }

    private static async Task PlayAsync(AppIntroController intro, CancellationToken token)
    {
        ProfilerEvents? profiler = ProfilingLocator.Service?.Events;
        profiler?.Play(ProfilingContext.AppIntroSequence, "");
        Routine cinematic = intro.StartRoutine(intro.Sequence());
        await Wait.Until(() => !cinematic.IsRunning, token);

        // The curtain covers the tutorial's arena as it loads, as it covers every change of scene, and carries the versus
        // emblem, as on the way into every match: the two seconds read as the first duel coming, not as a blank. The title
        // came before the film: shown again after it, it would look as though the game had started over.
        CurtainLookLocator.Service?.ShowDuelOnNext();
        await Views.ShowSequenceAsync<IBlackoutView>(FadeSeconds);
        await Wait.Seconds(FadeSeconds, token);
        Views.HideInstant<IBlackBordersView>();
        await Wait.Seconds(1f, token);
        profiler?.Stop();
        profiler?.Send();
    }
}
