/*
 * Waits, as one routine, for the gameplay scene to unload along with unused assets.
 */
namespace Quorvix.Pelmora.App;

/// <summary>Takes the intro's stage away.</summary>
public sealed class AppTeardownIntroState : AppRoutineState
{
    protected override IEnumerator Enumerator()
    {
        yield return SceneService.UnloadScene(SceneNames.Gameplay, unloadUnusedAssets: true);
    }
}
