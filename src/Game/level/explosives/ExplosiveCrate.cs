/*
 * Subclasses decide in HandleForce and HandleExplosion which hits count, and call LightFuse for
 * those. The base class burns the fuse and then calls Blast, which plays the effect, leaves the
 * wreckage and deals the damage.
 */
using static Quorvix.Pelmora.Weapons.PropProjectileData;

namespace Quorvix.Pelmora.Level;

/// <summary>A fused explosive that hits and blasts can light, with sparks at its fuse and wreckage to leave behind.</summary>
public abstract class ExplosiveCrate : FusedExplosive, IDestructible
{
    public float Damage { get; set; }
    public ParticleEffectType ExplosionEffect { get; set; } = ParticleEffectType.ExplosionBarrel;
    public ParticleEffectType FuseEffect { get; set; } = ParticleEffectType.FuseSparksTimer;
    public Transform FuseTarget { get; set; } = null!;
    public Template? SpawnOnBreak { get; set; }

    /// <summary>
    /// True from the moment the fuse is lit, so a second hit cannot restart it.
    /// </summary>
    public bool DidBreak => IsLit || HasExploded;

    public override float GetDamage() => Damage;

    public abstract void HandleForce(Vector3 force, DestructibleLevel destructibleLevel);

    public abstract void HandleExplosion(ExplosionData data, DestructibleLevel destructibleLevel);

    protected void LightFuse(float seconds)
    {
        // Without a particle service the effect is null, and the fuse burns without sparks.
        if (!DidBreak)
            Light(seconds, ParticleLocator.Service?.PlayFollowTransform(FuseEffect, FuseTarget));
    }

    protected override void Blast(ExplosionData explosion)
    {
        ExplosionEffect.PlayOnce(Transform.Position, Quaternion.Identity);
        SpawnOnBreak?.Instantiate(Transform.Position, Transform.Rotation);
        DamageLocator.Service.AreaOfEffect(this, explosion, AreaOfEffectType.Everything);
    }
}
