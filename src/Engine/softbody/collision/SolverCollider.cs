using Quorvix.Engine.Physics;

namespace Quorvix.Engine.Softbody;

/// <summary>
/// Shows a physics collider to the soft bodies, which pass through every collider that has none. A trigger reports its
/// contacts and pushes nothing.
/// </summary>
public sealed class SolverCollider : Component
{
    /// <summary>The collider on the same object, unless another is set.</summary>
    public Collider SourceCollider { get; set; } = null!;

    /// <summary>See <see cref="CollisionFilter"/>.</summary>
    public int Filter { get; set; } = CollisionFilter.Of(category: 0);

    public SolverCollisionMaterial CollisionMaterial { get; set; } = SolverCollisionMaterial.Default;

    protected override void OnCreate() => SourceCollider ??= Require<Collider>();

    protected override void OnEnable() => Host.System<SoftbodyWorld>().Colliders.Add(this);

    protected override void OnDisable() => Host.System<SoftbodyWorld>().Colliders.Remove(this);
}
