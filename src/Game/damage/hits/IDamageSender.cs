namespace Quorvix.Pelmora.Damage;

/// <summary>Anything that deals damage.</summary>
public interface IDamageSender
{
    /// <summary>The damage of one full hit, before any factor.</summary>
    float GetDamage();

    /// <summary>Told of each of its hits before the victim loses health. What was hit may have no receiver.</summary>
    void OnDamageDealt(IDamageReceiver? receiver, float damage);
}
