using Quorvix.Engine.Physics;

namespace Quorvix.Engine.Particles;

/// <summary>On a particle system's object: hears once a frame for each object that its particles struck.</summary>
public interface IParticleCollisionListener
{
    void OnParticlesCollided(SceneObject other, ReadOnlySpan<RayHit> hits);
}
