/*
 * Checks a timed spawner by running a test host's clock and counting what has gathered in the
 * spawner's list. One theory follows it through three waves, then destroys it and checks that the
 * waves stop while the props stay.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class PropSpawnerTests
{
    /// <summary>
    /// The arrays hold running totals. With 2 and 3 as bounds each wave still brings 2, so the
    /// upper bound is not reached, while equal bounds give that number itself.
    /// </summary>
    [Theory]
    [InlineData(2, 2, new[] { 2, 4, 6 })]
    [InlineData(2, 3, new[] { 2, 4, 6 })]
    [InlineData(0, 1, new[] { 0, 0, 0 })]
    public void Waves_come_at_once_and_then_after_each_wait_until_the_spawner_goes(int min, int max, int[] spawned)
    {
        using var host = new TestHost();
        var points = new SceneObject("Points");
        Transform[] spawnPoints = [points.Child("Left", Vector3.Left).Transform, points.Child("Right", Vector3.Right).Transform];
        var spawner = new SceneObject("Spawner").Add(new PropSpawner
        {
            SpawnPoints = spawnPoints,
            Prefab = new Template("Duck", _ => { }),
            SpawnAmountMin = min,
            SpawnAmountMax = max,
            SpawnTimeMin = 1f,
            SpawnTimeMax = 1f,
        });

        List<int> counts = [];
        for (int wave = 0; wave < spawned.Length; wave++)
        {
            // Looks at 0.1, 1.1 and 2.1 seconds, just after each wave is due.
            host.Run(wave == 0 ? 0.1f : 1f);
            counts.Add(spawner.Spawns.Count);
        }

        Assert.Equal(spawned, counts);
        Assert.All(spawner.Spawns, prop => Assert.Contains(prop.Transform.Parent, spawnPoints));
        Assert.All(spawner.Spawns, prop => Assert.Contains(prop.Transform.Position, spawnPoints.Select(point => point.Position)));

        spawner.SceneObject.Destroy();
        host.Run(3f);
        Assert.Equal(spawned[^1], spawner.Spawns.Count);
        Assert.All(spawner.Spawns, prop => Assert.True(prop.IsAlive()));
    }
}
