namespace Quorvix.Pelmora.App;

/// <summary>Tells the player that the game could not start, without relying on any service.</summary>
public static class StartupFailure
{
    public const string Address = "Startup Failure";

    public static bool IsShown => PerRun<Notice>.Instance.Shown;

    public static void Show()
    {
        if (IsShown)
            return;
        PerRun<Notice>.Instance.Shown = true;
        ContentStore.LoadNow<Template>(Address)?.Instantiate().KeepAcrossScenes();
    }

    /// <summary>Runs a step that the game cannot do without. If it fails, the wait lasts until the token is cancelled.</summary>
    public static async Task StopOnFailure(Func<Task> step, CancellationToken token)
    {
        try
        {
            await step();
        }
        catch (Exception failure) when (!token.IsCancellationRequested)
        {
            Log.Exception(failure);
            Show();
            await Wait.Until(() => false, token);
        }
    }

    private sealed class Notice
    {
        public bool Shown { get; set; }
    }
}
