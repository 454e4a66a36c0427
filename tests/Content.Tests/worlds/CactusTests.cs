namespace Quorvix.Pelmora.Content.Tests.Worlds;

public sealed class CactusTests
{
    // Further out than the trunk and the foot of an arm.
    private const float ArmReach = 0.7f;
    private const float ArmRadius = 0.2f;
    private const float MostDegreesOffTheDuel = 20f;

    // Far stands turn each cactus to the middle give or take this, so that its arms cross the view from there.
    private const float MostDegreesOffAcross = 25f;
    private static readonly Color Flower = Color.Rgb(0xFF8FB0);

    [Theory]
    [InlineData(8)]
    [InlineData(6)]
    public void Every_cactus_grows_its_arms_out_along_the_duel_where_no_camera_looks_along_them(int sides)
    {
        for (int seed = 0; seed < 40; seed++)
        {
            var arms = PlantModels.Cactus(seed, sides).Mesh.Vertices.ToArray()
                .Select(vertex => new Vector2(vertex.Position.X, vertex.Position.Z))
                .Where(point => point.Length() > ArmReach)
                .ToList();
            Assert.NotEmpty(arms);
            foreach (var point in arms)
            {
                float off = float.RadiansToDegrees(MathF.Atan2(MathF.Abs(point.Y), MathF.Abs(point.X)));
                float allowed = MostDegreesOffTheDuel + float.RadiansToDegrees(MathF.Asin(ArmRadius / point.Length())) + 0.5f;
                Assert.True(off <= allowed, $"Cactus {seed} reaches out {off:0}° off the duel, towards the cameras or away.");
            }
        }
    }

    [Theory]
    [InlineData(World.Tutorial)]
    [InlineData(World.World2)]
    [InlineData(World.World3)]
    public void The_cacti_strewn_round_an_arena_hold_their_arms_across_the_view_from_the_middle(World world)
    {
        using var test = new TestHost();
        var root = new SceneObject("Backdrop");
        WorldScenery.Of(world).Lay(new Landscape(root, new Dice(root.Name)));

        var cacti = root.Transform.Children.ToArray().Select(child => child.SceneObject)
            .Where(WearsTheFlower).ToList();
        Assert.NotEmpty(cacti);
        foreach (var cactus in cacti)
        {
            // Its arms grow out along its own x, which should cross the line from the middle.
            var arms = Quaternion.Euler(cactus.Transform.LocalEuler) * Vector3.UnitX;
            var fromMiddle = Vector3.Normalize(cactus.Transform.LocalPosition with { Y = 0f });
            float off = float.RadiansToDegrees(MathF.Acos(MathF.Abs(Vector3.Dot(arms, fromMiddle))));
            Assert.True(off >= 90f - MostDegreesOffAcross - 0.5f,
                $"A cactus at {cactus.Transform.LocalPosition} holds its arms {90f - off:0}° off across the view.");
        }
    }

    private static bool WearsTheFlower(SceneObject place)
    {
        if (place.Find<MeshRenderer>()?.Mesh is not { } mesh)
            return false;

        foreach (var vertex in mesh.Vertices)
        {
            if (vertex.Color == Flower)
                return true;
        }

        return false;
    }
}
