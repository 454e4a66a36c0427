/*
 * Switches to the tutorial world, then loads both gameplay scenes and makes Gameplay the active
 * one.
 */
namespace Quorvix.Pelmora.App;

/// <summary>Loads the tutorial's world and scenes, and prepares its match.</summary>
public sealed class AppSetupTutorialState : AppRoutineState
{
    protected override IEnumerator Enumerator()
    {
        yield return GameplayEnvironmentLocator.Service.ChangeWorldData(World.Tutorial);
        yield return SceneService.LoadScenes([SceneNames.Gameplay, SceneNames.GameplayUi]);
        SceneService.SetActiveScene(SceneNames.Gameplay);
        AnalyticsLocator.Service.StartTutorial();
        // AppMatchState creates its game from this facade on entering, so the match has to be
        // prepared by then.
        Blackboard.Get<AppGameplayFacade>().PrepareTutorialGame();
    }
}
