namespace Quorvix.Pelmora.App;

/// <summary>Loads the hub's world and scene.</summary>
public sealed class AppSetupHubState : AppRoutineState
{
    protected override IEnumerator Enumerator()
    {
        ReportLevel("hub");
        QualitySettingsEx.SetShadowDistanceMode(ShadowDistanceMode.ZoomIn);
        if (OnlineCore.IsInitialized() && !OnlineAuthentication.HasSetName() && Progress.ProfileManager.TryGetName(out string name))
            OnlineAuthentication.SetPlayerName(name.Replace(" ", "")).Forget();
        yield return GameplayEnvironmentLocator.Service.ChangeWorldData(World.Hub);
        yield return SceneService.LoadScene(SceneNames.Hub);
        SceneService.SetActiveScene(SceneNames.Hub);
    }
}
