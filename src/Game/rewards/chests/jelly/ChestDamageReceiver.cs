namespace Quorvix.Pelmora.Rewards;

/// <summary>Takes a chest's pokes, no more than one in a short while. Its health fills up rather than drains.</summary>
public sealed class ChestDamageReceiver : Component, IDamageReceiver
{
    private IHealth health = new Health(1f, 0f);
    private double guardedUntil;

    public event Action<float, int>? OnDamageTaken;

    public SoftbodyEntityForces SoftbodyEntityForces { get; set; } = null!;

    /// <summary>In milliseconds.</summary>
    public int InvurnebilityTime { get; set; } = 50;

    public int Id => SceneObject.Id;

    public IHealth GetHealth() => health;

    public void SetHealth(IHealth value) => health = value;

    public void SendDamage(float damage, int particleIndex, Color damageColor)
    {
        if (Time.RealElapsed < guardedUntil)
            return;
        guardedUntil = Time.RealElapsed + InvurnebilityTime / 1000.0;
        health.AddHealth(damage);
        OnDamageTaken?.Invoke(damage, particleIndex);
    }

    public void Explosion(ExplosionData explosionData) => SoftbodyEntityForces.Explosion(explosionData);
}
