namespace Quorvix.Pelmora.Damage;

/// <summary>Takes the push of an explosion.</summary>
public interface IForceHandler
{
    void Explosion(ExplosionData data);
}

/// <summary>Pushes the particles of a soft body.</summary>
public sealed class SoftbodyForceHandler(SoftbodyEntityForces softbodyEntityForces) : IForceHandler
{
    public void Explosion(ExplosionData data) => softbodyEntityForces.Explosion(data);
}

/// <summary>Kicks a rigid body.</summary>
public sealed class RigidbodyForceHandler(Rigidbody rigidbody) : IForceHandler
{
    public void Explosion(ExplosionData data) =>
        rigidbody.AddExplosionForce(data.Force, data.Origin, data.Radius, data.UpwardsModifier, ForceMode.Impulse);
}
