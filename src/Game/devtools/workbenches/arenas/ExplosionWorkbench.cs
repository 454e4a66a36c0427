/*
 * Supplies derived workbenches with a blast at ExplosionTarget, whose radius, force and lift come
 * from the data asset.
 */
namespace Quorvix.Pelmora.Devtools;

/// <summary>A workbench that throws its character about with a harmless blast.</summary>
public abstract class ExplosionWorkbench : CharacterWorkbench, IDamageSender
{
    public Transform ExplosionTarget { get; set; } = null!;
    public SmartDestructiblesWorkbenchData Data { get; set; } = null!;

    /// <summary>
    /// The blast names this workbench as its sender, and zero damage leaves only the push.
    /// </summary>
    public float GetDamage() => 0f;

    public void OnDamageDealt(IDamageReceiver? receiver, float damage)
    {
    }

    protected void Explode() => DamageLocator.Service.AreaOfEffect(
        this,
        new ExplosionData(ExplosionTarget.Position, Data.Radius, Data.Force, Vector4.Zero, Data.UpdwardsModifier, CanSetSoftbodyFree: true),
        AreaOfEffectType.Everything);
}
