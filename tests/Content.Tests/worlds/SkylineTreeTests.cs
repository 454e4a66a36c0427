namespace Quorvix.Pelmora.Content.Tests.Worlds;

public sealed class SkylineTreeTests
{
    // The trunk reaches no higher than this up through the crown, and every leaf hangs above it.
    private const float CrownFoot = 1.2f;

    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 10)]
    [InlineData(2, 12)]
    public void A_skyline_trees_crown_shows_its_front_to_the_middle_and_is_lit_on_that_side(int seed, int sides)
    {
        var mesh = PlantModels.FarTree(seed, sides).Mesh;
        var vertices = mesh.Vertices.ToArray();
        var corners = mesh.Indices.ToArray();
        int leaves = 0;
        for (int i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (vertices[corners[i]], vertices[corners[i + 1]], vertices[corners[i + 2]]);
            if (MathF.Min(a.Position.Y, MathF.Min(b.Position.Y, c.Position.Y)) < CrownFoot)
                continue;

            // A ring stands each tree with its -Z side to the middle, where every camera is: a face turned the other way
            // is culled, and a normal turned away from its face darkens it.
            var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            Assert.True(face.Z < 0f, $"Triangle {i / 3} faces away from the middle.");
            Assert.All((Vertex[])[a, b, c], corner => Assert.True(Vector3.Dot(corner.Normal, face) > 0f,
                $"A corner of triangle {i / 3} is lit as if it faced away."));
            leaves++;
        }

        Assert.True(leaves >= sides, "The crown has no leaves above the trunk.");
    }
}
