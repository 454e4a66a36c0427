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

        /// <summary>For whoever will play the effect, when it is made: the first use does not make it on the spot.</summary>
        public void Prewarm(int amount = 1)
        {
            if (effect != ParticleEffectType.None)
                ParticleLocator.Service?.Prewarm(effect, amount);
        }
    }
}
