/*
 * Lets a bullet talk to one effector while several answer. Each method wraps its arguments in a
 * lambda and hands it to Each, which runs it on the effectors one after another before returning.
 * Being an effector itself, a controller can also stand inside another controller's array. A
 * moment added to the interface needs its own forwarding method here: the empty default would
 * satisfy the compiler, and the call would end in this class without reaching any effector.
 */
namespace Quorvix.Pelmora.Weapons;

/// <summary>Passes every moment of a bullet's life on to all its effectors, in order.</summary>
public sealed class ProjectileEffectController(IProjectileEffector[] effectors) : IProjectileEffector
{
    public void PlayLaunchEffect(Transform effectParent, bool follow) =>
        Each(effector => effector.PlayLaunchEffect(effectParent, follow));

    public void StopLaunchEffect() => Each(effector => effector.StopLaunchEffect());

    public void StopShootSecondaryEffect() => Each(effector => effector.StopShootSecondaryEffect());

    public void StopBounceToActivateEffect() => Each(effector => effector.StopBounceToActivateEffect());

    public void PlayShootSecondaryAttackEffect(Transform effectParent, bool follow, bool stopFirst) =>
        Each(effector => effector.PlayShootSecondaryAttackEffect(effectParent, follow, stopFirst));

    public void PlayHitEnvironmentEffect(Transform effectParent, Collider? other) =>
        Each(effector => effector.PlayHitEnvironmentEffect(effectParent, other));

    /// <summary>
    /// The effectors all get the same collision object, so a change that one made to it would be
    /// seen by those after it.
    /// </summary>
    public void PlayHitPlayerEffect(SoftbodyCollisionData collision, Vector3 currentDir, bool isPiercing,
        ParticleEffectType effectType, ParticleEffectType textEffectType, Transform effectParent, bool isPerfectHit) =>
        Each(effector => effector.PlayHitPlayerEffect(
            collision, currentDir, isPiercing, effectType, textEffectType, effectParent, isPerfectHit));

    public void PlayBreakEffect(Transform effectParent) => Each(effector => effector.PlayBreakEffect(effectParent));

    public void PlayBounceToActivateEffect(Transform effectParent, bool follow) =>
        Each(effector => effector.PlayBounceToActivateEffect(effectParent, follow));

    public void PlayLoadEffect(Transform effectParent) => Each(effector => effector.PlayLoadEffect(effectParent));

    public void PlaySelectedEffect(Transform effectParent) => Each(effector => effector.PlaySelectedEffect(effectParent));

    public void PlayStageEffects(Transform effectParent, int index, bool follow, bool followRotation) =>
        Each(effector => effector.PlayStageEffects(effectParent, index, follow, followRotation));

    public void PlayShakeEffect(Transform effectParent, bool follow) =>
        Each(effector => effector.PlayShakeEffect(effectParent, follow));

    public void PlaySecondaryEnviormentEffect(Transform effectParent, Collider? other) =>
        Each(effector => effector.PlaySecondaryEnviormentEffect(effectParent, other));

    public void StopStageEffects() => Each(effector => effector.StopStageEffects());

    public void StopShakeEffect() => Each(effector => effector.StopShakeEffect());

    public void PauseLaunchEffect() => Each(effector => effector.PauseLaunchEffect());

    public void ResumeLaunchEffect() => Each(effector => effector.ResumeLaunchEffect());

    /// <summary>
    /// The array is held, not copied, and walked by index from 0; an empty one makes every moment a
    /// no-op. An exception in one effector ends the walk, so the later ones miss that moment.
    /// </summary>
    private void Each(Action<IProjectileEffector> play) => Array.ForEach(effectors, play);
}
