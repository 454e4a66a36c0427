using Quorvix.Engine.Desktop;
using System.Text;

namespace Jellbrawl.Playtest;

/// <summary>
/// Times what the player waits through, from pressing Play to being back in the hub: each stretch in which the game stands
/// in one phase (a screen, a reward, a side's turn and what its bullet and the camera are doing) is one wait.
/// </summary>
internal sealed class PaceWatch : IDisposable
{
    private readonly Tester tester;
    private const int FramesBetweenCells = 15;
    private const int CellWidth = 240;
    private const int MostCells = 160;

    private readonly List<(string Phase, double Seconds)> waits = [];
    private readonly List<Screenshot?> film = [];
    private string phase = "";
    private double since;
    private RunningMatch? match;
    private CameraController? camera;

    public PaceWatch(Tester tester)
    {
        this.tester = tester;
        tester.Stepped += Look;
    }

    public IReadOnlyList<(string Phase, double Seconds)> Waits => waits;

    /// <summary>Whether it films the way back, from the winner's cheer to the hub, a cell every quarter of a second.</summary>
    public bool Films { get; init; }

    public IReadOnlyList<Screenshot?> Film => film;

    public void Dispose()
    {
        tester.Stepped -= Look;
        Close();
    }

    /// <summary>Ends the wait in progress, as at the end of a match's way round.</summary>
    public void Close()
    {
        if (phase.Length > 0)
            waits.Add((phase, Time.UnscaledElapsed - since));
        phase = "";
    }

    public string Report()
    {
        var text = new StringBuilder();
        foreach ((string name, double seconds) in waits)
            text.Append($"{seconds,7:0.00}  {name}\n");
        return text.ToString();
    }

    private void Look()
    {
        string now = Phase();
        bool isBack = film.Count > 0 || now.StartsWith("match PostGame", StringComparison.Ordinal);
        if (Films && isBack && film.Count < MostCells && Time.FrameCount % FramesBetweenCells == 0)
            film.Add(tester.Capture(CellWidth));
        if (now == phase)
            return;
        Close();
        (phase, since) = (now, Time.UnscaledElapsed);
    }

    private string Phase()
    {
        State? app = GameState.App;
        if (app is AppMatchState or AppPlayState or AppTutorialState)
        {
            if (match is not { HasEnded: false })
            {
                match = RunningMatch.Find();
                camera = match == null ? null : SceneLoader.FindAll<CameraController>().FirstOrDefault();
            }

            if (match is { HasEnded: false } running)
                return MatchPhase(running);
        }

        if (RewardLocator.Service.IsPresenting)
            return $"reward {RewardLocator.Service.Current?.GetType().Name ?? "-"}";
        foreach ((string name, bool shows) in Screens())
        {
            if (shows)
                return $"{app?.GetType().Name} {name}";
        }

        return app?.GetType().Name ?? "-";
    }

    private static IEnumerable<(string, bool)> Screens()
    {
        bool claims = ViewLocator.Service.Get<IMatchResultView>() is MatchResultView { ClaimButton.SceneObject.ActiveInHierarchy: true };
        yield return (claims ? "result claim" : "result", GameState.Shows<IMatchResultView>());
        yield return ("versus", GameState.Shows<IVsView>());
        yield return ("search", GameState.Shows<IFindMatchView>());
        yield return ("road", GameState.Shows<IProgressRoadView>());
        yield return ("hub", GameState.Shows<IHubView>());
    }

    // How a character stands: f limp, a in the air, s on its feet.
    private static char Body(Avatar avatar) => avatar.IfAlive() switch
    {
        null => 'x',
        { } body when body.IsFree() => 'f',
        { IsGrounded: false } => 'a',
        _ => 's',
    };

    private string MatchPhase(RunningMatch running)
    {
        string state = running.State?.GetType().Name.Replace("StandardMode", "").Replace("State", "") ?? "-";
        string angle = camera?.CurrentAngle.ToString() ?? "-";
        if (running.State is not StandardModeTurnState)
            return $"match {state} cam={angle}";

        string side = running.Side == 0 ? "player" : "opponent";
        bool flying = SceneLoader.FindAll<ProjectileBase>().Any(bullet => bullet.IsLive);
        string doing = flying ? "flight" : running.AwaitsShot ? "may-act" : "wait";
        return $"turn {running.Turns} {side} {doing} cam={angle} slow={Time.Scale < 0.99f}"
            + $" bodies={Body(running.OwnAvatar)}{Body(running.OpponentAvatar)}";
    }
}
