namespace Quorvix.Pelmora.Weapons;

/// <summary>
/// One part of a bullet: passes what its colliders touch on to the projectile, and says whether it is the point.
/// </summary>
public sealed class BulletColliders : Component, ISoftbodyCollisionHandler, ITriggerEnter
{
    private ProjectileBase projectileBase = null!;
    private bool softBodyCollisionsEnabled;
    private bool destructibleMode;

    public event Action<bool>? OnCollisionEnableChanged;

    public Collider[] Colliders { get; set; } = [];
    public SolverCollider[] HitColliders { get; set; } = [];
    public bool Stabable { get; set; }

    /// <param name="value">Whether soft bodies' contacts are reported at all.</param>
    /// <param name="destructibleMode">Whether they are reported as lasting pressure rather than as hits.</param>
    public void SetSoftbodyCollisionsEnabled(bool value, bool destructibleMode)
    {
        this.destructibleMode = destructibleMode;
        if (value == softBodyCollisionsEnabled)
            return;
        softBodyCollisionsEnabled = value;
        if (value)
            SoftbodyCollisionLocator.Service.RegisterColliders(this, HitColliders);
        else
            SoftbodyCollisionLocator.Service.UnregisterColliders(this);
        OnCollisionEnableChanged?.Invoke(value);
    }

    public void OnSoftbodyCollisionEnter(SoftbodyCollisionData collision)
    {
        if (!destructibleMode)
            projectileBase.OnSoftbodyCollisionEnter(collision, Stabable);
    }

    public void OnSoftbodyCollisionStay(SoftbodyCollisionData collision)
    {
        if (destructibleMode)
            projectileBase.OnSoftbodyCollisionStay(collision);
    }

    public void OnSoftbodyCollisionExit(SoftbodyCollisionData collision)
    {
    }

    public void OnTriggerEntered(Collider other) => projectileBase.OnTrigger(other, Stabable);

    protected override void OnCreate() => projectileBase = FindInParents<ProjectileBase>(includeInactive: true)!;

    protected override void OnDestroy()
    {
        if (softBodyCollisionsEnabled)
            SoftbodyCollisionLocator.Service.UnregisterColliders(this);
    }
}
