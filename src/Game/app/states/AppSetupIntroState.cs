namespace Quorvix.Pelmora.App;

/// <summary>Makes the gameplay scene the stage of the intro.</summary>
public sealed class AppSetupIntroState : AppRoutineState
{
    protected override IEnumerator Enumerator()
    {
        QualitySettingsEx.SetShadowDistanceMode(ShadowDistanceMode.Default);
        yield return SceneService.LoadScene(SceneNames.Gameplay);
        SceneService.SetActiveScene(SceneNames.Gameplay);
    }
}
