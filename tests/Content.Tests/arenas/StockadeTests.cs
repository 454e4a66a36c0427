namespace Quorvix.Pelmora.Content.Tests.Arenas;

public sealed class StockadeTests
{
    // A hand: so far a point may stand over the fence's solid top before a shot grazing the top passes visibly through it.
    private const float Hand = 0.1f;
    private const float LogSpacing = 0.5f;

    /// <summary>
    /// Each log is cut to a point of its own, yet none stands more than a hand over the box a bullet hits: points that rose
    /// 0.4 m over it let a shot over Dead of Night's fences pass through them.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 2.4f, 6f)]
    [InlineData(20f, 2.6f, 0.6f)]
    [InlineData(0.6f, 1.9f, 4f)]
    public void The_logs_points_vary_but_stand_no_more_than_a_hand_over_the_solid_top(float x, float y, float z)
    {
        var size = new Vector3(x, y, z);
        float length = MathF.Max(x, z);
        int logs = (int)(length / LogSpacing);
        var tops = HauntedModels.Stockade(size, null).Mesh.Vertices.ToArray()
            .Select(vertex => vertex.Position)
            .GroupBy(point => Math.Min((int)MathF.Floor(((x > z ? point.X : point.Z) + length / 2f) / LogSpacing), logs - 1))
            .Select(log => log.Max(point => point.Y))
            .ToList();

        Assert.True(tops.Max() <= y + Hand + 0.005f, $"A point stands {tops.Max() - y:0.00} m over the top.");
        Assert.True(tops.Max() - tops.Min() > 0.2f, $"The points stand within {tops.Max() - tops.Min():0.00} m of each other.");
    }
}
