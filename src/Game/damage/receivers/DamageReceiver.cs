/*
 * Keeps health for an object and passes blasts to the force handler chosen on creation.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>The health of a plain arena object, which also takes the push of its hits.</summary>
public sealed class DamageReceiver : Component, IDamageReceiver
{
    private EntityForceWrapper forceWrapper = null!;
    private Health? health;

    public event Action<float, int>? OnDamageTaken;

    public float StartHealth { get; set; }

    public float MaxHealth { get; set; }

    public int Id => SceneObject.Id;

    /// <summary>
    /// Made on first use, so StartHealth and MaxHealth must be set before anyone asks; later
    /// changes to them do not reach it.
    /// </summary>
    public IHealth GetHealth() => health ??= new Health(MaxHealth, StartHealth);

    public void SendDamage(float damage, int particleIndex, Color damageColor)
    {
        // Health changes first, so that listeners read the new value.
        GetHealth().AddHealth(-damage);
        OnDamageTaken?.Invoke(damage, particleIndex);
    }

    public void Explosion(ExplosionData explosionData) => forceWrapper.Handler.Explosion(explosionData);

    protected override void OnCreate() => forceWrapper = new EntityForceWrapper(SceneObject);
}
