namespace Jellbrawl.Playtest;

/// <summary>Takes every tour of the hub's screens, on a new and on a late save, and finds what each did after a restart.</summary>
internal sealed class ScreensScenario : Scenario
{
    private static readonly Tour[] Tours =
    [
        new SettingsTour(),
        new RoadTour(),
        new BulletsTour(),
        new VersusTour(),
        new ProfileTour(),
    ];

    public override void Play(Tester tester)
    {
        if (tester.Options.Stage?.Split('-') is [string age, string visit])
        {
            Visit(tester, late: age == "late", again: visit == "again");
            return;
        }

        foreach (string save in (string[])["new", "late"])
        {
            PlaytestOptions OnOwnSave(PlaytestOptions options) => options with
            {
                Save = Path.Combine(tester.SaveFolder, save),
                Out = options.Out == null ? null : Path.Combine(options.Out, save),
            };

            string left = tester.PlayStage($"{save}-first", OnOwnSave);
            string found = tester.PlayStage($"{save}-again", OnOwnSave);
            tester.Check(left == found, $"The {save} save was left as\n{left}\nand found as\n{found}");
        }

        tester.Figure("tours", Tours.Length);
        tester.Figure("saves", 2);
    }

    private static void Visit(Tester tester, bool late, bool again)
    {
        tester.Launch();
        if (!again)
            Saves.Prepare(tester, late);
        tester.Run.Start();
        var hub = new HubVisitor(tester);
        hub.ReachHub();
        if (!again)
        {
            tester.Look<IHubView>("hub");
            foreach (Tour tour in Tours)
            {
                tour.Take(tester, late);
                hub.ReachHub();
            }
        }

        foreach (Tour tour in Tours)
            tester.Figure(tour.GetType().Name, tour.Kept());
    }
}
