/*
 * Hands a launcher type and its list of actions to AudioKeys.Weapon, where the sound keys are
 * created.
 */
namespace Quorvix.Pelmora.Audio;

/// <summary>Registers the launchers' sound keys.</summary>
public sealed class WeaponAudioKeyCreator : AudioKeyCreator<AudioKeys.Weapon.Type, AudioKeys.Weapon.Action>
{
    protected override void CreateKeys(AudioKeys.Weapon.Type type, IReadOnlyList<AudioKeys.Weapon.Action> actions) =>
        AudioKeys.Weapon.CreateKeys(type, actions);
}
