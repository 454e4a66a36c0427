using Quorvix.LocalServices;

namespace Jellbrawl.Playtest;

/// <summary>Lets the <see cref="Monkey"/> loose on an empty and on a late save, and then finds the way back to the hub.</summary>
internal sealed class MonkeyScenario : Scenario
{
    private const int DefaultActions = 2000;
    private const int ActionsBetweenHubVisits = 1000;
    private const int MostTriesForHub = 600;

    private static readonly CurrencyType[] Currencies = [CurrencyType.Coin, CurrencyType.Gem, CurrencyType.AdTicket];

    // The ads service logs every ad that could not be watched as an error. These two are what a connection
    // that fails, stalls or drops makes of an ad: it never loads, or the network refuses to open it.
    private static readonly string[] AdsCutOff = ["Error: Ad not ready", "Error: Ad failed to open"];

    // A load that failed is only tried again after a while, and a watch waits a few seconds for it.
    private const double AdRecoverySeconds = LocalAdNetwork.RetrySeconds + 5;

    private static double lastFaltered = double.NegativeInfinity;

    // Opens the network refused, not yet answered by the ads service's error: that error comes only once the blackout
    // has faded back out, which can be long after the connection is whole again.
    private static int refusedOpens;

    private static Progress Progress => StorageLocator.Service.Progress;

    public override void Play(Tester tester)
    {
        int actions = tester.Options.Count ?? DefaultActions;
        if (tester.Options.Stage is { } save)
        {
            Rampage(tester, actions / 2, late: save == "late");
            return;
        }

        tester.Figure("actions", actions);
        foreach (string stage in (string[])["new", "late"])
        {
            string figure = tester.PlayStage(stage, options => options with { Save = Path.Combine(tester.SaveFolder, stage) });
            tester.Figure($"{stage}_matches", figure.Split('=')[^1]);
        }
    }

    private static void Rampage(Tester tester, int actions, bool late)
    {
        tester.Launch();
        if (late)
            Saves.Prepare(tester, late: true);
        int gamesBefore = Progress.GameplayStatsManager.GamesPlayed;
        lastFaltered = double.NegativeInfinity;
        refusedOpens = 0;
        Log.Written += CountRefusedOpen;
        tester.Run.Start();
        tester.Tolerates = IsInjected;
        tester.Stepped += () =>
        {
            if (tester.Run.Services.Network.Health != ServiceHealth.Working)
                lastFaltered = Time.RealElapsed;
            tester.Check(
                Array.TrueForAll(Currencies, currency => Progress.WalletManager.GetCurrency(currency) >= 0), "A balance is negative.");
        };

        var monkey = new Monkey(tester);
        for (int done = 1; done <= actions; done++)
        {
            monkey.Act();
            if (done % ActionsBetweenHubVisits == 0 || done == actions)
                FindHub(tester, monkey);
        }

        tester.Figure("matches", Progress.GameplayStatsManager.GamesPlayed - gamesBefore);
        Log.Written -= CountRefusedOpen;
    }

    private static void CountRefusedOpen(LogEntry entry)
    {
        if (entry.Message.Contains("ad failed to open with error", StringComparison.Ordinal) && IsRefusal(entry.ToString()))
            refusedOpens++;
    }

    private static bool IsRefusal(string text) =>
        text.Contains(LocalNetwork.RefusedMessage) || text.Contains(LocalNetwork.OfflineMessage);

    private static bool IsInjected(LogEntry entry) => IsRefusal(entry.ToString()) || IsAdCutOff(entry);

    // An ad that fails for want of a connection is only excused when the connection faltered lately enough for the ad's
    // load to be still failed or waiting to be tried again.
    // A refused open is excused once, whenever its error comes.
    private static bool IsAdCutOff(LogEntry entry) =>
        entry.Level == LogLevel.Error && AdsCutOff.Contains(entry.Message)
        && (Time.RealElapsed - lastFaltered <= AdRecoverySeconds || entry.Message == AdsCutOff[1] && refusedOpens-- > 0);

    // As a lost player would: finish the match if there is one, and otherwise back out or try whatever is on offer.
    private static void FindHub(Tester tester, Monkey monkey)
    {
        tester.Run.Services.Network.Health = ServiceHealth.Working;
        var hub = new HubVisitor(tester);
        for (int tries = 0; !hub.IsAtHub; tries++)
        {
            tester.Check(tries < MostTriesForHub, $"The hub cannot be reached. {HubVisitor.Whereabouts}");
            if (RunningMatch.Find() is { } match)
                new MatchPlayer(tester).Play(match);
            else if (tries % 2 == 0)
                tester.Press(Key.Escape);
            else
                monkey.ClickControl();
            tester.Pass(0.5f);
        }
    }
}
