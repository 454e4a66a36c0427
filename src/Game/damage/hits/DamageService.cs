namespace Quorvix.Pelmora.Damage;

/// <summary>Every hit goes through here: it costs health and shows its number at once, and pushes a frame later.</summary>
public sealed partial class DamageService
{
    private const float LeastDamageForXp = 0.5f;

    private static readonly DamageModifiers DefaultModifiers = new();

    /// <summary>A hit on a soft body at the particle of a contact.</summary>
    public void SingleTarget(
        IDamageSender? sender, SoftbodyCollisionData collision, ExplosionData explosion, DamageModifiers dmgMultiplier,
        bool invertUpwardsForce = false) =>
        HitZone(sender, collision.GetSoftbodyEntity(), collision.ParticleSolverIndex, explosion, dmgMultiplier, invertUpwardsForce);

    /// <summary>A hit on a soft body at a given particle, with the usual factors of its zones.</summary>
    public void SingleTarget(IDamageSender? sender, SoftbodyEntity entity, int particleSolverIndex, ExplosionData explosion) =>
        HitZone(sender, entity, particleSolverIndex, explosion, DefaultModifiers, invertUpwardsForce: false);

    /// <summary>A hit on a receiver as a whole.</summary>
    public void SingleTarget(IDamageSender? sender, IDamageReceiver? receiver, ExplosionData explosion) =>
        RunAsync(new Hit(sender, receiver, explosion)).Forget();

    private static void HitZone(
        IDamageSender? sender, SoftbodyEntity? entity, int particle, ExplosionData explosion, DamageModifiers modifiers,
        bool invertUpwardsForce)
    {
        ZoneHit zone = entity?.ParticleRegister?.GetMultipliersAndModifiers(particle, modifiers) ?? new ZoneHit(1f, 1f, 0f, false);
        if (zone.IsHead)
            entity?.EntityFacade.DetachAccessory(explosion.Direction.AsVector3() * explosion.Force);

        explosion.SetUpwardsModifier(invertUpwardsForce ? -zone.UpwardsModifier : zone.UpwardsModifier);
        var receiver = entity?.Find<IDamageReceiver>();
        RunAsync(new Hit(sender, receiver, explosion, zone.DamageFactor, zone.ForceMultiplier, particle, zone.IsHead)).Forget();
    }

    private static async Task RunAsync(Hit hit)
    {
        var (receiver, explosion) = (hit.Receiver, hit.Explosion);
        var damage = (hit.Sender?.GetDamage() ?? 0f) * hit.DamageMultiplier;
        hit.Sender?.OnDamageDealt(receiver, damage);
        if (receiver is not null)
        {
            receiver.SendDamage(damage, hit.Particle, Color.White);
            DamageNumbersServiceLocator.Service.RegisterDamage(receiver.Id, explosion.Origin, damage, hit.IsHeadshot);
            if (damage > LeastDamageForXp && receiver.Transform.Find<AILiveHelper>() is not null)
                XpGameplayLocator.Service.PlayerHitOpponent(hit.IsHeadshot, hit.IsArea, receiver.GetHealth().HasHealth);
        }

        // Whoever heard of the damage has reacted by then: a body that was killed has gone limp before it is pushed.
        await Wait.NextFrame();
        explosion.ApplyForceMultiplier(hit.ForceMultiplier);
        receiver.IfAlive()?.Explosion(explosion);
        DebugDataManager.Instance?.Data?.LogDamage(damage, explosion);
    }

    private readonly record struct Hit(
        IDamageSender? Sender, IDamageReceiver? Receiver, ExplosionData Explosion, float DamageMultiplier = 1f,
        float ForceMultiplier = 1f, int Particle = -1, bool IsHeadshot = false, bool IsArea = false);
}
