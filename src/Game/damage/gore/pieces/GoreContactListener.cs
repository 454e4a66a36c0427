/*
 * Subscribes a piece to the collisions of its solver and offers contact begin and contact stay as
 * empty overridable methods, so a subclass overrides just the one it needs. Contact exit is fixed
 * as a no-op.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>Hears everything that a soft piece touches.</summary>
public abstract class GoreContactListener : SoftbodyListener, ISoftbodyCollisionHandler
{
    public virtual void OnSoftbodyCollisionEnter(SoftbodyCollisionData collision)
    {
    }

    public virtual void OnSoftbodyCollisionStay(SoftbodyCollisionData collision)
    {
    }

    public void OnSoftbodyCollisionExit(SoftbodyCollisionData collision)
    {
    }

    protected override void Subscribe() => SoftbodyCollisionLocator.Service.SubscribeSolverCollisions(Solver, this);

    protected override void Unsubscribe() => SoftbodyCollisionLocator.Service.UnsubscribeSolverCollisions(Solver, this);
}
