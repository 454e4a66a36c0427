/*
 * Plays a number of matches in a row and reports the slowest round, the slowest way back and the
 * longest single wait. Each match gets its own PaceWatch, which gathers waits while the hub
 * visitor and the match player drive the game. Odd-numbered passes of the loop also skip rewards
 * and run a CheerTap, which listens to the tester's steps during play and taps through the
 * winner's cheer. The figures are worst cases over all matches, not averages.
 */
namespace Jellbrawl.Playtest;

/// <summary>
/// Plays matches from the hub and back, on a new save or with <c>--stage late</c> on a late one, and lists every wait on the
/// way with its length, for judging the pace of a match.
/// </summary>
internal sealed class PaceScenario : Scenario
{
    private const int DefaultMatches = 3;

    // The cheer holds for its banner, then for as long again unless the player taps.
    private const float SecondsBeforeTap = 3f;
    private const float SecondsAfterTap = 0.5f;

    public override void Play(Tester tester)
    {
        tester.Launch();
        Saves.Prepare(tester, late: tester.Options.Stage == "late");
        tester.Run.Start();
        var hub = new HubVisitor(tester);
        var player = new MatchPlayer(tester) { Skill = 0.9f };
        hub.ReachHub();
        int matches = tester.Options.Count ?? DefaultMatches;
        double longest = 0;
        (double Round, double Back) slowest = default;
        for (int i = 0; i < matches; i++)
        {
            using var watch = new PaceWatch(tester) { Films = tester.Options is { Film: true, Window: true } };
            hub.Rewards.Skips = i % 2 == 1;
            hub.StartMatch();
            // A null resource is allowed here: on even passes nothing taps. On odd ones, disposal
            // right after Play checks that the tap took place.
            using (i % 2 == 1 ? new CheerTap(tester) : null)
                player.Play();
            hub.ReachHub();
            // The wait in progress joins the list only when closed, so this must come before the
            // waits are read.
            watch.Close();
            tester.Sheet($"match{i + 1}-back", watch.Film, columns: 8);
            Console.Error.WriteLine($"match {i + 1}\n{watch.Report()}");
            IReadOnlyList<(string Phase, double Seconds)> waits = watch.Waits;
            // The way back counts from the first post-game wait to the end. If there was none, the
            // index is -1 and the way back counts as 0.
            int cheer = waits.ToList().FindIndex(wait => wait.Phase.StartsWith("match PostGame", StringComparison.Ordinal));
            double round = waits.Sum(wait => wait.Seconds);
            double back = cheer < 0 ? 0 : waits.Skip(cheer).Sum(wait => wait.Seconds);
            // The two maxima are kept apart and may come from different matches.
            slowest = (Math.Max(slowest.Round, round), Math.Max(slowest.Back, back));
            longest = Math.Max(longest, waits.Max(wait => wait.Seconds));
        }

        tester.Figure("matches", matches);
        tester.Figure("round_s", Math.Round(slowest.Round, 1));
        tester.Figure("back_s", Math.Round(slowest.Back, 1));
        tester.Figure("longest_wait_s", Math.Round(longest, 1));
    }

    /// <summary>On every other match the player taps during the cheer, which must cut it short.</summary>
    private sealed class CheerTap : IDisposable
    {
        private readonly Tester tester;
        /// <summary>
        /// NaN until the cheer is first seen; its time is then kept for the rest of the match.
        /// </summary>
        private double cheerBegan = double.NaN;
        private bool tapped;
        private bool held;

        public CheerTap(Tester tester)
        {
            this.tester = tester;
            tester.Stepped += Look;
        }

        public void Dispose()
        {
            tester.Stepped -= Look;
            tester.Check(tapped, "The match ended without a cheer to tap through.");
        }

        private void Look()
        {
            // A press is let go on the following step, even if the cheer has ended by then, so the
            // pointer never stays down.
            if (held)
            {
                held = false;
                tester.Host.Input.ReleasePointer();
            }

            bool cheers = RunningMatch.Find() is null
                && SceneLoader.FindAll<StateMachine>().Any(machine => machine.CurrentState is StandardModePostGameState);
            if (!cheers)
                return;
            if (double.IsNaN(cheerBegan))
                cheerBegan = Time.UnscaledElapsed;
            double cheered = Time.UnscaledElapsed - cheerBegan;
            // The tap goes out at the first step from 3 s on, and a cheer still showing at 3.5 s
            // fails the run. This stands before the early return so that it still runs after the
            // tap.
            tester.Check(cheered < SecondsBeforeTap + SecondsAfterTap, "A tap does not cut the winner's cheer short.");
            if (tapped || cheered < SecondsBeforeTap)
                return;
            (tapped, held) = (true, true);
            tester.Host.Input.MovePointer(new Vector2(1200f, 600f));
            tester.Host.Input.PressPointer();
        }
    }
}
