/*
 * Lets a bullet announce the moments of its flight without knowing who shows or sounds them. Each
 * moment has an empty default body, so an implementer writes only the ones it answers and the rest
 * do nothing. A call has to go through this interface type to reach such a default.
 */
namespace Quorvix.Pelmora.Weapons;

/// <summary>Shows or sounds the moments of a bullet's life. An effector answers only those that it has something for.</summary>
public interface IProjectileEffector
{
    void PlayLaunchEffect(Transform effectParent, bool follow) { }

    void StopLaunchEffect() { }

    void StopShootSecondaryEffect() { }

    void StopBounceToActivateEffect() { }

    void PlayShootSecondaryAttackEffect(Transform effectParent, bool follow, bool stopFirst) { }

    void PlayHitEnvironmentEffect(Transform effectParent, Collider? other) { }

    void PlayHitPlayerEffect(SoftbodyCollisionData collision, Vector3 currentDir, bool isPiercing, ParticleEffectType effectType,
        ParticleEffectType textEffectType, Transform effectParent, bool isPerfectHit)
    { }

    void PlayBreakEffect(Transform effectParent) { }

    void PlayBounceToActivateEffect(Transform effectParent, bool follow) { }

    void PlayLoadEffect(Transform effectParent) { }

    void PlaySelectedEffect(Transform effectParent) { }

    /// <summary>
    /// The index picks the stage and arrives unchecked, so an implementer that looks it up has to
    /// test its range first.
    /// </summary>
    void PlayStageEffects(Transform effectParent, int index, bool follow, bool followRotation) { }

    void PlayShakeEffect(Transform effectParent, bool follow) { }

    void PlaySecondaryEnviormentEffect(Transform effectParent, Collider? other) { }

    void StopStageEffects() { }

    void StopShakeEffect() { }

    void PauseLaunchEffect() { }

    void ResumeLaunchEffect() { }
}
