namespace Quorvix.Pelmora.Devtools;

/// <summary>Plays the intro cinematic on demand, each time in a fresh scene.</summary>
public sealed class TutorialIntroWorkbench : AbstractWorkbench
{
    private const float FadeSeconds = 0.5f;

    private bool sequenceActive;

    public Template ControllerPrefab { get; set; } = null!;

    public override WorkbenchAction[] Actions => [new(Key.S, "Start", TryStartSequence)];

    // The borders belong to the application, and outlast the reload after an intro. An intro opens from the title, as it
    // does at the launch, and ends on the curtain with the versus emblem, as before the tutorial.
    protected override Task SetupAsync()
    {
        Views.HideInstant<IBlackBordersView>();
        CurtainLookLocator.Service?.ShowPosterOnNext();
        Views.ShowInstant<IBlackoutView>();
        return Task.CompletedTask;
    }

    private void TryStartSequence()
    {
        if (!sequenceActive)
            PlayAsync().Forget();
    }

    private async Task PlayAsync()
    {
        sequenceActive = true;
        Views.ShowInstant<IBlackoutView>();
        Views.HideInstant<IBlackBordersView>();
        var intro = ControllerPrefab.Instantiate<AppIntroController>();
        try
        {
            await intro.Setup();
            Routine cinematic = intro.StartRoutine(intro.Sequence());
            await Wait.Until(() => !cinematic.IsRunning, DestroyToken);
            CurtainLookLocator.Service?.ShowDuelOnNext();
            await Views.ShowSequenceAsync<IBlackoutView>(FadeSeconds);
        }
        finally
        {
            intro.Teardown();
            intro.SceneObject.Destroy();
            SceneReloader.ReloadActiveScene();
        }
    }
}
