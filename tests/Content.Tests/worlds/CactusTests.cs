namespace Quorvix.Pelmora.Content.Tests.Worlds;

public sealed class CactusTests
{
    // Further out than the trunk and the foot of an arm.
    private const float ArmReach = 0.7f;
    private const float ArmRadius = 0.2f;
    private const float MostDegreesOffTheDuel = 20f;

    // Far stands turn each cactus to the middle give or take this, so that its arms cross the view from there.
    private const float MostDegreesOffAcross = 25f;

    // The little cacti on a hill are full ones at 0.3 their size, each turned a few degrees its own way.
    private const float HillCactusScale = 0.3f;
    private const float HillCactusTurn = 6f;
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

    /// <summary>
    /// The little cacti on a sand hill in the arena hold their arms across the view, out along the duel as every cactus
    /// grows them: turned round at random, one pointed an arm nearly at the camera.
    /// </summary>
    [Fact]
    public void The_cacti_on_a_sand_hill_hold_their_arms_across_the_view()
    {
        var hill = new Hill { Radius = 6f, Height = 2f, Top = 0.3f };
        var cactusColors = Enumerable.Range(0, 40).SelectMany(seed => PlantModels.Cactus(seed, sides: 6).Mesh.Vertices.ToArray())
            .Select(vertex => vertex.Color).Where(color => color != Flower).ToHashSet();
        var vertices = WorldScenery.Of(World.World2).Mound(hill).Mesh.Vertices.ToArray();
        List<Vector2> flowers = [];
        foreach (var vertex in vertices.Where(vertex => vertex.Color == Flower))
        {
            if (!flowers.Exists(flower => Vector2.Distance(flower, Flat(vertex.Position)) < 0.3f))
                flowers.Add(Flat(vertex.Position));
        }

        Assert.Equal(4, flowers.Count);

        foreach (var flower in flowers)
        {
            var cactus = vertices.Where(vertex => cactusColors.Contains(vertex.Color)
                && Vector2.Distance(Flat(vertex.Position), flower) < 0.45f).Select(vertex => vertex.Position).ToList();
            float foot = cactus.Min(point => point.Y);
            var trunk = cactus.Where(point => point.Y < foot + 0.15f).Aggregate(Vector2.Zero, (sum, point) => sum + Flat(point))
                / cactus.Count(point => point.Y < foot + 0.15f);
            var arms = cactus.Select(point => Flat(point) - trunk).Where(reach => reach.Length() > ArmReach * HillCactusScale)
                .ToList();
            Assert.NotEmpty(arms);
            foreach (var arm in arms)
            {
                float off = float.RadiansToDegrees(MathF.Atan2(MathF.Abs(arm.Y), MathF.Abs(arm.X)));
                float allowed = MostDegreesOffTheDuel + HillCactusTurn
                    + float.RadiansToDegrees(MathF.Asin(ArmRadius * HillCactusScale / arm.Length())) + 0.5f;
                Assert.True(off <= allowed, $"The cactus at {trunk} on the hill reaches out {off:0}° off the duel.");
            }
        }

        static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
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
