/*
 * Subscribes to actor events through `Actions` and passes each one on as an impulse profile,
 * placed at the actor that caused it. `Init` must run first, since it creates `Actions`; the owner
 * then enables and disables them. `Shake` is the one way out to the camera controller.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>Turns shots, bounces and knock-downs into camera shakes.</summary>
public sealed class CameraShakeController(
    ICameraController cameraController, CameraShakeSettings settings, CancellationToken cancellationToken)
{
    /// <summary>A body that is set free later than this after a hit did not fall because of it.</summary>
    private const float KnockDownWindow = 0.1f;

    private float lastEnvironmentHitTime;

    public ActorActions Actions { get; private set; } = null!;

    private GameplayImpulseProfiles Profiles => settings.ImpulseProfiles;

    public CameraShakeController Init()
    {
        Actions = new ActorActions
        {
            OnShotFired = unit => Shake(Profiles.FirstShot, unit),
            OnSecondaryShoot = (projectile, _) => Shake(Profiles.SecondaryShot, projectile),
            OnProjectileHitEnvironment = OnHitEnvironment,
            OnUnitSetFree = (unit, setFree) => ShakeForKnockDownAsync(unit, setFree).Forget(),
        };
        CameraSystem.Current.UnscaledImpulses = true;
        return this;
    }

    private void OnHitEnvironment(IProjectileActor projectile)
    {
        if (Time.Elapsed > lastEnvironmentHitTime + settings.EnvironmentHitCooldown)
            Shake(Profiles.HitEnvironment, projectile);
        // Noted even when no shake followed, so rapid bounces keep extending the silence. With a
        // cooldown of 0.5, hits at 1.0, 1.4 and 1.8 shake once; one at 2.4 shakes again.
        lastEnvironmentHitTime = Time.Elapsed;
    }

    private async Task ShakeForKnockDownAsync(IUnitActor unit, UnitActorSetFreeEvent setFree)
    {
        // Read before the delay below, so a later hit cannot change the choice.
        UnitActorHitEvent hit = unit.LastHit;
        if (setFree.Time - hit.Time > KnockDownWindow || hit.FromExplosion)
            return;

        ImpulseProfile profile = unit.HasTriggeredExplode ? ImpulseProfile.GoreExplosion
            : hit.GetHitPower() == HitPower.Strong ? Profiles.UnitStrongHit
            : Profiles.UnitWeakHit;
        if (profile == ImpulseProfile.GoreExplosion)
            await Wait.Seconds(settings.GoreImpulseDelay, cancellationToken);
        Shake(profile, unit);
    }

    /// <summary>
    /// A cause whose target is gone still shakes, but without a position.
    /// </summary>
    private void Shake(ImpulseProfile profile, IActor cause) =>
        cameraController.TriggerImpulse(profile, cause.Target.IfAlive()?.Position);
}
