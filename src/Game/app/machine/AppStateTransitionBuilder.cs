/*
 * Builds the application's transition table from two accessors, both of which must be set before
 * Build. The conditions capture the accessors as they are at that moment, so one left null
 * surfaces only when a condition calls it.
 */
using static Quorvix.Pelmora.App.StateConditionHelper;

namespace Quorvix.Pelmora.App;

/// <summary>The ways between the application's states. Of several candidates the first that holds is taken.</summary>
public sealed class AppStateTransitionBuilder
{
    private Func<AppRuntimeData> runtimeData = null!;
    private Func<AppStartupData> startupData = null!;

    public AppStateTransitionBuilder WithRuntimeData(Func<AppRuntimeData> accessor)
    {
        runtimeData = accessor;
        return this;
    }

    public AppStateTransitionBuilder WithStartupData(Func<AppStartupData> accessor)
    {
        startupData = accessor;
        return this;
    }

    public IStateTransition[] Build()
    {
        // These three candidates are shared by several states and keep their order: with
        // ShowSplash and ShowIntro false and PlayTutorial true, setup leads to the tutorial. After
        // the intro its own candidate is left out, as ShowIntro may still be true and would start
        // it again.
        StateTransitionGroup intro = To<AppSetupIntroState>(ToIntro(startupData));
        StateTransitionGroup tutorial = To<AppSetupTutorialState>(ToTutorial(startupData));
        // Has no condition and so always holds; it must stand last, or the candidates behind it
        // would never be reached.
        StateTransitionGroup hub = To<AppSetupHubState>();
        return
        [
            From<DefaultEnterState>(To<AppBootState>()),
            From<AppBootState>(To<AppSetupState>()),
            From<AppSetupState>(To<AppSplashState>(ToSplash(startupData)), intro, tutorial, hub),
            From<AppSplashState>(intro, tutorial, hub),
            From<AppSetupIntroState>(To<AppIntroState>()),
            From<AppIntroState>(To<AppTeardownIntroState>()),
            From<AppTeardownIntroState>(tutorial, hub),
            From<AppSetupTutorialState>(To<AppTutorialState>()),
            From<AppTutorialState>(To<AppTeardownTutorialState>(ToMenu(runtimeData))),
            From<AppTeardownTutorialState>(hub),
            From<AppSetupHubState>(To<AppHubState>()),
            From<AppHubState>(To<AppTeardownHubState>(ToGame(runtimeData))),
            From<AppTeardownHubState>(To<AppSetupPlayState>()),
            From<AppSetupPlayState>(To<AppPlayState>()),
            From<AppPlayState>(To<AppTeardownPlayState>(GameOver(runtimeData)), To<AppTeardownPlayState>(ToMenu(runtimeData))),
            From<AppTeardownPlayState>(hub),
        ];
    }
}
