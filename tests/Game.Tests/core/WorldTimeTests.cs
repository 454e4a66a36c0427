/*
 * Drives WorldTime and the time controller on a simulated host. Serve installs a ScriptedServers
 * transport whose addresses are themselves the answers, so a test lists server behaviours in order
 * and then finishes a sync through the host. The clock must anchor to a server date, fall back to
 * cached preferences or else follow the device. The transport has to be installed before the sync
 * that is to use it.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class WorldTimeTests : IDisposable
{
    private const string ServerDate = "Fri, 01 Jan 2100 08:00:00 GMT";

    private static readonly DateTime ServerTime = new(2100, 1, 1, 8, 0, 0, DateTimeKind.Utc);

    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_first_endpoint_with_a_proper_date_anchors_the_clock_which_then_runs_in_real_time()
    {
        // Each unusable answer stands ahead of the good one. The last date is a day later, so a
        // clock that took it would miss ServerTime by 24 hours.
        Serve("throw", "error", "", "2100-01-01", ServerDate, "Sat, 02 Jan 2100 08:00:00 GMT");

        host.Finish(WorldTime.UpdateTimeAsync(default));
        // With the game's time stopped, the two seconds below reach the clock through real time
        // alone.
        Time.Scale = 0f;
        host.Run(2f);

        Assert.True(WorldTime.IsTimeLoaded);
        Assert.Equal(ServerTime, WorldTime.StartTime);
        Assert.Equal(ServerTime.AddSeconds(2), WorldTime.GetCurrentTime());
        Assert.Equal($"{ServerTime.Ticks}", Preferences.Get(WorldTime.CachedServerUtcKey));
    }

    /// <summary>
    /// The sound ticks equal ServerTime. The bad rows hold no real time, text for ticks, a negative
    /// count, DateTime.MaxValue and a count beyond DateTime's range.
    /// </summary>
    [Theory]
    [InlineData("662380704000000000", "1.5", true)]
    [InlineData("662380704000000000", "", false)]
    [InlineData("soon", "1.5", false)]
    [InlineData("-1", "1.5", false)]
    [InlineData("3155378975999999999", "1.5", false)]
    [InlineData("9223372036854775807", "1.5", false)]
    public void Without_the_web_the_clock_resumes_from_a_sound_cache_or_else_follows_the_device(string ticks, string real, bool sound)
    {
        Serve("throw");
        Preferences.Set(WorldTime.CachedServerUtcKey, ticks);
        Preferences.Set(WorldTime.CachedRealtimeKey, real);

        host.Finish(WorldTime.UpdateTimeAsync(default));
        host.Run(1f);

        Assert.Equal(sound ? WorldTime.WorldTimeStatus.Initialized : WorldTime.WorldTimeStatus.Failed, WorldTime.Status);
        // The ticks are parsed just in the sound case, so "soon" does not throw here. The cached
        // 1.5 must be readable but adds nothing to the expected time.
        Assert.Equal(sound ? new DateTime(long.Parse(ticks)).AddSeconds(1) : Time.UtcNow, WorldTime.GetCurrentTime());
    }

    [Fact]
    public void A_cancelled_sync_abandons_its_requests_and_a_later_one_can_succeed()
    {
        var silent = Serve("hang", "hang");
        using var limit = new CancellationTokenSource();
        limit.CancelIn(2.5f);

        var sync = WorldTime.UpdateTimeAsync(limit.Token);
        // A second call while one sync is running returns at once and starts no requests, as the
        // two tokens counted below confirm.
        Assert.True(WorldTime.UpdateTimeAsync(default).IsCompleted);
        host.Finish(sync, 3f);

        Assert.Equal(WorldTime.WorldTimeStatus.Failed, WorldTime.Status);
        Assert.Equal([true, true], silent.Tokens.Select(token => token.IsCancellationRequested));

        Serve(ServerDate);
        host.Finish(WorldTime.UpdateTimeAsync(default));
        Assert.Equal(ServerTime, WorldTime.GetCurrentTime());
    }

    [Fact]
    public void The_time_scale_blends_in_unscaled_time_and_foreign_changes_are_undone()
    {
        ITimeController controller = TimeControlLocator.CreateAndSetService<TimeController>();
        host.Step();

        controller.SetTimeScale(0.4f, 0.3f);
        host.Run(0.15f);
        // Halfway through 0.3 s the scale is 1 - 0.6 / 2 = 0.7. A blend slowed by its own scale
        // would still be near 0.74.
        Assert.Equal(0.7f, Time.Scale, 3);
        host.Run(0.2f);
        Assert.Equal(0.4f, Time.Scale);

        controller.ResetTimeScale();
        host.Step();
        Assert.Equal(1f, Time.Scale);

        Time.Scale = 0.25f;
        host.Step();
        Assert.Equal(1f, Time.Scale);
        TimeControlLocator.Service = null;
    }

    private ScriptedServers Serve(params string[] answers)
    {
        var servers = new ScriptedServers(answers);
        host.Host.Services.Set<IWebTimeTransport>(servers);
        return servers;
    }

    /// <summary>Each address is what its server does, or the date that it answers.</summary>
    private sealed class ScriptedServers(string[] urls) : IWebTimeTransport
    {
        public IReadOnlyList<string> Urls => urls;

        public List<CancellationToken> Tokens { get; } = [];

        public Task<HeadResponse> HeadAsync(string url, TimeSpan timeout, CancellationToken token)
        {
            Tokens.Add(token);
            // The "hang" task ignores its token, so the caller must stop waiting by itself. The
            // "error" answer carries a valid date that must be refused because of its error.
            return url switch
            {
                "throw" => throw new InvalidOperationException(),
                "hang" => new TaskCompletionSource<HeadResponse>().Task,
                "error" => Task.FromResult(new HeadResponse("Sun, 03 Jan 2100 08:00:00 GMT", "503")),
                _ => Task.FromResult(new HeadResponse(url)),
            };
        }
    }
}
