/*
 * Plays a new career from the welcome through the tutorial and a series of matches, and checks
 * after each one that the road, the rewards and the hub agree with each other. Play leads in, and
 * PlayMatches repeats a fixed round of match, hub, ledger, road check, spending and census. It
 * ends by running the Restart stage, in which Play only reaches the hub and reports Kept, to be
 * compared with the live value. The pictured set is shared with the handler that FilmRoad
 * attaches, so that a name is pictured once.
 */
namespace Jellbrawl.Playtest;

/// <summary>A new player's first matches, with all that the road and the chests hand out between them.</summary>
internal sealed class CareerScenario : Scenario
{
    private const string Restart = "restart";
    private const int DefaultMatches = 30;
    private const int MatchesForMilestones = 20;

    // By then the hub has been through its firsts, so the heap and the hub's census are what they will stay.
    private const int EarlyMatch = 20;

    // A career this long reaches the last world.
    private const int MatchesForLastWorld = 300;
    private const double MostHeapGrowth = 0.2;

    private readonly HashSet<string> pictured = [];

    private static Progress Progress => StorageLocator.Service.Progress;
    private static ProgressRoadService Road => ProgressRoadLocator.Service;

    /// <summary>
    /// Compared as text with what the restart reports, so anything added here is also checked to
    /// survive a restart.
    /// </summary>
    private static string Kept => $"{RewardLedger.Summary()},claimed:{Progress.WorldProgressManager.ClaimedLevels.Count}";

    public override void Play(Tester tester)
    {
        tester.Launch();
        tester.Run.Start();
        // The restart finds a save that is past the welcome and the tutorial, so waiting for
        // either would time out. It goes straight to the hub.
        if (tester.Options.Stage == Restart)
        {
            tester.Until(() => GameState.App is AppHubState, "the hub", limitSeconds: 60f);
            tester.Figure("kept", Kept);
            return;
        }

        tester.Until(GameState.Shows<IWelcomeView>, "the welcome");
        tester.Click(ViewLocator.Service.Require<IWelcomeView>(), WelcomeView.UiB.ContinueButton);
        tester.Until(() => GameState.App is AppTutorialState, "the tutorial", limitSeconds: 60f);
        new MatchPlayer(tester).Play();
        PlayMatches(tester, tester.Options.Count ?? DefaultMatches);
    }

    /// <summary>
    /// Forces a full collection first, so that garbage awaiting collection does not pass for
    /// growth. 157286400 bytes give 150.
    /// </summary>
    private static double HeapMegabytes() => Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1048576.0, 1);

    private static void CheckRoad(Tester tester)
    {
        tester.Check(!Road.TryGetUnclaimedXp(out _, out _), "The hub shows while experience is unclaimed.");
        List<int> claimed = Progress.WorldProgressManager.ClaimedLevels;
        // Steps must be claimed from 0 upwards, in order and without gaps: at level 3 the list has
        // to be 0, 1, 2, and at level 0 it has to be empty.
        tester.Check(
            claimed.SequenceEqual(Enumerable.Range(0, Road.CurrentLevelForUi())),
            $"At level {Road.CurrentLevelForUi()} the claimed steps are {string.Join(',', claimed)}.");
        tester.Check(Road.GetLastClaimedWorld() == Road.CurrentWorld(), "The world reached was not claimed.");
    }

    private void PlayMatches(Tester tester, int matches)
    {
        // Created before the first visit to the hub, so that its opening balance precedes whatever
        // rewards are shown there.
        var ledger = new RewardLedger(tester);
        var hub = new HubVisitor(tester) { TakesPictures = true };
        var player = new MatchPlayer(tester) { Skill = 0.9f };
        var spender = new Spender(tester);
        // Attached before ReachHub, or the claims made on the first visit would go by without a
        // picture.
        FilmRoad(tester);

        // --film with a window and an out folder films the road all the while it shows, after each result and on the first visit.
        using HubFilm? film = tester.Options is { Film: true, Window: true, Out: { } folder }
            ? new HubFilm(tester, Path.Combine(folder, "film")) { While = GameState.Shows<IProgressRoadView> }
            : null;
        hub.Rewards.Showing += shown =>
        {
            if (shown is not WorldRewardPresentation)
                return;
            tester.Pass(1.5f);
            tester.Picture($"unlock-{Road.GetLastClaimedWorld()}".ToLowerInvariant());
        };
        hub.ReachHub();
        double earlyHeap = 0;
        var watch = new HubWatch(EarlyMatch);
        // Read after the tutorial, so the figure "won" counts wins in the numbered matches only.
        int winsBefore = Progress.GameplayStatsManager.GamesWon;
        // The match number decides how rewards are treated: even ones take bonuses, multiples of
        // three skip. Match 1 does neither, 2 takes, 3 skips and 6 does both, so six matches cover
        // the four combinations.
        for (int match = 1; match <= matches; match++)
        {
            (hub.Rewards.TakesBonuses, hub.Rewards.Skips) = (match % 2 == 0, match % 3 == 0);
            hub.StartMatch();
            player.Play();
            hub.ReachHub();
            // Settles before Spend, so what is spent now counts towards the next stretch, together
            // with the next match.
            ledger.Settle();
            CheckRoad(tester);
            if (pictured.Add($"hub-{Road.CurrentWorld()}"))
                tester.Picture($"hub-{Road.CurrentWorld()}".ToLowerInvariant());
            spender.Spend();
            // Taken after the spending, at the same point of each round, so that the censuses can
            // be compared. Record itself throws when the hub's floor rises above the limit.
            watch.Record(match);
            // Overwritten up to match 20, whose reading then stays as the baseline. A shorter run
            // keeps the reading of its last match and skips the growth check below.
            if (match <= EarlyMatch)
                earlyHeap = HeapMegabytes();
            Console.Error.WriteLine($"match={match} world={GameLocalization.Worlds.GetWorldNumber(Road.CurrentWorld())} hub={watch.Last}");
        }

        RewardClicker rewards = hub.Rewards;
        if (matches >= MatchesForMilestones)
        {
            tester.Check(Road.CurrentWorld() != World.World1, "The second world was not reached.");
            tester.Check(rewards.ChestsOpened > 0, "No chest was opened.");
            tester.Check(rewards is { BonusesTaken: > 0, BonusesRefused: > 0 }, "Bonuses were not both taken and refused.");
        }

        // GetValues sorts by numeric value, so ^1 is the world with the highest one.
        if (matches >= MatchesForLastWorld)
            tester.Check(Road.CurrentWorld() == Enum.GetValues<World>()[^1], $"After {matches} matches the road is only in {Road.CurrentWorld()}.");

        // Without quitting, which would save: all of it must be on the disk already.
        string found = tester.PlayStage(Restart, options => options with { Window = false });
        // The comparison is exact, so the Restart branch has to report this one figure and nothing
        // else.
        tester.Check(found == $"kept={Kept}", $"A restart found\n{found}\ninstead of\n{Kept}");

        tester.Figure("steps", Road.CurrentLevelForUi());
        tester.Figure("chests", rewards.ChestsOpened);
        tester.Figure("bonuses_taken", rewards.BonusesTaken);
        tester.Figure("bonuses_refused", rewards.BonusesRefused);
        tester.Figure("amounts_checked", ledger.AmountsChecked);
        tester.Figure("matches", matches);
        tester.Figure("won", Progress.GameplayStatsManager.GamesWon - winsBefore);
        tester.Figure("world", GameLocalization.Worlds.GetWorldNumber(Road.CurrentWorld()));
        tester.Figure("health_upgrades", spender.HealthUpgrades);
        tester.Figure("bullet_evolutions", spender.BulletEvolutions);
        double endHeap = HeapMegabytes();
        tester.Figure("heap_mb_early", earlyHeap);
        tester.Figure("heap_mb_end", endHeap);
        tester.Figure("hub_early", watch.Limit?.ToString() ?? "-");
        tester.Figure("hub_end", watch.LastFloor?.ToString() ?? "-");
        // Allows a fifth on top of the baseline: 200 MB after match 20 may end at up to 240 MB.
        if (matches > EarlyMatch)
            tester.Check(endHeap <= earlyHeap * (1 + MostHeapGrowth), $"The heap grew from {earlyHeap} MB after match {EarlyMatch} to {endHeap} MB.");
    }

    /// <summary>Pictures the road in the moment at which it claims a kind of reward for the first time, and in its first fill.</summary>
    private void FilmRoad(Tester tester)
    {
        int claimed = 0;
        int framesShown = 0;
        tester.Stepped += () =>
        {
            // Counts steps in a row with the road on show and starts again from 0 when it hides,
            // so a given count is met once per showing.
            framesShown = GameState.Shows<IProgressRoadView>() ? framesShown + 1 : 0;
            // The fill needs a later showing than the onboarding: when the onboarding is pictured
            // at frame 100, frame 72 of that showing has already passed.
            if (framesShown == 100 && claimed == 1 && pictured.Add("onboarding"))
                tester.Picture("road-onboarding");
            else if (framesShown == 72 && pictured.Contains("onboarding") && pictured.Add("fill"))
                tester.Picture("road-fill");
            if (claimed == Progress.WorldProgressManager.ClaimedLevels.Count)
                return;
            claimed = Progress.WorldProgressManager.ClaimedLevels.Count;
            // Levels count from 0, so the newest claim is at claimed - 1. If several are claimed
            // within one step, only the last is considered. The very first claim gets no picture
            // here, as the onboarding picture above stands for it.
            string name = $"road-claim-{Road.GetLevel(claimed - 1).ProgressRoadData.Unlockable.UnlockableType}".ToLowerInvariant();
            if (claimed > 1 && pictured.Add(name))
                tester.Picture(name);
        };
    }
}
