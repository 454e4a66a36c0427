namespace Quorvix.Pelmora.Softbody;

/// <summary>Takes pushes for a character, and knocks it over when one is strong enough for its mass and size.</summary>
public sealed class SoftbodyEntityForces : Component, ISoftbodyDependency
{
    private SoftbodyActor softbody = null!;
    private SoftbodyEntity entity = null!;
    private SoftbodyCenterOfMass centerOfMass = null!;

    /// <summary>The force for each unit of mass that sets the body free.</summary>
    public float ForceToSetFree { get; set; } = 350f;

    public void Explosion(ExplosionData data) => SoftbodyForce.Explosion(softbody, data);

    public void AddForce(Vector3 force, ForceMode forceMode, bool convertToSolverSpace = false) =>
        softbody.AddForce(
            convertToSolverSpace && softbody.Solver is { } solver ? solver.Transform.VectorToLocal(force) : force, forceMode);

    public void SetSoftbody(SoftbodyActor softbody)
    {
        this.softbody = softbody;
        entity = Require<SoftbodyEntity>();
        centerOfMass = entity.GetSoftbodyComponent<SoftbodyCenterOfMass>()!;
    }

    public void OnSpawned(SoftbodySolver solver) => entity.EntityFacade.OnForceAccumulated += HandleAccumulatedForce;

    public void OnDespawn() => entity.EntityFacade.OnForceAccumulated -= HandleAccumulatedForce;

    private void HandleAccumulatedForce(Vector4 force)
    {
        var strength = force.Length();
        if (strength > 0f && strength / centerOfMass.Mass >= ForceToSetFree * entity.Visuals.ScaleFactor.Value)
            entity.EntityFacade.SetFree(softbody.Solver!.Transform.VectorToWorld(force.AsVector3()));
    }
}
