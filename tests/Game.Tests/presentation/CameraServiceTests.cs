/*
 * Tests the camera service, which switches cameras on while they are borrowed and stacks overlays
 * on base cameras. Source makes a camera together with the stack source that makes it known to the
 * service. Tests then borrow directly, through a context or through a canvas, and check which
 * cameras are on, drawn or stacked.
 */
namespace Quorvix.Pelmora.Tests.Presentation;

public sealed class CameraServiceTests : IDisposable
{
    private readonly TestHost host = new();

    private static CameraService Service => CameraLocator.Service;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_camera_is_on_until_its_last_borrower_returns_it()
    {
        Camera first = Source(CameraStackType.UI);
        Camera second = Source(CameraStackType.UI);
        Assert.False(first.Enabled);

        Assert.Same(first, Service.BorrowCamera(CameraStackType.UI));
        Service.BorrowCamera(CameraStackType.UI);
        // Two borrows and one return leave one borrower, so the camera stays on.
        Service.ReturnCamera(first);
        Assert.Equal((true, false), (first.Enabled, second.Enabled));

        Service.ReturnCamera(first);
        // One return too many. If it took the count to -1, the next borrow would only bring it
        // back to 0 and the camera would stay off.
        Service.ReturnCamera(first);
        Assert.False(first.Enabled);
        Assert.True(Service.BorrowCamera(CameraStackType.UI)!.Enabled);
        Assert.Null(Service.BorrowCamera(CameraStackType.UI3D));
    }

    [Fact]
    public void A_context_borrows_cameras_that_come_later_and_forgets_those_that_go()
    {
        var context = new CameraStackContext(CameraStackType.Base, CameraStackType.UI);
        Camera menus = Source(CameraStackType.UI);
        Service.AddCameraContext(context);
        Camera world = Source(CameraStackType.Base);
        // The base camera came last but is drawn first, under the UI.
        Assert.Equal([world, menus], Camera.DrawnCameras);

        world.SceneObject.DestroyNow();
        Assert.Equal([menus], context.BorrowedCameras);
        Assert.Null(Service.OutputCamera);

        Service.RemoveCameraContext(context);
        Assert.Empty(Camera.DrawnCameras);
    }

    [Fact]
    public void Every_base_camera_gets_the_overlays_in_sort_order()
    {
        Camera early = Source(CameraStackType.Base);
        Camera five =
            Source(CameraStackType.UI, 5), one = Source(CameraStackType.None, 1), three = Source(CameraStackType.UI3D, 3);
        Camera late = Source(CameraStackType.Base);

        // The order is by sort order, 1, 3, 5, and not by arrival. The camera of type None counts
        // as an overlay too, and the late base camera gets those that were there before it.
        Assert.Equal([one, three, five], early.Overlays);
        Assert.Equal([one, three, five], late.Overlays);
        // No Backdrop camera exists here, so the first base camera is given instead.
        Assert.Same(early, Service.GetCamera(CameraStackType.Backdrop));
    }

    [Fact]
    public void A_canvas_is_an_overlay_whenever_its_camera_is_missing()
    {
        SceneObject screen = RectTransform.Create("Screen", null).SceneObject;
        Canvas canvas = screen.Add<Canvas>();
        screen.Add<UICanvasSource>();
        Assert.Null(canvas.DrawingCamera);

        Camera menus = Source(CameraStackType.UI);
        Assert.Same(menus, canvas.DrawingCamera);

        // Switching the object off counts as missing, just as before the camera was made.
        menus.SceneObject.SetActive(false);
        Assert.Null(canvas.DrawingCamera);
    }

    [Fact]
    public void A_converted_position_keeps_its_place_on_the_screen()
    {
        var point = new Vector3(2, 1, 7);
        // With neither camera there, the point comes back unchanged and one error is logged.
        Assert.Equal(point, CameraStackUtils.ConvertWorldPosition(CameraStackType.Base, CameraStackType.UI, point, 10));
        Assert.Single(host.TakeErrors());

        Camera world = Source(CameraStackType.Base), menus = Source(CameraStackType.UI);
        menus.IsOrthographic = true;
        Vector3 converted = CameraStackUtils.ConvertWorldPosition(CameraStackType.Base, CameraStackType.UI, point, 10);

        // The two cameras project differently, so the world points differ. What must agree is the
        // place on the screen, at the depth of 10 that was asked for.
        Assert.True(Vector3.Distance(menus.WorldToScreen(converted), world.WorldToScreen(point).WithZ(10)) < 0.01f);
    }

    private static Camera Source(CameraStackType type, int sortOrder = 0)
    {
        var owner = new SceneObject($"{type}");
        Camera camera = owner.Add<Camera>();
        owner.Add(new CameraStackSource { StackType = type, SortOrder = sortOrder });
        return camera;
    }
}
