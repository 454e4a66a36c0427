/*
 * Touches, knocks and blasts all end in TryExplode, which lights the inherited fuse only when two
 * conditions hold. The effects must have finished prewarming, and two seconds must have passed
 * since OnStart. An attempt before that is dropped, not remembered.
 */
using static Quorvix.Pelmora.Weapons.PropProjectileData;

namespace Quorvix.Pelmora.Level;

/// <summary>An explosive whose fuse a touch, a knock or a strong blast lights, once the arena has settled.</summary>
public sealed class ExplodableWithDelay : ExplosiveCrate, ICollisionEnter
{
    private const float SecondsUnarmed = 2f;

    private Task prewarming = null!;
    /// <summary>
    /// The largest float keeps the prop unarmed until OnStart sets a real time.
    /// </summary>
    private float armedAt = float.MaxValue;

    /// <summary>The seconds of the fuse.</summary>
    public float Delay { get; set; }

    public float BreakForce { get; set; }

    public void TryExplode()
    {
        if (prewarming.IsCompleted && Time.Elapsed >= armedAt)
            LightFuse(Delay);
    }

    public override void HandleForce(Vector3 force, DestructibleLevel destructibleLevel)
    {
        // Comparing squares avoids a root: with BreakForce at 5, only a force longer than 5
        // counts. Direction plays no part.
        if (force.LengthSquared() > BreakForce * BreakForce)
            TryExplode();
    }

    public override void HandleExplosion(ExplosionData data, DestructibleLevel destructibleLevel)
    {
        if (destructibleLevel >= DestructibleLevel.Medium)
            TryExplode();
    }

    public void OnCollisionEntered(in Collision collision) => HandleForce(-collision.Impulse, DestructibleLevel.None);

    public override void OnSoftbodyCollisionEnter(SoftbodyCollisionData collision) => TryExplode();

    protected override void OnCreate()
    {
        prewarming = this.PrewarmAsync(ExplosionEffect, FuseEffect);
        prewarming.Forget();
    }

    protected override void OnStart() => armedAt = Time.Elapsed + SecondsUnarmed;
}
