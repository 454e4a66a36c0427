/*
 * Checks how experience points map to level, bar and world on the progress road, and which bullets
 * claiming a world unlocks. The catalogue's thresholds lie at 100, 250 and 500.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class ProgressRoadTests : CatalogueFixture
{
    /// <summary>
    /// A threshold still shows the full bar of its stretch: 100 gives 100 of 100, and 101 starts
    /// the next with 1 of 150. Past the last threshold the bar is 1 of 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 100, World.World1)]
    [InlineData(100, 1, 100, 100, World.World1)]
    [InlineData(101, 1, 1, 150, World.World1)]
    [InlineData(250, 2, 150, 150, World.World2)]
    [InlineData(500, 3, 250, 250, World.World2)]
    [InlineData(501, 3, 1, 1, World.World2)]
    public void Experience_gives_a_level_a_bar_and_after_the_tutorial_a_world(int xp, int level, int into, int span, World world)
    {
        var road = ProgressRoadLocator.Service;
        Assert.Equal(World.Tutorial, road.GetWorldByXp(xp));
        Progress.TutorialProgressManager.SetTutorialCompleted();

        Assert.Equal((level, (into, span), world), (road.GetLevelIndexByXp(xp), road.GetLevelProgressByXp(xp), road.GetWorldByXp(xp)));
    }

    /// <summary>
    /// Level 1 runs from 100 to 250, so 175 gives 75 / 150 = 0.5. Values outside a stretch are held
    /// at 0 or 1.
    /// </summary>
    [Theory]
    [InlineData(1, 175, 0.5f)]
    [InlineData(1, 50, 0)]
    [InlineData(0, 400, 1)]
    [InlineData(3, 600, 0)]
    public void A_stretch_of_road_fills_between_its_two_thresholds(int level, int xp, float fill) =>
        Assert.Equal(fill, ProgressRoadLocator.Service.GetProgressForLevel(level, xp));

    [Fact]
    public void A_world_unlocks_its_bullets_but_for_those_it_keeps_locked()
    {
        Host.Finish(Progress.BulletManager.TryClaimProjectiles(World.World2));

        Assert.Equal([Projectile.Anvil], Progress.BulletManager.UnlockedSpecial);
        Assert.Equal([Projectile.Table], Progress.BulletManager.UnlockedEnvironment);
    }
}
