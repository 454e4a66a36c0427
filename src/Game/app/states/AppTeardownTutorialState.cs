/*
 * Unloads both gameplay scenes in one call and, unlike the match teardown, clears no services.
 */
namespace Quorvix.Pelmora.App;

/// <summary>Unloads the tutorial's scenes.</summary>
public sealed class AppTeardownTutorialState : AppRoutineState
{
    protected override IEnumerator Enumerator()
    {
        yield return SceneService.UnloadScenes(SceneNames.Gameplay, SceneNames.GameplayUi);
    }
}
