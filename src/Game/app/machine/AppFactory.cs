/*
 * Hands the state machine its states, their transitions and the blackboard given to the
 * constructor. The transition builder gets the blackboard's getters instead of the records, so a
 * record is looked up when a condition is tested; both the runtime and the startup data must be
 * bound by then.
 */
namespace Quorvix.Pelmora.App;

/// <summary>The application's machine: boot, splash, on a first launch intro and tutorial, then hub and match for ever.</summary>
public sealed class AppFactory(Blackboard records) : IStateMachineFactory
{
    public void Create(out List<State> states, out IStateTransition[] transitions, out Blackboard blackboard)
    {
        blackboard = records;
        states =
        [
            new AppBootState(), new AppSetupState(), new AppSplashState(),
            new AppSetupIntroState(), new AppIntroState(), new AppTeardownIntroState(),
            new AppSetupTutorialState(), new AppTutorialState(), new AppTeardownTutorialState(),
            new AppSetupHubState(), new AppHubState(), new AppTeardownHubState(),
            new AppSetupPlayState(), new AppPlayState(), new AppTeardownPlayState(),
        ];
        transitions = new AppStateTransitionBuilder()
            .WithRuntimeData(records.Get<AppRuntimeData>)
            .WithStartupData(records.Get<AppStartupData>)
            .Build();
    }
}
