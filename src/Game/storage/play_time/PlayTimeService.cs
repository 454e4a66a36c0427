/*
 * Counts a session from creation or regained focus until focus is lost or the game quits.
 * EndSession adds the elapsed time to the saved total, and sessionStartTime is null whenever no
 * session runs, so a quit after losing focus adds nothing twice.
 */
namespace Quorvix.Pelmora.Storage;

/// <summary>Adds the time the game spends in the foreground to the saved play time.</summary>
public sealed class PlayTimeService : Component
{
    // Running time rather than the clock, which the player can set back.
    private double? sessionStartTime;

    private static Progress Progress => StorageLocator.Service.Progress;

    /// <summary>
    /// Overwrites a running start, so call EndSession first to keep the time already counted.
    /// </summary>
    public void NewSession() => sessionStartTime = Time.RealElapsed;

    public void EndSession()
    {
        if (!HasSession())
            return;

        // The span is read from sessionStartTime, so this must come before it is cleared.
        Progress.GameplayStatsManager.AddTimePlayed(GetCurrentSessionTimeSpan());
        sessionStartTime = null;
        Progress.SetAndSaveLocal();
    }

    public bool HasSession() => sessionStartTime is not null;

    /// <summary>
    /// The subtraction binds before ??, so without a session the null result becomes 0.
    /// </summary>
    public TimeSpan GetCurrentSessionTimeSpan() => TimeSpan.FromSeconds(Time.RealElapsed - sessionStartTime ?? 0);

    public TimeSpan GetTotalTimePlayed() => Progress.GameplayStatsManager.TotalTimePlayed + GetCurrentSessionTimeSpan();

    public void ForceUpdateSession()
    {
        EndSession();
        NewSession();
    }

    public void HandleApplicationFocus(bool focus)
    {
        if (focus)
            NewSession();
        else
            EndSession();
    }

    protected override void OnCreate()
    {
        PlayTimeLocator.Service = this;
        NewSession();
    }

    protected override void OnFocusChanged(bool focused) => HandleApplicationFocus(focused);

    protected override void OnQuit() => EndSession();

    protected override void OnDestroy()
    {
        if (PlayTimeLocator.Service == this)
            PlayTimeLocator.Service = null;
    }
}
