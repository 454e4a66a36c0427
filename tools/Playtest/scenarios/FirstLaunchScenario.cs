/*
 * Plays one of three runs, picked by the stage option: a first launch without a connection, a full
 * first launch up to a finished match, or a second start on the saved progress. The full run quits
 * its host, plays the second stage itself and compares the text that comes back with its own Kept.
 * Kept therefore ties the two runs together: StartAgain reports it piece by piece as figures, and
 * StartAnew expects the same names, values and order.
 */
using Quorvix.LocalServices;

namespace Jellbrawl.Playtest;

/// <summary>
/// A new player's road from an empty data folder through intro and tutorial to a real match, and their second start.
/// <c>--stage offline</c> is a first launch without a connection, as far as the welcome once the connection is back.
/// </summary>
internal sealed class FirstLaunchScenario : Scenario
{
    private const string Second = "second";
    private const string Offline = "offline";
    private static readonly string SignInRefused = $"Sign in anonymously failed with error code: {LocalNetwork.OfflineCode}";

    private static Progress Progress => StorageLocator.Service.Progress;

    /// <summary>
    /// StartAgain splits this on spaces and then on equals signs, so "xp=40 games=1" becomes the
    /// figures xp 40 and games 1. No value may contain either character.
    /// </summary>
    private static string Kept => $"xp={Progress.XpProgressManager.Xp} games={Progress.GameplayStatsManager.GamesPlayed} "
        + $"coins={Progress.WalletManager.GetCurrency(CurrencyType.Coin)} name={Progress.ProfileManager.Name}";

    public override void Play(Tester tester)
    {
        tester.Launch();
        // This branch comes before Run.Start because StartOffline has to take the network down
        // first and then starts the run itself.
        if (tester.Options.Stage == Offline)
        {
            StartOffline(tester);
            return;
        }

        tester.Run.Start();
        if (tester.Options.Stage == Second)
            StartAgain(tester);
        else
            StartAnew(tester);
    }

    private static void StartOffline(Tester tester)
    {
        LocalNetwork network = tester.Run.Services.Network;
        network.Health = ServiceHealth.Offline;
        // Health is read anew for each log entry, so the same messages are no longer excused once
        // the network is working again.
        tester.Tolerates = entry => network.Health == ServiceHealth.Offline
            && (entry.ToString().Contains(LocalNetwork.OfflineMessage) || entry.Message == SignInRefused);
        tester.Run.Start();
        var lost = (ConnectionLostView)tester.Look<IConnectionLostView>("offline", afterSeconds: 2f);
        tester.Check(!lost.PlayOfflineButton.SceneObject.ActiveSelf, "A first launch offers to play offline.");

        // The connection must be back before the click, or the retry would meet the same outage.
        network.Health = ServiceHealth.Working;
        tester.Click(lost.RetryButton.SceneObject);
        tester.Look<IWelcomeView>("welcome-after-offline");
    }

    private static void StartAnew(Tester tester)
    {
        tester.Look<IQuorvixLogoView>("logo", afterSeconds: 2f);
        tester.Look<ILoadingView>("loading", afterSeconds: 0.4f);
        tester.Click(tester.Look<IWelcomeView>("welcome"), WelcomeView.UiB.ContinueButton);
        WatchIntro(tester);

        var player = new MatchPlayer(tester) { Skill = 1f };
        RunningMatch tutorial = RunningMatch.Await(tester);
        using (new DuelFilm(tester, player, tutorial, "tutorial"))
            player.Play(tutorial);
        tester.Check(Progress.TutorialProgressManager.GetTutorialCompleted(), "The tutorial did not count as completed.");
        var hub = new HubVisitor(tester) { TakesPictures = true };
        // Leaving the using block ends the film, so it spans just the way to the hub; a null film
        // is allowed and does nothing.
        using (FilmWayToHub(tester, "film-hub"))
            hub.ReachHub();
        tester.Picture("hub");

        hub.StartMatch();
        player.Play();
        using (FilmWayToHub(tester, "film-result"))
            hub.ReachHub();
        tester.Picture("hub-after-match");
        tester.Check(Progress.GameplayStatsManager.GamesPlayed >= 1, "The match was not counted.");

        // Quitting comes first, so that the second start begins only after this one has ended.
        tester.Host.Quit();
        string found = tester.PlayStage(Second);
        tester.Check(found == Kept, $"The second start found '{found}' instead of '{Kept}'.");
        tester.Figure("xp", Progress.XpProgressManager.Xp);
        tester.Figure("seconds", Time.RealElapsed);
    }

    // With --film, from the end of a match until the hub has stood for a second: after the tutorial the road's first step,
    // its reward and the hub's return, and after the first real match its result, as a new player sees them.
    private static HubFilm? FilmWayToHub(Tester tester, string name)
    {
        if (tester.Options is not { Film: true, Window: true, Out: { } folder })
            return null;
        int? hubSince = null;
        return new HubFilm(tester, Path.Combine(folder, name))
        {
            While = () =>
            {
                // Stays null until the hub first shows, then keeps that frame. A null difference
                // also counts as "go on", so with the hub seen at frame 500 the film runs through
                // 559 and stops at 560.
                hubSince ??= GameState.Shows<IHubView>() ? Time.FrameCount : null;
                return Time.FrameCount - hubSince is null or < 60;
            },
        };
    }

    private static void WatchIntro(Tester tester)
    {
        tester.Until(() => GameState.App is AppIntroState && !GameState.Shows<IBlackoutView>(), "the intro");
        // Looked up before filming, so that the check at the end asks about the same avatar.
        Avatar victim = SceneLoader.FindFirst<Avatar>()!;
        List<Quorvix.Engine.Desktop.Screenshot?> film = [];
        // At most 40 pictures, 0.45 s apart, which is 18 s; the closing blackout ends it sooner.
        for (int i = 0; i < 40 && !GameState.Shows<IBlackoutView>(); i++)
        {
            tester.Pass(0.45f);
            film.Add(tester.Capture(width: 480));
        }

        tester.Sheet("intro", film, columns: 4);
        tester.Check(victim.HasExploded, "The intro's shot missed.");
    }

    private static void StartAgain(Tester tester)
    {
        // Checked on every step from here on, so even a brief showing of the welcome, intro or
        // tutorial fails the run.
        tester.Stepped += () => tester.Check(
            !GameState.Shows<IWelcomeView>() && GameState.App is not (AppIntroState or AppTutorialState),
            "The second start repeats the first launch.");
        new HubVisitor(tester).ReachHub();
        tester.Picture("hub-second-start");
        foreach (string[] pair in Kept.Split(' ').Select(figure => figure.Split('=')))
            tester.Figure(pair[0], pair[1]);
    }
}
