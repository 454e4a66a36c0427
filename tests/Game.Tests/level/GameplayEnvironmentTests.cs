/*
 * Checks which world the environment service enters and keeps loaded, and which opponents it picks
 * for the player's progress. Requests go through the service, and the outcome is read from its
 * current data, the library's reference counts and the saved progress.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class GameplayEnvironmentTests : CatalogueFixture
{
    private static GameplayEnvironmentService Environment => GameplayEnvironmentLocator.Service;

    [Fact]
    public void Worlds_are_entered_from_the_hub_and_only_the_current_ones_stay_loaded()
    {
        Host.Finish(Environment.InitAsync());
        Progress.TutorialProgressManager.SetTutorialCompleted();

        // World2 is asked for straight from World1 and refused, so World1 is shown twice. After a
        // return to the hub the same request succeeds.
        World[] requests = [World.Tutorial, World.Hub, World.World1, World.World2, World.Hub, World.World2, World.Hub];
        var shown = Array.ConvertAll(requests, world =>
        {
            Host.Finish(Environment.ChangeWorldData(world));
            return Environment.CurrentWorldData!.Name;
        });

        Assert.Equal(["Tutorial", "Hub", "World1", "World1", "Hub", "World2", "Hub"], shown);
        var worlds = Library<WorldDataLibrary>();
        Assert.Equal([0, 1, 1, 0], worlds.Keys.Select(worlds.RefCount));
        Assert.Equal([World.World1], Progress.WorldProgressManager.ClaimedWorlds);
    }

    [Theory]
    [InlineData(World.World1, 250, new[] { Character.Bunny }, 1)]
    [InlineData(World.World2, 500, new[] { Character.Bunny, Character.Wolf }, 6)]
    public void Opponents_are_obtainable_characters_near_the_players_level(World claimed, int xp, Character[] characters, int topLevel)
    {
        Progress.WorldProgressManager.TryClaimWorld(claimed);
        Progress.XpProgressManager.Xp = xp;

        // The opponent is picked anew at each preparation. The lists must match exactly, so sixty
        // picks have to turn up each allowed character and each level from 1 to topLevel, and
        // nothing else.
        var met = Enumerable.Range(0, 60).Select(_ =>
        {
            Host.Finish(Environment.PrepareGameplayWorld());
            return (Environment.EnemyLoadout.Character, Environment.EnemyLevel);
        }).ToList();

        Assert.Equal(characters, met.Select(enemy => enemy.Character).Distinct().Order());
        Assert.Equal(Enumerable.Range(1, topLevel), met.Select(enemy => enemy.EnemyLevel).Distinct().Order());
    }
}
