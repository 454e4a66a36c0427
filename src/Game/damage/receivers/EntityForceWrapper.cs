namespace Quorvix.Pelmora.Damage;

/// <summary>Picks the way an object takes a push: as a soft body if it is one, else as a rigid body.</summary>
public sealed class EntityForceWrapper(SceneObject target)
{
    public IForceHandler Handler { get; } = target.TryFind(out SoftbodyEntityForces? forces)
        ? new SoftbodyForceHandler(forces)
        : new RigidbodyForceHandler(target.Require<Rigidbody>());
}
