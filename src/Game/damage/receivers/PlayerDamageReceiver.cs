/*
 * Hits and the three test methods all go through Take, which changes the health and then raises
 * OnDamageTaken, while blasts go to the soft body's forces. The one Health object is also handed
 * to the entity facade on creation, so both see the same values.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>A character's health, and the way by which hits and blasts reach its body.</summary>
public sealed class PlayerDamageReceiver : Component, IDamageReceiver
{
    public const float DefaultHealth = 100f;

    private const float TestDamage = 10f;

    private readonly Health health = new(DefaultHealth, DefaultHealth);

    public event Action<float, int>? OnDamageTaken;

    public SoftbodyEntityForces SoftbodyEntityForces { get; set; } = null!;

    public SoftbodyEntity SoftbodyEntity { get; set; } = null!;

    public int Id => SceneObject.Id;

    public IHealth GetHealth() => health;

    /// <summary>A negative damage heals.</summary>
    public void SendDamage(float damage, int particleIndex, Color damageColor) => Take(damage, particleIndex);

    public void Explosion(ExplosionData explosionData) => SoftbodyEntityForces.Explosion(explosionData);

    public void Kill() => Take(health.CurrentHealth.Value, 0);

    /// <summary>
    /// At 80 health this deals 79. Below 1 the damage is negative and heals up to 1.
    /// </summary>
    public void OneHp() => Take(health.CurrentHealth.Value - 1f, 0);

    public void Damage() => Take(TestDamage, 0);

    protected override void OnCreate()
    {
        // An entity assigned before creation is kept.
        SoftbodyEntity ??= Require<SoftbodyEntity>();
        SoftbodyEntity.EntityFacade.SetHealth(health);
    }

    private void Take(float damage, int particleIndex)
    {
        health.AddHealth(-damage);
        // Raised with the damage as sent, even if clamping or invulnerability made the loss
        // smaller.
        OnDamageTaken?.Invoke(damage, particleIndex);
    }
}
