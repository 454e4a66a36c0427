namespace Quorvix.Pelmora.Damage;

/// <summary>Anything that a bullet, a blast, a hazard or a status effect can hurt.</summary>
public interface IDamageReceiver
{
    /// <summary>Unique among the living receivers.</summary>
    int Id { get; }

    /// <summary>Raised with the damage and the particle that was hit, or -1.</summary>
    event Action<float, int>? OnDamageTaken;

    Transform Transform { get; }

    IHealth GetHealth();

    void SendDamage(float damage, int particleIndex, Color damageColor);

    void Explosion(ExplosionData explosionData);
}
