namespace Quorvix.Pelmora.Content.Tests;

public sealed class ChestPopTests
{
    // A chest's last hit plays its plus-ones together. The third stood one step above the first on the same side, and its
    // word, larger than that step, lay over the first's.
    [Fact]
    public void The_plus_ones_of_one_burst_stand_apart()
    {
        using var test = new TestHost();
        var step = new Vector2(0.9f, 0.2f);
        var holder = new SceneObject("Chest Particles");
        Vector3[] places = [.. Enumerable.Range(0, 6).Select(_ =>
        {
            var pop = new SceneObject("Plus One");
            pop.Transform.SetParent(holder.Transform);
            pop.Add(new Staggered { Step = step });
            return pop.Transform.LocalPosition;
        })];

        for (int i = 0; i < places.Length; i++)
        {
            for (int j = i + 1; j < places.Length; j++)
            {
                Assert.True(MathF.Abs(places[i].X - places[j].X) >= step.X - 0.001f,
                    $"Pops {i} and {j} stand at {places[i]} and {places[j]}.");
            }
        }
    }
}
