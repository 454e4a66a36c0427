namespace Quorvix.Pelmora.Damage;

/// <summary>The handle on one instance of an effect. The forms of play that place it also watch for its end.</summary>
public interface IParticleEffect
{
    void Init(ParticleEffectType key);

    void Clear();

    /// <summary>Lets the living particles finish, and goes back to the template's render layer.</summary>
    void Stop();

    /// <summary>Makes no more particles or trail, but does not end the play.</summary>
    void StopEmitting();

    void Play();

    void PlayAtPosition(Vector3 position);

    void PlayAtPosition(Vector3 position, Quaternion rotation);

    void PlayFollowTransform(Transform target, bool followRotation);

    /// <summary>Plays at a changing position for as long as the predicate holds.</summary>
    void PlayUpdatePosition(Func<bool> predicate, Func<Vector3> getPosition);

    /// <summary>Plays glued to one particle of a soft body, keeping the offset and facing that it starts with.</summary>
    void PlayFollowSoftbody(
        SoftbodyActor softbody, int particleIndex, Vector3 position, Quaternion rotation, Vector3 localScale,
        Func<bool>? customStopPredicate = null);

    void SetMaterial(Material material);

    void SetRenderLayer(int renderLayer);

    void SetOrientation(Quaternion orientation);

    bool IsPlaying();

    SceneObject GetSceneObject();

    /// <summary>One entry for each particle system, in the order that the other per-system operations use.</summary>
    int[] GetMaxParticles();

    void GetParticles(Particle[][] particles, int[] counts);

    void SetParticles(Particle[][] particles, int[] counts);

    void SetPosition(Vector3 position);

    void Emit(int amount);

    Vector3 GetParticleWorldPosition(in Particle particle);

    Vector3 GetLocalPoint(Vector3 worldPoint);

    /// <summary>Particles carry one stream, number 0; any other reads as zeros.</summary>
    void GetCustomParticleData(List<Vector4>[] customdata, int streamIndex);
}
