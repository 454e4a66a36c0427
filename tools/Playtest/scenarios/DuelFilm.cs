/*
 * Watches one match from outside while other code plays it, and turns what it sees into single
 * pictures and sheets of cells. The constructor hooks Look to each step of the tester and two
 * handlers to the player's events; Dispose unhooks them and writes the sheets, so the object must
 * live exactly as long as the match. Look tests the state of the match and hands each moment to
 * Notice, which books a picture for a later frame the first time the moment occurs. Strips of
 * cells are gathered beside that, each up to its own limit or end.
 */
using Quorvix.Engine.Desktop;

namespace Jellbrawl.Playtest;

/// <summary>
/// Photographs the first aiming of each side, and the first flight, hit and fall of a match, its kill and its banner, and
/// films its first turns and its end, from the last blow to the celebration. With <c>--film</c> it also films the first
/// flight, every other frame from the shot until the camera swings back, and the first swing back to aiming after a hit,
/// every few frames while it blends.
/// </summary>
internal sealed class DuelFilm : IDisposable
{
    private const int FramesBetweenCells = 20;
    /// <summary>
    /// 60 cells, 20 frames apart, cover about the first 1200 frames.
    /// </summary>
    private const int Cells = 60;
    private const int CellWidth = 320;
    private const int FramesBetweenEndCells = 6;
    private const int EndCells = 48;
    private const int FramesBetweenSwingCells = 3;
    private const int FramesBetweenFlightCells = 2;
    private const int FlightCells = 120;

    private readonly Tester tester;
    private readonly MatchPlayer player;
    private readonly RunningMatch match;
    private readonly string name;
    /// <summary>
    /// Moments already noticed, so that each is photographed once per film; Look also reads it to
    /// learn whether a flight or a hit has happened yet.
    /// </summary>
    private readonly HashSet<string> seen = [];
    private readonly List<(int Frame, string Moment)> due = [];
    private readonly List<Screenshot?> cells = [];
    private readonly List<Screenshot?> endCells = [];
    private readonly List<Screenshot?> swingCells = [];
    private readonly List<Screenshot?> flightCells = [];
    private bool swung;
    private bool flown;

    public DuelFilm(Tester tester, MatchPlayer player, RunningMatch match, string name)
    {
        (this.tester, this.player, this.match, this.name) = (tester, player, match, name);
        // Without a window nothing is hooked up. Dispose may still run, since removing a handler
        // that was never added does nothing.
        if (!tester.Options.Window)
            return;

        player.Aimed += OnAimed;
        player.HowToShown += OnHowToShown;
        tester.Stepped += Look;
    }

    public void Dispose()
    {
        player.Aimed -= OnAimed;
        player.HowToShown -= OnHowToShown;
        tester.Stepped -= Look;
        tester.Sheet($"{name}-film", cells, columns: 6);
        if (endCells.Count > 0)
            tester.Sheet($"{name}-end", endCells, columns: 6);
        if (swingCells.Count > 0)
            tester.Sheet($"{name}-swing", swingCells, columns: 6);
        if (flightCells.Count > 0)
            tester.Sheet($"{name}-flight-film", flightCells, columns: 8);
    }

    private void OnAimed() => Notice("aiming", true, framesLater: 0);

    private void OnHowToShown() => Notice("how-to", true, framesLater: 0);

    private void Look()
    {
        Avatar[] both = [match.OwnAvatar, match.OpponentAvatar];
        // An exploded or dead avatar starts the end strip before the match itself is over, which
        // is how the last blow gets into it.
        bool isEnding = match.IsOver || both.Any(avatar => !avatar.IsAlive() || avatar.HasExploded);
        if (isEnding && endCells.Count < EndCells && Time.FrameCount % FramesBetweenEndCells == 0)
            endCells.Add(tester.Capture(CellWidth));

        // Once the match is over only the end strip above goes on growing.
        if (match.IsOver)
            return;

        Notice("opponent-aiming", IsOpponentAiming(), framesLater: 30);
        Notice("flight", ActorLocator.Service.LevelActors.Count > 0, framesLater: 30);
        Notice("hit", both.Any(avatar => avatar.Health.CurrentHealthPercentage.Value < 1f), framesLater: 8);
        // Counts only after a hit, so a body that is free for another reason before then is not
        // taken for a fall; a dead one is left to the kill.
        Notice("fall", seen.Contains("hit") && both.Any(avatar => avatar.IsFree() && avatar.IsAlive()), framesLater: 40);
        Notice("kill", both.Any(avatar => avatar.HasExploded), framesLater: 12);
        Notice("banner", match.State is StandardModePostGameState, framesLater: 110);
        // The frame must match exactly, which works because Look runs on each step.
        foreach ((int _, string moment) in due.Where(picture => picture.Frame == Time.FrameCount))
            tester.Picture($"{name}-{moment}");

        if (Time.FrameCount % FramesBetweenCells == 0 && cells.Count < Cells)
            cells.Add(tester.Capture(CellWidth));
        if (tester.Options.Film && seen.Contains("flight"))
            FilmFlight();
        if (tester.Options.Film && seen.Contains("hit"))
            FilmSwing();
    }

    private void FilmFlight()
    {
        if (flown || CameraLocator.Service.Controller is not CameraController controller)
            return;

        bool isAiming = controller.CurrentAngle == CameraAngle.Aiming;
        // Over when the camera is back at aiming with something filmed, or when 120 cells are
        // full. Aiming with no cells yet means that the camera has not left the shooter, so it
        // waits.
        flown = isAiming && flightCells.Count > 0 || flightCells.Count >= FlightCells;
        if (!flown && !isAiming && Time.FrameCount % FramesBetweenFlightCells == 0)
            flightCells.Add(tester.Capture(CellWidth));
    }

    private void FilmSwing()
    {
        if (swung || CameraLocator.Service.Controller is not CameraController controller)
            return;

        bool swinging = controller.CurrentAngle == CameraAngle.Aiming && controller.Brain.IsBlending;
        // Done at the first frame without a swing after at least one cell was taken. A swing too
        // short to fall on a third frame leaves no cell, and the next one is filmed instead.
        swung = !swinging && swingCells.Count > 0;
        if (swinging && Time.FrameCount % FramesBetweenSwingCells == 0)
            swingCells.Add(tester.Capture(CellWidth));
    }

    // Once the swing to the opponent's aim has landed.
    private bool IsOpponentAiming() =>
        CameraLocator.Service.Controller is CameraController { CurrentAngle: CameraAngle.Aiming } controller
        && !controller.Brain.IsBlending
        && controller.Targets[CameraAngle.Aiming].Target == match.OpponentAvatar.Require<UnitActor>().Target;

    /// <summary>
    /// Books at least one frame ahead: an event at frame 200 with no delay is due at 201, so Look
    /// still meets it even if it has already run for frame 200. The test of isNow comes first, so a
    /// moment is not marked as seen before it happens.
    /// </summary>
    private void Notice(string moment, bool isNow, int framesLater)
    {
        if (isNow && seen.Add(moment))
            due.Add((Time.FrameCount + Math.Max(framesLater, 1), moment));
    }
}
