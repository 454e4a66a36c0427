namespace Quorvix.Pelmora.Content.Tests.Worlds;

public sealed class CactusTests
{
    // Further out than the trunk and the foot of an arm.
    private const float ArmReach = 0.7f;
    private const float ArmRadius = 0.2f;
    private const float MostDegreesOffTheDuel = 20f;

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
}
