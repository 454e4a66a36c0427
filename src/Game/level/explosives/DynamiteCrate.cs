using static Quorvix.Pelmora.Weapons.PropProjectileData;

namespace Quorvix.Pelmora.Level;

/// <summary>
/// Dynamite on a flying obstacle. Brought down or caught in a blast it lights; on the floor it goes off at once.
/// </summary>
public sealed class DynamiteCrate : ExplosiveCrate, ICollisionEnter
{
    private FlyingObstacle flyingObstacle = null!;

    /// <summary>The seconds of the fuse.</summary>
    public float DestructionTime { get; set; }

    public override void HandleForce(Vector3 force, DestructibleLevel destructibleLevel)
    {
    }

    public override void HandleExplosion(ExplosionData data, DestructibleLevel destructibleLevel) => Destruction();

    public void OnCollisionEntered(in Collision collision)
    {
        if (collision.Other.SceneObject.Layer == GameLayers.Floor)
            Explode();
    }

    protected override void OnCreate()
    {
        flyingObstacle = Require<FlyingObstacle>();
        flyingObstacle.OnStopFlying += Destruction;
        this.Prewarm(ExplosionEffect, FuseEffect);
    }

    protected override void OnDestroy()
    {
        flyingObstacle.OnStopFlying -= Destruction;
        base.OnDestroy();
    }

    private void Destruction() => LightFuse(DestructionTime);
}
