/*
 * Restores the default shadow distance, loads both gameplay scenes, and only then makes Gameplay
 * active, as a scene must be loaded first.
 */
namespace Quorvix.Pelmora.App;

/// <summary>Loads the scenes of a match.</summary>
public sealed class AppSetupPlayState : AppRoutineState
{
    protected override IEnumerator Enumerator()
    {
        QualitySettingsEx.SetShadowDistanceMode(ShadowDistanceMode.Default);
        yield return SceneService.LoadScenes([SceneNames.Gameplay, SceneNames.GameplayUi]);
        SceneService.SetActiveScene(SceneNames.Gameplay);
    }
}
