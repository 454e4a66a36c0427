/*
 * Starts a match, waits for the player's turn, then opens the debug menu over it and goes through
 * the pages from camera to cheats. Open clicks a page's button by its caption and hands back the
 * panel that shows, UseAll works that panel's controls, and VisitSubTabs does so behind a second
 * bar of tabs. Pictures and counts gather in fields and are reported once the menu is closed.
 */
using Quorvix.Engine.Desktop;

namespace Jellbrawl.Playtest;

/// <summary>Opens every page of the debug menu over a match, and uses the controls.</summary>
internal sealed class DebugMenuVisit(Tester tester)
{
    private const int PictureWidth = 960;

    // The bullets' pages are alike, so only this many have their controls used.
    private const int WeaponPagesUsed = 4;

    private readonly List<Screenshot?> pictures = [];
    private DebugView view = null!;
    private int pages;
    private int controls;

    public void Play()
    {
        tester.Run.Start(SceneNames.Gameplay);
        RunningMatch match = RunningMatch.Await(tester);
        new MatchPlayer(tester).UntilOwnTurn(match);
        view = SceneLoader.FindFirst<DebugView>()!;
        tester.Click(view.ShowMenu);
        tester.Check(LoadDebug.IsDebugging, "The menu did not open.");

        VisitCamera();
        UseAll(Open("AI"));
        UseAll(Open("Profiling"));
        UseAll(Open("Other"));
        UseAll(Open("Levels"), limit: 2);
        Open("Weapons");
        VisitSubTabs(view.WeaponSubContainer, view.WeaponContainer, WeaponPagesUsed);
        Log.Warning("A warning for the log page.");
        Open("Log");
        VisitSubTabs(view.LogSubContainer, view.LogContainer, int.MaxValue);
        UseAll(Open("Cheats"));
        // One of the controls just used kills the opponent, so a page visited after this one would
        // lie over a match with a dead opponent.
        tester.Check(!match.OpponentAvatar.Health.HasHealth, "The cheat did not kill the opponent.");

        tester.Click(view.HideMenu);
        tester.Check(!LoadDebug.IsDebugging, "The menu did not close.");
        tester.Sheet("Debug", pictures, columns: 3);
        tester.Figure("pages", pages);
        tester.Figure("controls", controls);
    }

    private SceneObject Open(string name)
    {
        tester.Click(view.ViewButtonsContainer.FindAllInChildren<Button>().Single(button => button.Caption() == name));
        pages++;
        // Single throws unless exactly one panel is active, so a click that leaves two pages up,
        // or none, ends the visit here.
        return view.Views.Single(panel => panel.ActiveSelf);
    }

    private void VisitCamera()
    {
        SceneObject panel = Open("Camera");
        tester.Click(panel.FindInChildren<Button>()!);
        CameraAngle before = CameraLocator.Service.Controller!.CurrentAngle;
        tester.Use(panel.FindInChildren<Dropdown>()!);
        tester.Check(CameraLocator.Service.Controller.CurrentAngle != before, "The dropdown did not change the angle.");
        pictures.Add(tester.Capture(PictureWidth));
        var camera = panel.Require<DebugCameraView>();
        UseAll(camera.AnglePanels.SceneObject, isPictured: false);
        UseAll(camera.MainPanel.SceneObject, isPictured: false);
    }

    /// <summary>
    /// Buttons and pages are matched by index, so both must keep the same order. A tab that is not
    /// interactable is not clicked, but its page must show all the same. With used at 4, tabs 0 to
    /// 3 have their controls worked and 0 and 2 are pictured.
    /// </summary>
    private void VisitSubTabs(Transform bar, Transform area, int used)
    {
        foreach (var (index, button) in bar.FindAllInChildren<Button>().Index())
        {
            if (button.Interactable)
                tester.Use(button);
            tester.Check(area.Children[index].SceneObject.ActiveSelf, $"'{button.Caption()}' did not open its page.");
            pages++;
            if (index < used)
                UseAll(area.SceneObject, isPictured: index is 0 or 2);
        }
    }

    // A control may reveal others, so the page is looked at again after each.
    private void UseAll(SceneObject page, int limit = 100, bool isPictured = true)
    {
        tester.Pass(0.2f);
        if (isPictured)
            pictures.Add(tester.Capture(PictureWidth));

        HashSet<Selectable> used = [];
        // The limit also ends the loop on a page that keeps making new controls.
        while (used.Count < limit && page.FindAllInChildren<Selectable>().FirstOrDefault(control => !used.Contains(control)) is { } next)
        {
            used.Add(next);
            tester.Use(next);
            controls++;

            // These go off again: the languages are not this visit's to check, and a match has no screen for mock ads.
            if (DebugVariables.SwapLanguages || DebugVariables.DebugAds)
                tester.Use(next);
        }
    }
}
