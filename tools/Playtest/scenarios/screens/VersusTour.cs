using Quorvix.Engine.Desktop;
using Quorvix.LocalServices;

namespace Jellbrawl.Playtest;

/// <summary>
/// Searches offline on a new save, tries the versus screen's cards, plays to lose with a look at the match's bubbles, and
/// keeps the streak if that is offered; on the late save it then comes back to be reminded of the locked card.
/// </summary>
internal sealed class VersusTour : Tour
{
    private const int FilmFrames = 16;
    private const float FilmSeconds = 1.5f;
    private const int FilmWidth = 480;

    public override void Take(Tester tester, bool lateSave)
    {
        // A new player searches offline, and is told that a bot steps in; the connection is back before the match.
        LocalNetwork network = tester.Run.Services.Network;
        if (!lateSave)
            network.Health = ServiceHealth.Offline;
        tester.Click(Hub, HubView.UiB.PlayButton);
        IFindMatchView search = tester.Look<IFindMatchView>("search");
        if (!lateSave)
        {
            tester.Until(() => search.OfflineText.ActiveInHierarchy, "the note that a bot steps in");
            tester.Look<IFindMatchView>("search-offline", afterSeconds: 0.5f);
        }

        FilmEntry(tester);
        var versus = (VsView)tester.Look<IVsView>("versus", afterSeconds: 2.4f);
        network.Health = ServiceHealth.Working;
        VSBulletWidget[] cards = CardsIn(versus, VsPlayerWidget.UiB.Container);
        tester.Click(cards[0]);
        tester.Look<IVsView>("versus-first-card", afterSeconds: 0.3f);
        tester.Check(cards[0].PadLockImage.Enabled != lateSave, "Only a seasoned player's tickets unlock the first card.");
        if (lateSave)
        {
            tester.Click(cards[VsView.FavoriteIndex]);
            tester.Look<IVsView>("versus-favourites");
            tester.Click(CardsIn(versus, VsPlayerWidget.UiB.FavoriteContainer)[0]);
        }

        tester.Click(versus.ReadyButton);
        tester.Pass(0.5f);
        tester.Picture("match-loading");
        var player = new MatchPlayer(tester) { Skill = 0f };
        bool bubbled = false;
        player.Aimed += () =>
        {
            if (!bubbled && RunningMatch.Find() is { } match)
                MatchBubbles.Take(tester, match);
            bubbled = true;
        };
        player.Play();
        FilmResult(tester);
        var result = (MatchResultView)tester.Look<IMatchResultView>("result", afterSeconds: 0f);

        // The streak's row explains itself when tapped, under the row, between the loser's cake and the screen's edge.
        tester.Click(result.CurrentWinstreak);
        tester.Pass(0.8f);
        tester.Picture("result-streak-note");
        tester.CheckTextFits();
        if (tester.CanClick(result.KeepWinstreakTicketButton.SceneObject))
        {
            tester.Click(result.KeepWinstreakTicketButton);
            tester.Look<IMatchResultView>("result-streak-kept", afterSeconds: 0.3f);
            tester.Check(Progress.GameplayStatsManager.CurrentWinstreak > 0, "The tickets did not keep the streak.");
        }

        if (lateSave)
            ComeBackLater(tester, player);
    }

    // A seasoned player who has left a duel since, and is back an hour after the note on the locked card, is reminded of
    // it; that duel is left again at once, the quicker way back to the hub.
    private static void ComeBackLater(Tester tester, MatchPlayer player)
    {
        new HubVisitor(tester).ReachHub();
        Progress.GameplayStatsManager.ResetCurrentWinstreak();
        Progress.TutorialProgressManager.SetLastSeenUnlockLockedHintTicks(WorldTime.GetCurrentTime() - TimeSpan.FromHours(1));
        tester.Click(Hub, HubView.UiB.PlayButton);
        tester.Look<IFindMatchView>("search-again");
        var versus = (VsView)tester.Look<IVsView>("versus-reminder", afterSeconds: 2.4f);
        tester.Check(
            versus.UnlockAdTooltip.SceneObject.ActiveInHierarchy
                && versus.UnlockAdTooltip.Text.Text == GameLocalization.Vs.GetLockedBulletTooltip(isFirstTime: false),
            "A player back an hour later was not reminded of the locked card.");
        tester.Click(versus.ReadyButton);
        player.Quit(RunningMatch.Await(tester));
    }

    // The search giving way to the versus screen, every other frame from a little before the change to its settling.
    private static void FilmEntry(Tester tester)
    {
        const int before = 6;
        const int after = 30;
        Queue<Screenshot?> film = [];
        while (!GameState.Shows<IVsView>())
        {
            tester.Step(2);
            film.Enqueue(tester.Capture(FilmWidth));
            if (film.Count > before)
                film.Dequeue();
        }

        List<Screenshot?> entry = [.. film];
        for (int i = 0; i < after; i++)
        {
            tester.Step(2);
            entry.Add(tester.Capture(FilmWidth));
        }

        tester.Sheet("versus-entry", entry, columns: 6);
    }

    // The loser's burst is over within the time that the picture of the result waits for, so it is filmed on the way.
    private static void FilmResult(Tester tester)
    {
        tester.Until(GameState.Shows<IMatchResultView>, nameof(IMatchResultView));
        List<Screenshot?> film = [];
        for (int i = 0; i < FilmFrames; i++)
        {
            tester.Pass(FilmSeconds / FilmFrames);
            film.Add(tester.Capture(FilmWidth));
        }

        tester.Sheet("result-film", film, columns: 4);
    }

    public override string Kept() => $"{Progress.GameplayStatsManager.CurrentWinstreak},"
        + $"{Progress.TutorialProgressManager.GetChosenFavoriteBullet()},{Progress.TutorialProgressManager.GetHasUnlockedLockedBullet()}";

    private static VSBulletWidget[] CardsIn(VsView versus, VsPlayerWidget.UiB container) =>
        versus.Player.Bound(container).FindAllInChildren<VSBulletWidget>();
}
