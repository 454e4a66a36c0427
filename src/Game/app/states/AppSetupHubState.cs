namespace Quorvix.Pelmora.App;

/// <summary>Loads the hub's world and scene.</summary>
public sealed class AppSetupHubState : AppRoutineState
{
    protected override IEnumerator Enumerator()
    {
        ReportLevel("hub");
        // The hub's picture shows as the curtain rises, and the world's as the road opens after a match: both are painted
        // while the hub is set up.
        if (BackdropLocator.Service.IfAlive() is { } backdrop)
        {
            backdrop.ExpectBackdropAsync(BackdropType.Default).Forget();
            if (ProgressRoadLocator.Service.IfAlive() is { } road)
                backdrop.ExpectBackdropAsync(BackdropService.Of(road.CurrentWorld())).Forget();
        }

        // So is the player's own character, which stands in the hub as the curtain rises: its jelly is worked out meanwhile.
        AvatarBlueprint.PrepareBodyAhead(Progress.CharacterProgressManager.Selected);
        // And the character of the calendar or offer that may pop up as the curtain rises, or after the match's rewards.
        TaskUtils.TryRunTaskAndLogException(() =>
        {
            if (AppHubState.IntroducesSevenDays)
                SevenDayView.ExpectPrize();
            Ood.ExpectNext();
            return Task.CompletedTask;
        }).Forget();
        QualitySettingsEx.SetShadowDistanceMode(ShadowDistanceMode.ZoomIn);
        if (OnlineCore.IsInitialized() && !OnlineAuthentication.HasSetName() && Progress.ProfileManager.TryGetName(out string name))
            OnlineAuthentication.SetPlayerName(name.Replace(" ", "")).Forget();
        yield return GameplayEnvironmentLocator.Service.ChangeWorldData(World.Hub);
        yield return SceneService.LoadScene(SceneNames.Hub);
        SceneService.SetActiveScene(SceneNames.Hub);
        // Behind the curtain, in a frame after the one that builds the hub and the one that enters it, the first body of the
        // run is rehearsed: the one that comes on stage as the curtain rises then takes its frame for itself alone.
        if (!PerRun<RunState>.Instance.BodyRehearsed)
            RehearseBodyAsync(Progress.CharacterProgressManager.Selected).Forget();
    }

    private static async Task RehearseBodyAsync(Character character)
    {
        PerRun<RunState>.Instance.BodyRehearsed = true;
        await Wait.NextFrame();
        await Wait.NextFrame();
        AvatarBlueprint.RehearseBody(character);
    }

    private sealed class RunState
    {
        public bool BodyRehearsed { get; set; }
    }
}
