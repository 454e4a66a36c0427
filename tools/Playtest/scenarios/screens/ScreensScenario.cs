namespace Jellbrawl.Playtest;

/// <summary>
/// Takes every tour of the hub's screens, on a new and on a late save, and finds what each did after a restart; and
/// pictures the notice of a start that fails.
/// </summary>
internal sealed class ScreensScenario : Scenario
{
    private static readonly Tour[] Tours =
    [
        new SettingsTour(),
        new RoadTour(),
        new BulletsTour(),
        new ShopTour(),
        new EventTour(),
        new CharacterTour(),
        new VersusTour(),
        new ProfileTour(),
        new UnlinkedTour(),
    ];

    private static readonly Tour[] CalendarTours = [new CalendarTour()];

    // Not in the whole run: two hundred pictures of names and lines, each event's and every opponent's name, to look at a
    // language by.
    private static readonly Tour[] ItemTours = [new EveryItemTour(), new EventTextTour(), new NameTour()];

    // The stage that looks at every bullet, jelly, hat and gun, and at the names that opponents go by.
    private const string EveryItem = "every-item";

    // The stage that breaks a start under the splash.
    private const string FailedStart = "failed-start";

    public override void Play(Tester tester)
    {
        if (tester.Options.Stage == FailedStart)
        {
            FailStart(tester);
            return;
        }

        if (tester.Options.Stage == EveryItem)
        {
            Visit(tester, ItemTours, late: true, again: false);
            return;
        }

        if (tester.Options.Stage?.Split('-') is [string age, string visit, .. var only])
        {
            // A third word takes only the tour whose name starts with it: "late-first-versus".
            Tour[] tours = age == "calendar" ? CalendarTours : Tours;
            if (only is [string name])
                tours = [.. tours.Where(tour => tour.GetType().Name.StartsWith(name, StringComparison.OrdinalIgnoreCase))];
            Visit(tester, tours, late: age != "new", again: visit == "again");
            return;
        }

        foreach (string save in (string[])["new", "late", "calendar"])
        {
            PlaytestOptions OnOwnSave(PlaytestOptions options) => options with
            {
                Save = Path.Combine(tester.SaveFolder, save),
                Out = options.Out == null ? null : Path.Combine(options.Out, save),
            };

            // The settings tour stores a language; a restart on another system language must still find it.
            string left = tester.PlayStage($"{save}-first", OnOwnSave);
            string found = tester.PlayStage(
                $"{save}-again", options => OnOwnSave(save == "calendar" ? options : options with { Language = OtherLanguage(options) }));
            tester.Check(left == found, $"The {save} save was left as\n{left}\nand found as\n{found}");
        }

        tester.PlayStage(FailedStart, options => options with
        {
            Save = Path.Combine(tester.SaveFolder, FailedStart),
            Out = options.Out == null ? null : Path.Combine(options.Out, FailedStart),
        });
        tester.Figure("tours", Tours.Length + CalendarTours.Length);
        tester.Figure("saves", 3);
    }

    // The loading screen taken away under the splash stops the boot, as a broken install would; the game says so and goes
    // no further. Only the fault itself may be logged, before the notice comes up.
    private static void FailStart(Tester tester)
    {
        tester.Launch();
        tester.Tolerates = _ => !StartupFailure.IsShown;
        tester.Run.Start();
        tester.Until(() => SceneLoader.Find(SceneNames.Splash) != null, "the splash");
        SceneLoader.FindFirst<LoadingView>()!.SceneObject.Destroy();
        tester.Until(() => StartupFailure.IsShown, "the notice of a failed start");
        tester.Pass(1f);
        tester.Picture("startup-failure");
        tester.CheckTextFits();
        tester.Check(SceneLoader.Find(SceneNames.Splash) != null && !GameState.Shows<IHubView>(), "A failed start went on.");
    }

    private static string OtherLanguage(PlaytestOptions options) => options.Language == "de" ? "en" : "de";

    private static void Visit(Tester tester, Tour[] tours, bool late, bool again)
    {
        tester.Launch();
        if (tours == ItemTours)
            Saves.PrepareWhole(tester);
        else if (!again)
            Saves.Prepare(tester, late);

        // --film with a window and an out folder films the way from the start to the hub, and the tours besides taking
        // their pictures.
        string? filmFolder = tester.Options is { Film: true, Window: true, Out: { } folder } ? folder : null;
        bool reached = false;
        HubFilm? start = filmFolder == null
            ? null
            : new HubFilm(tester, Path.Combine(filmFolder, "film-start")) { While = () => !reached };
        tester.Run.Start();
        using HubFilm? film = filmFolder == null ? null : new HubFilm(tester, Path.Combine(filmFolder, "film"));
        tester.PicturesRewards = true;
        var hub = new HubVisitor(tester) { TakesPictures = tours is [CalendarTour] };
        using (start)
            hub.ReachHub();
        reached = true;
        if (!again)
        {
            tester.Look<IHubView>("hub");
            foreach (Tour tour in tours)
            {
                tour.Take(tester, late);
                hub.ReachHub();
            }
        }

        foreach (Tour tour in tours)
            tester.Figure(tour.GetType().Name, tour.Kept());
    }
}
