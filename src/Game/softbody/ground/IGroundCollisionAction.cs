namespace Quorvix.Pelmora.Softbody;

/// <summary>Something that happens where a body smacks into the ground.</summary>
public interface IGroundCollisionAction
{
    void OnGroundCollision(SoftbodyCollisionData collisionData);

    /// <summary>For a rigid body, which has no particles.</summary>
    void OnGroundCollision(Vector3 worldPoint);
}
