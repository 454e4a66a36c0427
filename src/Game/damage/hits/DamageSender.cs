namespace Quorvix.Pelmora.Damage;

/// <summary>A sender that is nothing but an amount.</summary>
public readonly struct DamageSender(float amount) : IDamageSender
{
    public static DamageSender Create(float damage) => new(damage);

    public float GetDamage() => amount;

    public void OnDamageDealt(IDamageReceiver? receiver, float damage)
    {
    }
}
