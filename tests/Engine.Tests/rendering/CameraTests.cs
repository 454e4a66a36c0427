/*
 * Checks that a camera's conversions between world and screen agree with its projection, that its
 * view culls boxes rightly, and in which order cameras are drawn. Cameras live in the scene of a
 * TestHost, disposed after each test, because DrawnCameras is static and compared as a whole.
 */
using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.Tests.Rendering;

public sealed class CameraTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Screen_points_rays_and_the_drawn_picture_agree(bool orthographic)
    {
        Camera camera = NewCamera(new Camera { IsOrthographic = orthographic, Enabled = false });
        camera.Transform.SetPose(new Vector3(1, 4, -9), Quaternion.Euler(20, -15, 5));
        // Right of the view's middle, above it and 8 deep, so a flipped axis or a depth measured
        // along the slanted ray would show.
        Vector3 point = camera.Transform.PointToWorld(new Vector3(2, 1, 8));

        Vector3 onScreen = camera.WorldToScreen(point);
        Vector4 clip = Vector4.Transform(point, camera.View.ViewProjection);
        Ray ray = camera.ScreenPointToRay(onScreen.XY);

        Assert.True(onScreen is { X: > Screen.Width / 2, Y: > Screen.Height / 2, Z: > 7.99f and < 8.01f });
        Assert.True(Vector2.Distance((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size, onScreen.XY) < 0.1f);
        Assert.True(Vector3.Distance(camera.ScreenToWorld(onScreen), point) < 1e-3f);
        Assert.True(Vector3.Distance(ray.At(Vector3.Distance(ray.Origin, point)), point) < 1e-3f);
    }

    /// <summary>
    /// Both boxes at x = 14 have their centre outside the view, but the larger one reaches in, so
    /// testing centres is not enough. The last box lies straight ahead, too far away.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 1, true)]
    [InlineData(0, -10, 1, false)]
    [InlineData(14, 10, 1, false)]
    [InlineData(14, 10, 8, true)]
    [InlineData(0, 700, 1, false)]
    public void Only_boxes_that_reach_into_the_view_are_seen(float x, float z, float size, bool seen) =>
        Assert.Equal(seen, NewCamera(new Camera()).View.Sees(Bounds.Around(new Vector3(x, 0, z), new Vector3(size))));

    [Fact]
    public void Overlays_follow_their_base_camera_and_still_draw_without_one()
    {
        // Created before the stage although it sorts after it, so the order of creation gives a
        // wrong list.
        Camera menus = NewCamera(new Camera { IsOverlay = true, SortOrder = 4 });
        Camera stage = NewCamera(new Camera { IsOverlay = true, SortOrder = 2 });
        Camera off = NewCamera(new Camera { IsOverlay = true, Enabled = false });
        Camera world = NewCamera(new Camera { Overlays = { off, stage, menus } });
        Assert.Equal([world, stage, menus], Camera.DrawnCameras);

        world.Enabled = false;

        Assert.Equal([stage, menus], Camera.DrawnCameras);
    }

    private static Camera NewCamera(Camera camera) => new SceneObject("Camera").Add(camera);
}
