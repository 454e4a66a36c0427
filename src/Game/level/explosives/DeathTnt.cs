/*
 * A free avatar's touch lights the fuse through the base class and points the projectile camera at
 * the charge. When the fuse runs out, the base class calls Blast, which holds the turn, plays the
 * effects and then deals the damage. GetDamage gives the same deadly amount whatever the distance.
 */
using static Quorvix.Pelmora.Weapons.PropProjectileData;

namespace Quorvix.Pelmora.Level;

/// <summary>A charge that a knocked-out character lights by flying into it. Its blast kills, and breaks any prop.</summary>
public sealed class DeathTnt : FusedExplosive
{
    private const float DeadlyDamage = 1000f;

    public float SecondsToExplode { get; set; }

    /// <summary>How long the turn stays open after the blast.</summary>
    public float DelayMatchEndBySeconds { get; set; }

    public ParticleEffectType ParticleEffectOnEnter { get; set; }
    public ParticleEffectType ParticleEffectOnExplode { get; set; }
    public ParticleEffectType TextParticleEffectOnExplode { get; set; } = ParticleEffectType.TextEffectWhack;
    public Transform TextParticlesTarget { get; set; } = null!;

    public override float GetDamage() => DeadlyDamage;

    public override void OnSoftbodyCollisionEnter(SoftbodyCollisionData collision)
    {
        // Comparing with true also turns away a collision without a soft body or without an
        // avatar, where the result is null.
        if (IsLit || collision.GetSoftbodyEntity()?.Find<Avatar>()?.IsFree() != true)
            return;

        Light(SecondsToExplode, ParticleEffectOnEnter.Begin(Transform));
        // The fuse is already burning here, so a missing camera costs only the view.
        if (CameraLocator.Service.Controller is not { } camera)
            return;

        camera.Targets[CameraAngle.Projectile].SetTarget(Transform);
        camera.SetActiveAngle(CameraAngle.Projectile);
    }

    protected override void OnCreate() =>
        this.Prewarm(ParticleEffectOnEnter, ParticleEffectOnExplode, TextParticleEffectOnExplode);

    protected override void Blast(ExplosionData explosion)
    {
        // Explode has already removed this charge from the actors and destroyed its object, so a
        // separate actor must keep the turn open.
        GenericLevelActor.HoldTurnAsync(DelayMatchEndBySeconds).Forget();
        if (CameraLocator.Service.OutputCamera is { } camera)
            TextParticlesTarget.LookAt(camera.Transform.Position);
        ParticleEffectOnExplode.PlayOnce(Transform);
        TextParticleEffectOnExplode.PlayOnce(TextParticlesTarget);

        const int Size = DamageService.BufferSize;
        DamageLocator.Service.AreaOfEffectNonAlloc(
            this, explosion, AreaOfEffectType.Everything, new Rigidbody[Size], new IDamageReceiver[Size], new Collider[Size],
                DestructibleLevel.High);
    }
}
