/*
 * Checks that CameraGore makes its pane's collider solid while the pane's own camera is live and
 * the angle matches. Two lenses under one clear shot rig trade priorities to change the live one,
 * and two frames are stepped after each change before the collider is read.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class CameraGoreTests : IDisposable
{
    private readonly TestHost game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pane_is_solid_only_while_its_own_camera_shows_its_angle_and_then_stays_as_it_was()
    {
        new SceneObject("Brain").Add<Camera>().SceneObject.Add(new CameraBrain());
        var rig = new SceneObject("Close hit");
        var (own, other) = (Lens(rig, priority: 1), Lens(rig, priority: 0));
        var clearShot = rig.Add<ClearShotCamera>();
        var pane = own.SceneObject.Child("Pane");
        var collider = pane.Add(new BoxCollider());
        var gore = pane.Add(new CameraGore { Angle = CameraAngle.CloseHit });
        collider.IsTrigger = true;

        gore.OnCameraAngleChanged(CameraAngle.CloseHit);
        // Repeating the same angle must leave the result unchanged.
        gore.OnCameraAngleChanged(CameraAngle.CloseHit);
        game.Step(2);
        Assert.Equal((own, false), (clearShot.LiveChild, collider.IsTrigger));

        (own.Priority, other.Priority) = (0, 1);
        game.Step(2);
        Assert.Equal((other, true), (clearShot.LiveChild, collider.IsTrigger));

        // The own camera goes live again, but with another angle the collider has to remain a
        // trigger.
        gore.OnCameraAngleChanged(CameraAngle.Still);
        (own.Priority, other.Priority) = (1, 0);
        game.Step(2);
        Assert.Equal((own, true), (clearShot.LiveChild, collider.IsTrigger));
    }

    private static VirtualCamera Lens(SceneObject rig, int priority) =>
        rig.Child("Lens", Vector3.Back * 5f).Add(new VirtualCamera { Priority = priority });
}
