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
        // Behind the curtain, in frames after the one that builds the hub, the first body of the run is rehearsed: its recipe
        // in a frame of its own, then the whole body in its loadout, so that the one that comes on stage once the hub shows
        // finds its code run, its tables read and its gun, hat, animations and gore loaded. The curtain waits for it.
        if (!PerRun<RunState>.Instance.BodyRehearsed)
            yield return TaskUtils.TryRunTaskAndLogException(RehearseBodyAsync);
    }

    /// <summary>Lets go of what the rehearsal of the run's first body holds, once the hub it was held for is left.</summary>
    public static void ReleaseRehearsal()
    {
        PerRun<RunState>.Instance.Rehearsal?.ReleaseAssets();
        PerRun<RunState>.Instance.Rehearsal = null;
    }

    private static async Task RehearseBodyAsync()
    {
        RunState run = PerRun<RunState>.Instance;
        run.BodyRehearsed = true;
        await Wait.NextFrame();
        await Wait.NextFrame();
        AvatarBlueprint.RehearseBody(Progress.CharacterProgressManager.Selected);
        await Wait.NextFrame();
        run.Rehearsal = AvatarBlueprint.Local.FromProgress();
        await run.Rehearsal.RehearseWholeAsync(CancellationToken.None);
    }

    private sealed class RunState
    {
        public bool BodyRehearsed { get; set; }

        /// <summary>The rehearsed body's loadout, held until the hub is left.</summary>
        public AvatarBlueprint? Rehearsal { get; set; }
    }
}
