/*
 * Hands a bullet kind and its list of actions to AudioKeys.Projectile, where the sound keys are
 * created.
 */
namespace Quorvix.Pelmora.Audio;

/// <summary>Registers the bullets' sound keys.</summary>
public sealed class ProjectileAudioKeyCreator : AudioKeyCreator<Projectile, AudioKeys.Projectile.Action>
{
    protected override void CreateKeys(Projectile type, IReadOnlyList<AudioKeys.Projectile.Action> actions) =>
        AudioKeys.Projectile.CreateKeys(type, actions);
}
