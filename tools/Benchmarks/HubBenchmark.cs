using Jellbrawl.Playtest;
using Quorvix.Engine.Desktop;

namespace Jellbrawl.Benchmarks;

/// <summary>
/// The hub set up in its window on a late save, on the process's first visit and again after a match: the longest frame
/// of the game's own work behind the curtain on each, and every frame of the set-up and of the hub's first second that
/// took over 30 ms with its drawing, as the visit, its number, the state, its own work and its drawing; and the five
/// longest frames of the first second of the first visit's hub screen, with the character on its stage, as its number,
/// its own work and its drawing. Given "new" it starts from a new save instead, whose hub screen shows after the road.
/// </summary>
internal static class HubBenchmark
{
    private const double Listed = 30;
    private const int HubFramesWatched = 60;
    private const int Longest = 5;

    public static string Run(bool late = true)
    {
        GameRun.CompileAhead(AppContext.BaseDirectory, "frame");
        using var tester = new Tester(new PlaytestOptions("hub") { Window = true });
        tester.Launch();
        Saves.Prepare(tester, late);
        tester.Run.Start();
        List<string> frames = [];
        double[] setUp = [0, 0];
        List<(double Time, string Frame)> inView = [];
        int visit = 0, hubFrames = 0, shownFrames = 0;
        tester.Stepped += () =>
        {
            State? state = GameState.App;
            bool settingUp = state is AppSetupHubState;
            if (settingUp && hubFrames > 0)
                (hubFrames, visit) = (0, visit + 1);
            bool listed = settingUp || (state is AppHubState && hubFrames < HubFramesWatched);
            // The hub's own screen, which on a new save shows only once the road has opened.
            bool shown = visit == 0 && state is AppHubState && shownFrames < HubFramesWatched
                && (shownFrames > 0 || GameState.Shows<IHubView>());
            if (visit > 1 || !(listed || shown))
                return;
            if (state is AppHubState)
                hubFrames++;
            if (shown)
                shownFrames++;
            tester.Run.Window!.Draw();
            double own = tester.LastFrame.Time.TotalMilliseconds, drawn = tester.Run.Window.DrawTime.TotalMilliseconds;
            if (settingUp)
                setUp[visit] = Math.Max(setUp[visit], own);
            if (shown)
                inView.Add((own + drawn, $"{Time.FrameCount}:{own:F0}+{drawn:F0}"));
            if (listed && own + drawn > Listed)
                frames.Add($"{visit}:{Time.FrameCount}:{(settingUp ? "setup" : "hub")}:{own:F0}+{drawn:F0}");
        };

        var hub = new HubVisitor(tester);
        hub.ReachHub();
        hub.StartMatch();
        new MatchPlayer(tester).Play(RunningMatch.Await(tester));
        hub.ReachHub();
        tester.Pass(1);
        return $"setup_first_ms={setUp[0]:F0} setup_again_ms={setUp[1]:F0} frames={string.Join(',', frames)} "
            + $"hub_shown_longest={string.Join(',', inView.OrderByDescending(frame => frame.Time).Take(Longest).Select(frame => frame.Frame))}";
    }
}
