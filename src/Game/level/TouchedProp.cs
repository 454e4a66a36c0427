namespace Quorvix.Pelmora.Level;

/// <summary>A piece of an arena that hears of the soft bodies touching its colliders while it is enabled.</summary>
public abstract class TouchedProp : Component, ISoftbodyCollisionHandler
{
    /// <summary>All on and below the object, unless set.</summary>
    public IReadOnlyList<SolverCollider> SolverColliders
    {
        get => field ??= FindAllInChildren<SolverCollider>(includeInactive: true);
        set;
    }

    public virtual void OnSoftbodyCollisionEnter(SoftbodyCollisionData collision)
    {
    }

    public virtual void OnSoftbodyCollisionStay(SoftbodyCollisionData collision)
    {
    }

    public virtual void OnSoftbodyCollisionExit(SoftbodyCollisionData collision)
    {
    }

    protected override void OnEnable() => SoftbodyCollisionLocator.Service.RegisterColliders(this, SolverColliders);

    protected override void OnDisable() => SoftbodyCollisionLocator.Service.UnregisterColliders(this);
}
