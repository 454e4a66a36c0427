namespace Quorvix.Pelmora.Damage;

/// <summary>
/// A prop that feels every force on it: what is added to its rigid body, what collides with it, and soft bodies pressing on it.
/// It feels none during its first second, while the arena settles.
/// </summary>
public abstract class ForceSensitiveProp : Component, ISoftbodyCollisionHandler, ICollisionEnter
{
    public const float SecondsActivationDelay = 1f;

    private SolverCollider[] solverColliders = [];
    private bool checkSoftbodyForce;
    private float softbodyImpulse;
    private Vector3 softbodyNormal;
    private Vector3? pendingSoftbodyForce;

    public bool IsInitialized { get; protected set; }

    /// <summary>The least push of a soft body that is passed on.</summary>
    protected abstract float ForceThreshold { get; }

    public void OnCollisionEntered(in Collision collision) => Feel(-collision.Impulse);

    public void OnSoftbodyCollisionEnter(SoftbodyCollisionData collision)
    {
    }

    /// <summary>Sums the contacts from one physics step to the next, and weighs the sum at the first contact after each.</summary>
    public void OnSoftbodyCollisionStay(SoftbodyCollisionData collision)
    {
        if (!IsInitialized || pendingSoftbodyForce is not null)
            return;

        var (normal, impulse) = (collision.Contact.Normal, collision.Contact.Impulse);
        var pressing = Vector3.Dot(impulse, normal);
        softbodyImpulse += pressing + (impulse - normal * pressing).Length();
        softbodyNormal += normal;
        if (!checkSoftbodyForce)
            return;

        var force = softbodyNormal * -softbodyImpulse;
        if (IsStrongEnough(force))
            pendingSoftbodyForce = force;
        (checkSoftbodyForce, softbodyImpulse, softbodyNormal) = (false, 0f, Vector3.Zero);
    }

    public void OnSoftbodyCollisionExit(SoftbodyCollisionData collision)
    {
    }

    protected abstract void Feel(Vector3 force);

    protected bool IsStrongEnough(Vector3 force) => force.LengthSquared() >= ForceThreshold * ForceThreshold;

    /// <summary>Once in every physics step.</summary>
    protected void FeelGatheredForces(Rigidbody? body)
    {
        checkSoftbodyForce = true;
        if (body is not null && body.AccumulatedForce != Vector3.Zero)
            Feel(body.AccumulatedForce);

        if (pendingSoftbodyForce is not { } force)
            return;

        pendingSoftbodyForce = null;
        Feel(force);
    }

    protected override void OnCreate() => solverColliders = FindAllInChildren<SolverCollider>();

    protected override void OnEnable() => SoftbodyCollisionLocator.Service.RegisterColliders(this, solverColliders);

    protected override void OnDisable() => SoftbodyCollisionLocator.Service.UnregisterColliders(this);
}
