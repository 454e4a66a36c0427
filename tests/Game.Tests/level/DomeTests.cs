/*
 * Checks the geometry of a default Ellipsoid: where a ray from its centre meets the surface, and
 * which way the surface faces there.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class DomeTests
{
    /// <summary>
    /// The first three rows show half-axes of 5, 3 and 4 along x, y and z, the third with its
    /// centre moved to x = 2. In the last row the point is the centre itself, which gives no
    /// direction: the centre comes back, with a zero normal.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 0f, 0f, 5f, 0f, 0f, 1f, 0f, 0f)]
    [InlineData(0f, 0f, 6f, 0f, 0f, 3f, 0f, 0f, 1f, 0f)]
    [InlineData(2f, 2f, 0f, -8f, 2f, 0f, -4f, 0f, 0f, -1f)]
    [InlineData(2f, 2f, 0f, 0f, 2f, 0f, 0f, 0f, 0f, 0f)]
    public void A_point_is_taken_along_its_ray_from_the_centre_to_the_surface(
        float centerX, float x, float y, float z, float onX, float onY, float onZ, float outX, float outY, float outZ)
    {
        var (dome, center) = (new Ellipsoid(), new Vector3(centerX, 0f, 0f));

        var surface = dome.GetClosestPointOnEllipsoid(center, new Vector3(x, y, z));

        Assert.True(Vector3.Distance(new Vector3(onX, onY, onZ), surface) < 1e-4f, $"{surface}");
        Assert.True(Vector3.Distance(new Vector3(outX, outY, outZ), dome.GetSurfaceNormal(center, surface)) < 1e-4f);
    }

    [Fact]
    public void A_normal_points_out_of_the_dome_across_its_flatter_side()
    {
        var dome = new Ellipsoid();
        var surface = dome.GetClosestPointOnEllipsoid(Vector3.Zero, new Vector3(1f, 1f, 0f));

        // On a ray with equal x and y the normal goes as 1/25 to 1/9, roughly (0.34, 0.94) once
        // scaled to length one.
        var normal = dome.GetSurfaceNormal(Vector3.Zero, surface);

        // Squashed to 3 m high and 5 m wide, it slopes more steeply than the ray that reached it.
        Assert.Equal(1f, normal.Length(), 4);
        Assert.True(normal.Y > normal.X && normal.X > 0f);
    }
}
