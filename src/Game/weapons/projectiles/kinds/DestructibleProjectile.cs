namespace Quorvix.Pelmora.Weapons;

/// <summary>A bullet that never bounces: at its first impact it is swapped for a broken one, whose pieces fly on.</summary>
public sealed class DestructibleProjectile : ProjectileBase
{
    private const float ObstaclePush = 100f;

    public Template? ReplacementPrefab { get; set; }

    public override void OnTrigger(Collider other, bool stabable)
    {
        if (!IsActive || !CheckBounce || !IsArmed || IsVolume(other))
            return;
        Effects.PlayHitEnvironmentEffect(HitEffectParent, other);
        DoneWithBaseProjectile(true);
        var away = (other.Transform.Position - Transform.Position).Normalized;
        other.Transform.Parent?.FindInParents<FlyingObstacle>()?.HandleForce(away * ObstaclePush, false);
    }

    protected override void DoneWithProjectile(bool stillUsable)
    {
        base.DoneWithProjectile(false);
        Effects.PlayBreakEffect(Transform);
        new ReplaceDestructible(SceneObject, ReplacementPrefab, Ammo.MeshTransform, BreakEffect, isProjectile: true)
            .Execute(Velocity);
    }
}
