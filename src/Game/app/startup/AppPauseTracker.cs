/*
 * Adds up the spans between pause and resume by the world clock, in a single instance that
 * outlives scene changes. A second instance destroys itself on creation, so the sum stays with the
 * first.
 */
namespace Quorvix.Pelmora.App;

/// <summary>Sums the time that the application has spent paused, so that the start-up timing can leave it out.</summary>
public sealed class AppPauseTracker : Component
{
    private static readonly TimeSpan LongestCountedPause = TimeSpan.FromHours(24);

    private DateTime pausedTime;
    private bool isPaused;

    public static AppPauseTracker? Instance { get => field.IfAlive(); private set; }

    public TimeSpan PausedDuration { get; private set; }

    protected override void OnCreate()
    {
        if (Instance != null)
        {
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (paused == isPaused)
            return;
        isPaused = paused;
        if (!WorldTime.IsTimeLoaded)
            return;
        DateTime now = WorldTime.GetCurrentTime();
        // If the clock was not loaded at the first pause, pausedTime is still its default in year
        // 1; the span then far exceeds 24 hours and is dropped, as is one where the clock went
        // backwards.
        if (paused)
            pausedTime = now;
        else if (now > pausedTime && now - pausedTime < LongestCountedPause)
            PausedDuration += now - pausedTime;
    }
}
