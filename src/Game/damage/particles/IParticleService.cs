namespace Quorvix.Pelmora.Damage;

/// <summary>
/// Plays effects by their keys. An effect from a play operation returns to the pool by itself and must not be used after its
/// end; one from <see cref="GetParticleEffect"/> is the caller's until it is given back.
/// </summary>
public interface IParticleService
{
    void Init();

    void Teardown();

    /// <summary>Destroys every instance and lets go of the templates, as is done between scenes.</summary>
    void ForceClear();

    void Prewarm(ParticleEffectType key, int amount, bool secureAmount = false);

    /// <summary>
    /// Loads the template and makes instances. A key that is loaded gets more only with <paramref name="secureAmount"/>.
    /// </summary>
    Task PrewarmAsync(ParticleEffectType key, int amount, bool secureAmount = false);

    bool IsEffectPrewarmed(ParticleEffectType key);

    void PlayAtPositionAndForget(ParticleEffectType key, Vector3 position, Quaternion rotation);

    /// <summary>Loads the template first when need be; the forms that do not wait need it prewarmed.</summary>
    Task<IParticleEffect?> PlayAtPositionAsync(ParticleEffectType key, Vector3 position, Quaternion rotation);

    IParticleEffect? PlayAtPosition(ParticleEffectType key, Vector3 position, Quaternion rotation);

    void PlayFollowTransformAndForget(ParticleEffectType key, Transform target);

    void ReturnParticleEffect(IParticleEffect? effect);

    Task<IParticleEffect?> PlayFollowTransformAsync(ParticleEffectType key, Transform target);

    IParticleEffect? PlayFollowTransform(ParticleEffectType key, Transform target, bool followRotation = false);

    IParticleEffect? PlayFollowSoftbody(
        ParticleEffectType key, SoftbodyActor softbody, int particleIndex, Vector3 position, Quaternion rotation, Vector3 localScale,
        Func<bool>? customStopPredicate = null);

    IParticleEffect? GetParticleEffect(ParticleEffectType key);
}
