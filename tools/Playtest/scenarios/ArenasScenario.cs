using Quorvix.Engine.Desktop;
using Quorvix.Pelmora.Content;

namespace Jellbrawl.Playtest;

/// <summary>
/// Sets off every hazard and quits in the middle of it, and then plays a match to its end in every arena, or in as many as the
/// count says. The stage, if given, names the one world or the one arena to play, whose matches are filmed, or "hazards" for
/// the tour alone.
/// </summary>
internal sealed class ArenasScenario : Scenario
{
    private const string TourOnly = "hazards";
    private const int StrongEnemyLevel = 100;
    private const int TurnsOfPatience = 12;
    private const int MostTurnsHeldBack = 40;
    private const int MostTries = 3;
    private const int CellWidth = 480;

    private readonly List<(World World, Screenshot? Picture)> pictures = [];
    private Tester tester = null!;
    private MatchPlayer player = null!;

    public override void Play(Tester scenarioTester)
    {
        tester = scenarioTester;
        tester.Launch();
        player = new MatchPlayer(tester);
        var tour = new HazardTour(tester, player);
        tester.Run.Start(SceneNames.Gameplay);

        // The scene starts a match by itself, which only leads to the first one wanted.
        RunningMatch last = RunningMatch.Await(tester);
        if (tester.Options.Stage is null or TourOnly)
        {
            foreach (LevelType stop in tour.Stops)
                tour.Visit(last = Next(last, World.World1, stop));
            tester.Sheet("hazards", tour.Pictures, columns: 4);
            tester.Figure("hazards", tour.Stops.Count());
        }

        var arenas = Chosen();
        int finished = 0;
        foreach ((World world, LevelType arena) in arenas)
        {
            var hit = (Player: false, Opponent: false);
            for (int tries = 0; hit is not (true, true); tries++)
            {
                tester.Check(tries < MostTries, $"The {(hit.Player ? "opponent" : "player")} was never hit in {arena}.");
                last = Next(last, world, arena);
                using var film = Film(last, arena, tries);
                var now = Fight(last, photograph: tries == 0 ? world : null, holdBack: tries > 0 && !hit.Player);
                hit = (hit.Player || now.Player, hit.Opponent || now.Opponent);
            }

            finished++;
        }

        foreach (var sheet in pictures.GroupBy(entry => entry.World, entry => entry.Picture))
            tester.Sheet(Worlds.Themes[sheet.Key].Name, sheet, columns: 4);
        tester.Figure("arenas", arenas.Count);
        tester.Figure("finished", finished);
    }

    private List<(World World, LevelType Arena)> Chosen()
    {
        var all = Worlds.Themes.Keys.SelectMany(world => Arenas.Of(world).Select(arena => (World: world, Arena: arena)))
            .Prepend((World: World.Tutorial, Arena: Arenas.Tutorial))
            .Where(entry => tester.Options.Stage is null || tester.Options.Stage == $"{entry.World}" ||
                tester.Options.Stage == $"{entry.Arena}")
            .ToList();
        int count = Math.Min(tester.Options.Count ?? all.Count, all.Count);
        return [.. Enumerable.Range(0, count).Select(i => all[i * all.Count / count])];
    }

    /// <summary>With one world or arena to play, each first match in an arena is filmed, as the duel's are.</summary>
    private DuelFilm? Film(RunningMatch match, LevelType arena, int tries) =>
        tester.Options.Stage is null or TourOnly || tries > 0 ? null : new DuelFilm(tester, player, match, $"{arena}");

    /// <summary>Ends the match, by quitting if need be, and has the next one played in that arena.</summary>
    private RunningMatch Next(RunningMatch current, World world, LevelType arena)
    {
        GameplayEnvironmentService environment = GameplayEnvironmentLocator.Service;
        environment.GameplayWorldData = tester.Host.Catalog.Library<WorldDataLibrary>().Asset(world);
        environment.EnemyLevel = StrongEnemyLevel;
        DebugGameplay.Singleton!.DebugLevel = arena;
        if (player.UntilOwnTurn(current))
            player.Quit(current);
        tester.Until(() => current.HasEnded, "the match to end");

        RunningMatch next = RunningMatch.Await(tester);
        tester.Check(next.Level == arena, $"{next.Level} was loaded in place of {arena}.");
        tester.Check(ActorLocator.Service.LevelActors.Count == 0, $"Something of the last match holds the turn in {arena}.");
        return next;
    }

    /// <param name="holdBack">Whether the player holds back from its first shot, for an opponent that has not hit it yet.</param>
    private (bool Player, bool Opponent) Fight(RunningMatch match, World? photograph, bool holdBack)
    {
        var hit = (Player: false, Opponent: false);
        int carried = 0;
        match.OwnAvatar.Require<IDamageReceiver>().OnDamageTaken += (_, _) => hit.Player = true;
        match.OpponentAvatar.Require<IDamageReceiver>().OnDamageTaken += (_, _) => hit.Opponent = true;
        while (player.UntilOwnTurn(match))
        {
            if (photograph is { } world)
            {
                tester.Pass(1f);
                tester.Picture($"{match.Level}");
                pictures.Add((world, tester.Capture(CellWidth)));
                photograph = null;
            }

            // Having landed a hit, the player holds back until the opponent has too. The opponent aims at where its target
            // stood as it began to sweep, from a muzzle that its own lift moves on, so while a lift carries either fighter
            // it mostly misses: those turns use up no patience, up to a point.
            if (Carried(match.OwnAvatar) || Carried(match.OpponentAvatar))
                carried++;

            bool waits = !hit.Player && (hit.Opponent || holdBack);
            bool patient = match.Turns - 2 * carried < TurnsOfPatience && match.Turns < MostTurnsHeldBack;
            player.Skill = waits && patient ? 0f : 1f;
            player.TakeTurn(match);
        }

        tester.Check(match.Result.GameOver, $"The match in {match.Level} ended without a winner.");
        Log.Info($"{match.Level}: {(match.IsWon ? "won" : "lost")} after {match.Turns} turns");
        return hit;
    }

    private static bool Carried(Avatar avatar) => avatar.Transform.Parent?.SceneObject.TryFind<FlyingElevator>(out _) == true;
}
