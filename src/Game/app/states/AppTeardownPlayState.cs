namespace Quorvix.Pelmora.App;

/// <summary>Unloads the scenes of a match and clears what it left in the lasting services.</summary>
public sealed class AppTeardownPlayState : AppRoutineState
{
    protected override IEnumerator Enumerator()
    {
        yield return SceneService.UnloadScenes(SceneNames.Gameplay, SceneNames.GameplayUi);
        ParticleLocator.Service?.ForceClear();
        PoseTargetLocator.Service.Clear();
        ReportLevel(null);
    }
}
