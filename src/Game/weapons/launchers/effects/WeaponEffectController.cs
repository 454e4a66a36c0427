/*
 * Forwards each effect call to the effectors found under the source transform, one after another.
 */
namespace Quorvix.Pelmora.Weapons;

/// <summary>All the effectors on and below a launcher, played as one.</summary>
public sealed class WeaponEffectController(Transform source) : IWeaponEffector
{
    /// <summary>
    /// Searched once, at construction, so an effector added later is not played.
    /// </summary>
    private readonly IWeaponEffector[] effectors = source.SceneObject.FindAllInChildren<IWeaponEffector>();

    public void PlayShootEffects() => Array.ForEach(effectors, effector => effector.PlayShootEffects());

    public void PlaySuctionEffects() => Array.ForEach(effectors, effector => effector.PlaySuctionEffects());

    public void StopSuctionEffects() => Array.ForEach(effectors, effector => effector.StopSuctionEffects());

    /// <summary>
    /// An effector without this method runs the interface's empty default.
    /// </summary>
    public void PlayLoadEffect() => Array.ForEach(effectors, effector => effector.PlayLoadEffect());
}
