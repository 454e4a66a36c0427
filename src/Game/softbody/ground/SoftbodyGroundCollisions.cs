/*
 * Listens to the solver's collisions while subscribed and filters them by the body's state, its
 * speed and the collider's layer. What passes goes to the actions found at start, which may filter
 * further, as HitGroundAction does by particle.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>
/// Passes the ground contacts of a limp, fast body on to the <see cref="IGroundCollisionAction"/>s of its object.
/// </summary>
public sealed class SoftbodyGroundCollisions : SoftbodyListener, ISoftbodyCollisionHandler
{
    private IGroundCollisionAction[] actions = [];

    public SoftbodyParticleMagnetController MagnetController { get; set; } = null!;

    public SoftbodyCenterOfMass CenterOfMass { get; set; } = null!;

    public int Layer { get; set; } = GameLayers.Floor;

    public float VelocityThreshold { get; set; } = 2f;

    public void OnSoftbodyCollisionEnter(SoftbodyCollisionData collision)
    {
    }

    public void OnSoftbodyCollisionStay(SoftbodyCollisionData collision)
    {
        // A speed of exactly the threshold passes. A destroyed collider yields null, which differs
        // from any layer, so its contact is dropped.
        if (!MagnetController.IsFree || CenterOfMass.Velocity.Length() < VelocityThreshold
            || collision.Collider.IfAlive()?.SceneObject.Layer != Layer)
            return;

        // Runs for every stay contact that passes, not once per landing, so an action that must
        // not repeat needs its own limit, like the audio player's cooldown.
        foreach (var action in actions)
            action.OnGroundCollision(collision);
    }

    public void OnSoftbodyCollisionExit(SoftbodyCollisionData collision)
    {
    }

    protected override void OnStart() => actions = FindAll<IGroundCollisionAction>();

    protected override void Subscribe() => SoftbodyCollisionLocator.Service.SubscribeSolverCollisions(Solver, this);

    protected override void Unsubscribe() => SoftbodyCollisionLocator.Service.UnsubscribeSolverCollisions(Solver, this);
}
