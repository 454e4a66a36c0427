/*
 * Plays the effect at its parent before destroying the source, and does neither when the source is
 * no longer alive.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>Vanishes in a puff.</summary>
public sealed class DestroyDestructible(SceneObject source, Transform effectParent, ParticleEffectType effect) : IDestructibleType
{
    public void Execute(Vector3 force)
    {
        if (!source.IsAlive())
            return;

        effect.PlayOnce(effectParent);
        source.Destroy();
    }
}
