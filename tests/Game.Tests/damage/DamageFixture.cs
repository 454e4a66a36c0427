/*
 * Extends the jelly fixture with what damage tests share. Its constructor registers the particle
 * service and the time controller in their locators before a test body runs, and the helpers aim
 * hits at body zones, read health and build props.
 */
using Quorvix.Pelmora.Content;

namespace Quorvix.Pelmora.Tests;

/// <summary>The jelly's yard with particles and a time controller, and props to shoot at.</summary>
public abstract class DamageFixture : JellyFixture
{
    protected DamageFixture()
    {
        ParticleLocator.Set(new SceneObject("Particles").Add<ParticleService>());
        TimeControlLocator.Set(new SceneObject("Time").Add<TimeController>());
    }

    protected static DamageService Damage => DamageLocator.Service;

    protected static float HealthOf(IDamageReceiver receiver) => receiver.GetHealth().CurrentHealth.Value;

    protected static int ParticleOf(Avatar avatar, ParticleGroupType zone) =>
        avatar.SoftbodyEntity.ParticleRegister.GetFirstParticleIndexOfGroupType(zone);

    /// <summary>
    /// The blow lands on the zone's first particle, while its push spreads from the centre of mass.
    /// </summary>
    protected static void Hit(Avatar avatar, ParticleGroupType zone, float damage, float force = 30f) => Damage.SingleTarget(
        DamageSender.Create(damage), avatar.SoftbodyEntity, ParticleOf(avatar, zone),
        new ExplosionData(avatar.CenterOfMass.CenterOfMass, Radius: 2f, force, Vector4.UnitX, CanSetSoftbodyFree: true));

    /// <summary>A weightless box with these components.</summary>
    protected static T Prop<T>(Vector3 position, T main, params Component[] others)
        where T : Component
    {
        new Template("Prop", root =>
        {
            root.Add(new Rigidbody { UseGravity = false });
            root.Add(new BoxCollider { Size = new Vector3(0.5f) }).ForSoftbodies();
            foreach (var component in others.Prepend(main))
                root.Add(component);
        }).Instantiate(position, Quaternion.Identity);
        // This is the instance passed in, now living on the prop, so a caller needs a new
        // component for each prop.
        return main;
    }
}
