/*
 * Eases the aiming target's offset toward one worked out from the live projectile's forward
 * direction, and does nothing when no live projectile has a target.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>The moment of firing: the aiming camera is pushed along the shot.</summary>
public sealed class ShootingSequence(bool isLocal) : IAsyncCameraSequence
{
    public async Task ExecuteAsync(ICameraController controller, CancellationToken token)
    {
        if (SequenceSteps.LiveProjectile?.Target is not { } projectile)
            return;

        CameraControllerSettings settings = controller.Settings;
        AdaptiveCameraTarget target = controller.Targets[CameraAngle.Aiming];
        float reach = isLocal ? settings.ShotFiredDistance : settings.ShotFiredOpponentDistance;
        // Both ends are fixed before the loop, because each step rewrites the offset that moves
        // this target's own transform.
        Vector3 start = target.AuxillaryOffset;
        Vector3 end = target.OffsetFromWorldPoint(target.Transform.Position + reach * projectile.Forward);

        float elapsed = 0f;
        do
        {
            float progress = Mathx.InverseLerp(0f, settings.ShotFiredDuration, elapsed);
            target.AuxillaryOffset = Vector3.Lerp(start, end, Ease.InSine.Evaluate(progress));
            await Wait.NextFrame(token);
            // Unscaled time keeps the push at its set length in slow motion.
            elapsed += Time.UnscaledDelta;
        }
        while (elapsed < settings.ShotFiredDuration);
    }
}
