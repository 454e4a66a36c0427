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
        var markings = Markings(Build(test, "Arena", layout, World.World1));
        float highest = markings.Vertices.ToArray()
            .Where(vertex => MathF.Abs(vertex.Position.X) < 1f && MathF.Abs(vertex.Position.Z) < 0.5f)
            .Max(vertex => vertex.Position.Y);

        Assert.Equal(over, highest > RiseHeight);
        Assert.True(highest < RiseHeight + 0.3f, $"The trail floats at {highest} m.");
    }

    /// <summary>
    /// Meadow flowers, tufts, cacti and stones that a world grows on a rise stood up through the trail over it. Ripples in
    /// its sand may: they lie lower than the trail's lift.
    /// </summary>
    [Theory]
    [InlineData(World.World1)]
    [InlineData(World.World2)]
    [InlineData(World.World3)]
    [InlineData(World.World12)]
    public void Nothing_grows_on_the_trail_over_a_rise(World world)
    {
        using var test = new TestHost(new HostOptions { Catalog = GameContent.CreateCatalog() });
        var hill = new Hill { X = 8f, Z = 1f, Radius = 9f, Depth = 7f, Height = 2f, Top = 0.4f };
        var arena = Build(test, "Arena", new ArenaLayout { Distance = 16f, Hills = [hill] }, world);
        var rise = arena.FindAllInChildren<MeshRenderer>().Single(renderer => renderer.SceneObject.Name == "Hill");

        var standing = rise.Mesh!.Vertices.ToArray().Select(vertex => vertex.Position + rise.Transform.Position)
            .Where(point => MathF.Abs(point.Z) < 1.4f && point.Y > hill.HeightAt(point.X, point.Z) + 0.1f)
            .ToList();

        Assert.True(standing.Count == 0, $"{standing.Count} points stand on the trail, as {string.Join(", ", standing.Take(3))}");
    }

    private static SceneObject Build(TestHost test, string name, ArenaLayout layout, World world) =>
        new Template(name, root => new ArenaRecipe(root, layout, WorldScenery.Of(world), test.Catalog).Build()).Instantiate();

    private static Mesh Markings(SceneObject arena) =>
        arena.Transform.FindChild("Markings")!.SceneObject.Require<MeshRenderer>().Mesh!;
}
