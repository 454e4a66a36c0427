using System.Globalization;

namespace Quorvix.Pelmora.Core;

/// <summary>
/// The clock of every timed feature: a server time plus the real time since it was fetched. The last server time is kept,
/// so that a run without the web resumes from it and does not trust the device's clock.
/// </summary>
public static class WorldTime
{
    public const string CachedServerUtcKey = "WorldTime_ServerUtcTicks";
    public const string CachedRealtimeKey = "WorldTime_RealtimeAtSync";

    // Timed features add days to the clock, so an anchor needs room before the end of the calendar.
    private static readonly long LatestAnchorTicks = DateTime.MaxValue.AddYears(-1).Ticks;

    public enum WorldTimeStatus
    {
        Uninitialized = 0,
        Initializing = 1,
        Initialized = 2,
        Failed = 3,
    }

    public static WorldTimeStatus Status
    {
        get => Run.Status;
        private set => Run.Status = value;
    }

    public static bool IsTimeLoaded => Status == WorldTimeStatus.Initialized;

    /// <summary>The reading that counts as the start of this run, or the current one while there is none.</summary>
    public static DateTime StartTime => Run.StartTime ?? GetCurrentTime();

    private static RunState Run => Host.System<RunState>();

    private static DateTime CurrentTime
    {
        get
        {
            var milliseconds = (long)Math.Round((Time.RealElapsed - Run.RealtimeAtSync) * 1000, MidpointRounding.AwayFromZero);
            return Run.ServerUtcAtSync?.AddTicks(milliseconds * TimeSpan.TicksPerMillisecond) ?? Time.UtcNow;
        }
    }

    /// <summary>The game's time, in UTC.</summary>
    public static DateTime GetCurrentTime()
    {
        if (Status == WorldTimeStatus.Uninitialized)
        {
            TryLoadCachedAnchor();
            Status = Run.ServerUtcAtSync is null ? WorldTimeStatus.Uninitialized : WorldTimeStatus.Initialized;
            Run.StartTime ??= CurrentTime;
        }

        return CurrentTime;
    }

    /// <summary>Syncs with the web once. Failure and cancellation both end the task normally.</summary>
    public static async Task UpdateTimeAsync(CancellationToken token)
    {
        if (Status == WorldTimeStatus.Initializing)
        {
            return;
        }

        Status = WorldTimeStatus.Initializing;
        try
        {
            TryLoadCachedAnchor();
            var (ok, utc, _) = await HttpServerTime.TryGetUtcNowAsync(token);
            if (ok && IsUsableAnchor(utc.Ticks))
            {
                SetAnchor(utc.Ticks);
                Run.StartTime ??= CurrentTime;
                CacheAnchor(utc.Ticks);
            }
        }
        finally
        {
            Status = Run.ServerUtcAtSync is null ? WorldTimeStatus.Failed : WorldTimeStatus.Initialized;
        }
    }

    /// <summary>The clock cannot be moved from the debug menu, so this changes nothing.</summary>
    public static void SetDebugHours(int hours)
    {
    }

    /// <summary>The hours by which the debug menu has moved the clock: always none.</summary>
    public static int GetDebugTime()
    {
        GetCurrentTime();
        return 0;
    }

    private static bool IsUsableAnchor(long ticks) => ticks >= 0 && ticks <= LatestAnchorTicks;

    private static void SetAnchor(long ticks)
    {
        Run.ServerUtcAtSync = new DateTime(ticks, DateTimeKind.Utc);
        Run.RealtimeAtSync = Time.RealElapsed;
    }

    private static void CacheAnchor(long ticks)
    {
        Preferences.Set(CachedServerUtcKey, ticks.ToString(CultureInfo.InvariantCulture));
        Preferences.Set(CachedRealtimeKey, Run.RealtimeAtSync.ToString(CultureInfo.InvariantCulture));
        Preferences.Save();
    }

    // The clock resumes exactly at the cached time: the hours in which the game was not running are not counted.
    private static void TryLoadCachedAnchor()
    {
        if (Run.ServerUtcAtSync is null
            && long.TryParse(Preferences.Get(CachedServerUtcKey), NumberStyles.Integer, CultureInfo.InvariantCulture, out var ticks)
            && double.TryParse(Preferences.Get(CachedRealtimeKey), NumberStyles.Float, CultureInfo.InvariantCulture, out _)
            && IsUsableAnchor(ticks))
        {
            SetAnchor(ticks);
        }
    }

    // The anchor is tied to one host's real time, so it lives with that host.
    private sealed class RunState : HostSystem
    {
        public WorldTimeStatus Status { get; set; }

        public DateTime? ServerUtcAtSync { get; set; }

        public double RealtimeAtSync { get; set; }

        public DateTime? StartTime { get; set; }
    }
}
