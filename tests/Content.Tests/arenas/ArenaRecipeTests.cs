namespace Quorvix.Pelmora.Content.Tests.Arenas;

public sealed class ArenaRecipeTests
{
    private const float RiseHeight = 2f;

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_trail_runs_up_over_a_gentle_rise_but_not_up_a_cliff(bool cliff, bool over)
    {
        using var test = new TestHost(new HostOptions { Catalog = GameContent.CreateCatalog() });
        var layout = new ArenaLayout
        {
            Distance = 16f,
            Hills = [new Hill { Radius = 5f, Height = RiseHeight, Top = 0.3f, Cliff = cliff }],
        };
        var arena = new Template("Arena", root => new ArenaRecipe(root, layout, WorldScenery.Of(World.World1), test.Catalog)
            .Build()).Instantiate();

        var markings = arena.Transform.FindChild("Markings")!.SceneObject.Require<MeshRenderer>().Mesh!;
        float highest = markings.Vertices.ToArray()
            .Where(vertex => MathF.Abs(vertex.Position.X) < 1f && MathF.Abs(vertex.Position.Z) < 0.5f)
            .Max(vertex => vertex.Position.Y);

        Assert.Equal(over, highest > RiseHeight);
        Assert.True(highest < RiseHeight + 0.3f, $"The trail floats at {highest} m.");
    }
}
