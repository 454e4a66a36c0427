namespace Quorvix.Pelmora.Rewards;

/// <summary>Keeps one flourish of particles on the stage.</summary>
public interface IBackgroundParticleService
{
    /// <summary>The kind on show is only moved, unless <paramref name="forceRespawn"/> starts it afresh.</summary>
    void Set(BackgroundParticleType type, RenderLayer layer, Vector3 position, bool forceRespawn);

    void Clear();
}
