/*
 * Lets ongoing contacts through by the speed of the whole piece and the layer of what it touches,
 * then calls the actions found at start. Limiting how often an effect plays is left to the
 * actions.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>Passes a soft piece's fast ground contacts on to the <see cref="IGroundCollisionAction"/>s of its object.</summary>
public sealed class GoreGroundCollisions : GoreContactListener
{
    private IGroundCollisionAction[] actions = [];
    private SoftbodyCenterOfMass centerOfMass = null!;

    public int Layer { get; set; } = GameLayers.Floor;

    public float VelocityThreshold { get; set; } = 2f;

    public override void OnSoftbodyCollisionStay(SoftbodyCollisionData collision)
    {
        // The speed counts in any direction, so a fast slide passes as well as a fall. A collider
        // that is gone gives a null layer, which equals no number, and is skipped.
        if (centerOfMass.Velocity.Length() < VelocityThreshold || collision.Collider.IfAlive()?.SceneObject.Layer != Layer)
            return;

        foreach (var action in actions)
            action.OnGroundCollision(collision);
    }

    protected override void OnCreate() => centerOfMass = Require<SoftbodyEntity>().GetSoftbodyComponent<SoftbodyCenterOfMass>()!;

    protected override void OnStart() => actions = FindAll<IGroundCollisionAction>();
}
