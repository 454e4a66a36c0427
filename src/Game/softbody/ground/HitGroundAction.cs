namespace Quorvix.Pelmora.Softbody;

/// <summary>A reaction to a character's head or chest smacking into the ground. Flailing limbs do not count.</summary>
public abstract class HitGroundAction : Component, ISoftbodyDependency, IGroundCollisionAction
{
    public const string Head = "Head Area";
    public const string Chest = "Chest Area";

    private HashSet<int> validParticles = [];

    public void SetSoftbody(SoftbodyActor softbody) => validParticles = [.. softbody.Blueprint.ParticlesOf(Chest, Head)];

    public void OnSpawned(SoftbodySolver solver)
    {
    }

    public virtual void OnDespawn()
    {
    }

    public void OnGroundCollision(SoftbodyCollisionData collisionData)
    {
        if (validParticles.Contains(collisionData.ParticleSolverIndex))
            OnGroundCollision(collisionData.WorldSpacePoint);
    }

    public abstract void OnGroundCollision(Vector3 worldPoint);
}
