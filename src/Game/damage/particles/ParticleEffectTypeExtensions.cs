namespace Quorvix.Pelmora.Damage;

/// <summary>For the effects that a designer may leave at <see cref="ParticleEffectType.None"/>.</summary>
public static class ParticleEffectTypeExtensions
{
    extension(ParticleEffectType effect)
    {
        public void PlayOnce(Vector3 position, Quaternion rotation)
        {
            if (effect != ParticleEffectType.None)
                ParticleLocator.Service?.PlayAtPositionAndForget(effect, position, rotation);
        }

        public void PlayOnce(Transform at) => effect.PlayOnce(at.Position, at.Rotation);
    }
}
