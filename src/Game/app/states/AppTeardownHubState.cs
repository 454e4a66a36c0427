/*
 * Waits for the black-out before it lets go of the rehearsal and the scene, then clears particles
 * and the crash report's level note.
 */
namespace Quorvix.Pelmora.App;

/// <summary>Unloads the hub behind the black-out.</summary>
public sealed class AppTeardownHubState : AppRoutineState
{
    protected override IEnumerator Enumerator()
    {
        yield return Views.ShowSequence<IBlackoutView>();
        AppSetupHubState.ReleaseRehearsal();
        yield return SceneService.UnloadScene(SceneNames.Hub, unloadUnusedAssets: true);
        ParticleLocator.Service?.ForceClear();
        ReportLevel(null);
    }
}
