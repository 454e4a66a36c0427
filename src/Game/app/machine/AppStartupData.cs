namespace Quorvix.Pelmora.App;

/// <summary>What the boot has decided about this launch.</summary>
public sealed class AppStartupData
{
    /// <summary>The load of this launch's scenes, which the splash waits for.</summary>
    public Task LoadScenes { get; set; } = Task.CompletedTask;

    public bool ShowSplash { get; set; }
    public bool ShowIntro { get; set; }
    public bool PlayTutorial { get; set; }
    public bool ShowWelcome { get; set; }
    public bool ShowLogo { get; set; }
}
