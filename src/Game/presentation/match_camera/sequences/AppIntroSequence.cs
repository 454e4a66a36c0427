/*
 * Runs the opening as a coroutine over two camera targets, a watcher on the unit and a rider on
 * the projectile. Enumerator shows the watcher, waits out the launch delays and hands over to
 * Ride, which follows the bullet while it is live. The watcher's angle then comes back, and only
 * after that does IsComplete turn true.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>The first launch's cinematic: from the character to the shot, along its arc, and back for the hit.</summary>
public sealed class AppIntroSequence(Transform startTarget, IUnitActor unit, IProjectileActor projectile, AppIntroData data)
    : ICameraSequence
{
    /// <summary>
    /// In degrees from straight up, so a smaller tilt means that the bullet still climbs.
    /// </summary>
    private const float Level = 90f;

    public bool IsComplete { get; private set; }

    public IEnumerator Enumerator(ICameraController controller)
    {
        AdaptiveCameraTarget rider = controller.Targets[CameraAngle.Projectile];
        AdaptiveCameraTarget watcher = controller.Targets[CameraAngle.Falling];
        Mount(rider, startTarget);
        controller.CutToAngle(CameraAngle.Falling);
        watcher.AuxillaryOffset += data.FallingCamOffset;
        watcher.SetTarget(unit.Target);
        yield return Yielders.Seconds(data.LaunchDelay + data.AdditionalCamLaunchDelay);

        // The bullet may be gone once the delays are over; the ride is then skipped.
        if (projectile.Target.IfAlive() is { } bullet)
            yield return Ride(controller, rider, bullet);

        controller.SetActiveAngle(CameraAngle.Falling);
        IsComplete = true;
    }

    private IEnumerator Ride(ICameraController controller, AdaptiveCameraTarget rider, Transform bullet)
    {
        float apex = bullet.Position.Y;
        float startTilt = Vector3.Angle(Vector3.Up, bullet.Forward);
        // A bullet fired level or downward skips the climb, and its launch height serves as the
        // apex.
        bool isClimbing = startTilt < Level;
        Vector3 velocity = Vector3.Zero;
        Mount(rider, bullet);
        controller.SetActiveAngle(CameraAngle.Projectile);
        yield return Yielders.Seconds(data.FollowDelay);

        while (projectile.IsLive && bullet.IsAlive())
        {
            float height = rider.AuxillaryOffset.Y;
            float tilt = Vector3.Angle(Vector3.Up, bullet.Forward);
            // Going down, progress is the share of the apex's height lost: from 8, a height of 2
            // gives 0.75.
            if (!isClimbing)
                height = Between(data.ApexOffsetY, data.EndOffset.Y, Ease.InSine, Mathx.InverseLerp(apex, 0f, bullet.Position.Y));
            else if (tilt < Level)
                height = Between(data.StartOffset.Y, data.ApexOffsetY, Ease.OutSine, Mathx.InverseLerp(startTilt, Level, tilt));
            else
                (isClimbing, apex) = (false, bullet.Position.Y);

            // Only X and Z are damped; Y is set straight from the flight, as damping would make it
            // lag.
            rider.AuxillaryOffset = Vector3.SmoothDamp(
                rider.AuxillaryOffset.WithY(0f), data.EndOffset.WithY(0f), ref velocity, data.OffsetSmoothTime, Time.Delta).WithY(height);
            yield return Yielders.FixedUpdate();
        }
    }

    private static float Between(float from, float to, Ease ease, float progress) => Mathx.Lerp(from, to, ease.Evaluate(progress));

    private void Mount(AdaptiveCameraTarget rider, Transform mount)
    {
        rider.AuxillaryOffset = data.StartOffset;
        rider.RelativeCenter = false;
        rider.SetTarget(mount);
    }
}
