/*
 * Plays a launcher's prop sounds at the muzzle, loading them on creation and releasing them on
 * destruction.
 */
namespace Quorvix.Pelmora.Weapons;

/// <summary>The bang of a shot and the clack that ends a reload.</summary>
public sealed class AudioWeaponEffector : Component, IWeaponEffector
{
    private const AudioKeys.Weapon.Type Sounds = AudioKeys.Weapon.Type.Prop;

    public Transform ProjectileOrigin { get; set; } = null!;

    public void PlayShootEffects() => GameAudio.PlayWeaponShot(Sounds, ProjectileOrigin.Position);

    /// <summary>
    /// Stops no sound: the end of the suction is the cue for the reload sound.
    /// </summary>
    public void StopSuctionEffects() => GameAudio.PlayWeaponReload(Sounds, ProjectileOrigin.Position);

    /// <summary>
    /// Nothing waits for the loading to finish.
    /// </summary>
    protected override void OnCreate() =>
        AudioAssetManager.LoadWeaponSounds(Sounds, Enum.GetValues<AudioKeys.Weapon.Action>()).Forget();

    protected override void OnDestroy() => AudioAssetManager.ReleaseWeaponSounds(Sounds);
}
