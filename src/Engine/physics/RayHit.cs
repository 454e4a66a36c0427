namespace Quorvix.Engine.Physics;

/// <summary>Where a cast met a collider. <see cref="Distance"/> is how far the ray, or the sphere's centre, had gone.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Rigidbody? Body => Collider.Body;
}
