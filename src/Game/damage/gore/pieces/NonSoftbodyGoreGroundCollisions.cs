/*
 * Passes on ongoing rigid body contacts that are fast enough and on the chosen layer. The actions
 * receive just the contact point.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>Passes a hard piece's fast ground contacts on to the <see cref="IGroundCollisionAction"/>s of its object.</summary>
public sealed class NonSoftbodyGoreGroundCollisions : Component, ICollisionStay
{
    private IGroundCollisionAction[] actions = [];

    public Rigidbody Rigidbody { get; set; } = null!;

    public int Layer { get; set; } = GameLayers.Floor;

    public float VelocityThreshold { get; set; } = 2f;

    public void OnCollisionStayed(in Collision collision)
    {
        // At the default threshold of 2, a body moving at 1.5 is ignored. A vanished collider has
        // a null layer and never matches.
        if (Rigidbody.Velocity.Length() < VelocityThreshold || collision.Other.IfAlive()?.SceneObject.Layer != Layer)
            return;

        foreach (var action in actions)
            action.OnGroundCollision(collision.Point);
    }

    protected override void OnStart() => actions = FindAll<IGroundCollisionAction>();
}
