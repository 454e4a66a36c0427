/*
 * Subclasses supply the damage, while BlastOf gives their blasts the same modifiers and centres
 * them on the prop's position at the call.
 */
namespace Quorvix.Pelmora.Level;

/// <summary>A prop that goes off in a blast.</summary>
public abstract class Explosive : TouchedProp, IDamageSender
{
    public abstract float GetDamage();

    public void OnDamageDealt(IDamageReceiver? receiver, float damage)
    {
    }

    protected ExplosionData BlastOf(float radius, float force) => new(
        Transform.Position, radius, force, UpwardsModifier: 1f, CanSetSoftbodyFree: true,
            ZModifier: ExplosionData.GameplayZModifier);
}
