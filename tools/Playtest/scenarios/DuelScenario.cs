using System.Diagnostics;
using Quorvix.Pelmora.Content;

namespace Jellbrawl.Playtest;

/// <summary>
/// Plays development matches one after another, with changing bullets and skill, in arenas of every world in an order that
/// the seed deals, from the first match on: another seed plays other arenas. None may draw with a shader variant that is
/// not built before it begins.
/// </summary>
internal sealed class DuelScenario : Scenario
{
    private const int DefaultMatches = 6;
    private const int MatchesForBothToWin = 10;
    private const int HighestBulletLevel = 9;
    private const int HighestEnemyLevel = 100;
    private const string Replay = "replay";

    private static readonly float[] Skills = [1f, 0.2f, 0.85f, 0.5f];

    private DebugGameplay? stocked;
    private (World World, LevelType Arena)[] arenas = [];
    private int scenesStocked;

    public override void Play(Tester tester)
    {
        int count = tester.Options.Count ?? DefaultMatches;
        arenas = Deal(tester.Dice);
        tester.Launch();
        tester.Run.Start(SceneNames.Gameplay);
        stocked = DebugGameplay.Singleton;
        tester.Stepped += () => StockNewScene(tester.Host.Catalog, tester.Dice);

        var tally = new DuelTally(tester);
        var variants = new LateVariantWatch(tester);
        var player = new MatchPlayer(tester);

        // The scene starts the tutorial's match by itself, which only leads to the first one dealt.
        RunningMatch opening = RunningMatch.Await(tester);
        ChooseArena(DebugGameplay.Singleton!, 0);
        if (player.UntilOwnTurn(opening))
            player.Quit(opening);
        tester.Until(() => opening.HasEnded, "the opening match to end");
        var clock = new Stopwatch();
        double began = 0;
        string firstMatch = "";
        var played = new List<LevelType>();
        for (int i = 0; i < count; i++)
        {
            RunningMatch match = RunningMatch.Await(tester);
            if (i == 0)
            {
                began = Time.Elapsed;
                clock.Start();
            }

            tester.Check(match.Level == ArenaOf(i).Arena, $"Match {i + 1} was played in {match.Level}, not {ArenaOf(i).Arena}.");
            played.Add(match.Level);
            ChooseArena(DebugGameplay.Singleton!, i + 1);
            player.Skill = Skills[i % Skills.Length];
            using (new DuelFilm(tester, player, match, $"match{i + 1}"))
                variants.Watch(() => tally.Watch(match, () => player.Play(match)));

            firstMatch = i == 0 ? tally.Trace : firstMatch;
        }

        double speed = (Time.Elapsed - began) / clock.Elapsed.TotalSeconds;
        if (tester.Options.Stage == Replay)
        {
            tester.Figure("trace", firstMatch);
            return;
        }

        variants.Check();
        tester.Check(count < MatchesForBothToWin || (tally.Won > 0 && tally.Won < count), "One side won every match.");
        CheckReplay(tester, firstMatch);
        tester.Figure("covered_rolled_hits", tally.Covered.RolledHits);
        tester.Figure("covered_landed", tally.Covered.Landed);
        tester.Figure("matches", count);
        tester.Figure("arenas", string.Join(',', played));
        tester.Figure("won", tally.Won);
        tester.Figure("turns", tally.Turns);
        tester.Figure("ai_rolled_hits", tally.Open.RolledHits);
        tester.Figure("ai_landed", tally.Open.Landed);
        tester.Figure("speed", Math.Round(speed, 1));
    }

    private static void CheckReplay(Tester tester, string firstMatch)
    {
        // A given save has been changed by the matches, so the same start cannot be had again.
        if (tester.Options.Save != null)
            return;

        string again = tester.PlayStage(Replay, options => options with { Count = 1, Window = false, Save = null, Out = null });
        tester.Check(again == $"trace={firstMatch}", $"The same seed gave another match:\n{firstMatch}\n{again}");
    }

    // Every world's arenas, shuffled by the seed, so that each seed has its own first arena.
    private static (World World, LevelType Arena)[] Deal(Dice dice)
    {
        (World World, LevelType Arena)[] all =
            [.. Worlds.Themes.Keys.SelectMany(world => Arenas.Of(world).Select(arena => (world, arena)))];
        dice.Shuffle(all);
        return all;
    }

    private (World World, LevelType Arena) ArenaOf(int match) => arenas[match % arenas.Length];

    // The loop of development matches hands its level on to the next.
    private void ChooseArena(DebugGameplay scene, int match) => scene.DebugLevel = ArenaOf(match).Arena;

    private static DebugGameplay.Bullet[] DrawLoadout(Dice dice)
    {
        Projectile[] kinds =
            [.. Enum.GetValues<World>().Where(world => world >= World.World1).SelectMany(world => WorldBullets.Of(world).All)];
        return [.. Enumerable.Range(0, BulletSelection.MaxSlots)
            .Select(_ => new DebugGameplay.Bullet(dice.Pick(kinds), dice.Between(0, HighestBulletLevel)))];
    }

    private void StockNewScene(ContentCatalog catalog, Dice dice)
    {
        if (DebugGameplay.Singleton is not { } scene || scene == stocked)
            return;

        stocked = scene;
        scene.PlayerLeftBullets = DrawLoadout(dice);
        scene.PlayerRightBullets = DrawLoadout(dice);
        GameplayEnvironmentLocator.Service.EnemyLevel = dice.Between(1, HighestEnemyLevel);
        // The scene's match is in the arena handed on to it, and in the look of that arena's world.
        World world = ArenaOf(scenesStocked++).World;
        GameplayEnvironmentLocator.Service.GameplayWorldData = catalog.Library<WorldDataLibrary>().Asset(world);
    }
}
