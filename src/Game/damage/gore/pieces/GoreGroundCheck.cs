namespace Quorvix.Pelmora.Damage;

/// <summary>Whether a soft piece has ever touched the ground.</summary>
public sealed class GoreGroundCheck : GoreContactListener
{
    public int GroundLayer { get; set; } = GameLayers.Floor;

    public bool IsGrounded { get; private set; }

    public override void OnSoftbodyCollisionEnter(SoftbodyCollisionData collision) =>
        IsGrounded |= !collision.Collider.IsAlive() || collision.Collider.SceneObject.Layer == GroundLayer;
}
