namespace Quorvix.Pelmora.Softbody;

/// <summary>A component of an entity's tree that needs its body.</summary>
public interface ISoftbodyDependency
{
    /// <summary>Once, when the entity is created.</summary>
    void SetSoftbody(SoftbodyActor softbody);

    /// <summary>At each spawn: the body is loaded and its solver is stepping.</summary>
    void OnSpawned(SoftbodySolver solver);

    /// <summary>The body is about to leave its solver.</summary>
    void OnDespawn();
}
